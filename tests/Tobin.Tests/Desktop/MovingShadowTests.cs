using Tobin.Desktop;

namespace Tobin.Tests;

public class MovingShadowTests
{
    [Fact]
    public void TheMeshThatADepthPassDrawsHasEveryTriangleWhereItWasWithFewerCorners()
    {
        using var game = RealLevel.Open(24);
        var body = game.Scene.FindNamed("Player")!.GetAllInChildren<SkinnedRenderer>()[0];

        foreach (var vertices in (Vertex[][])[body.Mesh.Vertices.ToArray(), TwoLimbsThatMeet()])
        {
            var drawn = IndexedMesh.Exact(vertices);
            var shape = IndexedMesh.ShapeOf(drawn);
            Assert.Equal(drawn.Indices.Length, shape.Indices.Length);
            for (var i = 0; i < drawn.Indices.Length; i++)
            {
                var (was, now) = (drawn.Vertices[(int)drawn.Indices[i]], shape.Vertices[(int)shape.Indices[i]]);
                Assert.Equal((was.Position, was.BoneOrSway), (now.Position, now.BoneOrSway));
            }

            Assert.InRange(shape.Vertices.Length, 1, drawn.Vertices.Length - 1);
        }
    }

    // A white face and a black one on the upper arm share an edge; a face of the forearm starts at the same elbow, but moves with the forearm.
    private static Vertex[] TwoLimbsThatMeet()
    {
        var (shoulder, elbow, side, hand) = (Vector3.Zero, new Vector3(0f, -0.3f, 0f), new Vector3(0.1f, -0.15f, 0f), new Vector3(0f, -0.6f, 0f));
        return
        [
            new(shoulder, Vector3.UnitZ, Color.White, Bone: 1), new(side, Vector3.UnitZ, Color.White, Bone: 1), new(elbow, Vector3.UnitZ, Color.White, Bone: 1),
            new(shoulder, -Vector3.UnitZ, Color.Black, Bone: 1), new(elbow, -Vector3.UnitZ, Color.Black, Bone: 1), new(side, -Vector3.UnitZ, Color.Black, Bone: 1),
            new(elbow, Vector3.UnitZ, Color.White, Bone: 2), new(side, Vector3.UnitZ, Color.White, Bone: 2), new(hand, Vector3.UnitZ, Color.White, Bone: 2),
        ];
    }
}
