namespace Tobin.Engine;

/// <summary>What a game's layers mean to the physics.</summary>
public sealed record CollisionRules
{
    /// <summary>What casts hit when they name no layers.</summary>
    public LayerMask Castable { get; init; } = LayerMask.All;

    /// <summary>The level itself: what can be stood on, and what everything loose lands on.</summary>
    public LayerMask Ground { get; init; } = LayerMask.Of(0);

    /// <summary>What stops walkers and nothing else.</summary>
    public LayerMask Fences { get; init; }

    /// <summary>What touches nothing but the ground, and stops nobody.</summary>
    public LayerMask Litter { get; init; }

    internal bool Collide(int a, int b) =>
        !Fences.Has(a) && !Fences.Has(b) && (Ground.Has(a) || Ground.Has(b) || !(Litter.Has(a) || Litter.Has(b)));
}
