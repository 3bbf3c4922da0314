/*
 * Holds four voices that other code plays by name. In the boss level OnStart takes them from the
 * entity's sounds by position, so the order of those sounds matters, and starts a growl that
 * repeats every 15 seconds. Elsewhere the fields keep what they were given.
 */
namespace Tobin.Game;

/// <summary>The man on the crane in level 10, and behind the turret in level 25.</summary>
public sealed class Barry : StoryCharacter
{
    private const float FirstGrowl = 5;
    private const float GrowlInterval = 15;
    private const int BossLevel = 25;

    public SoundSource? growlAudio;
    public SoundSource? stage_02Audio;
    public SoundSource? stage_03Audio;
    public SoundSource? breathingAudio;

    public void PlayGrowlAudio()
    {
        // The timer runs from the start of the level, so growls before the battle are dropped
        // here.
        if (Entity.IsLive && Shared<BossBattle.Statics>().bossBattleHasBegun)
        {
            growlAudio?.Play();
        }
    }

    public void PlayStage_02Audio() => stage_02Audio?.Play();

    public void PlayStage_03Audio() => stage_03Audio?.Play();

    public void PlayBreathing() => breathingAudio?.Play();

    protected override void OnStart()
    {
        if (Scene.LevelNumber() != BossLevel)
        {
            return;
        }

        growlAudio = Entity.Sound(0);
        stage_02Audio = Entity.Sound(1);
        stage_03Audio = Entity.Sound(2);
        breathingAudio = Entity.Sound(3);
        CallRepeating(nameof(PlayGrowlAudio), FirstGrowl, GrowlInterval, PlayGrowlAudio);
    }
}
