/*
 * Assembles the hero in a scene and returns a HeroRig with the handles that the rest of the level
 * needs. Add makes the body and its look first, then the camera pole with its two views, and last
 * the components for health, guns, grenades and coffee. The order matters, because later steps are
 * given parts that earlier ones made: the hands, the aim view and a single WeaponAnimationEvents
 * shared by shooting, reloading and throwing.
 */
namespace Tobin.Content;

/// <summary>Puts Tobin in a level with his rules, his gear and the camera over his shoulder.</summary>
public static class HeroBuilder
{
    public const float WalkingSpeed = 4.8f;
    public const int FollowPriority = 10;
    /// <summary>
    /// One above FollowPriority, so that the aim view outranks the follow view while both are
    /// active.
    /// </summary>
    public const int AimPriority = 11;

    /// <summary>
    /// Divided by the axis units per pixel to get TouchMove's speed in degrees per axis unit. At
    /// 0.05 units a pixel, say, the speed would be 2.4, and one pixel would still turn 0.12
    /// degrees.
    /// </summary>
    private const float MouseDegreesPerPixel = 0.12f;
    private const float PoleHeight = 1.6f;

    public static HeroRig Add(Scene scene, Vector3 position, float yaw = 0f)
    {
        var hero = scene.Add(EntityNames.Player, position, yaw);
        hero.Tag = Tags.Player;
        hero.Layer = Layers.Player;
        hero.Add(new CharacterMover());
        var look = Cast.Tobin(hero);

        // Both views follow this pole, and FadeWhenCrowded measures the camera's distance from it,
        // so changing its height moves the picture and the fading together.
        var pole = hero.AddChild("CameraPole", Vector3.UnitY * PoleHeight);
        var touchMove = scene.Add("TouchMove").Add(new TouchMove
        {
            Tobin = hero,
            CameraPole = pole,
            speed = MouseDegreesPerPixel / TouchMove.MouseAxisPerPixel,
            weight = 0.35f,
        });
        var camera = Camera.AddTo(scene, pole.Position - pole.Forward, pole.Position);
        var follow = AddView(pole, "FollowCamera", FollowPriority, new Vector3(0.85f, 0.2f, -3.8f), 55f);
        var aim = AddView(pole, "AimCamera", AimPriority, new Vector3(0.85f, 0.16f, -2.7f), 36f);
        // The follow view has the picture at first; PlayerController is given this entity as its
        // aim camera.
        aim.Entity.Active = false;
        pole.Add(new FadeWhenCrowded(hero, camera));

        var events = look.Hands.Entity.Add(new WeaponAnimationEvents());
        AddBody(hero, look, events, aim);
        AddGunHand(hero, look, events);
        hero.Add(new ThrowGrenade { rigController = look.Hands, animationEvents = events, grenadePf = HeroTemplates.Grenade, _grenadeSpawn = look.GrenadeSpawn });
        AddCoffee(hero, look);
        return new HeroRig(hero, touchMove, camera, follow, aim);
    }

    /// <summary>
    /// The view is an entity of the scene, not a child of the pole, and is tied to it only through
    /// Follow.
    /// </summary>
    private static VirtualCamera AddView(Entity pole, string name, int priority, Vector3 offset, float fieldOfView) =>
        pole.Scene.Add(name).Add(new VirtualCamera
        {
            Priority = priority,
            Follow = pole,
            Offset = offset,
            FieldOfView = fieldOfView,
            AvoidWalls = true,
            BlendSeconds = 0.2f,
        });

    private static void AddBody(Entity hero, TobinRig look, WeaponAnimationEvents events, VirtualCamera aim)
    {
        hero.Add(new PlayerInputs());
        hero.Add(new Player
        {
            guns = GunTemplates.All,
            wornItems = look.Wear,
            absorbEffect = hero.AddChild(Effects.Absorb).Require<ParticleEmitter>(),
            levelCompleteEffect = hero.AddChild(Effects.Confetti).Require<ParticleEmitter>(),
        });
        // The hero carries several SoundSources, so each component keeps the one that Add
        // returned; a search by type could not tell them apart.
        hero.Add(new PlayerController
        {
            MoveSpeed = WalkingSpeed,
            aimVirtualCamera = aim.Entity,
            animationEvents = events,
            rigController = look.Hands,
            superSpeedSound = hero.Add(new SoundSource { Clip = Sfx.CoffeeRush, Loop = true }),
        });
        hero.Add(new PlayerHealth
        {
            healthPackEffect = hero.AddChild(Effects.Heal).Require<ParticleEmitter>(),
            healthPackSound = hero.Add(new SoundSource { Clip = Sfx.HealthPackUsed }),
        });
    }

    private static void AddGunHand(Entity hero, TobinRig look, WeaponAnimationEvents events)
    {
        // The aim point and the shot origin belong to the scene rather than to the hero, so his
        // turning doesn't carry them along. The point starts 20 units ahead of him.
        var aimPoint = hero.Scene.Add("CrosshairTarget", hero.Position + hero.Forward * 20f);
        var shotOrigin = hero.Scene.Add("WeaponRaycastOrigin");
        shotOrigin.Add(new WeaponRaycastOrigin());
        aimPoint.Add(new CrosshairTarget());
        look.Aim.Target = aimPoint;
        var holder = hero.Add(new ActiveWeapon
        {
            crosshairTarget = aimPoint,
            weaponParent = look.GunSocket,
            weaponRaycastOrigin = shotOrigin,
            rigController = look.Hands,
        });
        hero.Add(new ReloadWeapon { rigController = look.Hands, animationEvents = events, activeWeapon = holder, leftHand = look.LeftHand });
    }

    private static void AddCoffee(Entity hero, TobinRig look)
    {
        var cup = look.LeftHand.AddChild("CoffeeCup");
        cup.Add(new MeshRenderer { Mesh = HeroProps.Cup });
        // The cup in his hand stays hidden at first. The one he tosses is a separate entity, made
        // from HeroTemplates.Cup.
        cup.Active = false;
        hero.Add(new SuperSpeed
        {
            coffeeCup = cup,
            pf_CoffeeCup = HeroTemplates.Cup,
            slurpSound = hero.Add(new SoundSource { Clip = Sfx.Slurp }),
            exhaleSound = hero.Add(new SoundSource { Clip = Sfx.Exhale }),
        });
    }
}
