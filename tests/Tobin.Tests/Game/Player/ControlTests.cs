/*
 * Checks how mouse, keys and touch turn, move and aim the hero, and how super speed starts, runs
 * and ends. The tests open the FiringRange, feed input to the game, step it and read the camera,
 * the hero's mover or the controller. Input takes effect when the game steps, so each press or
 * move is followed by at least one step. The super speed tests also watch the paused audio and the
 * time left in the store, which have to outlive menus and end with the boost.
 */
using static Tobin.Tests.FiringRange;

namespace Tobin.Tests;

public class ControlTests
{
    [Fact]
    public void TheMouseTurnsTheViewInTheSameFrameAndHeWalksWhereItLooks()
    {
        using var game = Open();
        var camera = game.Scene.Require<Camera>().Entity;
        // 750 units turn him by 90 degrees, or 0.12 a unit. The vertical move would come to 600
        // degrees at that rate, so the 35 below is the limit of the pitch.
        game.App.Input.MoveMouseBy(new Vector2(750f, -5000f));
        game.Step();
        Assert.Equal(90f, Rotations.YawOf(camera.Forward), 0.1f);
        Assert.Equal(35f, Rotations.PitchOf(camera.Forward), 0.1f);

        game.Hold(Key.W, 2f);
        game.Run(0.5f);
        // A yaw of 90 degrees faces along X, so walking forward must change X and leave Z at zero.
        Assert.Equal(2f * HeroBuilder.WalkingSpeed, game.Hero().Position.X, 0.3f);
        Assert.Equal(0f, game.Hero().Position.Z, 0.05f);

        game.Tap("Aim");
        game.Run(0.3f);
        game.App.Input.MoveMouseBy(new Vector2(500f, 0f));
        game.Step();
        // Aiming halves the rate: 500 units give 30 degrees instead of 60, which takes the view
        // from 90 to 120.
        Assert.Equal(120f, Rotations.YawOf(camera.Forward), 0.1f);
    }

    [Fact]
    public void ALookSpeedChosenWhileAimingIsHalvedUntilTheAimEnds()
    {
        using var game = Open();
        var camera = game.Scene.Require<Camera>().Entity;
        game.Tap("Aim");
        game.Run(0.3f);
        // The speed is changed during the aim, when the rate in use is already halved. The new
        // choice must be halved at once and come back whole afterwards.
        game.Taps("Pause", "Sensitivity4", "Continue");

        // 500 of mouse is 60 degrees at the normal speed.
        foreach (var (aims, degrees) in new[] { (true, 37.5f), (false, 75f) })
        {
            var yaw = Rotations.YawOf(camera.Forward);
            game.App.Input.MoveMouseBy(new Vector2(500f, 0f));
            game.Run(0.5f);
            Assert.Equal(degrees, Rotations.YawOf(camera.Forward) - yaw, 0.5f);
            Assert.Equal(aims, game.Scene.Require<PlayerController>().isAiming);
            game.Tap("Aim");
            game.Run(0.3f);
        }
    }

    [Fact]
    public void HeSlidesAlongAWallAndTheCameraStaysOutOfIt()
    {
        using var game = Open();
        // The wall's near face is at z = -0.5. Walking back presses him against it while D moves
        // him along it.
        game.Scene.Block("Wall", new Vector3(0f, 2f, -1f), new Vector3(50f, 4f, 1f));
        game.App.Input.KeyDown(Key.S);
        game.Hold(Key.D, 2f);
        Assert.True(game.Hero().Position.X > 6f);
        Assert.True(game.Scene.Require<Camera>().Entity.Position.X > game.Hero().Position.X + 0.8f);

        // 36 moves of 83 units, at 0.12 degrees each, come to almost a full turn, so the camera
        // swings past the wall from all sides.
        for (var step = 0; step < 36; step++)
        {
            game.App.Input.KeyUp(Key.S);
            game.App.Input.MoveMouseBy(new Vector2(83f, 40f));
            game.Step();
            var eye = game.Scene.Require<Camera>().Entity.Position;
            // The camera must keep more than 0.08 from the wall's face and from the floor.
            Assert.True(eye is { Z: > -0.42f, Y: > 0.08f }, $"The camera is at {eye}.");
        }
    }

    /// <summary>
    /// The swipe covers 300 units in 30 frames, 10 a frame. The first 15 frames count at 0.1
    /// degrees a unit and the rest at 0.2, so 15 + 30 = 45 degrees. A drag that starts at 300 lies
    /// on the left and turns nothing.
    /// </summary>
    [Theory]
    [InlineData(700f, 15 * 0.1f * 10f + 15 * 0.2f * 10f)]
    [InlineData(300f, 0f)]
    public void OnlyADragOnTheRightHalfTurnsTheViewAndItStartsAtHalfSpeed(float fromX, float degrees)
    {
        using var game = Open();
        game.App.Input.TouchMode = true;
        game.Swipe(new Vector2(fromX, 500f), new Vector2(fromX + 300f, 500f), frames: 30);
        game.Run(1f);

        Assert.Equal(degrees, game.Hero().Yaw, 1.1f);
    }

