/*
 * Adds the ReadyBtn tag to the constants that Tags shares.
 */
namespace Tobin.Game;

public static partial class Tags
{
    public const string ReadyBtn = "ReadyBtn";
}
