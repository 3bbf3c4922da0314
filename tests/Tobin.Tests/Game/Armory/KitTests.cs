/*
 * Tests the armory's kits: their price, what putting one on does to the rest of the gear, and how
 * the page opens and closes. A kit is an item with purchase and equip flags of its own, beside
 * those of the things in it, so the tests check both. Tapping a kit only dresses the hero for a
 * preview; the save changes when the kit is bought or equipped.
 */
using static Tobin.Game.ItemType;

namespace Tobin.Tests;

public class KitTests
{
    /// <summary>
    /// The value is the sum of what is not owned yet, and the price is three quarters of it, with
    /// halves rounded to the even number: 2850 gives 2137.5 and so 2138, but 4750 gives 3562.5 and
    /// so 3562. In the last row the two owned things take 950 off the 1375 of Kit_01, and 425 gives
    /// 318.75, so 319.
    /// </summary>
    [Theory]
    [InlineData(Kit_01, 1375, 1031)]
    [InlineData(Kit_02, 1925, 1444)]
    [InlineData(Kit_03, 2850, 2138)]
    [InlineData(Kit_04, 3400, 2550)]
    [InlineData(Kit_05, 4200, 3150)]
    [InlineData(Kit_06, 4750, 3562)]
    [InlineData(Kit_01, 425, 319, Flamethrower, Armour_ShoulderPads_01)]
    public void AKitCostsThreeQuartersOfWhatIsNotOwned(ItemType kit, int value, int price, params ItemType[] owned)
    {
        // The balance is exactly the price, so it must be enough and must end at zero.
        using var game = ArmoryVisit.Open(5, price, [.. owned.Select(item => (SaveKeys.Purchased(item), 1))]);
        game.Tap("Kits");
        game.Tap($"{kit}");
        game.Run(0.5f);
        Assert.Contains($"VALUE: {value}", game.Texts);
        Assert.Equal($"{price}", game.Scene.Require<KitsMenu>().preview.price.text.Text);
        Assert.Empty(UiAudit.Faults(game.Scene));

        game.Tap("button_Purchase");
        game.RunUntilMainScreen();
        Assert.Equal(0, game.Store.GetInt(SaveKeys.PlayerSkullCount));
        Assert.Equal(1, game.Sent("purchasedKit"));
        Assert.All(Kit.Items(kit).Append(kit), item => Assert.True(game.Store.GetFlag(SaveKeys.Purchased(item)) && game.Store.GetFlag(SaveKeys.Equipped(item))));
    }

    [Fact]
    public void AnOwnedKitReplacesTheWornOneAndGivesTheCategoriesBack()
    {
        // The hero wears all of Kit_01 and owns all of Kit_03, so with no skulls he can still
        // change from one to the other.
        using var game = ArmoryVisit.Open(3, 0,
            [.. ArmoryVisit.Wearing([Kit_01, .. Kit.Items(Kit_01)]), (SaveKeys.EquippedItemCount, 5),
                .. Kit.Items(Kit_03).Append(Kit_03).Select(item => (SaveKeys.Purchased(item), 1))]);
        game.Tap("Kits");
        Assert.False(game.CanTap("Kit_05"));
        game.Tap("Kit_03");
        game.Tap("button_Equip");
        game.RunUntilMainScreen();
        Assert.Equal([Kit_03], Item.Kits.Where(kit => game.Store.GetFlag(SaveKeys.Equipped(kit))));
        Assert.Equal((5, 190, 0.9f), (game.Store.GetInt("equippedItemCount"), game.Store.GetInt("maxHealth"), game.Store.GetFloat("enemyDamageResistance")));

        game.BrowseTo(Pouch_Medium);
        game.Tap("button_Unequip");
        // Taking off one thing ends the wearing of the kit as a whole, but the other things stay
        // on.
        Assert.False(game.Store.GetFlag("kit_03Equipped"));
        Assert.True(game.Store.GetFlag("rifle_02Equipped"));
    }

    [Fact]
    public void NothingThatLayUnderTheKitsPageTakesTheSecondClickOfAPurchase()
    {
        // With nothing owned, 1031 skulls just pay for Kit_01.
        using var game = Customer.Open("Armory", (SaveKeys.PlayerSkullCount, 1031), (SaveKeys.LevelReached, 8)).Taps("Kits", "Kit_01");
        // Customer.Open selects level 5, so level 8 has to be selected after it.
        game.App.Shared<LevelLoader.Statics>().SelectOnly(8);
        game.Press(Key.Enter);
        // While the purchase waits for its second press, the main screen's buttons below must not
        // take it.
        Assert.All(["Ready", "BuySuperSpeed", "SuperSpeedAd", "BuyGrenade"], name => Assert.False(game.CanTap(name), name));

        game.Press(Key.Enter);
        game.RunUntilMainScreen();
        Assert.All(["Ready", "Weapons", "BuySuperSpeed"], name => Assert.True(game.CanTap(name), name));
    }

    [Fact]
    public void EscapeClosesTheKitsPageRatherThanTheArmory()
    {
        using var game = ArmoryVisit.Open(1, 0).Taps("Kits");
        game.Press(Key.Escape);
        game.Run(1);
        Assert.Equal(("Armory", false), (game.Scene.Name, game.CanTap("Kit_01")));
    }

    [Theory]
    [InlineData("CloseKits")]
    [InlineData("Armour")]
    public void AKitThatIsOnlyTriedOnComesOffAgain(string wayOut)
    {
        using var game = ArmoryVisit.Open(1, 0, ArmoryVisit.Wearing(Pistol));
        var hero = game.Scene.Require<Tobin_Menu>();
        game.Tap("Kits");
        game.Tap("Kit_02");
        // The preview takes the pistol off too, so the hero shows the kit's things and nothing
        // else. Both sides are sorted because the order doesn't matter.
        Assert.Equal(Kit.Items(Kit_02).Order(), ArmoryStock.All.Where(hero.IsShowing).Order());
        game.Tap(wayOut);
        game.Run(0.5f);
        Assert.Equal([Pistol], ArmoryStock.All.Where(hero.IsShowing));
        Assert.False(game.CanTap("Kit_02"));
    }

    [Fact]
    public void TheTriedOnKitListsItsThingsARowEachWithWhatIsOwnedInRed()
    {
        using var game = ArmoryVisit.Open(5, 0, [(SaveKeys.Purchased(Backpack_Medium), 1), (SaveKeys.Purchased(Shotgun_01), 1)]);
        game.Tap("Kits");
        game.Tap("Kit_03");
        // A second kit is tapped straight after the first, so rows left over from Kit_03 would
        // show up in the list.
        game.Tap("Kit_04");
        game.Run(0.2f);

        var rows = game.Scene.Require<KitItemRows>().Entity.RequireChild("ItemRows").GetAllInChildren<Label>();
        Assert.Equal(Kit.Items(Kit_04).Select(item => Item.GetName(item)), rows.Select(row => row.Text));
        // Rows and items are matched by position, which holds because the line above has checked
        // that they are in the same order.
        Assert.Equal([Shotgun_01, Backpack_Medium], Kit.Items(Kit_04).Where((_, index) => rows[index].Color == Theme.Red));
        Assert.All(rows, row => Assert.Contains(row.Text, game.Texts));
        Assert.Empty(UiAudit.Faults(game.Scene));
    }
}
