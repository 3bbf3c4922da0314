/*
 * Plays a bare level, only a floor and the level kit, to check which keys and buttons work while a
 * pause, a hint or a low health warning is up. The constructor runs before each test, so each has
 * its own game and store. Building the level through Build also fills in the screens that the
 * tests reach for, and the game then runs until the pause button can be tapped.
 */
namespace Tobin.Tests;

public class LevelScreenTests
{
    private readonly Headless game;
    private LevelScreens? screens;

    public LevelScreenTests()
    {
        var store = new SettingsStore();
        store.SetInt(SaveKeys.LevelReached, 9);
        // With a single grenade, one throw shows twice: the count falls to 0 and the grenade
        // button can no longer be tapped.
        store.SetInt(SaveKeys.GrenadeCount, 1);
        store.SetFlag(SaveKeys.Equipped(ItemType.Pistol));
        game = Headless.Fixture(Build, "S_9", store);
        game.RunUntil(() => game.CanTap("Pause"));
    }

    private LevelScreens Screens => screens ?? throw new InvalidOperationException("The level was not built.");

    [Fact]
    public void Escape_pauses_frees_the_mouse_and_locks_the_keys_until_it_is_pressed_again()
    {
        Assert.True(game.App.Input.IsCaptured);
        game.Press(Key.Escape);
        game.Press(Key.G);
        Assert.Equal((0, false), (game.App.Time.Scale, game.App.Input.IsCaptured));

        game.Press(Key.Escape);
        game.Run(2);
        // The count is still 1 two seconds after play resumes, so the G pressed during the pause
        // was dropped and not kept for later.
        Assert.Equal((1, true, 1), (game.App.Time.Scale, game.App.Input.IsCaptured, game.Store.GetInt(SaveKeys.GrenadeCount)));

        game.Press(Key.G);
        game.Run(2);
        Assert.Equal(0, game.Store.GetInt(SaveKeys.GrenadeCount));
        Assert.False(game.CanTap("Grenade"));
    }

    [Fact]
    public void A_hint_takes_no_key_at_first_and_then_only_its_own()
    {
        Screens.PopUp("HINT", "Read me.").ShowPopUp();
        game.Step();
        // For the first moment not even OK can be tapped, so a key already being pressed in the
        // fight cannot dismiss the hint unread.
        Assert.Empty(game.TappableButtons);
        game.Run(0.8f);
        Assert.Equal(["OK"], game.TappableButtons.Select(button => button.Entity.Name));
        game.Press(Key.Enter);
        Assert.True(game.CanTap("Pause") && game.CanTap("Reload"));
    }

    [Fact]
    public void The_low_health_hint_leaves_the_pause_button_in_reach_even_during_a_lock_on()
    {
        // Stands in for a lock-on by switching the pause menu off before the damage brings up the
        // hint; the pause button must be in reach all the same.
        Screens.PauseMenu.SetInvisibleAndNonInteractable(true);
        game.Scene.Require<PlayerHealth>().TakeDamage(130);
        game.Step();
        Assert.Equal(["Pause"], game.TappableButtons.Select(button => button.Entity.Name));
        game.Press(Key.Escape);
        Assert.True(game.Shows("PAUSED") && !game.Shows("LOW HEALTH"));
    }

    private void Build(Scene scene)
    {
        // A box 1 high centred half a unit down has its top at height 0, level with the point
        // handed to the level kit.
        scene.Add("Ground").Add(new BoxCollider { Center = -Vector3.UnitY / 2, Size = new Vector3(80, 1, 80) });
        screens = new LevelKit(scene, 9, (0, 0, 0)).Screens;
    }
}
