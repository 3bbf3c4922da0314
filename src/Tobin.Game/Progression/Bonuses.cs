namespace Tobin.Game;

/// <summary>What every bonus of the reward screen does when it is collected.</summary>
public static class Bonuses
{
    private const float TextSeconds = 1;

    /// <summary>Adds to the balance, tells the counter and plays the payer's first sound.</summary>
    public static void PayBonus(this Component payer, int skulls)
    {
        payer.Store.AddInt(SaveKeys.PlayerSkullCount, skulls);
        UI_Skull.SetSkullAmountChanged(payer.App, skulls);
        payer.Entity.Get<SoundSource>()?.Play();
    }

    /// <summary>Shows the bonus text for a moment, and then the collect button if one is given.</summary>
    public static IEnumerable<Wait> ShowText(Label? text, CollectBtn? thenShown)
    {
        text?.Entity.SetActive(true);
        yield return Wait.RealSeconds(TextSeconds);
        text?.Entity.SetActive(false);
        thenShown?.Entity.SetActive(true);
    }
}
