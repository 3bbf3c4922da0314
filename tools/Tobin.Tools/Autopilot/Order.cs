namespace Tobin.Tools;

/// <summary>One thing that the autopilot sets out to do. Meanwhile it fights and dodges as it sees fit.</summary>
public sealed record Order(string Name, Func<bool> IsDone)
{
    /// <summary>Where to walk; with nothing here it stays where it is, unless it must move to get a shot at its mark.</summary>
    public Func<Vector3?>? Destination { get; init; }

    /// <summary>What to shoot whenever no zombie is close.</summary>
    public Func<Entity?>? Mark { get; init; }

    /// <summary>Where to look, whatever else is going on.</summary>
    public Func<Vector3?>? Gaze { get; init; }

    /// <summary>Zombies to leave alive.</summary>
    public Func<Entity, bool>? Spares { get; init; }

    /// <summary>Keeps walking while it fights, instead of standing to it.</summary>
    public bool Hurries { get; init; }

    /// <summary>Lets zombies come close without backing away.</summary>
    public bool HoldsGround { get; init; }

    /// <summary>A key to press once the crosshair has settled.</summary>
    public Key Press { get; init; }

    /// <summary>After this much game time it goes on to the next order anyway.</summary>
    public float MostSeconds { get; init; } = float.PositiveInfinity;

    /// <summary>Shoots at a mark until it is gone or can be shot no more.</summary>
    public static Order Shooting(Entity mark) => new($"shooting {mark.Name}", () => !mark.IsLive || Sight.WeakSpot(mark) is null) { Mark = () => mark };
}
