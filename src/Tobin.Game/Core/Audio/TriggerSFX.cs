namespace Tobin.Game;

/// <summary>A volume that starts the sounds of nearby things when the hero walks in, and makes passing zombies groan.</summary>
public sealed class TriggerSFX : Component
{
    public List<SoundSource> playSounds = [];
    public List<TriggerSFX> nextTriggers = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Get<Player>() is not null)
        {
            playSounds.ForEach(PlayUnlessDead);
            nextTriggers.ForEach(next => next.Entity.SetActive(true));
            Entity.Active = false;
        }

        if (other.Entity.Get<EnemyAgent>() is not null)
        {
            PlayUnlessDead(other.Entity.Get<SoundSource>());
        }
    }

    private static void PlayUnlessDead(SoundSource? source)
    {
        if (source is { Entity.IsGone: false } && source.Entity.Tag != Tags.DeadEnemy)
        {
            source.Play();
        }
    }
}
