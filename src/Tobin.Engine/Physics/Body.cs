namespace Tobin.Engine;

/// <summary>
/// Gives the colliders on and below its entity mass. Unless it is kinematic it falls, tumbles and can be pushed;
/// beside a navigation agent it stays upright and on the walkable map, and a push only makes it stagger.
/// </summary>
public sealed class Body : Component
{
    private NavAgent? agent;

    /// <summary>Moved by its entity alone, and deaf to forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (value)
            {
                (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            }

            RefreshLooseness();
        }
    }

    public float Mass { get; set; } = 1f;

    public bool UseGravity { get; set; } = true;

    /// <summary>The share of its speed that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.5f;

    public float Bounce { get; init; } = 0.15f;

    public float Friction { get; init; } = 0.6f;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, round the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal bool IsLoose { get; private set; }

    /// <summary>Its place in the simulation while it is loose.</summary>
    internal LooseBody? Simulated { get; set; }

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (!IsKinematic)
        {
            Velocity += kind == ForceKind.VelocityChange ? force : force * (kind == ForceKind.Force ? Time.RealDelta : 1f) / Mass;
        }
    }

    /// <summary>Pushes it away from a centre, less with distance, and sets it spinning. <paramref name="upward"/> lowers the centre for more lift.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float upward = 0f, ForceKind kind = ForceKind.Force)
    {
        if (IsKinematic)
        {
            return;
        }

        var middle = Entity.GetInChildren<Collider>()?.Bounds.Center ?? Entity.Position;
        var strength = radius > 0f ? 1f - Maths.Clamp01(Vector3.Distance(middle, center) / radius) : 1f;
        var away = (middle - center + Vector3.UnitY * (upward + 1e-3f)).Normalized();
        var before = Velocity;
        AddForce(away * force * strength, kind);
        AngularVelocity += Dice.OnSphere() * MathF.Min(Vector3.Distance(before, Velocity), 8f);
    }

    protected override void OnEnable()
    {
        agent = Entity.Get<NavAgent>();
        RefreshLooseness();
        RefreshColliders(Entity);
    }

    protected override void OnDisable() => RefreshLooseness();

    private static void RefreshColliders(Entity entity)
    {
        foreach (var component in entity.Components)
        {
            if (component is not Collider collider)
            {
                continue;
            }

            collider.RefreshPresence();
            if (collider.IsPresent)
            {
                collider.Physics.MarkStale(collider);
            }
        }

        foreach (var child in entity.Children)
        {
            if (child.Get<Body>() is null)
            {
                RefreshColliders(child);
            }
        }
    }

    private void RefreshLooseness()
    {
        var loose = IsRunning && !IsKinematic && agent is null;
        if (loose == IsLoose)
        {
            return;
        }

        IsLoose = loose;
        if (loose)
        {
            Physics.Dynamics.Add(this);
        }
        else
        {
            Physics.Dynamics.Remove(this);
        }

        RefreshColliders(Entity);
    }
}
