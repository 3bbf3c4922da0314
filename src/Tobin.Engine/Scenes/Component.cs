namespace Tobin.Engine;

/// <summary>
/// A piece of behaviour on an entity. It is created when its entity first becomes live and starts before its first frame.
/// An override of a per-frame call must not call this class's version: that is how the engine learns which components to leave out.
/// </summary>
public abstract class Component
{
    private Entity? entity;
    private bool enabled = true;
    private bool isCreated;
    private int unusedPhases;

    public Entity Entity => entity ?? throw new InvalidOperationException($"{GetType().Name} is not on an entity yet.");

    public Scene Scene => Entity.Scene;

    public App App => Entity.App;

    public Time Time => App.Time;

    public PhysicsWorld Physics => Scene.Physics;

    public SettingsStore Store => App.Store;

    /// <summary>The random numbers of the rules; looks and sounds draw from <see cref="App.CosmeticDice"/>.</summary>
    public Dice Dice => App.Dice;

    /// <summary>A disabled component gets no per-frame calls; its routines, delayed calls and contacts go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated)
            {
                Refresh();
            }
        }
    }

    /// <summary>Enabled, on a live entity.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Destroyed, by itself or with its entity.</summary>
    public bool IsGone { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>One bit for each phase whose list holds this component.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>Goes up whenever all this component's routines must end.</summary>
    internal int RoutineLife { get; private set; }

    /// <summary>State of this type that is kept for the run of the app.</summary>
    public T Shared<T>() where T : class, new() => App.Shared<T>();

    public void Log(string message) => App.Log.Write(message);

    /// <summary>Runs the steps up to their first wait at once, and the rest as the waits end.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Scheduler.Start(this, null, steps);

    public Routine StartRoutine(string name, IEnumerable<Wait> steps) => App.Scheduler.Start(this, name, steps);

    public void StopRoutine(string name) => App.Scheduler.Stop(this, name);

    /// <summary>Calls after so many game seconds, even if the entity is deactivated meanwhile.</summary>
    public void CallLater(string name, float seconds, Action action) => App.Scheduler.Call(this, name, seconds, 0f, action);

    public void CallRepeating(string name, float firstAfter, float interval, Action action) => App.Scheduler.Call(this, name, firstAfter, interval, action);

    /// <summary>Cancels this component's delayed calls of one name, or all of them.</summary>
    public void CancelCalls(string? name = null) => App.Scheduler.Cancel(this, name);

    internal void Attach(Entity owner) => entity = entity is null ? owner : throw new InvalidOperationException($"{GetType().Name} is on an entity already.");

    internal bool Uses(Phase phase) => (unusedPhases & 1 << (int)phase) == 0;

    /// <summary>Makes the calls that follow from the entity's and this component's switches as they now stand.</summary>
    internal void Refresh()
    {
        if (!Entity.IsLive)
        {
            RoutineLife++;
        }
        else if (!isCreated && !IsGone)
        {
            isCreated = true;
            Call(Phase.Create);
        }

        var shouldRun = enabled && Entity.IsLive && !IsGone;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Scene.Enlist(this);
        }

        Call(shouldRun ? Phase.Enable : Phase.Disable);
    }

    internal void End()
    {
        if (IsGone)
        {
            return;
        }

        IsGone = true;
        RoutineLife++;
        Refresh();
        if (isCreated)
        {
            Call(Phase.Destroy);
        }
    }

    internal void Call(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.PhysicsStep: OnPhysicsStep(); break;
                case Phase.Frame: OnFrame(); break;
                case Phase.Animate: OnAnimate(); break;
                case Phase.LateFrame: OnLateFrame(); break;
                case Phase.Present: OnPresent(); break;
                case Phase.Start: OnStart(); break;
                case Phase.Create: OnCreate(); break;
                case Phase.Enable: OnEnable(); break;
                case Phase.Disable: OnDisable(); break;
                case Phase.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error) when (!App.IsStrict)
        {
            App.Report(this, error);
        }
    }

    /// <summary>The window gained or lost the player's attention.</summary>
    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>Trigger contacts go to both colliders' entities, and to those of their bodies.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnContact(Contact contact) { }

    protected internal virtual void OnMoverHit(MoverHit hit) { }

    /// <summary>A particle that reports its contacts touched this entity.</summary>
    protected internal virtual void OnParticleContact(Entity emitter) { }

    /// <summary>Once, when the entity first becomes live, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step; there is none while time stands still.</summary>
    protected virtual void OnPhysicsStep() => Unuse(Phase.PhysicsStep);

    protected virtual void OnFrame() => Unuse(Phase.Frame);

    /// <summary>After the frame's rules, routines and navigation: animators pose their entities.</summary>
    protected virtual void OnAnimate() => Unuse(Phase.Animate);

    /// <summary>After animation.</summary>
    protected virtual void OnLateFrame() => Unuse(Phase.LateFrame);

    /// <summary>Last of all: cameras, particles and trails.</summary>
    protected virtual void OnPresent() => Unuse(Phase.Present);

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    private void Unuse(Phase phase) => unusedPhases |= 1 << (int)phase;
}
