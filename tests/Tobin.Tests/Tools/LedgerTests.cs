namespace Tobin.Tests;

public class LedgerTests
{
    [Theory]
    [InlineData("playerSkullCount", -1, "taken")]
    [InlineData("starCount", 1, "paid twice")]
    [InlineData("pistolPurchased", -1, "lost")]
    public void TheSoakNoticesASaveThatChangesForNoReason(string key, int change, string complaint)
    {
        using var game = new Headless("Armory", Outfit.For(6));
        game.Store.SetInt(SaveKeys.PlayerSkullCount, 100);
        _ = new Ledger(game);
        game.Step(2);
        game.Store.AddInt(key, change);
        Assert.Contains(complaint, Assert.Throws<InvalidOperationException>(() => game.Step()).Message);
    }
}
