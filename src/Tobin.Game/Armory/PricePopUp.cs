namespace Tobin.Game;

/// <summary>Shows for a moment what has just been paid.</summary>
public sealed class PricePopUp : Component
{
    private const float Seconds = 2;

    public required Label text;

    public void Show(int price)
    {
        // Hiding it first ends the wait of an earlier purchase.
        Entity.Active = false;
        Entity.Active = true;
        text.Text = $"-{price}";
        if (Entity.IsLive)
        {
            StartRoutine(EnableWaitDisablePurchasePricePopUp());
        }
    }

    private IEnumerable<Wait> EnableWaitDisablePurchasePricePopUp()
    {
        yield return Wait.RealSeconds(Seconds);
        Entity.Active = false;
    }
}
