namespace Tobin.Game;

/// <summary>The reward screen's badge for the first level won with a gun.</summary>
// PENDING campaign
public sealed class WeaponBadges : Component
{
}
