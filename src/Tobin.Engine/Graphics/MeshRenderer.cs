namespace Tobin.Engine;

/// <summary>Shows a rigid mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>Promises that it never moves, hides or changes material, so that it can be merged with the scenery around it.</summary>
    public bool IsStatic { get; init; }
}
