/*
 * Checks what MergedScenery chooses to draw, how a Stage renews its shadow maps over several
 * frames, and when scenery merged ahead of time may be used. Choose returns an amount drawn, so
 * the tests compare totals and zeros and need no picture. The tests of merging ahead subscribe to
 * SceneBuilt, load a scene, let it start, and only then await the merged result and offer it to a
 * Stage. The Stage keeps it if the scenery still stands where it was merged, and otherwise merges
 * its own.
 */
using Tobin.Desktop;

namespace Tobin.Tests;

public class SceneryDrawingTests
{
    private static readonly Fog Haze = new(70f, 420f);

    /// <summary>
    /// The panel at 600 metres is hidden when it is low and dark, but kept when it is 40 metres
    /// tall, because there it stands against the sky, or when it glows. At 800 metres the glow no
    /// longer saves it.
    /// </summary>
    [Theory]
    [InlineData("a low crate inside the fog", 300f, 1f, 0f, true)]
    [InlineData("a low crate past the fog's end", 600f, 1f, 0f, false)]
    [InlineData("a tower past the fog's end, against the sky", 600f, 40f, 0f, true)]
    [InlineData("a lit window past the fog's end, which the fog only halves", 600f, 1f, 1f, true)]
    [InlineData("a lit window past where even its glow is gone", 800f, 1f, 1f, false)]
    public void TheFogHidesOnlyWhatItWouldPaintInTheSkysOwnColour(string what, float distance, float height, float glow, bool isDrawn)
    {
        using var game = Headless.Fixture(scene => Panel(scene, distance, height, glow));
        var renderers = game.Scene.All<MeshRenderer>().ToList();
        using var scenery = new MergedScenery(renderers);
        var lens = new Lens(new Viewpoint(new Vector3(0f, 2f, 0f), Quaternion.Identity), 16f / 9f, 720);

        // Chosen without fog, the panel must be drawn, so a zero in the next check can come only
        // from the fog and not from the edge of the view.
        Assert.True(scenery.Choose(lens) > 0, what);
        Assert.Equal(isDrawn, scenery.Choose(lens, Haze) > 0);
    }

    [Fact]
    public void AViewThatMovesOnGetsNewMapsAStepAFrameWhileTheOldOnesStayShown()
    {
        using var game = RealLevel.Open(24);
        game.Run(1f);
        using var stage = new Stage(game.Scene, 2560);
        var view = game.Scene.Find<Camera>()!.View;
        var firstSteps = 0;
        // Bakes the first full set to its end, so that there is a finished one to keep showing
        // when the view moves. NextStep gives null once nothing is left to do.
        while (stage.NextStep(view) is not null)
        {
            stage.StepDone();
            firstSteps++;
        }

        var shown = stage.Baked;
        // Sixty metres along the ground is far enough that the finished maps no longer serve and a
        // new set is begun.
        var moved = view with { Position = view.Position + view.Forward.Flat().Normalized() * 60f };
        for (var frame = 0; frame < Stage.BakeSteps; frame++)
        {
            game.Step();
            // The steps come in order from 0, one for each StepDone. Baked must not change before
            // the last is done, or the picture would use a half-drawn set.
            Assert.Equal(frame, stage.NextStep(moved));
            Assert.Equal(shown, stage.Baked);
            stage.StepDone();
        }

        Assert.Equal(Stage.BakeSteps, firstSteps);
        Assert.True(Stage.BakeSteps >= 8, "each frame draws at most an eighth of the maps");
        Assert.Null(stage.NextStep(moved));
        Assert.NotEqual(shown, stage.Baked);
        Assert.Equal(stage.Baking, stage.Baked);
    }

