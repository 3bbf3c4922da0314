/*
 * Pays the hero for touching the bunny. His first contact gives skulls, plays the feedback,
 * destroys the bunny and raises the saved count that BunnyCounter checks against its goal. An
 * obstacle only drops the current walk point, so the inherited wandering draws another.
 */
namespace Tobin.Game;

/// <summary>A bunny that the hero saves by touching it.</summary>
public sealed class BunnyController : WanderingBunny
{
    /// <summary>A blue skull's worth, and shown as one.</summary>
    private const int Reward = SkullColours.Blue;

    private bool bunnyCollected;

    public bool GetIsBunnyCollected() => bunnyCollected;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == Tags.Player && !bunnyCollected)
        {
            Rescue(other.Entity.Get<Player>());
        }
        else if (other.Entity.Tag == Tags.Obstacle)
        {
            DropWalkPoint();
        }
    }

    private void Rescue(Player? hero)
    {
        var skullManager = Scene.Find<SkullManager>();
        bunnyCollected = true;
        Scene.Find<AudioManager>()?.Play(SoundNames.Bunny_Collect);
        // AddSkull goes first because it decides the doubling that the pop-up started by
        // RunCoroutine shows.
        skullManager?.AddSkull(Reward);
        hero?.Flash();
        skullManager?.RunCoroutine(Reward);
        hero?.PlayAbsorbEffect();
        if (Entity.Name == EntityNames.BlackBunny)
        {
            Scene.Find<GameManager>()?.LevelComplete();
        }

        Entity.Destroy();
        Shared<BunnyCounter.Statics>().bunniesSavedCount++;
    }
}
