/*
 * Adds the resource names for the hero's two crosshairs and the flashes shown in plain, green and
 * red variants.
 */
namespace Tobin.Game;

public static partial class ResourceNames
{
    public const string AimCrosshair = "AimCrosshair";
    public const string Crosshair = "Crosshair";
    public const string Zombie_Texture_Flash = "Zombie_Texture_Flash";
    public const string Zombie_Texture_Flash_Green = "Zombie_Texture_Flash_Green";
    public const string Zombie_Texture_Flash_Red = "Zombie_Texture_Flash_Red";
}
