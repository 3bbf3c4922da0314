/*
 * Deals 3 damage times the saved hazard resistance at each call of Hurt, and counts as harmless
 * once the level is complete.
 */
namespace Tobin.Game;

/// <summary>A pool of acid.</summary>
public sealed class AcidArea : HarmfulArea
{
    private const float Damage = 3f;

    protected override bool IsHarmless => base.IsHarmless || Scene.Require<GameManager>().GetIsLevelComplete();

    protected override void Hurt(Player hero, PlayerHealth health)
    {
        hero.FlashGreen();
        health.TakeDamage(this.HazardResistance() * Damage);
        // Health is read after the damage, so this catches the hit that kills.
        if (health.GetHealth() <= 0f && !Store.GetFlag(SaveKeys.HasFirstDeathEventBeenSent))
        {
            Store.SetFlag(SaveKeys.FirstDeathByAcid);
        }
    }
}
