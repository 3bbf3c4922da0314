/*
 * Adds the GameAssets name to the shared set of resource names.
 */
namespace Tobin.Game;

public static partial class ResourceNames
{
    public const string GameAssets = "GameAssets";
}
