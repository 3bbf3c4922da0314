namespace Tobin.Engine;

/// <summary>Shows a mesh whose vertices follow bone entities.</summary>
public sealed class SkinnedRenderer : Renderer
{
    public required Entity[] Bones { get; init; }

    /// <summary>For each bone, from the mesh's space into the bone's space at rest.</summary>
    public required Matrix4x4[] BindPoses { get; init; }

    /// <summary>From the mesh's space into the world, for the vertices of one bone.</summary>
    public Matrix4x4 SkinMatrix(int bone) => BindPoses[bone] * Bones[bone].WorldMatrix;
}
