/*
 * Animator names for opening, closing, raising and activating; Open and IsOpen are separate
 * strings, and only isUp and isActivated start in lower case.
 */
namespace Tobin.Game;

/// <summary>The names that devices and pickups use.</summary>
public static partial class AnimatorNames
{
    public const string FrontClose = "FrontClose";
    public const string RearClose = "RearClose";
    public const string Open = "Open";
    public const string IsOpen = "IsOpen";
    public const string IsUp = "isUp";
    public const string IsActivated = "isActivated";
}
