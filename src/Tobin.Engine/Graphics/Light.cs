namespace Tobin.Engine;

/// <summary>A lamp that lights what is around it, and casts no shadow but that of walls.</summary>
public sealed class Light : Component
{
    private const int Bearings = 24;
    private const float IntoWall = 0.3f;

    private double litAt;

    public Color Color { get; set; } = Color.White;

    public float Range { get; set; } = 8f;

    /// <summary>At 1, what is right beside it is as bright as in the sun.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>How much it wavers like a flame, 0 to 1.</summary>
    public float Flicker { get; set; }

    /// <summary>Above zero it is a flash, dark this long after it was enabled.</summary>
    public float FadeSeconds { get; set; }

    /// <summary>The width in metres of the haze around it.</summary>
    public float Halo { get; set; }

    /// <summary>For a lamp that never moves: its light ends at whatever is as tall as itself.</summary>
    public bool StopsAtWalls { get; init; }

    /// <summary>The share of its range that it reaches on bearings evenly spread clockwise from north; null if nothing is in its way.</summary>
    public float[]? Reach { get; private set; }

    /// <summary>The intensity at this moment.</summary>
    public float Brightness
    {
        get
        {
            var age = (float)(Time.Now - litAt);
            var phase = Entity.Position.X + Entity.Position.Z;
            var waver = MathF.Sin(age * 17f + phase) * MathF.Sin(age * 7.3f + phase);
            return Intensity * (1f + Flicker * waver) * (FadeSeconds > 0f ? Maths.Clamp01(1f - age / FadeSeconds) : 1f);
        }
    }

    protected override void OnEnable() => litAt = Time.Now;

    protected override void OnStart()
    {
        if (!StopsAtWalls)
        {
            return;
        }

        var free = new float[Bearings];
        for (var i = 0; i < Bearings; i++)
        {
            var isBlocked = Physics.Raycast(Entity.Position, Rotations.Yaw(i * 360f / Bearings).Turn(Vector3.UnitZ), out var hit, Range) && hit.Collider.Body is null;
            free[i] = isBlocked && hit.Distance > 0f ? MathF.Min(1f, (hit.Distance + IntoWall) / Range) : 1f;
        }

        // A post or a trunk stops one ray alone, and is not worth a wedge of darkness.
        float[] reach = [.. free.Select((share, i) => MathF.Max(share, MathF.Min(free[(i + 1) % Bearings], free[(i + Bearings - 1) % Bearings])))];
        Reach = reach.Min() < 1f ? reach : null;
    }
}
