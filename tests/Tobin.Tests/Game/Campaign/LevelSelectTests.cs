/*
 * Tests the level select: star gates, scrolling, tutorial locks, the difficulty menu and the
 * settings window. Each test starts from a save built by At, with extra keys for stars or
 * tutorials, and then acts through taps, swipes, the wheel or keys. Results are read from the
 * visible texts, from the interactable state of levelButtons, from LevelButtonScroll or from the
 * store. Levels count from 1 while the button list counts from 0, hence the level - 1 in the
 * lookups.
 */
using static Tobin.Tests.CampaignSave;

namespace Tobin.Tests;

public class LevelSelectTests
{
    [Theory]
    [InlineData(6, 6)]
    [InlineData(9, 11)]
    [InlineData(12, 16)]
    [InlineData(15, 21)]
    [InlineData(18, 26)]
    [InlineData(21, 31)]
    [InlineData(24, 36)]
    [InlineData(25, 40)]
    public void A_star_gate_opens_at_its_requirement_and_not_a_star_before(int level, int stars)
    {
        // With exactly the required stars the gate level opens, while the level after it stays
        // shut because it has not been reached.
        using var open = Started("SelectLevelMenu", At(level, ("starCount", stars)));
        Assert.True(open.CanTap($"Level{level}"));
        Assert.False(open.CanTap($"Level{level + 1}"));
        Assert.True(open.Shows($"{level}/25") && open.Shows($"{stars}/73"));

        using var shut = Started("SelectLevelMenu", At(level, ("starCount", stars - 1)));
        // One star short, the gate level no longer counts as reached: for level 6 the screen shows
        // 5/6 stars and 5/25 levels.
        Assert.True(shut.Shows("STARS NEEDED") && shut.Shows($"{stars - 1}/{stars}") && shut.Shows($"{level - 1}/25"));
        shut.Tap("OK");
        // For level 6 this makes five taps on Next before Enter is pressed. Enter must then meet
        // the refusal, since the keyboard could otherwise get round the disabled button.
        for (var step = 1; step < level; step++)
        {
            shut.TapWhenReady("Next");
        }

        shut.Step();
        shut.Press(Key.Enter);
        Assert.True(shut.Shows("NOT ENOUGH STARS"));
        Assert.False(shut.Scene.Require<SelectLevelMenu>().levelButtons[level - 1].Interactable);
    }

    [Fact]
    public void The_wheel_and_swipes_move_the_strip_without_choosing_a_level_and_not_behind_a_window()
    {
        using var game = Started("SelectLevelMenu", At(8, ("starCount", 20)));
        var scroll = game.Scene.Require<LevelButtonScroll>();
        game.Run(1);
        game.App.Input.TurnWheel(-2);
        game.Step();
        Assert.Equal(6, scroll.LevelInFront);

        // A swipe of 160 to the left moves the strip one level on, and letting go over a button
        // must not choose that level.
        game.Swipe(new Vector2(720, 400), new Vector2(560, 400));
        Assert.Equal(7, scroll.LevelInFront);
        Assert.False(game.Shows("NEXT STOP"));

        // A movement of 5 is small enough to count as a tap, so the window opens. The wheel must
        // then leave the strip behind it alone.
        game.Swipe(new Vector2(640, 400), new Vector2(645, 400));
        game.Run(1);
        Assert.True(game.Shows("NEXT STOP"));
        game.App.Input.TurnWheel(1);
        game.Step();
        Assert.Equal(7, scroll.LevelInFront);
    }

    [Fact]
    public void The_strip_stops_at_its_ends_and_lights_only_the_stars_earned()
    {
        using var game = Started("SelectLevelMenu", At(23, ("starCount", 40), ("Lv_07_HasEasyStarBeenCollected", 1), ("Lv_07_HasHardStarBeenCollected", 1)));
        var stars = game.Scene.Require<StarManager>().starImages;
        Assert.Equal(73, stars.Count);
        // The total of 40 stars lights nothing by itself. The two saved keys of level 7 decide
        // which images are fully opaque.
        Assert.Equal([(7, "Easy"), (7, "Hard")], stars.Where(star => star.Image.Alpha == 1).Select(star => (star.Level, star.Mode)));

        var scroll = game.Scene.Require<LevelButtonScroll>();
        game.Tap("FarForward");
        // The far end is 24 steps of 522, which matches the 24 gaps between 25 levels.
        Assert.Equal((-12528, false), (scroll.Rect().Position.X, game.CanTap("Next")));
        game.Press(Key.Left);
        // Five jumps ask for more than the strip has left, so the position must be held at 0 and
        // not run past it.
        for (var jump = 0; jump < 5; jump++)
        {
            game.Tap("FarBack");
        }

        Assert.Equal((0, false), (scroll.Rect().Position.X, game.CanTap("Previous")));
    }

