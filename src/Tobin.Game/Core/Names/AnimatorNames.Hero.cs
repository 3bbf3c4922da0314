/*
 * Animator names for the hero's movement, states and actions, in a mix of letter styles, so each
 * string has to be copied as it stands.
 */
namespace Tobin.Game;

public static partial class AnimatorNames
{
    public const string InputX = "InputX";
    public const string InputY = "InputY";
    public const string IsJumping = "isJumping";
    public const string IsDead = "isDead";
    public const string IsLevelComplete = "isLevelComplete";
    public const string IsOutOfTime = "isOutOfTime";
    public const string IsKnockedback = "isKnockedback";
    public const string ReloadSpeed = "reloadSpeed";
    /// <summary>
    /// Underscored, while reloadSpeed is not; changing the case of the constant's name does not
    /// give the string.
    /// </summary>
    public const string ReloadWeapon = "reload_weapon";
    public const string SuperSpeed = "super_speed";
    public const string ThrowGrenade = "throw_grenade";
}
