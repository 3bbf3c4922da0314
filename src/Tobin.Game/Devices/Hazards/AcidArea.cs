namespace Tobin.Game;

/// <summary>A pool of acid.</summary>
public sealed class AcidArea : HarmfulArea
{
    private const float Damage = 3f;

    protected override bool IsHarmless => base.IsHarmless || Scene.Require<GameManager>().GetIsLevelComplete();

    protected override void Hurt(Player hero, PlayerHealth health)
    {
        var damage = this.HazardResistance() * Damage;
        hero.FlashGreen();

        // The death reports its cause at once, so the mark must be there before the damage is dealt.
        if (damage >= health.GetHealth() && !Store.GetFlag(SaveKeys.HasFirstDeathEventBeenSent)) Store.SetFlag(SaveKeys.FirstDeathByAcid);
        health.TakeDamage(damage);
    }
}
