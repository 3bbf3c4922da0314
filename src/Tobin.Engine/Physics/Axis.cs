namespace Tobin.Engine;

/// <summary>One of an entity's own axes.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
