/*
 * Gathers the animator strings for enemies, devices, the hero, the armory and the menus, in
 * alphabetical order of the constants. Code refers to a constant while the string is what the
 * animator receives, so a constant can be renamed freely but its string cannot. The two often
 * differ in case or underscores.
 */
namespace Tobin.Game;

/// <summary>The animator parameters, states and events that the rules use.</summary>
public static class AnimatorNames
{
    public const string Blast = "Blast";
    public const string Completed = "Completed";
    public const string DoorOpen = "DoorOpen";
    public const string Enraged = "Enraged";
    /// <summary>
    /// The underscore belongs to the string alone.
    /// </summary>
    public const string EnragedAttack = "Enraged_Attack";
    public const string EquipClicked = "equipClicked";
    public const string FrontClose = "FrontClose";
    /// <summary>
    /// Starts with a capital, as InputY does, unlike most of the hero's strings.
    /// </summary>
    public const string InputX = "InputX";
    public const string InputY = "InputY";
    public const string IsActivated = "isActivated";
    public const string IsArmed = "isArmed";
    public const string IsAttacking = "isAttacking";
    public const string IsBlasting = "isBlasting";
    public const string IsCollecting = "isCollecting";
    public const string IsDead = "isDead";
    public const string IsDetonating = "isDetonating";
    public const string IsEnraged = "isEnraged";
    public const string IsJumping = "isJumping";
    public const string IsKnockedback = "isKnockedback";
    public const string IsLevelComplete = "isLevelComplete";
    public const string IsMoving = "isMoving";
    /// <summary>
    /// The only constant beginning with Is whose string keeps the capital I; "isOpen" would be
    /// another name.
    /// </summary>
    public const string IsOpen = "IsOpen";
    public const string IsOutOfTime = "isOutOfTime";
    public const string IsProjectiling = "isProjectiling";
    public const string IsRunning = "isRunning";
    public const string IsShielding = "isShielding";
    public const string IsSummoning = "isSummoning";
    public const string IsTerrified = "isTerrified";
    public const string IsUp = "isUp";
    public const string NewMessage = "NewMessage";
    public const string Open = "Open";
    public const string PurchaseClicked = "purchaseClicked";
    public const string PurchaseConfirmed = "purchaseConfirmed";
    public const string RearClose = "RearClose";
    public const string ReloadSpeed = "reloadSpeed";
    /// <summary>
    /// The hero's actions here and in SuperSpeed and ThrowGrenade use lower case with underscores.
    /// </summary>
    public const string ReloadWeapon = "reload_weapon";
    public const string Start = "Start";
    public const string SuperSpeed = "super_speed";
    public const string ThrowGrenade = "throw_grenade";
    /// <summary>
    /// Both words are capitalised around the underscore.
    /// </summary>
    public const string ZombieProjectile = "Zombie_Projectile";
}
