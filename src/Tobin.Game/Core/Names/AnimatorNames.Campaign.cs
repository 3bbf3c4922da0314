/*
 * Animator names for collecting and messages; only the first string starts in lower case.
 */
namespace Tobin.Game;

public static partial class AnimatorNames
{
    public const string IsCollecting = "isCollecting";
    public const string NewMessage = "NewMessage";
}
