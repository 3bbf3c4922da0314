namespace Tobin.Engine;

/// <summary>Plays a state machine on its entity and that entity's descendants. Switched off and on, it starts over.</summary>
public sealed class Animator : Component
{
    private readonly float[] parameters;
    private readonly LayerPlayer[] layers;
    private readonly PoseBinding binding;
    private readonly Vector4[] pose;
    private Dictionary<string, Action>? handlers;

    public Animator(StateMachine machine)
    {
        Machine = machine;
        parameters = [.. machine.Defaults];
        binding = new PoseBinding(machine.Channels);
        pose = new Vector4[machine.Channels.Length];
        layers = [.. machine.Layers.Select(layer => new LayerPlayer(layer, machine.Channels, parameters, Raise))];
    }

    /// <summary>Raised for every event of a playing clip, with the event's name.</summary>
    public event Action<string>? EventRaised;

    public StateMachine Machine { get; }

    public float Speed { get; set; } = 1;

    /// <summary>Whether it plays on while game time is slowed or stopped.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Whether its first clip starts at a random moment, so that a crowd is out of step.</summary>
    public bool StartsAnywhere { get; set; }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetTrigger(string name) => SetFloat(name, 1);

    public void ResetTrigger(string name) => SetFloat(name, 0);

    public void SetFloat(string name, float value)
    {
        if (TryFind(name, out var index))
        {
            parameters[index] = value;
        }
    }

    public float GetFloat(string name) => TryFind(name, out var index) ? parameters[index] : 0;

    /// <summary>Goes straight to a state, at a share of its length.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0, float fade = 0)
    {
        if (layer < layers.Length && Machine.Layers[layer].Find(state) is { } found)
        {
            layers[layer].Enter(found, fade, normalizedTime * found.Length);
            return;
        }

        App.ReportFault($"The animator of '{Entity.Name}' has no state '{state}' on layer {layer}.");
    }

    public bool IsInState(string name, int layer = 0) => layers[layer].State.Name == name;

    /// <summary>Calls an action whenever a clip raises the named event.</summary>
    public Animator On(string eventName, Action action)
    {
        handlers ??= [];
        handlers[eventName] = handlers.GetValueOrDefault(eventName) + action;
        return this;
    }

    /// <summary>Whether anything listens for the named event.</summary>
    public bool Handles(string eventName) => EventRaised is not null || handlers?.ContainsKey(eventName) == true;

    /// <summary>Hands a value channel to its user every frame; states that leave it alone give <paramref name="rest"/>.</summary>
    public Animator Drive(string channel, Action<float> apply, float rest = 1)
    {
        binding.Drive(channel, apply, rest);
        return this;
    }

    public Entity? Bone(HumanBone bone) => Entity.FindChild(bone.ToString());

    /// <summary>Plays on by so many seconds of clip time and shows the pose.</summary>
    public void Advance(float seconds)
    {
        foreach (var layer in layers)
        {
            layer.Advance(seconds);
        }

        binding.Neutral.CopyTo(pose, 0);
        foreach (var layer in layers)
        {
            layer.Pose(pose);
        }

        binding.Apply(Entity, pose);
    }

    protected override void OnStart()
    {
        if (StartsAnywhere)
        {
            layers[0].Enter(layers[0].State, time: Dice.Range(0f, layers[0].State.Length));
        }
    }

    protected override void OnAnimate() => Advance(Speed * (UsesRealTime ? Time.RealDelta : Time.Delta));

    protected override void OnDisable()
    {
        for (var i = 0; i < layers.Length; i++)
        {
            layers[i].Enter(Machine.Layers[i].States[0]);
        }
    }

    private void Raise(string eventName)
    {
        handlers?.GetValueOrDefault(eventName)?.Invoke();
        EventRaised?.Invoke(eventName);
    }

    private bool TryFind(string name, out int index)
    {
        if (Machine.Parameters.TryGetValue(name, out index))
        {
            return true;
        }

        App.ReportFault($"The animator of '{Entity.Name}' has no parameter '{name}'.");
        return false;
    }
}
