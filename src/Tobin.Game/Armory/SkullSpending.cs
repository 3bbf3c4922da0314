namespace Tobin.Game;

/// <summary>The till that every shop shares.</summary>
public static class SkullSpending
{
    public static int GetSkullAmount(App app) => app.Store.GetInt(SaveKeys.PlayerSkullCount);

    /// <summary>Takes the price from the balance and tells the scene's counter, or changes nothing and returns false.</summary>
    public static bool TrySpendSkullAmount(App app, int price)
    {
        var skullAmount = GetSkullAmount(app);
        if (skullAmount < price)
        {
            app.Log.Write("Not enough skulls!");
            return false;
        }

        app.Log.Write($"Price: {price}, you have {skullAmount}, therefore, you can afford it. Purchasing...");
        skullAmount -= price;
        app.Store.SetInt(SaveKeys.PlayerSkullCount, skullAmount);
        app.Log.Write($"New skull amount: {skullAmount}");
        UI_Skull.SetSkullAmountChanged(app, -price);
        return true;
    }
}
