namespace Tobin.Game;

/// <summary>The collision layers.</summary>
public static class Layers
{
    /// <summary>Level geometry, and devices that can no longer be shot.</summary>
    public const int Default = 0;

    /// <summary>Invisible walls and see-through fences: they stop walkers, but not shots, sight or the camera.</summary>
    public const int Boundary = 2;

    /// <summary>The hero, whom neither his own shots nor the camera hit.</summary>
    public const int Player = 3;

    /// <summary>Loose bits such as cups, gibs and grenades: they bounce off the level and stop nobody.</summary>
    public const int Debris = 4;

    /// <summary>Live zombies and devices that can be shot.</summary>
    public const int Enemy = 10;

    public const int DeadEnemy = 12;

    public static CollisionRules Rules { get; } = new()
    {
        Castable = LayerMask.All.Without(Boundary, Player, Debris, DeadEnemy),
        Ground = LayerMask.Of(Default),
        Fences = LayerMask.Of(Boundary),
        Litter = LayerMask.Of(Debris, DeadEnemy),
    };
}
