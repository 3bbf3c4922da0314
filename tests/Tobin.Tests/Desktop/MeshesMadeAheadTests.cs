using Tobin.Desktop;
using Tobin.Game;

namespace Tobin.Tests;

public class MeshesMadeAheadTests
{
    // Zombies walk in from out of sight and come nearer as the fight goes on: each mesh that they may be drawn with, at
    // every level of detail and for the shadow, is worked out on other cores as soon as the painter first sees them, and
    // is what working it out while drawing would have given.
    [Fact]
    public void EveryMeshACharacterMayBeDrawnWithIsWorkedOutOnceItIsFirstSeen()
    {
        using var game = RealLevel.Open(24);
        game.Run(20f);
        var zombies = game.Scene.All<EnemyAgent>().Where(zombie => zombie.IsRunning).ToList();
        Assert.NotEmpty(zombies);

        var painter = new MeshPainter();
        var lens = new Lens(game.Scene.Require<Camera>().View, 16f / 9f, 720);
        var list = new DrawList();
        list.Gather(game.Scene);
        painter.Begin();
        foreach (var renderer in list.Renderers)
        {
            painter.Add(renderer, lens);
        }

        var skins = zombies.SelectMany(zombie => zombie.Entity.GetAllInChildren<SkinnedRenderer>()).Where(list.Renderers.Contains).ToList();
        Assert.NotEmpty(skins);
        Assert.Contains(skins, skin => skin.Mesh.TriangleCount > 100 && skin.CastsShadow);
        foreach (var skin in skins)
        {
            var mesh = skin.Mesh;
            var coarsest = mesh.TriangleCount > 100 ? 3 : 0;
            var coarsestShadow = skin.CastsShadow ? Math.Min(coarsest, 1) : 0;
            foreach (var (level, depthOnly) in Enumerable.Range(0, coarsest + 1).Select(level => (level, false)).Concat([(0, true), (coarsestShadow, true)]))
            {
                var made = Eventually(() => painter.MadeAhead(mesh, level, depthOnly));
                var expected = MeshPainter.Index(mesh, level, depthOnly);
                Assert.Equal(expected.Indices.ToArray(), made.Indices.ToArray());
                Assert.Equal(expected.Vertices.ToArray(), made.Vertices.ToArray());
            }
        }
    }

    private static IndexedMesh Eventually(Func<IndexedMesh?> made)
    {
        // Other tests may keep the other cores busy for a while.
        for (var tries = 0; tries < 6000; tries++)
        {
            if (made() is { } mesh)
            {
                return mesh;
            }

            Thread.Sleep(10);
        }

        throw new Xunit.Sdk.XunitException("The mesh was never worked out ahead.");
    }
}
