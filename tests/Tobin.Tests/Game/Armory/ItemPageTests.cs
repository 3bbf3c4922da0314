/*
 * Plays through the armory's item pages as a player would, by taps and keys, and checks the save,
 * the hero's looks and the events sent. Most tests open a visit with a rank, a balance and perhaps
 * some saved values, browse to an item and press the purchase button twice, since the first press
 * only asks for confirmation. RunUntilMainScreen then waits for the armory to come back to its
 * categories. Other tests cover backing out, badges, comparison bars, knockback and the way into a
 * level.
 */
using static Tobin.Game.ItemType;

namespace Tobin.Tests;

public class ItemPageTests
{
    private const string Buy = "button_Purchase";

    [Theory]
    [InlineData(Revolver_02, Hybrid_02, "purchasedWeapon", "Weapon")]
    [InlineData(Backpack_Small, Pouch_Large, "purchasedStorage", "itemName")]
    [InlineData(Helmet_Hat_01, Armour_SpikePads, "purchasedArmour", "itemName")]
    [InlineData(Skill_CriticalShot, Skill_HealthRegen, "purchasedSkill", "itemName")]
    public void EveryItemIsBoughtTakenOffAndPutOnByTapping(ItemType first, ItemType last, string purchaseEvent, string parameter)
    {
        using var game = ArmoryVisit.Open(rank: 7, skulls: 50000);
        var hero = game.Scene.Require<Tobin_Menu>();
        // Steps through the enum by number, so each group's items must stay next to each other in
        // ItemType, with the first and last named in the data.
        for (var item = first; item <= last; item++)
        {
            var before = Skulls(game);
            game.BrowseTo(item);
            Assert.Equal(item, game.Armory().armoryItemManager.Shown);
            Assert.Empty(UiAudit.Faults(game.Scene));
            game.Tap(Buy);
            game.Tap("CONFIRM");
            Assert.True(game.Store.GetFlag(SaveKeys.Purchased(item)), "It is owned as soon as it is paid for.");
            Assert.Equal(before - Item.GetCost(item), Skulls(game));
            Assert.Equal($"{item}", game.Events.Last(sent => sent.Name == purchaseEvent).Parameters[parameter]);
            game.RunUntilMainScreen();
            // Buying also puts the item on, and what was worn from the same group comes off, so
            // just this one may show.
            Assert.Equal([item], Item.InGroup(Item.Group(item)).Where(hero.IsShowing));

            game.BrowseTo(item);
            game.Tap("button_Unequip");
            game.Step();
            Assert.False(hero.IsShowing(item));
            game.TapWhenReady("button_Equip", 1);
            game.RunUntilMainScreen();
            Assert.Equal([item], Item.InGroup(Item.Group(item)).Where(worn => game.Store.GetFlag(SaveKeys.Equipped(worn))));
        }

        // One item of each group is still worn after its round, and the saved count must agree
        // with what the hero shows.
        Assert.Equal(ArmoryStock.All.Count(hero.IsShowing), game.Store.GetInt(SaveKeys.EquippedItemCount));
    }

    [Fact]
    public void OneSkullTooFewChangesNothingAndEscapeBacksOutAStepAtATime()
    {
        // The pistol costs 250, so 249 is the highest balance that must be refused.
        using var game = ArmoryVisit.Open(1, 249);
        game.BrowseTo(Pistol);
        // The first Enter asks for confirmation and the second tries to pay.
        game.Press(Key.Enter);
        game.Press(Key.Enter);
        Assert.True(game.Shows("NOT ENOUGH SKULLS"));
        Assert.False(game.CanTap(Buy));
        Assert.Equal((249, false), (Skulls(game), game.Store.GetFlag("pistolPurchased")));

        game.Tap("CloseNotice");
        game.Run(0.5f);
        Assert.True(game.CanTap("CONFIRM"));
        // Closing the notice left the purchase at its confirmation. The first Escape goes back
        // from there to the plain offer and the next one closes the category.
        game.Press(Key.Escape);
        Assert.True(game.CanTap("BUY NOW"));
        Assert.Equal(0, game.Armory().armoryCam.Zoom);

        // The second press comes before the category has had time to close, and must not count as
        // leaving the armory.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Run(1);
        Assert.True(game.CanTap("Weapons"), "A double click closes the category and no more.");
        Assert.True(game.Store.GetFlag("revolver_01Equipped"), "Nobody leaves the weapons unarmed.");
        game.Press(Key.Escape);
        game.RunUntilScene("SelectLevelMenu", 1);
    }

