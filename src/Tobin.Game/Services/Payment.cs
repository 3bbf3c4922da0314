namespace Tobin.Game;

/// <summary>The parameters by which an event says how something was paid for.</summary>
public static class Payment
{
    public static (string Key, object Value)[] BySkulls => [(EventNames.BoughtParameter, true), (EventNames.RewardedParameter, false)];

    public static (string Key, object Value)[] ByAdvert => [(EventNames.BoughtParameter, false), (EventNames.RewardedParameter, true)];
}