    [Fact]
    public void TheStickGivesDirectionNotStrengthAndPausingLetsGoOfIt()
    {
        using var game = Open();
        game.App.Input.TouchMode = true;
        game.RunUntil(() => game.CanTap("Pause"));
        game.App.Input.FingerDown(5, new Vector2(200f, 200f));
        game.Step();
        // A short push of 20 units already gives full walking speed.
        game.App.Input.FingerMove(5, new Vector2(200f, 220f));
        game.Run(1f);
        Assert.Equal(HeroBuilder.WalkingSpeed, game.Hero().Require<CharacterMover>().Velocity.Z, 0.01f);

        game.Tap("Pause");
        game.Run(1f);
        // The finger is lifted while the game is paused. If the stick still held its old direction
        // after Continue, he would walk on by himself.
        game.App.Input.FingerUp(5);
        game.TapWhenReady("Continue");
        game.Run(2f);
        Assert.Equal(0f, game.Hero().Require<CharacterMover>().Velocity.Z, 0.01f);
    }

    [Fact]
    public void SuperSpeedQuickensFeetAndGunAndSpendsTheBank()
    {
        using var game = Open();
        game.Dummy(new Vector3(5f, 0f, 5f));
        game.TapWhenReady("Skill");
        game.RunUntil(() => game.Controller().isUsingSuperSpeed, 2f);
        game.ShootOnceAt(new Vector3(5f, 1f, 5f));
        game.Run(0.5f);
        // The ordinary delay of 0.4 seconds, checked at the end, would not leave room for six
        // shots in this time.
        Assert.Equal(6, game.ShotsFired());
        game.Run(0.8f);
        Assert.True(game.Gun().currentAmmo > 0);

        game.Hold(Key.S, 1f);
        Assert.Equal(10f, game.Hero().Require<CharacterMover>().Velocity.Length(), 1.7f);
        game.Tap("Skill");
        game.Run(1f);
        // Just the time used is taken from the bank, and what is left is saved when he switches
        // the boost off.
        Assert.Equal(17.6f, game.Store.GetFloat("superSpeedTimeLeft"), 0.2f);
        Assert.Equal(0.4f, game.Gun().CurrentFireDelay);
        Assert.False(game.App.Audio.IsPaused);
    }

    [Fact]
    public void TheHushOfSuperSpeedOutlastsAPauseAndAHint()
    {
        InstructionsPopUp? hint = null;
        using var game = Open(populate: kit => hint = kit.Screens.PopUp("HINT", "A hint."));
        game.TapWhenReady("Skill");
        game.RunUntil(() => game.Controller().isUsingSuperSpeed, 2f);

        game.Press(Key.Escape);
        // Closing the menu resumes the game but must not resume the sound, because super speed
        // still holds it paused. The hint below puts the same demand on a second way of pausing.
        game.TapWhenReady("Continue");
        game.Run(0.5f);
        Assert.True(game.App.Audio.IsPaused);

        hint?.ShowPopUp();
        game.TapWhenReady("OK");
        game.Run(0.5f);
        Assert.True(game.App.Audio.IsPaused);

        game.Tap("Skill");
        game.Step();
        Assert.False(game.App.Audio.IsPaused);
    }

    [Fact]
    public void AfterTheBankRunsDryOneTapStartsItAgain()
    {
        var store = Wearing();
        store.SetFloat("superSpeedTimeLeft", 0.5f);
        using var game = Open(store);
        game.TapWhenReady("Skill");
        game.RunUntil(() => game.Controller().isUsingSuperSpeed, 2f);
        game.RunUntil(() => !game.Controller().isUsingSuperSpeed, 0.6f);
        // The boost ended by itself here, without a tap. If the switch were still held to be on,
        // the next tap would turn it off and a second would be needed.
        game.Run(10f);

        game.Tap("Skill");
        game.RunUntil(() => game.Controller().isUsingSuperSpeed, 2f);
    }

    [Fact]
    public void ASecondTapWhileHeDrinksCallsTheBoostOff()
    {
        using var game = Open();
        game.TapWhenReady("Skill");
        game.Run(0.4f);
        game.Tap("Skill");
        // A boost starts within two seconds of the tap, so by now one that had not been called off
        // would be running.
        game.Run(2f);

        Assert.False(game.Controller().GetBoostUsed());
    }
}