    [Theory]
    [InlineData("Weapons")]
    [InlineData("Kits")]
    [InlineData("MoreSkulls")]
    public void AMenuLeftOpenOnOneVisitDoesNotMisleadTheExitOnTheNext(string menu)
    {
        using var game = ArmoryVisit.Open(1, 0).Taps(menu);
        // Loads the armory again in the same running app, so whatever the first visit left in
        // shared state is still there.
        Loader.Load(game.App, Loader.Scene.Armory);
        game.Run(1);
        game.Tap("Exit");
        game.RunUntilScene("SelectLevelMenu", 1);
    }

    [Fact]
    public void TheExitClosesTheSkullWindowAndNothingElse()
    {
        // The skull window lies over the weapons page. Exit must close the window alone, so the
        // advert button goes and the page's arrow can be tapped again.
        using var game = ArmoryVisit.Open(1, 0).Taps("Weapons", "MoreSkulls", "Exit");
        Assert.Equal((false, true), (game.CanTap("SkullAd"), game.CanTap("button_NextItem")));
    }

    [Fact]
    public void HammeringTheButtonsPaysOnceAndEndsOnTheMainScreen()
    {
        using var game = ArmoryVisit.Open(1, 1000);
        // Two categories are tapped with no wait between them, and the test goes on with whichever
        // one opens.
        game.Tap("Weapons");
        game.Tap("Armour");
        game.RunUntil(() => game.Armory().OpenMenu is not null);
        game.BrowseTo(Pistol);
        game.Tap(Buy);
        game.Tap(Buy);
        // These keys fall in the time after payment, when the page is closing. Any of them taken
        // as a new purchase would show in the balance.
        for (var presses = 0; presses < 5; presses++)
        {
            game.Press(Key.Enter);
            game.Press(Key.Escape);
            game.Press(Key.Right);
        }

        game.RunUntilMainScreen();
        // One pistol at 250 from 1000 leaves 750; a second payment would leave 500.
        Assert.Equal(750, Skulls(game));
        Assert.All(["Exit", "Ready", "Weapons", "Armour", "Kits"], name => Assert.True(game.CanTap(name), name));
        Assert.False(game.CanTap(Buy));
    }

    [Fact]
    public void RankCoversThePurchaseAndANewTierIsAnnouncedUntilItHasBeenSeen()
    {
        using var game = ArmoryVisit.Open(3, 9000);
        var badge = game.Scene.FindNamed("Skills")?.RequireChild("image_NewIcon") ?? throw new InvalidOperationException();
        Assert.True(badge.Active);
        game.BrowseTo(Skill_CriticalShot);
        Assert.True(game.Shows("NEW"));

        // This skill needs rank 4, so at rank 3 the purchase is refused although 9000 skulls would
        // pay for it.
        game.BrowseTo(Skill_Deadly);
        game.Press(Key.Enter);
        game.Press(Key.Enter);
        Assert.True(game.Shows("RANK 4"));
        Assert.Equal(9000, Skulls(game));
        // Looking at an item that is still locked must not use up its announcement.
        Assert.False(game.Store.Has("HasShownNewDeadlySkillIcon"));

        game.BrowseTo(Skill_CriticalShot);
        Assert.False(game.Shows("NEW"));
        // The default of 9 tells a stored zero from a missing key, so the count must really have
        // been written down to 0.
        Assert.Equal(0, game.Store.GetInt("rank3ItemsToUnlockCount_skills", 9));
        game.Tap("Exit");
        game.RunUntilMainScreen();
        Assert.False(badge.Active);
    }

    [Theory]
    [InlineData(2, "")]
    [InlineData(3, "Weapons Armour Storage Skills")]
    [InlineData(6, "Weapons Armour Storage")]
    public void BadgesFollowTheRank(int rank, string badged)
    {
        using var game = ArmoryVisit.Open(rank, 0);
        // The names are joined in the order of the category buttons, so the data must list them in
        // that order; no badge gives an empty text.
        Assert.Equal(badged, string.Join(' ', game.Armory().categoryButtons.Where(button => button.newImage.Active).Select(button => button.Entity.Name)));
    }

