namespace Tobin.Desktop;

/// <summary>A mesh's vertex as the graphics card holds it. What has bones does not sway, so the two share a field.</summary>
internal readonly record struct GpuVertex(Vector3 Position, uint NormalAndGlow, uint Color, float BoneOrSway)
{
    private const int Size = 24;

    public static GpuVertex From(in Vertex vertex) =>
        new(vertex.Position, Packed.SignedBytes(vertex.Normal, vertex.Glow), Packed.Bytes(vertex.Color), vertex.Bone + vertex.Sway);

    public static void Describe()
    {
        Gl.Attribute(0, 3, Gl.Float, normalised: false, Size, 0);
        Gl.Attribute(1, 4, Gl.Byte, normalised: true, Size, 12);
        Gl.Attribute(2, 4, Gl.UnsignedByte, normalised: true, Size, 16);
        Gl.Attribute(3, 1, Gl.Float, normalised: false, Size, 20);
    }
}
