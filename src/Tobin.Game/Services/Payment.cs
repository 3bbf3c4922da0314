namespace Tobin.Game;

/// <summary>The parameters by which an event says how something was paid for.</summary>
public static class Payment
{
    public static (string Key, object Value)[] BySkulls => [("Bought", true), ("Rewarded", false)];

    public static (string Key, object Value)[] ByAdvert => [("Bought", false), ("Rewarded", true)];
}
