/*
 * Adds the tags of the advert buttons to Tags. The skull purchase has two, one with the suffix
 * _InLevel, so the two buttons can be told apart by tag alone.
 */
namespace Tobin.Game;

public static partial class Tags
{
    public const string PurchaseSkullAdButton = "PurchaseSkullAdButton";
    public const string PurchaseSkullAdButton_InLevel = "PurchaseSkullAdButton_InLevel";
    public const string GrenadeAdButton = "GrenadeAdButton";
    public const string SkillAdButton = "SkillAdButton";
    public const string KnockbackAdButton = "KnockbackAdButton";
    public const string HealthPackAdButton = "HealthPackAdButton";
    public const string KitAdButton = "KitAdButton";
    public const string DoubleSkullAdButton = "DoubleSkullAdButton";
}
