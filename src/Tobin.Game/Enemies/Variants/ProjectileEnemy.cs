namespace Tobin.Game;

/// <summary>The acid that gathers at a spitting zombie's mouth.</summary>
public sealed class ProjectileEnemy : Component
{
    public Entity? projectileReadyParticle;
    public Entity? projectileFormingParticle;

    public void SetParticleEffectActive() => projectileReadyParticle?.Active = true;

    public void DisableProjectileFormingParticle() => projectileFormingParticle?.Active = false;
}
