/*
 * Counts a price up by 25 a frame over at most its last 500 skulls. A price of 1200 runs 700, 725
 * and on to 1200; a price of 60 runs 0, 25, 50, 60.
 */
namespace Tobin.Game;

/// <summary>A price that counts up the last of its skulls.</summary>
public sealed class PriceLabel : Component
{
    private const int growthRate = 25;
    private const int CountedSkulls = 500;

    public required Label text;

    private int skullPrice;
    private int skullPriceStart;
    private int? shown;

    public void CountTo(int price)
    {
        skullPrice = price;
        skullPriceStart = Math.Max(0, price - CountedSkulls);
        Show();
    }

    protected override void OnFrame()
    {
        Show();
        skullPriceStart = Math.Min(skullPrice, skullPriceStart + growthRate);
    }

    private void Show()
    {
        // Rewrites the text only when the number changes, so a finished count leaves the label
        // alone.
        if (shown != skullPriceStart)
        {
            shown = skullPriceStart;
            text.Text = $"{skullPriceStart}";
        }
    }
}
