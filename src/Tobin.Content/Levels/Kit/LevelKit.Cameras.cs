namespace Tobin.Content;

public sealed partial class LevelKit
{
    /// <summary>
    /// Places the two alternate cameras. The rules decide when they are used: for the opening shots of levels 3, 4, 9, 10, 12
    /// and 16, at a two-shot trigger, when a countdown runs out, and before and (the second) after the boss battle.
    /// </summary>
    public void AlternateShots(Shot first, Shot? second = null)
    {
        Frame(Cameras.alternateCam1, first);
        Frame(Cameras.alternateCam2, second ?? first);
    }

    /// <summary>Shows both alternate shots when the hero walks in, and then takes a blocker out of the zombies' way.</summary>
    public Entity TwoShotTrigger(Xyz at, Xyz size, Entity? blocker = null) =>
        Zone("Two-shot trigger", at, size).Add(new AlternateCameraTrigger { navMeshBlocker = blocker }).Entity;

    /// <summary>
    /// Hides a zombie until a "Cutscene" wave or an <see cref="IntroductionTrigger"/> brings it on, with a close-up and its title card.
    /// Give it ten metres to walk and four free in front. Its friends join only the one time that the introduction plays.
    /// </summary>
    public void Introduce(Introduction introduction, Entity zombie, params Entity[] friends)
    {
        Cameras.Entity.Tag = Tags.IntroductionClip(introduction.Clip);
        GameManager.cutSceneEnemy = zombie;
        zombie.Active = false;
        Cameras.cutsceneSpawnEnemies.AddRange(friends);
        Cameras.cutsceneSpawnEnemies.SetActive(false);
        Cameras.cutsceneCam.Entity.Add(new CloseUpDolly(zombie, introduction.Height));
        TitleCard.Add(Screens.Overlay, Cameras, introduction);
    }

    public Entity IntroductionTrigger(Xyz at, Xyz size) => Zone("Cut-scene trigger", at, size, Tags.CutScene);

    /// <summary>The boss's title card. It covers the right of the second alternate shot, so keep the turret to the left.</summary>
    public void IntroduceBoss() => TitleCard.Add(Screens.Overlay, Cameras, Introduction.Boss);

    private void Frame(VirtualCamera camera, Shot shot)
    {
        shot.Aim(camera);
        camera.Entity.Require<ShotLetterbox>().Caption = shot.Caption;
    }

    private CameraManager AddCameraManager()
    {
        var entity = Scene.Add("CameraManager");
        VirtualCamera AddCamera(string name, float blend) => entity.AddChild(name).Add(new VirtualCamera { BlendSeconds = blend });
        var cameras = entity.Add(new CameraManager
        {
            killCam = AddCamera("Kill camera", 1.2f),
            cutsceneCam = AddCamera("Cut-scene camera", 0.6f),
            alternateCam1 = AddCamera("Alternate camera 1", 1),
            alternateCam2 = AddCamera("Alternate camera 2", 1),
        });
        entity.Add<EnemyIntroductionClip>();
        entity.Add<AlternateCamera>();

        var letterboxes = Scene.Canvas("Letterboxes", order: 4);
        cameras.alternateCam1.Entity.Add(new ShotLetterbox(letterboxes));
        cameras.alternateCam2.Entity.Add(new ShotLetterbox(letterboxes));
        return cameras;
    }

    private void MountKillCamera()
    {
        var camera = Cameras.killCam;
        camera.Follow = Hero.Entity.AddChild("Kill camera mount", new Vector3(0, 1.2f, 0));
        camera.Offset = new Vector3(2.4f, 1.8f, -2.2f);
        camera.Drift = new Vector3(0.3f, 0.5f, 0);
        camera.LookAt = Hero.Entity;
        camera.LookOffset = new Vector3(0, 0.5f, 0);
        camera.AvoidWalls = true;
    }
}
