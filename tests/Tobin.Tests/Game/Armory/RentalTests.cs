/*
 * Plays the armory's kit rental through a headless game, paying with adverts or skulls, and checks
 * the outcome in the saved flags as well as in the buttons on screen. Customer.Open or
 * ArmoryVisit.Open sets up the save, taps and simulated seconds move the game on, and Rented reads
 * back which rental flags are set. Restart loads a scene again on the same store, which is how
 * progress kept between visits is told apart from progress kept in memory.
 */
namespace Tobin.Tests;

public sealed class RentalTests
{
    [Fact]
    public void TwoAdvertsOnTwoVisitsRentAKitThatTheHeroWearsAndDoesNotOwn()
    {
        using var game = Customer.Open("Armory").Taps("Kits");
        game.WatchAdvert("KitAdButton");
        game.Restart("Armory");
        game.Taps("Kits");
        // One advert has been counted before the restart, so the text read from the fresh menu
        // shows that the count was saved.
        Assert.Equal("x1", game.Scene.Require<KitsMenu>().premiumRentalVideoCountRemainingText?.Text);

        game.WatchAdvert("KitAdButton");
        // The draw is still running after 2.8 seconds, so nothing may be rented yet and Ready
        // stays locked. Three more seconds see it finished.
        game.Run(2.8f);
        Assert.Empty(Rented(game));
        Assert.False(game.CanTap("Ready"));
        game.Run(3);

        Assert.Equal(Rented(game), Item.Guns.Concat(Item.Worn).Where(game.Scene.Require<Tobin_Menu>().IsShowing).ToHashSet());
        // The 1000 skulls are untouched because adverts paid, and the count of adverts still to
        // watch is back at 2 for the next rental.
        Assert.Equal((1000, 2), (game.Skulls(), game.Store.GetInt("PremiumRentalVideoCountRemaining")));
        Assert.DoesNotContain(Item.Rentals, item => game.Store.GetFlag(SaveKeys.Purchased(item)) || game.Store.GetFlag(SaveKeys.Equipped(item)));
        Assert.Equal((true, false, false), (game.CanTap("Ready"), game.CanTap("Kits"), game.CanTap("Weapons")));
    }

    [Theory]
    [InlineData(0, 7 * 2 * 2 * 2)]
    [InlineData(1, 5 * 2 * 2)]
    public void EveryDrawIsOneGunOneHelmetAndOnePairOfPads(int isLesson, int differentKits)
    {
        using var game = Customer.Open("Armory", ("tutorialActive_5", isLesson));
        HashSet<string> kits = [];
        // If the 56 kits were equally likely, 600 draws would miss one of them about once in a
        // thousand runs.
        for (var draw = 0; draw < 600; draw++)
        {
            game.Scene.Require<Tobin_Menu>().GenerateRandomPremiumKit();
            var kit = Rented(game);
            // This compares sequences, so it also relies on Item.Rentals listing guns before
            // helmets and helmets before pads. The backpack is filtered out because a kit may come
            // without one.
            Assert.Equal([ItemGroup.Weapon, ItemGroup.Head, ItemGroup.Shoulder], kit.Select(Item.Group).Where(group => group != ItemGroup.Backpack));
            Assert.True(isLesson == 0 || (kit.Contains(ItemType.Backpack_XLarge) && !kit.Overlaps([ItemType.Shotgun_02, ItemType.Rifle_05])));
            kits.Add(string.Join(' ', kit));
        }

        Assert.Equal(differentKits, kits.Count);
    }

    [Fact]
    public void AKitThatIsPaidForSurvivesQuittingDuringTheDraw()
    {
        using var game = Customer.Open("Armory").Taps("Kits", "RentKit");

        game.Restart("Armory");

        // The price of 500 has left the balance of 1000, so the kit must already be saved although
        // the draw was cut off.
        Assert.Equal((500, 1), (game.Skulls(), game.Store.GetInt("isRentingKit")));
        Assert.InRange(Rented(game).Count, 3, 4);
    }

    [Fact]
    public void ChangingGunsForALongRangeLevelDoesNotOfferASecondRental()
    {
        using var game = ArmoryVisit.Open(
            1, 500, [("levelReached", 8), ("isRentingKit", 1), ("smg_03_Rental_Equipped", 1), .. ArmoryVisit.Wearing(ItemType.Flamethrower)]);

        game.Taps("Ready", "CloseNotice", "button_Equip").RunUntilMainScreen();

        Assert.Equal((true, false), (game.CanTap("Ready"), game.CanTap("Kits")));
    }

    [Theory]
    [InlineData("Armory")]
    [InlineData("SelectLevelMenu")]
    public void HandingBackTheFirstKitEndsItsLessonAndOpensTheArmory(string scene)
    {
        using var game = Customer.Open(
            scene, ("isKitsIntroduced", 0), ("tutorialActive_5", 1), ("timeToReturnTutorialPremiumRental", 1), ("isRentingKit", 1), ("smg_03_Rental_Equipped", 1));

        // Two quick clicks must still count as one return, which the single sent event below
        // confirms.
        game.DoubleClick("ReturnKit");
        game.Run(1);

        Assert.Empty(Rented(game));
        Assert.All((string[])["isRentingKit", "tutorialActive_5", "timeToReturnTutorialPremiumRental"], key => Assert.Equal(0, game.Store.GetInt(key)));
        Assert.Equal((1, 1, false), (game.Store.GetInt("isKitsIntroduced"), game.Sent("Tutorial_05_PremiumRentalReturned"), game.CanTap("ReturnKit")));
        // The buttons belong to the armory, so the condition passes without looking at them when
        // the scene is the level select.
        Assert.All((string[])["Kits", "Weapons", "Ready", "MoreSkulls"], button => Assert.True(scene != "Armory" || game.CanTap(button), button));
    }

    private static HashSet<ItemType> Rented(Headless game) => [.. Item.Rentals.Where(item => game.Store.GetFlag(SaveKeys.RentalEquipped(item)))];
}
