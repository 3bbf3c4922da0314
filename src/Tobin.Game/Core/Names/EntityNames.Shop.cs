/*
 * Holds one entity name, whose string starts with a small letter.
 */
namespace Tobin.Game;

public static partial class EntityNames
{
    public const string Image_ExclamationBox = "image_ExclamationBox";
}
