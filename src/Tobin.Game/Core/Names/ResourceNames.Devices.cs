/*
 * Names the flash, glow and enraged-boss resources that devices and pickups ask for, as part of
 * the shared ResourceNames class.
 */
namespace Tobin.Game;

/// <summary>The names that devices and pickups use.</summary>
public static partial class ResourceNames
{
    public const string ZombieBoss_Enraged = "ZombieBoss_Enraged";
    public const string ItemDisarm_Flash_Yellow = "ItemDisarm_Flash_Yellow";
    /// <summary>
    /// The four glow identifiers leave out the Scenery_Material_ prefix that the values carry.
    /// </summary>
    public const string GreenGlow = "Scenery_Material_GreenGlow";
    public const string YellowGlow = "Scenery_Material_YellowGlow";
    public const string BlueGlow = "Scenery_Material_BlueGlow";
    public const string RedGlow = "Scenery_Material_RedGlow";
}
