namespace Tobin.Engine;

/// <summary>
/// Writes a state machine. A layer starts in its first state; transitions are tried in the order written,
/// and a parameter exists once something here names it.
/// </summary>
public sealed class MachineBuilder
{
    private const float UsualFade = 0.15f;

    private readonly List<MachineLayer> layers = [new(isAdditive: false)];
    private readonly List<Channel> channels = [];
    private readonly Dictionary<string, int> parameters = [];
    private readonly List<float> defaults = [];
    private readonly List<Action> links = [];

    /// <summary>A machine that only plays one clip.</summary>
    public static StateMachine Single(AnimationClip clip) => new MachineBuilder().State(clip.Name, clip).Build();

    /// <summary>Adds a state. Without a clip it shows the rest pose, or the layers beneath.</summary>
    public MachineBuilder State(string name, AnimationClip? clip = null, float speed = 1, string? speedParameter = null)
    {
        layers[^1].States.Add(new AnimationState(name, clip, SlotsOf(clip))
        {
            Speed = speed,
            SpeedParameter = speedParameter is null ? null : IndexOf(speedParameter, 1),
        });
        return this;
    }

    /// <summary>Adds a state that blends from a centre clip out to a ring of clips, clockwise from straight ahead.</summary>
    public MachineBuilder Blend(string name, string x, string y, AnimationClip centre, AnimationClip[] ring, string? speedParameter = null)
    {
        if (ring.Any(clip => !clip.Channels.SequenceEqual(centre.Channels)))
        {
            throw new ArgumentException($"The clips of '{name}' must all move the same things.", nameof(ring));
        }

        layers[^1].States.Add(new AnimationState(name, centre, SlotsOf(centre))
        {
            Ring = ring,
            RingParameters = (IndexOf(x), IndexOf(y)),
            SpeedParameter = speedParameter is null ? null : IndexOf(speedParameter, 1),
        });
        return this;
    }

    /// <summary>Starts the next layer, which replaces or adds to just the things that its clips move.</summary>
    public MachineBuilder Layer(bool additive = false)
    {
        layers.Add(new MachineLayer(additive));
        return this;
    }

    /// <summary>Declares a parameter that no transition tests.</summary>
    public MachineBuilder Parameter(string name, float initial = 0)
    {
        defaults[IndexOf(name)] = initial;
        return this;
    }

    /// <summary>Adds a transition; <paramref name="exitTime"/> is the share of the clip that must have played.</summary>
    public MachineBuilder Go(string from, string to, When when, float fade = UsualFade, float exitTime = 0)
    {
        var layer = layers[^1];
        links.Add(() => Require(layer, from).Exits.Add(Link(layer, to, when, fade, exitTime)));
        return this;
    }

    public MachineBuilder GoAtEnd(string from, string to, When? when = null, float fade = UsualFade) => Go(from, to, when ?? When.Always, fade, 1);

    /// <summary>Adds a transition from every other state of the layer and, if it restarts, from the state itself.</summary>
    public MachineBuilder GoFromAny(string to, When when, float fade = UsualFade, bool restart = false)
    {
        var layer = layers[^1];
        links.Add(() =>
        {
            var transition = Link(layer, to, when, fade, 0);
            foreach (var state in layer.States.Where(state => restart || state != transition.To))
            {
                state.Exits.Add(transition);
            }
        });
        return this;
    }

    public StateMachine Build()
    {
        links.ForEach(link => link());
        links.Clear();
        return new StateMachine([.. layers], [.. channels], parameters, [.. defaults]);
    }

    private static AnimationState Require(MachineLayer layer, string name) =>
        layer.Find(name) ?? throw new InvalidOperationException($"A transition names the missing state '{name}'.");

    private Transition Link(MachineLayer layer, string to, When when, float fade, float exitTime) =>
        new(Require(layer, to), [.. when.Tests.Select(test => (IndexOf(test.Parameter), test.Wanted, test.IsTrigger))], fade, exitTime);

    private int IndexOf(string parameter, float initial = 0)
    {
        if (parameters.TryAdd(parameter, defaults.Count))
        {
            defaults.Add(initial);
        }

        return parameters[parameter];
    }

    private int[] SlotsOf(AnimationClip? clip)
    {
        var own = clip?.Channels ?? [];
        channels.AddRange([.. own.Except(channels)]);
        int[] slots = [.. own.Select(channel => channels.IndexOf(channel))];
        layers[^1].Slots.AddRange([.. slots.Except(layers[^1].Slots)]);
        return slots;
    }
}
