namespace Tobin.Engine;

/// <summary>Shows a mesh where its entity is, while enabled.</summary>
public abstract class Renderer : Component
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Below 1 it is seen through, whatever its material, and keeps its shadow.</summary>
    public float Opacity { get; set; } = 1f;

    public bool CastsShadow { get; set; } = true;
}
