namespace Tobin.Engine;

/// <summary>How a clip travels from the key before to the key that carries this value.</summary>
public enum Ease
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Overshoots and settles.</summary>
    OutBack,

    /// <summary>Lands and bounces twice.</summary>
    Bounce,

    /// <summary>Holds the earlier key, then jumps.</summary>
    Step,
}
