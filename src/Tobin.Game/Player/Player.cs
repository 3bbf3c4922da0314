/*
 * Prepares the hero and routes what touches him. OnCreate reads the loadout and saves its stats,
 * and OnStart uses that loadout to equip a gun and show the worn pieces and skills. From then on,
 * trigger contacts go by tag to the level, doors, hazards or cutscene, and particle contacts cost
 * health at most once per lock period. The flashes share one HeroFlash, which holds the materials
 * to restore, and the three end poses share one method that also drops the gun.
 */
namespace Tobin.Game;

/// <summary>The hero: dresses and arms him, turns what he walks into into level events, and strikes his poses.</summary>
public sealed class Player : Component
{
    private const float ParticleDamage = 35f;
    private const float ParticleDamageLockSeconds = 5f;
    private const float ShockHeight = 1.2f;
    private const float FlashSeconds = 0.2f;
    private const float GreenFlashSeconds = 0.5f;
    private const float RedFlashSeconds = 1.5f;

    public IReadOnlyDictionary<ItemType, Template> guns = new Dictionary<ItemType, Template>();

    /// <summary>Gives the entities that show a worn item or a skill on the hero.</summary>
    public Func<ItemType, IEnumerable<Entity>>? wornItems;
    public LevelWindow? levelWindow;
    public ParticleEmitter? absorbEffect;
    public ParticleEmitter? levelCompleteEffect;

    private Loadout? loadout;
    private LevelSystem? levelSystem;
    private bool isTakingParticleDamage;

    private HeroFlash Skin => field ??= new HeroFlash(Entity);

    public void AddExperience(int experience) => levelSystem?.AddExperience(experience);

    /// <summary>Puts a new gun of this kind in his hands.</summary>
    public void Equip(ItemType gun)
    {
        var held = Shared<ItemPickup.Statics>();
        held.hasWeapon = true;
        held.heldKind = gun;
        // The table needs a template for the kind asked for; a plain Dictionary throws on a
        // missing key.
        Entity.Get<ActiveWeapon>()?.Equip(Scene.Spawn(guns[gun], Entity.Position, Entity.Rotation).Require<RaycastWeapon>());
    }

    public void Flash() => FlashFor(ResourceNames.Zombie_Texture_Flash, FlashSeconds);

    public void FlashGreen() => FlashFor(ResourceNames.Zombie_Texture_Flash_Green, GreenFlashSeconds);

    public void FlashRed() => FlashFor(ResourceNames.Zombie_Texture_Flash_Red, RedFlashSeconds);

    /// <summary>
    /// Unlike the flashes, this schedules no reset, so the red stays until ResetColor runs.
    /// </summary>
    public void TurnRed() => Skin.Show(App.Resources.Get<Material>(ResourceNames.Zombie_Texture_Flash_Red));

    public void ResetColor() => Skin.Clear();

    public void PlayDieAnimation() => StrikeEndPose(AnimatorNames.IsDead);

    public void PlayLevelCompleteAnimation() => StrikeEndPose(AnimatorNames.IsLevelComplete);

    public void PlayOutOfTimeAnimation() => StrikeEndPose(AnimatorNames.IsOutOfTime);

    public void PlayAbsorbEffect() => absorbEffect?.Play();

    public void PlayLevelCompleteEffect() => levelCompleteEffect?.Play();

    public void ResetParticleAttack() => isTakingParticleDamage = false;

    // The stats are saved this early because health, zombies and hazards all read them as they start.
    protected override void OnCreate()
    {
        Shared<Statics>().tutorialCutsceneTriggered = false;
        Shared<ItemPickup.Statics>().hasWeapon = false;
        // Level 1 gives a gun only from a rental, so Gun is otherwise null and OnStart equips
        // nothing; on other levels the plain revolver fills in when none is marked.
        loadout = Loadout.Read(Store, startsUnarmed: Scene.LevelNumber() == 1);
        var stats = loadout.Stats;
        Store.SetInt(SaveKeys.MaxHealth, stats.MaxHealth);
        Store.SetFloat(SaveKeys.HazardResistance, stats.HazardResistance);
        Store.SetFloat(SaveKeys.EnemyDamageResistance, stats.EnemyDamageResistance);
    }

