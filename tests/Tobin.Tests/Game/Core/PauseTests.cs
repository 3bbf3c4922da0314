/*
 * Drives a headless game through pausing, giving up, pop-ups, loss of focus and sound switches,
 * and checks what is left in the save, the clock and the audio. The tests open a bare level,
 * mostly run its countdown first, and then act through keys and buttons or by calling the scene's
 * own components. Several effects compete for the same time scale and music, so many checks ask
 * who may restore them and when.
 */
namespace Tobin.Tests;

public class PauseTests
{
    /// <summary>
    /// Abort and Restart both roll back skulls, experience, rank and grenades, but part ways on the
    /// rental: Abort ends it and marks an advert as due, while Restart keeps the rifle and leaves
    /// the advert alone.
    /// </summary>
    [Theory]
    [InlineData("Abort", "SelectLevelMenu", 0, 1)]
    [InlineData("Restart", "S_14", 1, 0)]
    public void GivingUpTakesBackWhatTheAttemptEarned(string button, string nextScene, int stillRenting, int advertDue)
    {
        var save = BareLevel.Save(
            1, ("playerSkullCount", 60), ("experience", 10), ("totalExperience", 10), ("GrenadeCount", 2),
            ("isKitsIntroduced", 1), ("isRentingKit", 1), ("rifle_05_Rental_Equipped", 1));
        using var game = BareLevel.Open(14, save);
        game.RunCountdown();
        game.Scene.Require<SkullManager>().AddSkull(40);
        game.Scene.Require<Player>().AddExperience(10);
        game.Press(Key.G);
        game.Step(2);
        // The rank and the spent grenade are checked first, because a rollback proves nothing
        // unless the attempt had changed something.
        Assert.True(game.Shows("NEW RANK 2"));
        Assert.Equal(1, save.GetInt("GrenadeCount"));

        game.Press(Key.Escape);
        game.TapWhenReady(button);

        // The pause set the scale to zero and silenced the audio, and both must be undone by the
        // time the next scene is up.
        Assert.Equal((nextScene, 1f, false), (game.Scene.Name, game.App.Time.Scale, game.App.Audio.IsPaused));
        Assert.Equal(
            [60, 0, 10, 10, 2, 0],
            new[] { "playerSkullCount", "level", "experience", "totalExperience", "GrenadeCount", "HasRankedUp" }.Select(key => save.GetInt(key)));
        Assert.Equal((stillRenting, advertDue), (save.GetInt("rifle_05_Rental_Equipped"), save.GetInt("isReadyToCheckInterstitialAd")));
        Assert.Equal(1, game.Sent("Level_Started"));
    }

    [Fact]
    public void AbortingWithTheFirstRentalOutHandsItBackAtTheLevelSelect()
    {
        var save = BareLevel.Save(
            1, ("tutorialActive_5", 1), ("tutorial_5Activated", 1), ("isRentingKit", 1), ("hybrid_02_Rental_Equipped", 1),
            ("xLargeBackpack_Rental_Equipped", 1));
        // The real level select is asked for because its ReturnKit button has to be there to tap.
        using var game = BareLevel.Open(14, save, realScenes: "SelectLevelMenu");
        game.RunCountdown();
        game.Press(Key.Escape);
        game.TapWhenReady("Abort");

        Assert.Equal("SelectLevelMenu", game.Scene.Name);
        game.TapWhenReady("ReturnKit");
        game.Run(2);
        Assert.Equal(
            [0, 0, 0, 1],
            new[] { "isRentingKit", "hybrid_02_Rental_Equipped", "timeToReturnTutorialPremiumRental", "isKitsIntroduced" }.Select(key => save.GetInt(key)));
    }

    [Fact]
    public void SlowMotionEndingBehindAPopUpLeavesTheGamePausedUntilTheWholeChainIsDismissed()
    {
        InstructionsPopUp? first = null;
        // The pop-ups exist only once populate has run inside Open, so the first is carried out
        // through a captured variable; its instance field links the second one behind it.
        using var game = BareLevel.Open(14, populate: kit =>
        {
            first = kit.Screens.PopUp("ONE", "First.");
            first.instance = kit.Screens.PopUp("TWO", "Second.");
        });
        game.RunCountdown();
        game.Manager().StartRoutine(GameManager.SlowMotionSequence(game.App));
        Assert.Equal(0.2f, game.App.Time.Scale);
        Assert.False(game.CanTap("Pause"));

        first?.ShowPopUp();
        game.Run(0.7f);
        Assert.False(game.CanTap("OK"));
        // By now the slow motion has run out, and its return to normal speed must not override the
        // zero that the open pop-up holds.
        game.Run(2);
        Assert.Equal(0, game.App.Time.Scale);

        game.Tap("OK");
        Assert.True(game.Shows("Second."));
        Assert.Equal(0, game.App.Time.Scale);
        game.TapWhenReady("OK");
        Assert.Equal(1, game.App.Time.Scale);
        Assert.True(game.CanTap("Pause"));
    }

    [Fact]
    public void LeavingTheWindowPausesAndLeavingItAgainDoesNotResume()
    {
        using var game = BareLevel.Open(14);
        game.RunCountdown();
        // The focus is lost and regained twice: a pause that merely toggled would set time flowing
        // again at the second loss.
        foreach (var hasFocus in (bool[])[false, true, false, true])
        {
            game.App.Input.SetFocus(hasFocus);
            game.Run(1);
            Assert.False(game.App.Time.IsFlowing);
        }

        game.Press(Key.Escape);
        game.Run(1);
        Assert.True(game.App.Time.IsFlowing);
    }

    [Fact]
    public void ALevelThatIsOverCannotBePaused()
    {
        using var game = BareLevel.Open(14);
        game.RunCountdown();
        game.Manager().GameOver();
        game.Press(Key.Escape);
        // The menu has to arrive within 3.1 seconds although Escape was pressed after the loss.
        game.RunUntilScene("GameOverMenu", 3.1f);
    }

    [Fact]
    public void SoundComesBackAtFullVolumeWhenNoneWasSavedAndMusicNeedsSound()
    {
        using var game = BareLevel.Open(14);
        var menu = game.Scene.Require<PauseMenu>();
        var music = game.Scene.Require<AudioManager>().SourceOf("Siren");

        menu.ToggleSoundOn();
        menu.ToggleMusic();
        // Switching the music while the sound is off must not start it. A missing source gives
        // null, which equals neither false nor true, so it fails here too.
        Assert.Equal((0f, false), (game.App.Audio.Volume, music?.IsPlaying));
        menu.ToggleSoundOn();
        Assert.Equal((1f, true), (game.App.Audio.Volume, music?.IsPlaying));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnIntroductionGivesTheMusicBackOnlyIfItWasOn(bool isOn)
    {
        using var game = BareLevel.Open(14);
        game.RunCountdown();
        // The music is switched off through the menu and the game resumed, so that the cutscene
        // finds it already silent and has nothing to give back.
        if (!isOn)
        {
            game.Press(Key.Escape);
            game.TapWhenReady("Music");
            game.Press(Key.Escape);
        }

        game.Scene.Require<CameraManager>().PlayCutscene();
        game.RunUntil(() => game.App.Shared<CinematicBars.Statics>().cutsceneOver, 7);

        Assert.Equal(isOn, game.Scene.Require<AudioManager>().SourceOf("Siren")?.IsPlaying);
    }
}