    [Fact]
    public void EachShareOfTheSceneryDrawsItsOwnFacesAndTogetherTheyDrawThemAll()
    {
        using var game = RealLevel.Open(24);
        using var stage = new Stage(game.Scene, 2560);
        var all = stage.Scenery.Casters!.Value;
        // Looks straight down from 200 metres above the middle, with a flat view as deep and as
        // wide as the bounds of the casters, so that none of them is left out for being out of
        // view.
        var above = new Lens(new Viewpoint(all.Center + Vector3.UnitY * 200f, Rotations.Euler(90f, 0f, 0f)) { FlatHeight = all.Size.Z, Near = 0f, Far = 400f }, all.Size.X / all.Size.Z, 2048);

        var whole = stage.Scenery.Choose(above, castersOnly: true);
        var shares = Enumerable.Range(0, Stage.ShadowSteps).Select(part => stage.Scenery.Choose(above, castersOnly: true, part: part, parts: Stage.ShadowSteps)).ToList();

        Assert.Equal(whole, shares.Sum());
        // An equal sum would also hold if one share had everything. These bounds demand that the
        // work is really spread, with no share under a tenth or over half.
        Assert.All(shares, share => Assert.InRange(share, whole / 10, whole / 2));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(24)]
    public async Task SceneryMergedAsALevelIsBuiltIsWhatItsFirstPictureWouldHaveMerged(int level)
    {
        using var game = new Headless(store: Outfit.For(level));
        // Has to come before LoadScene, because SceneBuilt is raised while the scene loads.
        var ahead = MergeAheadOf(game);
        game.App.LoadScene(Loader.Scene.S_1.For(level).Name());
        game.Step(2);

        using var merged = await ahead();
        using var stage = new Stage(game.Scene, 2560, mergedAhead: merged);
        // Merged only now, after the scene has started, as the standard that the early merge must
        // match in bounds and in both views.
        using var late = new MergedScenery(Tableau.Shown<MeshRenderer>(game.Scene).FindAll(MergedScenery.Takes));
        var lens = new Lens(game.Scene.Require<Camera>().View, 16f / 9f, 720);
        var all = late.Casters!.Value;
        var above = new Lens(new Viewpoint(all.Center + Vector3.UnitY * 200f, Rotations.Euler(90f, 0f, 0f)) { FlatHeight = all.Size.Z, Near = 0f, Far = 400f }, all.Size.X / all.Size.Z, 2048);

        Assert.Same(merged, stage.Scenery);
        Assert.Equal(late.Casters, merged.Casters);
        Assert.Equal(late.Choose(lens), merged.Choose(lens));
        Assert.Equal(late.Choose(above, castersOnly: true), merged.Choose(above, castersOnly: true));
    }

    [Fact]
    public async Task SceneryThatMovesAsItsSceneStartsIsMergedAgainWhereItThenStands()
    {
        using var game = Headless.Fixture(scene =>
        {
            Panel(scene, 10f, 1f, 0f);
            scene.Add("Stagehand").Add(new Stagehand());
        });
        // The fixture's scene was built before anyone listened, so it is loaded a second time by
        // name to raise SceneBuilt.
        var ahead = MergeAheadOf(game);
        game.App.LoadScene("Fixture");
        // These steps start the scene, and with it the Stagehand, which moves the panel after the
        // merge took its place from the built scene.
        game.Step(2);

        using var merged = await ahead();
        using var stage = new Stage(game.Scene, 2560, mergedAhead: merged);
        var toOldPlace = new Lens(new Viewpoint(new Vector3(0f, 2f, 0f), Quaternion.Identity), 16f / 9f, 720);
        var toNewPlace = new Lens(new Viewpoint(new Vector3(Stagehand.Shift, 2f, 0f), Quaternion.Identity), 16f / 9f, 720);

        Assert.NotSame(merged, stage.Scenery);
        Assert.True(merged.Choose(toOldPlace) > 0, "merged ahead, it would show the panel where it was built");
        Assert.Equal(0, stage.Scenery.Choose(toOldPlace));
        Assert.True(stage.Scenery.Choose(toNewPlace) > 0);
    }

    // Merges the scenery of each scene that the app builds, as the window's screen does.
    private static Func<Task<MergedScenery>> MergeAheadOf(Headless game)
    {
        // Each scene built replaces the task, so the caller awaits the merge of the latest one.
        Task<MergedScenery>? ahead = null;
        game.App.SceneBuilt += scene => ahead = MergedScenery.MakeAside(Tableau.Shown<MeshRenderer>(scene).FindAll(MergedScenery.Takes));
        // Hands back a function and not the task, which does not exist until a scene has been
        // built.
        return () => ahead ?? throw new InvalidOperationException("No scene was built.");
    }

    // A panel two metres wide straight ahead, with both faces, so that one of them is turned to the eye.
    private static void Panel(Scene scene, float distance, float height, float glow)
    {
        var (a, b, c, d) = (new Vector3(-1f, 0f, 0f), new Vector3(1f, 0f, 0f), new Vector3(1f, height, 0f), new Vector3(-1f, height, 0f));
        // Four triangles: a-b-c and a-c-d, then the same two with their last corners swapped,
        // which turns them the other way.
        Vertex[] corners = [.. new[] { a, b, c, a, c, d, a, c, b, a, d, c }.Select(corner => new Vertex(corner, -Vector3.UnitZ, Color.White))];
        scene.Add("Panel", Vector3.UnitZ * distance).Add(new MeshRenderer { Mesh = new Mesh(corners), IsStatic = true, Material = Material.Default with { Glow = glow } });
    }

    // Moves the panel aside as the scene starts, as a device may set up what it works on.
    private sealed class Stagehand : Component
    {
        public const float Shift = 30f;

        protected override void OnStart()
        {
            // Require finds the panel because it is the only MeshRenderer in the fixture.
            var panel = Scene.Require<MeshRenderer>().Entity;
            panel.Position += Vector3.UnitX * Shift;
        }
    }
}
