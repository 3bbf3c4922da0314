using static Tobin.Content.TurretModels;

namespace Tobin.Content;

/// <summary>Puts Barry and his turret into a level.</summary>
public static class BossKit
{
    /// <summary>Five volleys, so that it breaks during the battle's opening shots.</summary>
    private const float FenceHealth = 150f;
    private const float TurretRange = 15f;

    /// <summary>Barry raises a new force field for each stage; without one a stage would be over before his pause for breath is.</summary>
    private static readonly (BossBattle.Stage Stage, float Health, Color Tint)[] Fields =
    [
        (BossBattle.Stage.WaitingToStart, 600, Palette.Cyan),
        (BossBattle.Stage.Stage_2, 700, Palette.Yellow),
        (BossBattle.Stage.Stage_3, 800, Palette.Magenta),
    ];

    private static readonly Template Bullet = new("TurretBullet", bullet =>
    {
        bullet.ShowMesh(TurretModels.Bullet).CastsShadow = false;
        bullet.Add(new TurretBullet { impactEffect = Effects.Hit });
    });

    /// <summary>
    /// The whole battle: the turret (8 across with its force field), the fence that it must have a clear line to, the zone that brings
    /// it in and, after that, the zone that starts the fight, with an arrow over it. It sets both alternate shots and the title card.
    /// </summary>
    public static BossBattle Boss(this LevelKit kit, Xyz at, float yaw, Xyz fenceAt, (Xyz At, Xyz Size) revealZone, (Xyz At, Xyz Size) battleZone)
    {
        var site = kit.Scene.Add(EntityNames.Turret, at, yaw);
        site.ShowMesh(Emplacement);
        site.AddChild("Plinth").SolidBlock((3.4f, 0.35f, 3.4f));
        var turret = AddTurret(site);
        var fence = kit.Scene.Add(EntityNames.WeakFence, fenceAt, Rotations.YawOf(at.Vector - fenceAt.Vector));
        AddFence(fence);

        kit.Zone("Turret trigger", revealZone.At, revealZone.Size).Add(new TurretTrigger { turret = turret, barry = turret.turretBarry });
        var start = kit.Zone("Boss trigger", battleZone.At, battleZone.Size).Add<BossTrigger>().Entity;
        kit.AlternateShots(
            new Shot(fence.ToWorld(new Vector3(-5.5f, 3f, -4.5f)), Vector3.Lerp(at, fenceAt, 0.6f) + Vector3.UnitY * 1.5f, 50),
            CountdownKit.Showing(site, (4.5f, 3.8f, 8.5f), (-1.8f, 1.9f, 1f)));
        kit.IntroduceBoss();

        var director = kit.Scene.Add("BossBattle");
        director.Add(new SoundSource { Clip = Sfx.BossTheme, Loop = true, Volume = 0.6f });
        var battle = director.Add(new BossBattle
        {
            turret = turret,
            barry = turret.turretBarry.Require<Barry>(),
            arrowEffect = start.EffectPart(Effects.Arrow, scale: 1.5f, isShown: false),
        });
        BossBar.Add(kit.Screens.Hud, turret, [.. Fields.Select(field => AddField(site, battle, field.Stage, field.Health, field.Tint))]);
        return battle;
    }

    private static ForceField AddField(Entity site, BossBattle battle, BossBattle.Stage stage, float health, Color tint)
    {
        var bubble = site.AddChild("ForceField", Vector3.UnitY * 1.2f);
        HeldBack.Until(bubble, () => battle.turret.Entity.IsLive && battle.stage >= stage);
        var field = ForceFields.Add(bubble, FieldRadius);
        field.health = health;
        bubble.GetInChildren<MeshRenderer>(includeInactive: true)?.Material = ForceFields.Humming with { Tint = tint.WithAlpha(0.17f) };
        bubble.Add(new BoundTo(battle.turret.Entity));
        return field;
    }

    private static Turret AddTurret(Entity site)
    {
        var gun = site.AddChild("Gun");
        gun.Active = false;
        gun.Tag = Tags.Turret;
        gun.Layer = Layers.Enemy;
        gun.ShowMesh(Pedestal);
        gun.Add(new CapsuleCollider { Radius = 1.35f, Height = 3.2f, Center = Vector3.UnitY * 1.6f });
        gun.Speaker(Sfx.TurretShot);

        var head = gun.MeshPart("GunHead", Head, (0, PivotHeight, 0)).Entity;
        head.Tag = Tags.Turret;
        var gunner = head.AddChild(Characters.BarryGunner, Footplate);
        gunner.Active = false;

        // The barrels toe in, so that both volleys meet a man at a usual fighting distance.
        Entity[] muzzles = [.. new[] { -1f, 1f }.Select(side => head.AddChild("FirePoint", new Vector3(BarrelOffset * side, 0, MuzzleReach), -2.4f * side))];
        foreach (var muzzle in muzzles)
        {
            muzzle.Add(new Light { Color = Palette.Orange, Range = 7 });
        }

        var aftermath = site.AddChild("Aftermath");
        aftermath.Active = false;
        aftermath.ShowMesh(Wreck);
        aftermath.EffectPart(Effects.Fire, (0, 1, 0));
        aftermath.EffectPart(Effects.Smoke, (0, 2, 0));
        aftermath.AddChild(Characters.BarryScared, new Vector3(-1.3f, 0.35f, 1.7f), 35);

        return gun.Add(new Turret
        {
            range = TurretRange,
            partToRotate = head,
            pfBullet = Bullet,
            firePoints = muzzles,
            muzzleFlashEffects = [.. muzzles.Select(muzzle => muzzle.EffectPart(Effects.MuzzleFlash, scale: 3).Require<ParticleEmitter>())],
            bulletShellEffects = [head.EffectPart(Effects.Shell, (1, 0.3f, 0.4f), scale: 2).Require<ParticleEmitter>()],
            explodeEffect = Effects.BigExplosion,
            turretBarry = gunner,
            scaredBarry = aftermath,
        });
    }

    private static void AddFence(Entity fence)
    {
        fence.ShowMesh(HazardModels.Boards(4, 2.3f, "SAFE SPOT"));
        fence.Add(new Body { IsKinematic = true, Mass = 6 });
        fence.SolidBlock((4, 2.3f, 0.4f));
        fence.Add(new WeakFence { health = FenceHealth });
    }
}
