namespace Tobin.Engine;

/// <summary>The picture on a flat particle.</summary>
public enum ParticleShape
{
    Glow,
    Puff,
    Dot,
    Ring,
    Twinkle,
    Burst,
    Plus,
    Square,
    Bolt,
    Leaf,
    Chevron,
    Splat,
    Flame,
    Beam,
    Runes,
    Ribbon,
}
