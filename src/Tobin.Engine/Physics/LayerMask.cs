/*
 * Keeps one bit for each layer from 0 to 31.
 */
namespace Tobin.Engine;

/// <summary>A set of collision layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    /// <summary>
    /// The shift binds before the &amp;, so with Bits at 5 layers 0 and 2 are in and 1 is out.
    /// </summary>
    public bool Has(int layer) => (Bits & 1 << layer) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