    [Theory]
    [InlineData(1, "1 2 3 4")]
    [InlineData(2, "2 3 4")]
    [InlineData(3, "3 4")]
    [InlineData(4, "2 4")]
    public void The_tutorials_lock_the_level_just_won(int stage, string open)
    {
        using var game = Started("SelectLevelMenu", At(4, ($"tutorialActive_{stage}", 1)));
        var buttons = game.Scene.Require<SelectLevelMenu>().levelButtons;
        Assert.Equal(open, string.Join(' ', Enumerable.Range(1, 25).Where(level => buttons[level - 1].Interactable)));
    }

    [Fact]
    public void During_the_hat_tutorial_any_level_button_confirms_level_2_at_once()
    {
        using var game = Started("SelectLevelMenu", At(4, ("tutorialActive_2", 1)));
        // Level 4 is tapped but level 2 is selected, and the armory follows within 0.3 seconds
        // with no window to confirm.
        game.Tap("Level4");
        game.RunUntilScene("Armory", 0.3f);
        Assert.Equal([2], game.Selected());
        Assert.Equal(1, game.Sent("Tutorial_02_Lv_02Confirmed"));
    }

    /// <summary>
    /// The saved values are 1 for Easy, 1.5 for Medium and 2 for Hard. Medium needs the Easy star
    /// and Hard needs a win on Medium, so the third row offers Hard while Medium stays shut. With
    /// the three modes won the choice falls back to Easy, and a win on Hard alone leaves the saved
    /// 1.25 as it was.
    /// </summary>
    [Theory]
    [InlineData("", 1f, "Easy", 0)]
    [InlineData("HasEasyStarBeenCollected", 1.5f, "Easy Medium", 1)]
    [InlineData("hasBeenBeatenOnMedium", 2f, "Easy Hard", 2)]
    [InlineData("HasEasyStarBeenCollected hasBeenBeatenOnMedium", 2f, "Easy Medium Hard", 2)]
    [InlineData("HasEasyStarBeenCollected hasBeenBeatenOnMedium hasBeenBeatenOnHard", 1f, "Easy Medium Hard", 3)]
    [InlineData("hasBeenBeatenOnHard", 1.25f, "Easy", 0)]
    public void The_difficulty_menu_preselects_and_saves_the_first_mode_still_to_be_won(string record, float preselected, string open, int blockers)
    {
        var store = At(8, [("starCount", 7), ("isDifficultyModesUnlocked", 1), .. record.Split(' ').Select(key => ($"Lv_07_{key}", 1))]);
        // 1.25 matches none of the three modes, so it shows whether opening the menu wrote a new
        // value.
        store.SetFloat("difficulty", 1.25f);
        using var game = Started("SelectLevelMenu", store);
        game.Tap("Level7");
        Assert.Equal(preselected, store.GetFloat("difficulty"));
        Assert.Equal(open.Split(' '), "Easy Medium Hard".Split(' ').Where(game.CanTap));
        Assert.Equal(blockers, game.Texts.Count(text => text == "STAR WON"));

        game.Tap("Easy");
        Assert.Equal(1, store.GetFloat("difficulty"));
        game.Press(Key.Escape);
        game.TapWhenReady("Level8");
        // Level 8 has no record, so nothing of level 7's won stars or opened modes may linger in
        // the menu.
        Assert.False(game.Shows("STAR WON") || game.CanTap("Medium"));
        game.Tap("Start");
        Assert.Equal([8], game.Selected());
    }

    [Fact]
    public void Escape_closes_the_settings_without_leaving_the_screen()
    {
        using var game = CampaignSave.Started("SelectLevelMenu", CampaignSave.At(8));
        game.TapWhenReady("Settings");
        // The exit button is gone while the settings are open, so Escape can close the window
        // without also leaving the screen.
        Assert.Null(game.Scene.Find<ExitBtn>());

        game.Press(Key.Escape);
        game.Run(1);
        Assert.Equal("SelectLevelMenu", game.Scene.Name);
        Assert.True(game.CanTap("Exit"));
    }
}
