/*
 * Entity names for message bubbles and campaign images; the first letter's case varies, as in
 * Image_Locked and image_NewIcon.
 */
namespace Tobin.Game;

public static partial class EntityNames
{
    public const string BubbleBackground = "background";
    public const string BubbleText = "text";
    public const string Image_Locked = "Image_Locked";
    public const string Image_NewIcon = "image_NewIcon";
}
