/*
 * Turns each entry of GunTable into a template that assembles a gun entity from its model and
 * stats. Build adds the meshes, light, recoil and sounds, then asks ActionOf which firing
 * component the gun needs and copies the numbers into it. The stretched models are kept in Held
 * and shared by later builds of the same gun. HeroBuilder hands All to the player.
 */
using System.Collections.Concurrent;

namespace Tobin.Content;

/// <summary>The eighteen guns as the hero holds and fires them.</summary>
public static class GunTemplates
{
    private const float ShakePerKick = 0.22f;

    // The player sees a gun end on and in Tobin's shadow, so in his hands it is stouter and brighter than in the shop.
    private static readonly Vector3 Bulk = new(1.4f, 1.3f, 1.15f);
    private static readonly Material Polished = new() { Glow = 0.22f };
    /// <summary>
    /// Filled the first time each gun is built. It has to stand up to several threads, since
    /// TobinGame.WarmUp may build levels on a thread of its own.
    /// </summary>
    private static readonly ConcurrentDictionary<ItemType, GunModel> Held = [];

    /// <summary>
    /// Keyed by kind, so two entries in GunTable with the same kind would throw here. Only the
    /// templates are made now; Build runs when one is used.
    /// </summary>
    public static IReadOnlyDictionary<ItemType, Template> All { get; } =
        GunTable.All.ToDictionary(stats => stats.Kind, stats => new Template(stats.Kind.ToString(), gun => Build(gun, stats)));

    private static void Build(Entity gun, GunStats stats)
    {
        var model = Held.GetOrAdd(stats.Kind, kind => GunModels.Of(kind).Stretched(Bulk));
        gun.Tag = stats.Kind.ToString();
        gun.Add(new MeshRenderer { Mesh = model.Body, Material = Polished });
        gun.AddChild("LeftGrip", model.LeftGrip);
        var magazine = gun.AddChild("Magazine", model.MagazineAt);
        magazine.Add(new MeshRenderer { Mesh = model.Magazine, Material = Polished });
        gun.AddChild("MuzzleLight", model.Muzzle).Add(new Light { Color = Palette.Orange, Range = 5f, Intensity = 1.4f, FadeSeconds = 0.1f });
        if (LoopOf(stats.Kind) is { } loop)
        {
            gun.Add(new SoundSource { Clip = loop, Loop = true, Volume = 0.6f });
        }

        // Shake grows in step with the gun's kick: a kick of 2 gives a strength of 0.44.
        gun.Add(new ShakeSource { Strength = stats.Kick * ShakePerKick });
        gun.Add(new WeaponRecoil());
        gun.Add(new RaycastWeapon { weaponName = Item.Stem(stats.Kind), magazine = magazine });

        var action = gun.Add(ActionOf(stats.Kind));
        action.damage = stats.Damage;
        action.fireDelay = stats.FireDelay;
        action.maxAmmo = stats.Magazine;
        action.reloadTime = stats.ReloadTime;
        action.range = stats.Range;
        action.hitEffect = Effects.Hit;
        // The flamethrower takes a flame in place of the tracer, muzzle flash and shells, so the
        // early return leaves those three unset on it.
        if (action is FlamethrowerWeapon flamethrower)
        {
            flamethrower.flameEffect = gun.AddChild(Effects.Flamethrower, model.Muzzle).Require<ParticleEmitter>();
            return;
        }

        action.tracerEffect = Effects.Tracer;
        action.muzzleFlashEffect = gun.AddChild(Effects.MuzzleFlash, model.Muzzle).Require<ParticleEmitter>();
        action.bulletShellEffect = gun.AddChild(Effects.Shell, new Vector3(0.05f, model.Muzzle.Y, 0.1f)).Require<ParticleEmitter>();
    }

    /// <summary>
    /// A kind that isn't listed here fires as a rifle, so a new gun of another sort needs its own
    /// case.
    /// </summary>
    private static WeaponSystem ActionOf(ItemType gun) => gun switch
    {
        ItemType.Revolver_01 or ItemType.Revolver_02 => new RevolverWeapon { kind = gun },
        ItemType.Pistol => new PistolWeapon { kind = gun },
        ItemType.Flamethrower => new FlamethrowerWeapon { kind = gun },
        ItemType.Shotgun_01 or ItemType.Shotgun_02 or ItemType.Hybrid_01 => new ShotgunWeapon { kind = gun },
        _ => new RifleWeapon { kind = gun },
    };

    /// <summary>
    /// Null means that the gun gets no looping SoundSource at all.
    /// </summary>
    private static SoundClip? LoopOf(ItemType gun) => gun switch
    {
        ItemType.SMG_02 => Sfx.LouiseBurst,
        ItemType.SMG_03 => Sfx.DeathWandBurst,
        ItemType.Flamethrower => Sfx.FlamethrowerRoar,
        _ => null,
    };
}
