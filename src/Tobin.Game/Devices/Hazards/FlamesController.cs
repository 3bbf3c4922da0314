/*
 * Takes half a point, scaled by HazardResistance, at each hit that HarmfulArea lets through, and
 * flashes the hero red.
 */
namespace Tobin.Game;

/// <summary>A patch of fire.</summary>
public sealed class FlamesController : HarmfulArea
{
    private const float Damage = 0.5f;

    protected override void Hurt(Player hero, PlayerHealth health)
    {
        health.TakeDamage(this.HazardResistance() * Damage);
        hero.FlashRed();
    }
}
