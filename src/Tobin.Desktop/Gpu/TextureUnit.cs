namespace Tobin.Desktop;

/// <summary>Where each kind of texture is bound; a shader's sampler "u" + name reads that unit.</summary>
internal enum TextureUnit
{
    Source,
    Glow,
    Depth,
    StillShadow,
    MovingShadow,
    Occlusion,
    Lamps,
}