    protected override void OnStart()
    {
        levelSystem = new LevelSystem(App);
        levelWindow?.SetLevelSystemNonAnimated(levelSystem);
        if (loadout is null)
        {
            return;
        }

        if (loadout.Gun is { } gun)
        {
            Equip(gun);
        }

        // Skills show regardless. Worn items depend on ShowsWorn, but their protection was already
        // saved in OnCreate.
        foreach (var item in loadout.Skills.Concat(loadout.ShowsWorn ? loadout.Worn : []))
        {
            foreach (var piece in wornItems?.Invoke(item) ?? [])
            {
                piece.Active = true;
            }
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Entity.Tag)
        {
            case Tags.Waypoint:
                Scene.Find<GameManager>()?.LevelComplete();
                Scene.FindTagged(Tags.WayPointMarker)?.Active = false;
                // Switched off so that the same waypoint does not complete the level twice.
                other.Entity.Active = false;
                break;
            case Tags.CutScene:
                EnterCutscene(other.Entity);
                break;
            // The hazard is looked up among the parents, as the touched collider may sit below it;
            // without one the contact is ignored.
            case Tags.ElectricalHazard when other.Entity.GetInParents<ElectricalHazard>() is { } hazard:
                hazard.ExplosionDamage(Entity.Position, hazard.GetDamage());
                hazard.SetExplosionEffects(Entity.Position + Entity.Up * ShockHeight);
                break;
            case Tags.CloseDoors:
                Log("All doors closed!");
                CloseAllDoors();
                other.Entity.Get<Collider>()?.Enabled = false;
                break;
        }
    }

    protected override void OnParticleContact(Entity emitter)
    {
        if (emitter.Tag == Tags.EnragedFlameParticle)
        {
            return;
        }

        if (!isTakingParticleDamage)
        {
            // The saved value is a multiplier, so lower protects more: with a difficulty of 1 and
            // a value of 0.5, the damage passed on is 17.5 instead of 35.
            var resistance = Store.GetFloat(SaveKeys.EnemyDamageResistance, 1f);
            Entity.Get<PlayerHealth>()?.TakeDamage(Difficulty.Saved(Store) * (resistance * ParticleDamage));
            isTakingParticleDamage = true;
            CallLater(nameof(ResetParticleAttack), ParticleDamageLockSeconds, ResetParticleAttack);
        }

        // Contacts during the lock cost nothing but still flash.
        FlashGreen();
    }

    private void EnterCutscene(Entity trigger)
    {
        if (Scene.LevelNumber() != 1)
        {
            Scene.Find<CameraManager>()?.PlayCutscene();
            Scene.Find<GameManager>()?.SetCutSceneEnemyActive(true);
            trigger.Destroy();
            return;
        }

        // Level 1 only raises a flag for its tutorial and shuts the doors; the colliders go off so
        // that the trigger does not fire again.
        Shared<Statics>().tutorialCutsceneTriggered = true;
        CloseAllDoors();
        foreach (var collider in trigger.GetAll<Collider>())
        {
            collider.Enabled = false;
        }
    }

    private void CloseAllDoors()
    {
        foreach (var door in Scene.All<DoorAnims>())
        {
            door.CloseDoor();
        }
    }

    private void FlashFor(string material, float seconds)
    {
        // HeroFlash records materials only when its list is empty, so a flash over another still
        // restores his own and not the first flash's colour.
        Skin.Show(App.Resources.Get<Material>(material));
        CallLater(nameof(ResetColor), seconds, ResetColor);
    }

    private void StrikeEndPose(string parameter)
    {
        // Each part is optional, so a hero without an animator still loses his aim rig and his
        // gun.
        Entity.Get<Animator>()?.SetBool(parameter, true);
        Entity.GetInChildren<AimRig>()?.Enabled = false;
        Entity.Get<ActiveWeapon>()?.Drop();
    }

    /// <summary>What the first level's tutorial watches for.</summary>
    public sealed class Statics
    {
        public bool tutorialCutsceneTriggered;
    }
}
