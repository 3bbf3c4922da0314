/*
 * Builds small models through the kit's drawing calls and checks the triangles that come out. Each
 * entry of the table pairs a shape with the volume worked out for it by hand, and one theory
 * measures them all from their vertices alone. The lettering test looks at corner positions and
 * normals instead, since flat text encloses nothing.
 */
namespace Tobin.Tests;

/// <summary>The kit's shapes are closed, right side out and where they were asked to be.</summary>
public class ModelTests
{
    private static readonly Color Paint = Palette.Red;

    /// <summary>
    /// Volumes follow from the arguments: the ring has four sides, so radius r spans an area of
    /// 2r², which gives (18 - 2) * 0.5 = 8. The concave outline is 3 by 2 less a 1 by 1 notch,
    /// hence 5.
    /// </summary>
    private static readonly Dictionary<string, (float Volume, Action<Model> Describe)> Solids = new()
    {
        ["box"] = (6, m => m.Box((5, 1, -2), (1, 2, 3), Paint)),
        ["bevelled box"] = (7.885f, m => m.Box((5, 1, -2), 2, Paint, 0.1f)),
        ["lathe drawn downward"] = (2, m => m.Lathe((1, 0, 0), Paint, 4, (1, 1), (1, 0))),
        ["ring"] = (8, m => m.Lathe(0, Paint, 4, (1, 0), (3, 0), (3, 0.5f), (1, 0.5f), (1, 0))),
        ["slanted beam"] = (10, m => m.Beam(0, (3, 4, 0), (1, 2), Paint)),
        ["loft"] = (12, m => m.Loft(0, Paint, 4, (0, 2, 3), (2, 2, 3, 1))),
        ["concave outline, clockwise"] = (5, m => m.Profile(0, Paint, 1, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0))),
        ["mirrored"] = (2, m => m.Box((2, 0, 0), 1, Paint).Turn(20, 30).Mirror()),
        ["both sides"] = (2, m => m.BothSides(_ => m.Box((2, 0, 0), 1, Paint))),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsEncloseTheirVolume(string name)
    {
        var triangles = Model.Make(Solids[name].Describe).Vertices.ToArray().Chunk(3);

        // Sums signed tetrahedra from each triangle to the point (-1, -1, -1). A face wound inside
        // out counts negative. Measuring from the origin would miss a hole in a plane through it,
        // such as y = 0, because that face would add nothing.
        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position + Vector3.One, Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position))) / 6;

        Assert.Equal(Solids[name].Volume, volume, 0.01f);
    }

    [Fact]
    public void LetteringReadsLeftToRightFromTheFrontAndFitsItsBoard()
    {
        var corners = Model.Make(m => m.Text(0, "I .", 5, Paint, maxWidth: 2)).Vertices.ToArray();

        Assert.All(corners, corner => Assert.True(corner.Normal.Z > 0.99f && MathF.Abs(corner.Position.X) < 1.001f));
        Assert.True(corners.MaxBy(corner => corner.Position.Y).Position.X > 0, "the tall letter belongs on the reader's left, which is +x");
    }
}
