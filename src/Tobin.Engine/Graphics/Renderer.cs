namespace Tobin.Engine;

/// <summary>Shows a mesh where its entity is, while enabled.</summary>
public abstract class Renderer : Component
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    public bool CastsShadow { get; set; } = true;
}
