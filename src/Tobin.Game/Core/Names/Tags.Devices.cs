/*
 * Adds device and pickup tags to the partial Tags class. Its parts form one class, so an
 * identifier used here cannot be declared again in another part, though SoundNames may have its
 * own Revolver.
 */
namespace Tobin.Game;

/// <summary>The names that devices and pickups use.</summary>
public static partial class Tags
{
    public const string S_23Bomb = "S_23Bomb";
    public const string Light = "Light";
    public const string WaypointDoor = "WaypointDoor";
    public const string PressurePlate = "PressurePlate";
    public const string EntranceContainer = "EntranceContainer";
    public const string LaserTrigger = "LaserTrigger";
    public const string LargeLootBox = "LargeLootBox";
    public const string Revolver = "Revolver";
    public const string Grenade = "Grenade";
    public const string Barrier = "Barrier";
    public const string Supplies = "Supplies";
}
