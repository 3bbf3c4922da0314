/*
 * Animator names for enemy attacks and states: strings that begin with "is" have a small first
 * letter, the others a capital.
 */
namespace Tobin.Game;

public static partial class AnimatorNames
{
    public const string Blast = "Blast";
    public const string Enraged = "Enraged";
    /// <summary>
    /// The string has an underscore that the constant lacks, so nameof would give a different name.
    /// </summary>
    public const string EnragedAttack = "Enraged_Attack";
    public const string IsAttacking = "isAttacking";
    public const string IsBlasting = "isBlasting";
    public const string IsDetonating = "isDetonating";
    public const string IsEnraged = "isEnraged";
    public const string IsMoving = "isMoving";
    public const string IsProjectiling = "isProjectiling";
    public const string IsRunning = "isRunning";
    public const string IsShielding = "isShielding";
    public const string IsSummoning = "isSummoning";
    public const string IsTerrified = "isTerrified";
    /// <summary>
    /// Underscored too, and not to be confused with isProjectiling.
    /// </summary>
    public const string ZombieProjectile = "Zombie_Projectile";
}
