using System.Collections.Concurrent;

namespace Tobin.Content;

/// <summary>A human's mesh with each face that it can make. Changing the face swaps the mesh, so it costs nothing to draw.</summary>
public sealed class FigureSkin(Vertex[] vertices)
{
    private readonly ConcurrentDictionary<(FacePart Eyes, FacePart Mouth), Mesh> meshes = [];

    public Mesh Resting => With(FacePart.OpenEyes, FacePart.RestingMouth);

    public Mesh With(FacePart eyes, FacePart mouth) => meshes.GetOrAdd((eyes, mouth), Assemble, vertices);

    private static Mesh Assemble((FacePart Eyes, FacePart Mouth) face, Vertex[] all) => new(
    [
        .. all.Where(vertex => vertex.Bone < (int)FacePart.OpenEyes),
        .. all.Where(vertex => vertex.Bone == (int)face.Eyes || vertex.Bone == (int)face.Mouth).Select(vertex => vertex with { Bone = (int)HumanBone.Head }),
    ]);
}
