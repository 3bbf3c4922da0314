namespace Tobin.Game;

public static partial class SaveKeys
{
    public const string HasTutorial_04_PistolKnockbackBoughtCustomEventBeenSent = "hasTutorial_04_PistolKnockbackBoughtCustomEventBeenSent";
    public const string HasTutorial_05_KitsMenyDisplayedCustomEventBeenSent = "hasTutorial_05_KitsMenyDisplayedCustomEventBeenSent";

    /// <summary>The sent flag of an event whose flag is named after it.</summary>
    public static string HasCustomEventBeenSent(string eventName) => $"has{eventName}CustomEventBeenSent";
}
