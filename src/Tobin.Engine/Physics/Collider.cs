namespace Tobin.Engine;

/// <summary>A solid, or as a trigger a volume that reports who is in it, that follows its entity.</summary>
public abstract class Collider : Component
{
    private Action? onMoved;
    private bool isPresent;

    public Vector3 Center { get; set => field = Reshape(value); }

    /// <summary>Stops nothing. It reports contacts as long as it, or what enters it, belongs to a body or a walker.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            SetPresent(false);
            field = value;
            RefreshPresence();
        }
    }

    /// <summary>Met by casts and nothing else: it stops, pushes and touches nothing, and maps no obstacle.</summary>
    public bool OnlyForCasts { get; init; }

    /// <summary>Exists only while its body is not kinematic: a ragdoll's limbs cost nothing in life.</summary>
    public bool OnlyWhenLoose { get; init; }

    /// <summary>The nearest body on this entity or above it.</summary>
    public Body? Body => Entity.GetInParents<Body>();

    /// <summary>The entity of its body if it has one, else its own.</summary>
    public Entity HitEntity => Body?.Entity ?? Entity;

    public Bounds Bounds => MakeShape().Bounds;

    /// <summary>Part of a character that walks by itself.</summary>
    public bool IsWalker { get; private set; }

    // As of the physics world's last refresh.
    internal Shape Shape;
    internal Bounds Box;
    internal CellRange Cells;
    internal int Stamp;
    internal int Serial;
    internal bool IsStale;

    internal bool IsPresent => isPresent;

    internal Body? Owner { get; private set; }

    internal bool IsMobile => IsWalker || Owner is not null;

    internal bool IsLoose => Owner is { IsLoose: true };

    /// <summary>The nearest point on or in the collider.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var distance = MakeShape().Distance(point, out var normal);
        return distance <= 0f ? point : point - normal * distance;
    }

    internal abstract Shape MakeShape();

    /// <summary>Its entity has moved to another layer.</summary>
    internal void Relayer()
    {
        if (isPresent)
        {
            Physics.Relayer(this);
        }
    }

    internal void RefreshPresence()
    {
        if (IsRunning)
        {
            (Owner, IsWalker) = (Body, Entity.GetInParents<IWalker>() is not null);
        }

        SetPresent(IsRunning && (!OnlyWhenLoose || IsLoose));
    }

    protected override void OnEnable() => RefreshPresence();

    protected override void OnDisable() => RefreshPresence();

    private protected T Reshape<T>(T value)
    {
        if (isPresent)
        {
            Physics.MarkStale(this);
        }

        return value;
    }

    private void SetPresent(bool present)
    {
        if (present == isPresent)
        {
            return;
        }

        isPresent = present;
        onMoved ??= () => Physics.MarkStale(this);
        if (present)
        {
            Entity.Moved += onMoved;
            Physics.Add(this);
        }
        else
        {
            Entity.Moved -= onMoved;
            Physics.Remove(this);
        }
    }
}
