/*
 * Animator names for completion and door opening, spelled exactly like their constants.
 */
namespace Tobin.Game;

public static partial class AnimatorNames
{
    public const string Completed = "Completed";
    public const string DoorOpen = "DoorOpen";
}
