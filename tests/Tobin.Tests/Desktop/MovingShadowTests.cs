/*
 * Checks which casters a MeshPainter draws into the shadow map, and the reduced mesh that a depth
 * pass draws. The two caster tests run a real level for a second, so that the hero stands posed,
 * and hand him to a painter as its first caster. They then ask CastsSeenShadow about caster 0 with
 * two lenses, the sun's and the viewer's. The mesh test needs no painter: it compares
 * IndexedMesh.Exact with IndexedMesh.ShapeOf, corner by corner.
 */
using Tobin.Desktop;

namespace Tobin.Tests;

public class MovingShadowTests
{
    private const float LowSun = 15f;

    // The camera stands four metres in front of Tobin and looks down the road away from him: he is out of view, and his
    // shadow is in it only while the sun is low behind him.
    [Theory]
    [InlineData("a low sun behind him throws his shadow ahead, into view", -1f, true)]
    [InlineData("a low sun ahead throws it back, behind the camera", 1f, false)]
    public void ACasterOutOfViewIsDrawnIntoTheMapOnlyWhenItsShadowMayFallInView(string what, float sunAhead, bool isDrawn)
    {
        using var game = RealLevel.Open(24);
        game.Run(1f);
        var (painter, hero) = Painted(game);
        var camera = hero.Position + Vector3.UnitZ * 4f + Vector3.UnitY * 1.7f;
        var view = new Lens(Viewpoint.Looking(camera, hero.Position + Vector3.UnitZ * 10f), 16f / 9f, 720);
        // At 15 degrees the direction is about (0, 0.26, ±0.97). The camera looks along +Z, so a
        // sunAhead of 1 puts the sun in front of it and -1 puts it behind.
        var toSun = new Vector3(0f, MathF.Sin(LowSun * Maths.ToRadians), sunAhead * MathF.Cos(LowSun * Maths.ToRadians));

        // Without this the true case would prove nothing, since a caster in view is drawn wherever
        // the sun is.
        Assert.False(view.Sees(Bounds.Around(hero.Position, Vector3.One)));
        Assert.True(isDrawn == painter.CastsSeenShadow(0, Sun(hero, toSun), view, lookupReach: 0.1f), what);
    }

    [Fact]
    public void ACasterInViewIsDrawnIntoTheMapWhereverTheSunIs()
    {
        using var game = RealLevel.Open(24);
        game.Run(1f);
        var (painter, hero) = Painted(game);
        var view = new Lens(game.Scene.Require<Camera>().View, 16f / 9f, 720);

        foreach (var toSun in (Vector3[])[new(0f, 1f, 0f), new(0.3f, 0.2f, 1f), new(-1f, 0.2f, -0.3f), new(0f, 0.1f, -1f)])
        {
            Assert.True(painter.CastsSeenShadow(0, Sun(hero, toSun.Normalized()), view, lookupReach: 0.1f), $"sun toward {toSun}");
        }
    }

    [Fact]
    public void TheMeshThatADepthPassDrawsHasEveryTriangleWhereItWasWithFewerCorners()
    {
        using var game = RealLevel.Open(24);
        var body = game.Scene.FindNamed("Player")!.GetAllInChildren<SkinnedRenderer>()[0];

        // The hero's own mesh shows that real data shrinks; the small one holds the case where
        // corners share a place but not a bone.
        foreach (var vertices in (Vertex[][])[body.Mesh.Vertices.ToArray(), TwoLimbsThatMeet()])
        {
            var drawn = IndexedMesh.Exact(vertices);
            var shape = IndexedMesh.ShapeOf(drawn);
            Assert.Equal(drawn.Indices.Length, shape.Indices.Length);
            for (var i = 0; i < drawn.Indices.Length; i++)
            {
                // Vertex numbers may differ between the two meshes, so each is read through its
                // own indices, and the order of the corners must stay the same.
                var (was, now) = (drawn.Vertices[(int)drawn.Indices[i]], shape.Vertices[(int)shape.Indices[i]]);
                Assert.Equal((was.Position, was.BoneOrSway), (now.Position, now.BoneOrSway));
            }

            // At least one vertex must go. In the small mesh the nine corners all differ in
            // colour, normal or bone, but make only six pairs of position and bone.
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

    private static (MeshPainter Painter, Entity Hero) Painted(Headless game)
    {
        var hero = game.Scene.FindNamed("Player")!;
        var painter = new MeshPainter();
        painter.Begin();
        // The painter has to have begun before it takes a renderer. This is the only one added,
        // which is why the tests ask about index 0.
        painter.Add(hero.GetAllInChildren<SkinnedRenderer>()[0], new Lens(game.Scene.Require<Camera>().View, 16f / 9f, 720));
        return (painter, hero);
    }

    private static Lens Sun(Entity hero, Vector3 toSun) => ShadowMap.Aim(Bounds.Around(hero.Position, new Vector3(8f, 3f, 8f)), toSun, 1024);
}
