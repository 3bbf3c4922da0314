namespace Tobin.Engine;

/// <summary>One layer of an effect: how its particles are born, fly and look. Lists of keys are spread evenly over a particle's life.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>A solid, lit particle in place of a flat one; it ignores alpha.</summary>
    public Mesh? Mesh { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>How many are born when the effect is played, and for each one that is asked for.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second while the effect plays.</summary>
    public float Rate { get; init; }

    public Interval Delay { get; init; }

    public Interval Life { get; init; } = 1f;

    public Vector3 Offset { get; init; }

    /// <summary>Half the size of the box in which they are born.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>The radius of a level circle on which they are born.</summary>
    public float Circle { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which they may stray from the direction; 180 is every way.</summary>
    public float Cone { get; init; }

    public Interval Speed { get; init; }

    /// <summary>Added speed away from the emitter's upright; negative draws them in.</summary>
    public Interval Outward { get; init; }

    /// <summary>Negative makes them rise.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Degrees a second that they circle the emitter's upright.</summary>
    public float Swirl { get; init; }

    /// <summary>Metres a second that they wander from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Whether they bounce on the ground under the emitter.</summary>
    public bool Bounces { get; init; }

    /// <summary>Whether they are carried along with the emitter.</summary>
    public bool IsAttached { get; init; }

    public Interval Size { get; init; } = 0.2f;

    /// <summary>Length over width.</summary>
    public float Stretch { get; init; } = 1f;

    public Interval Angle { get; init; } = (0f, 360f);

    public Interval Spin { get; init; }

    public float[] Growth { get; init; } = [1f];

    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Each particle is multiplied by one of these.</summary>
    public Color[] Tints { get; init; } = [Color.White];

    /// <summary>How far they shine by themselves, 0 to 1.</summary>
    public float[] Glow { get; init; } = [0f];

    /// <summary>Whether a particle that touches something tells it so, and ends there.</summary>
    public bool ReportsContacts { get; init; }
}
