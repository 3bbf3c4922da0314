namespace Tobin.Engine;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
