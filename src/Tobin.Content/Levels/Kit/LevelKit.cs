namespace Tobin.Content;

/// <summary>The set that every level shares, and the ways in which a level adds to it.</summary>
public sealed partial class LevelKit
{
    private const float CueRange = 40;

    // Things wake in the order they are added: the controller clears the last attempt before anything reads it,
    // and an opening shot has hidden the countdown before that can start.
    public LevelKit(Scene scene, int number, Xyz heroStart, float heroYaw = 0)
    {
        Scene = scene;
        SoundTable.AddManagerTo(scene);
        GameManager = AddGameManager(number);
        Cameras = AddCameraManager();
        Countdown = scene.Add("Countdown").Add<CountdownController>();
        Hero = HeroBuilder.Add(scene, heroStart.Vector, heroYaw);
        Screens = LevelScreens.Add(scene);

        Cameras.countdownController = Countdown;
        Cameras.playerController = Hero.Controller;
        MountKillCamera();
        if (number != 1)
        {
            scene.Add("Post Processing").Add<PostEffects>();
        }
    }

    public Scene Scene { get; }

    public GameManager GameManager { get; }

    public CameraManager Cameras { get; }

    public CountdownController Countdown { get; }

    public HeroRig Hero { get; }

    public LevelScreens Screens { get; }

    /// <summary>An invisible trigger box that stands on a point of the ground.</summary>
    public Entity Zone(string name, Xyz at, Xyz size, string tag = Tags.Untagged)
    {
        var zone = Scene.Add(name, at.Vector);
        zone.Tag = tag;
        zone.Add(new BoxCollider { Center = new Vector3(0, size.Y / 2, 0), Size = size.Vector, IsTrigger = true });
        return zone;
    }

    /// <summary>Zones along the way that each play a sound from somewhere near, once, and then arm the next.</summary>
    public void SoundCues(SoundClip clip, params (Entity Zone, Xyz From)[] cues)
    {
        TriggerSFX? previous = null;
        foreach ((var zone, var from) in cues)
        {
            var source = Scene.Add(clip.Name, from.Vector).Add(new SoundSource { Clip = clip, Range = CueRange });
            var cue = zone.Add(new TriggerSFX { playSounds = [source] });
            zone.Active = previous is null;
            previous?.nextTriggers.Add(cue);
            previous = cue;
        }
    }

    private GameManager AddGameManager(int number)
    {
        var entity = Scene.Add(EntityNames.GameManager);
        entity.Add(new DestroyAllEnemies { destroyAllEnemiesEffect = Effects.Poof });
        return entity.Add(new GameManager
        {
            levelToUnlock = number + 1,
            destroyBunnyEffect = Effects.Poof,
            destroyLootBoxEffect = Effects.Poof,
        });
    }
}
