/*
 * Holds the trigger name that StartMenu sets on its transition animator.
 */
namespace Tobin.Game;

public static partial class AnimatorNames
{
    public const string Start = "Start";
}