    [Fact]
    public void BarsCompareTheEquippedGunWithEveryGunButItself()
    {
        using var game = ArmoryVisit.Open(1, 0, ArmoryVisit.Wearing(Pistol));
        game.BrowseTo(Rifle_01);
        var bars = game.Scene.Require<WeaponsMenu>().currentWeaponSliders;
        // A bar is four sections that fill one after another: 1, 0.25, 0, 0 is one and a quarter
        // sections, and 1, 1, 1, 0.5 is three and a half.
        Assert.Equal([1, 0.25f, 0, 0], bars[0].Select(section => section.slider.Value));
        Assert.Equal([1, 1, 1, 0.5f], bars[3].Select(section => section.slider.Value));
        game.BrowseTo(Pistol);
        // With the equipped gun itself on the page there is nothing to compare, so each section
        // must be empty.
        Assert.All(bars.SelectMany(row => row), section => Assert.Equal(0, section.slider.Value));
    }

    [Fact]
    public void EveryGunsKnockbackIsBoughtInOneClickAndAllAreWornTogether()
    {
        // Every gun is owned from the start, and 3600 skulls pay for eighteen knockbacks at 200
        // each, so the balance must end at exactly zero.
        using var game = ArmoryVisit.Open(7, 18 * 200, [.. Item.Guns.Select(gun => (SaveKeys.Purchased(gun), 1))]);
        foreach (var gun in ArmoryStock.Weapons)
        {
            game.BrowseTo(gun);
            game.Tap("button_KnockbackPurchase");
            Assert.False(game.CanTap("button_KnockbackPurchase"));
            Assert.True(game.Store.GetFlag($"knockback_{Item.Stem(gun)}Purchased"), "It is owned as soon as it is paid for.");
            Assert.Equal($"Knockback_{gun}", game.Events.Last(sent => sent.Name == "receivedKnockback").Parameters["Weapon"]);
            game.TapWhenReady("button_KnockbackUnequip", 1);
            Assert.False(game.Store.GetFlag($"knockback_{Item.Stem(gun)}Equipped"));
            game.TapWhenReady("button_KnockbackEquip", 1);
        }

        Assert.Equal(0, Skulls(game));
        // Checked again after the loop, because putting on one gun's knockback must not take off
        // another's.
        Assert.All(Item.Guns, gun => Assert.True(game.Store.GetFlag($"knockback_{Item.Stem(gun)}Equipped")));
    }

    [Fact]
    public void WhatIsBoughtIsWhatTheHeroHasInTheNextLevel()
    {
        using var game = ArmoryVisit.Open(7, 9000);
        foreach (var item in (ItemType[])[Rifle_03, Helmet_Riot, Skill_Toughness])
        {
            game.BrowseTo(item);
            // One button carries both steps, so the second tap on the same name is the
            // confirmation.
            game.Tap(Buy);
            game.Tap(Buy);
            game.RunUntilMainScreen();
        }

        // The level starts from the save that the purchases wrote, which is how the gear gets
        // there.
        game.Restart("S_5");
        game.RunCountdown();
        Assert.Equal(Rifle_03, game.Scene.Require<ActiveWeapon>().GetActiveWeapon()?.Entity.Require<WeaponSystem>().kind);
        Assert.Equal(250, game.Scene.Require<PlayerHealth>().maxHealth);
    }

    [Fact]
    public void ALongRangeLevelSendsAFlamethrowerBackToTheWeapons()
    {
        using var game = ArmoryVisit.Open(1, 0, [(SaveKeys.LevelReached, 8), .. ArmoryVisit.Wearing(Flamethrower)]);
        game.Tap("Ready");
        game.TapWhenReady("CloseNotice", 1);
        // Closing the notice leaves the player among the weapons with a gun on show that he can
        // equip. Once he has it on, Ready leads to the level's dialogue.
        game.TapWhenReady("button_Equip", 1);
        game.RunUntilMainScreen();
        Assert.True(game.CanTap("Armour"));
        game.Tap("Ready");
        game.RunUntilScene("Dialogue_Lv8", 2);
    }

    private static int Skulls(Headless game) => game.Store.GetInt(SaveKeys.PlayerSkullCount);
}
