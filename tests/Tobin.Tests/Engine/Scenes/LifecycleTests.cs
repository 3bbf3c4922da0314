/*
 * Checks when components are created, started, run and destroyed, and what ends the routines and
 * delayed calls they own. Tests build a small scene through Headless.Fixture, or an App directly
 * where an error should be logged rather than thrown, then step frames and compare the entries in
 * the list calls. Recorders given that list write their lifecycle into it, while those given a
 * list of their own leave it free for other entries. Expected frame counts rest on 60 frames to a
 * second.
 */
namespace Tobin.Tests;

public class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_component_is_created_on_first_activation_starts_before_its_first_frame_and_goes_at_the_frames_end()
    {
        using var game = Headless.Fixture(scene => scene.Place(new Template("Sleeper", entity =>
        {
            (entity.Active, entity.Tag) = (false, "Tagged");
            // The parent is already inactive here, so adding the recorder creates nothing until
            // Active turns true.
            entity.AddChild("Child").Add(new Recorder(calls));
        })));
        var sleeper = game.Scene.Roots[0];
        Assert.Empty(calls);
        Assert.Null(game.Scene.Find<Recorder>());
        Assert.Null(game.Scene.FindTagged("Tagged"));

        sleeper.Active = true;
        Assert.Equal(["create"], calls);
        Assert.Same(sleeper, game.Scene.FindTagged("Tagged"));
        var recorder = game.Scene.Require<Recorder>();
        game.Step(3);
        sleeper.Destroy();
        Assert.False(recorder.IsGone);
        game.Step(3);

        Assert.Equal(["create", "start", "destroy"], calls);
        // Three frames before Destroy and the one at whose end the entity goes make 4; the last
        // two steps add none.
        Assert.Equal(4, recorder.Frames);
        Assert.True(recorder.IsGone && sleeper.IsGone);
        Assert.Null(game.Scene.FindNamed("Child"));
    }

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0.2f, 300)]
    [InlineData(0f, null)]
    public void Game_seconds_follow_the_time_scale_and_real_ones_do_not(float scale, int? scaledFrames)
    {
        using var game = Headless.Fixture(scene => scene.Add("Owner").Add(new Recorder(calls)));
        var (owner, time) = (game.Scene.Require<Recorder>(), game.App.Time);
        // At scale 0 these two waits never end, so they need an entry beforehand or the lookup in
        // the assertion would throw.
        var (start, frames) = (time.Frame, new Dictionary<string, int?> { ["scaled"] = null, ["call"] = null });
        IEnumerable<Wait> After(Wait wait, string name)
        {
            yield return wait;
            frames[name] = (int)(time.Frame - start);
        }

        time.Scale = scale;
        owner.StartRoutine(After(Wait.Seconds(1f), "scaled"));
        owner.StartRoutine(After(Wait.RealSeconds(1f), "real"));
        // Waiting as many game seconds as the scale takes one real second, 0.2 / 0.2 = 1, so 60
        // frames. At scale 0 the wait is zero long and ends on the next frame.
        owner.StartRoutine(After(Wait.Seconds(scale), "multiplied"));
        owner.StartRoutine(After(Wait.Frame, "frame"));
        owner.CallLater("call", 1f, () => frames["call"] = (int)(time.Frame - start));
        // Covers the slowest row: one game second at scale 0.2 takes 5 real seconds, or 300
        // frames.
        game.Run(6f);

        Assert.Equal([scaledFrames, scaledFrames, 60, scale > 0f ? 60 : 1, 1], [frames["scaled"], frames["call"], frames["real"], frames["multiplied"], frames["frame"]]);
    }

    [Theory]
    [InlineData("disable", "routine call")]
    [InlineData("deactivate", "call")]
    [InlineData("cancel", "routine")]
    [InlineData("destroy", "")]
    public void What_ends_routines_and_delayed_calls(string act, string survivors)
    {
        using var game = Headless.Fixture(scene => scene.Add("Owner").Add(new Recorder([])));
        var owner = game.Scene.Require<Recorder>();
        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(0.5f);
            calls.Add("routine");
        }

        owner.StartRoutine(Steps());
        owner.CallLater("Later", 1f, () => calls.Add("call"));
        owner.Enabled = act != "disable";
        owner.Entity.Active = act != "deactivate";
        // Switching the entity on again shows that a routine stopped by deactivation does not
        // resume, while the delayed call still comes.
        owner.Entity.Active = true;
        if (act == "cancel")
        {
            owner.CancelCalls("Later");
        }

        if (act == "destroy")
        {
            owner.Entity.Destroy();
        }

        game.Run(2f);

        Assert.Equal(survivors, string.Join(' ', calls));
    }

    [Fact]
    public void The_last_load_of_a_frame_wins_a_loader_callback_reloads_once_and_survivors_live_on()
    {
        var builds = 0;
        using var game = Headless.Fixture(scene =>
        {
            if (++builds > 1)
            {
                scene.Add("Callback").Add<LoaderCallback>();
            }
        }, "EndDialogue_Lv12");
        var survivor = game.Scene.Add("Survivor").Add(new Recorder(calls));
        survivor.Entity.SurvivesSceneLoads = true;

        Loader.Load(game.App, Loader.Scene.Credits);
        Loader.Load(game.App, Loader.Scene.EndDialogue_Lv1.For(12));
        game.Step(30);

        // The fixture's own build is the first, the load brings the second, and the callback
        // placed by that build the third. The third build places a callback too, yet the count
        // stays at 3.
        Assert.Equal(("EndDialogue_Lv12", 3, 30), (game.Scene.Name, builds, survivor.Frames));
        Assert.Same(survivor, game.Scene.Find<Recorder>());
        Assert.Equal(["create", "start"], calls);
    }

    [Fact]
    public void A_component_that_throws_is_logged_for_a_player_and_fails_a_strict_run()
    {
        void Build(Scene scene)
        {
            scene.Add("Broken").Add<Thrower>();
            scene.Add("Sound").Add(new Recorder([]));
        }

        using var app = new App(new GameDefinition("Only", new Dictionary<string, Action<Scene>> { ["Only"] = Build }, new Resources()),
            new Platform { LogSink = calls.Add });
        app.Step();

        // The recorder still got its frame, so one component's error does not cost the others
        // theirs.
        Assert.Equal(1, app.Scene.Require<Recorder>().Frames);
        Assert.Contains("Thrower on Broken", Assert.Single(calls));
        // Thrower throws only in OnFrame, so the error can come out of Fixture only because
        // Fixture runs a frame itself.
        Assert.Throws<InvalidDataException>(() => Headless.Fixture(Build));
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidDataException();
    }
}
