/*
 * Animator names for equipping and buying, whose strings start in lower case unlike their
 * constants.
 */
namespace Tobin.Game;

public static partial class AnimatorNames
{
    public const string EquipClicked = "equipClicked";
    public const string IsArmed = "isArmed";
    public const string PurchaseClicked = "purchaseClicked";
    public const string PurchaseConfirmed = "purchaseConfirmed";
}
