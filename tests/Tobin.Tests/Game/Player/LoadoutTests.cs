/*
 * Checks what the saved items turn into when a level opens: maximum health, resistances, the gun
 * in hand and the things he wears, and also the spelling of the saved keys. The tests fill a store
 * through Wearing, open a bare level with it and compare the scene and the store. Health and
 * resistances are worked out anew from the worn items, so saved results do not count.
 */
using static Tobin.Game.ItemType;
using static Tobin.Tests.FiringRange;

namespace Tobin.Tests;

public class LoadoutTests
{
    [Theory]
    [InlineData(170f, 1f, 1f, Helmet_Hat_01)]
    [InlineData(170f, 0.25f, 0.95f, Helmet_GasMask, Armour_ShoulderPads_01)]
    [InlineData(225f, 0.5f, 1f, Helmet_Hat_03, Helmet_Riot)]
    [InlineData(195f, 1f, 0.75f, Skill_Toughness, Armour_SpikePads)]
    public void WornGearSetsHealthAndResistancesWhateverWasSaved(float health, float hazard, float enemy, params ItemType[] worn)
    {
        // The saved maximum of 999 is wrong on purpose; it must be replaced by what the gear
        // gives.
        using var game = BareLevel.Open(24, Wearing(worn).With("maxHealth", 999));

        Assert.Equal(health, game.Health().currentHealth);
        Assert.Equal(hazard, game.Store.GetFloat("hazardResistance"));
        Assert.Equal(enemy, game.Store.GetFloat("enemyDamageResistance"));
    }

    [Fact]
    public void ARentedKitReplacesHisOwnGearButNotHisSkills()
    {
        var store = Wearing(Pistol, Helmet_Riot, Skill_Toughness)
            .With("isRentingKit", 1)
            .With("hybrid_02_Rental_Equipped", 1)
            .With("armyHelmet_Rental_Equipped", 1);
        using var game = BareLevel.Open(24, store);

        Assert.Equal(Hybrid_02, game.Gun().kind);
        // Toughness alone makes 195, so it still counts, and the other 30 come with the rented
        // kit.
        Assert.Equal(225f, game.Health().maxHealth);
        Assert.Equal(0.75f, game.Store.GetFloat("hazardResistance"));
        Assert.NotNull(game.Scene.FindNamed(WornItems.For(Helmet_Army).Name));
        Assert.Null(game.Scene.FindNamed(WornItems.For(Helmet_Riot).Name));
    }

    [Fact]
    public void HeStartsUnarmedInTheFirstLevelOnly()
    {
        using var first = BareLevel.Open(1, Wearing(Pistol));
        using var later = BareLevel.Open(24, Wearing());

        // He has a pistol equipped, and the first level still gives him no weapon. On the later
        // level he owns nothing and gets the revolver.
        Assert.Null(first.Scene.Find<WeaponSystem>());
        Assert.Equal(Revolver_01, later.Gun().kind);
    }

    [Fact]
    public void TheCatalogueBuildsTheSavedKeysAsTheyAreSpelt()
    {
        // The catalogue must hold one row for each item type, in the order of the enum's values.
        Assert.Equal(Enum.GetValues<ItemType>(), Item.Catalogue.Select(row => row.Type));
        // These spellings are uneven: lower case here, the word order turned round in the icon
        // keys. A store finds a value by its exact key, so tidying one up would lose what players
        // have saved under it.
        Assert.Equal("knockback_smg_02Equipped", SaveKeys.Equipped(Item.KnockbackOf(SMG_02)));
        Assert.Equal(
            ["HasShownNewSMG_02Icon", "HasShownNewXLargeBackpackIcon", "HasShownNewHealthRegenSkillIcon"],
            new[] { SMG_02, Backpack_XLarge, Skill_HealthRegen }.Select(SaveKeys.HasShownNewIcon));
        Assert.Equal(("rank5PremiumItemsToUnlockCount_armour", 2), (SaveKeys.ItemsToUnlockCount(Helmet_Army), Item.TierSize(Helmet_Army)));
        // Tiered items share counters, and all their rows together must come to 15 different keys.
        Assert.Equal(15, Item.Catalogue.Where(row => row.IsTiered).DistinctBy(row => SaveKeys.ItemsToUnlockCount(row.Type)).Count());
        Assert.Equal((0, "PEA-SHOOTER"), (Item.GetCost((ItemType)71), Item.GetName(Skill_CriticalShot)));
    }
}
