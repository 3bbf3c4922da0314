/*
 * Adds the names of the damaged force field and acid-enraged boss.
 */
namespace Tobin.Game;

public static partial class ResourceNames
{
    public const string ForceField_Damaged = "ForceField_Damaged";
    public const string ZombieBoss_AcidEnraged = "ZombieBoss_AcidEnraged";
}
