/*
 * Gathers the text by which rules ask for materials, sprites and templates, so that a resource is
 * spelt in one constant and not at each use. A resource that is renamed needs the same change in
 * its value here.
 */
namespace Tobin.Game;

/// <summary>The names of the materials, sprites and templates that the rules ask for.</summary>
public static class ResourceNames
{
    public const string AimCrosshair = "AimCrosshair";
    public const string BlueGlow = "Scenery_Material_BlueGlow";
    public const string Crosshair = "Crosshair";
    public const string ForceField_Damaged = "ForceField_Damaged";
    public const string GameAssets = "GameAssets";
    /// <summary>
    /// The value is longer than the identifier: the glows are stored under Scenery_Material_, so
    /// nameof would give the wrong text.
    /// </summary>
    public const string GreenGlow = "Scenery_Material_GreenGlow";
    public const string ItemDisarm_Flash_Yellow = "ItemDisarm_Flash_Yellow";
    public const string RedGlow = "Scenery_Material_RedGlow";
    public const string YellowGlow = "Scenery_Material_YellowGlow";
    public const string Zombie_Texture_Flash = "Zombie_Texture_Flash";
    public const string Zombie_Texture_Flash_Green = "Zombie_Texture_Flash_Green";
    public const string Zombie_Texture_Flash_Red = "Zombie_Texture_Flash_Red";
    public const string ZombieBoss_AcidEnraged = "ZombieBoss_AcidEnraged";
    public const string ZombieBoss_Enraged = "ZombieBoss_Enraged";
}
