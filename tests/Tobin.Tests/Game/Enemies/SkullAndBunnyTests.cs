/*
 * Checks how skulls are collected and paid, what an owned backpack adds to them, and how rescued
 * bunnies win a level. Each test builds a Yard, sets the saved keys or the level contents it
 * needs, steps the game and then compares the stored balance or the GameManager's state. Balance
 * reads the player's skull count straight from the store, so what has been paid but not stored
 * would not be seen.
 */
namespace Tobin.Tests;

public sealed class SkullAndBunnyTests
{
    private static readonly Vector3 Near = new(0, 1, 5);

    [Fact]
    public void EachColourFliesToTheHeroAndPaysItsValue()
    {
        using var yard = new Yard();
        // This gold skull lies out of reach throughout and must still be there at the end, which
        // shows that distance decides whether a skull flies.
        var farOff = yard.Scene.Spawn(Skulls.Gold, Yard.FarAway);
        List<int> paid = [];
        foreach (var template in Skulls.All)
        {
            var before = Balance(yard);
            var skull = yard.Scene.Spawn(template, Near);
            // For the first 1.4 seconds the skull must rest exactly where it was dropped; it then
            // has one second to reach him.
            yard.Game.Run(1.4f);
            Assert.Equal(Near, skull.Position);
            yard.Game.RunUntil(() => skull.IsGone, 1);
            paid.Add(Balance(yard) - before);
        }

        Assert.Equal([1, 10, 25, 50, 100, 200], paid);
        // The saved total adds up values, not pieces: 1 + 10 + 25 + 50 + 100 + 200 = 386 from six
        // skulls.
        Assert.Equal(386, yard.Game.Store.GetInt(SaveKeys.SkullsCollected));
        Assert.False(farOff.IsGone);
    }

    [Theory]
    [InlineData(ItemType.Backpack_Small, false, 0.25)]
    [InlineData(ItemType.Backpack_Medium, false, 0.5)]
    [InlineData(ItemType.Backpack_Large, false, 0.75)]
    [InlineData(ItemType.Backpack_XLarge, false, 1)]
    [InlineData(ItemType.Backpack_XLarge, true, 0)]
    public void AnOwnBackpackDoublesItsShareOfPickupsUnlessAKitIsRented(ItemType backpack, bool isRenting, double share)
    {
        using var yard = new Yard(save: store =>
        {
            store.SetInt(SaveKeys.Equipped(backpack), 1);
            store.SetInt(SaveKeys.IsRentingKit, isRenting ? 1 : 0);
        });
        for (var i = 0; i < 2000; i++)
        {
            yard.Kit.Screens.SkullManager.AddSkull(1);
        }

        // Each pickup is worth one, so whatever exceeds 2000 is the number of doubled pickups. A
        // balance near 3000 gives a share of 0.5, and the tolerance allows 60 pickups either way.
        Assert.Equal(share, (Balance(yard) - 2000) / 2000.0, 0.03);
    }

    [Fact]
    public void ASkullThatArrivesAfterTheWinKeepsTheBonus()
    {
        using var yard = new Yard(difficulty: 2);
        yard.Kit.Screens.SkullManager.AddSkull(100);
        var late = yard.Scene.Spawn(Skulls.Blue, Near);
        yard.Kit.GameManager.LevelComplete();
        yard.Game.RunUntil(() => late.IsGone, 2.9f);
        // He had 100 before the win, so the other 110 are the bonus and the late skull together;
        // losing either would show here.
        Assert.Equal(210, Balance(yard));
    }

    [Fact]
    public void SavingEnoughBunniesWinsAndClearsTheZombies()
    {
        using var yard = new Yard(level: 20, populate: kit =>
        {
            kit.BunniesToSave(2, (20, 0, 0), (-20, 0, 0));
            kit.Zombie(Zombies.Regular(1).Rooted(), Yard.FarAway);
        });
        // The array is a copy, so index 1 still means the second bunny after the first has been
        // saved.
        var bunnies = yard.Scene.All<BunnyController>().ToArray();
        yard.Game.Run(2);
        Assert.True(Vector3.Distance(bunnies[0].Entity.Position, new Vector3(20, 0, 0)) > 0.5f, "It should have hopped off.");

        yard.MoveHero(bunnies[0].Entity.Position);
        // One rescue of two moves the counter, pays 10 skulls and does not yet win.
        Assert.Equal(("1/2", 10, false), (yard.Kit.Screens.BunniesText.Text, Balance(yard), yard.Kit.GameManager.GetIsLevelComplete()));
        yard.MoveHero(bunnies[1].Entity.Position);
        Assert.Equal((true, 0), (yard.Kit.GameManager.GetIsLevelComplete(), yard.LiveCount));
    }

    [Fact]
    public void TheBlackBunnyWinsByItself()
    {
        using var yard = new Yard(kit => kit.Scene.Place(Bunnies.Black, Yard.FarAway), level: 22);
        yard.MoveHero(yard.Scene.Require<BunnyController>().Entity.Position);
        Assert.True(yard.Kit.GameManager.GetIsLevelComplete());
    }

    private static int Balance(Yard yard) => yard.Game.Store.GetInt(SaveKeys.PlayerSkullCount);
}
