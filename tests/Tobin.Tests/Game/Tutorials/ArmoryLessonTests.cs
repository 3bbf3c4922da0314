/*
 * Walks through the Armory lessons of levels 2 to 5 as a player who does nothing but tap where the
 * arrow points. Arrive opens a lesson with the gear that fits its stage, and FollowArrows taps
 * until Ready has been pressed or its taps run out. The tests then check that the level's dialogue
 * was reached, also after quitting halfway or with gear missing.
 */
using static Tobin.Game.ItemType;

namespace Tobin.Tests;

public class ArmoryLessonTests
{
    [Theory]
    [InlineData(2, "Armour", "Tutorial_02_HatMenuDisplayed Tutorial_02_ClickedHatPurchaseButton Tutorial_02_HatBought")]
    [InlineData(3, "Weapons", "Tutorial_03_PistolMenuDisplayed Tutorial_03_ClickedPistolPurchaseButton Tutorial_03_PistolBought")]
    [InlineData(4, "Weapons", "Tutorial_04_PistolMenuDisplayed Tutorial_04_PistolKnockbackReceived")]
    [InlineData(5, "Kits", "Tutorial_05_KitsMenuDisplayed Tutorial_05_RandomPremiumKitGenerated")]
    public void APennilessPlayerWhoFollowsTheArrowsReachesTheLevel(int stage, string way, string steps)
    {
        using var game = Arrive(stage);
        Assert.False(game.CanTap(way), "The first moments are deaf.");
        game.Run(1.1f);
        // Of the six main buttons only the one that the lesson is about may answer, so the player
        // cannot wander off.
        Assert.Equal([way], ((string[])["Weapons", "Armour", "Storage", "Skills", "Kits", "Ready"]).Where(game.CanTap));
        while (game.CanTap("NextMessage"))
        {
            Assert.Empty(UiAudit.Faults(game.Scene));
            game.Press(Key.Enter);
        }

        FollowArrows(game);
        Assert.Equal($"Dialogue_Lv{stage}", game.Scene.Name);
        Assert.Equal(0, game.Store.GetInt(SaveKeys.PlayerSkullCount));
        string[] funnel = [$"Tutorial_0{stage}_ArmoryReached", .. steps.Split(' '), $"Tutorial_0{stage}_ReadyBtnDisplayed"];
        // Other events are filtered out first, so this checks that the lesson's steps were sent
        // once each and in this order.
        Assert.Equal(funnel, game.Events.Select(sent => sent.Name).Where(funnel.Contains));
    }

    [Fact]
    public void MaryAsksHimToKeepOnTheHatThatHeWears()
    {
        using var game = Arrive(2);
        game.Run(1.1f);
        while (game.CanTap("NextMessage"))
        {
            game.Press(Key.Enter);
        }

        FollowArrows(game);
        // The line is somewhere in the dialogue, so it taps on for at most 12 messages; if it
        // never comes, the check below fails.
        for (var tap = 0; tap < 12 && !game.Shows("keep the hat on"); tap++)
        {
            game.TapWhenReady("Next", 5);
        }

        Assert.True(game.Shows("keep the hat on"));
        Assert.True(game.TobinWears(Helmet_Hat_01));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void QuittingAfterAnyTapLeavesAWayOn(int stage)
    {
        // Quits after 0 to 3 taps in stages 2 and 3, and after 0 to 2 in the later ones.
        for (var taps = 0; taps < (stage < 4 ? 4 : 3); taps++)
        {
            using var game = Arrive(stage);
            FollowArrows(game, taps);
            game.Restart("Armory");
            // The level is chosen again after the restart, as the choice lives in shared state and
            // not in the save.
            game.App.Shared<LevelLoader.Statics>().SelectOnly(stage);
            FollowArrows(game);
            Assert.Equal($"Dialogue_Lv{stage}", game.Scene.Name);
            // Two visits to the lesson may report the arrival only once.
            Assert.Equal(1, game.Sent($"Tutorial_0{stage}_ArmoryReached"));
        }
    }

    [Theory]
    [InlineData(2, "hat_01Purchased")]
    [InlineData(3, "pistolPurchased")]
    [InlineData(4, "revolver_01Equipped")]
    [InlineData(4, "pistolPurchased knockback_pistolPurchased")]
    [InlineData(4, "pistolPurchased knockback_pistolPurchased knockback_pistolEquipped")]
    public void GearThatIsMissingOrPutAwayDoesNotTrapThePlayer(int stage, string keys)
    {
        using var game = ArmoryVisit.OpenLesson(stage, 0, [.. keys.Split(' ').Select(key => (key, 1))]);
        FollowArrows(game);
        Assert.Equal($"Dialogue_Lv{stage}", game.Scene.Name);
    }

    private static Headless Arrive(int stage) => ArmoryVisit.OpenLesson(stage, 0, ArmoryVisit.Wearing(stage > 3 ? Pistol : Revolver_01));

    /// <summary>Taps whichever button carries an arrow, until the Armory is left or the taps are used up.</summary>
    private static void FollowArrows(Headless game, int taps = 8)
    {
        // Asked anew on every call, since the arrow moves on as the lesson proceeds; a hidden
        // arrow does not count.
        Button? Pointed() => game.TappableButtons.Find(button => button.Entity.Children.Any(child => child is { Name: "HintArrow", Active: true }));

        for (var tap = 0; tap < taps; tap++)
        {
            game.RunUntil(() => Pointed() is not null, 8);
            var button = Pointed() ?? throw new InvalidOperationException();
            game.Tap(button);
            if (button.Entity.Name == "Ready")
            {
                // Ready ends the lesson and no further arrow comes, so this gives the scene time
                // to change and stops. Running out of taps ends quietly, which is what quitting
                // halfway relies on.
                game.Run(1.5f);
                return;
            }

            game.Run(0.4f);
        }
    }
}
