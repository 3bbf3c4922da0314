/*
 * Saves that the hero has walked through one of a level's two checkpoints, and at the next start
 * sets up levels 17 and 22 to match. OnTriggerEnter chooses the saved key by this entity's tag,
 * Reach writes it together with the level number, and SetCheckpoint shows the notice and closes
 * the trigger. The keys are common to all levels, so the static methods clear them when they no
 * longer apply.
 */
namespace Tobin.Game;

/// <summary>A place in a level from which the next attempt starts once the hero has walked through it.</summary>
public sealed class Checkpoint : Component
{
    private const float NoticeSeconds = 2;

    public Vector3 checkpointPos;
    public Vector3 checkpointPos_02;
    public List<EnemyAgent> preFirstCheckpointEnemies = [];
    public List<EnemyAgent> preSecondCheckpointEnemies = [];
    public Image? checkpointImage;
    public Entity? pressurePlateDoor;
    public Entity? triggerDoor;
    public Entity? doorInteractTrigger;
    public Entity? enemySpawnGroup;
    public TriggerWaveSpawner? triggerWaveSpawner;
    public Label? numberOfWaves_Text;
    public Label? numberOfZombies_Text;

    public static void Forget(SettingsStore store)
    {
        store.Delete(SaveKeys.CheckpointReached);
        store.Delete(SaveKeys.CheckpointReached_02);
        store.Delete(SaveKeys.CheckpointLevel);
    }

    /// <summary>All levels share the two checkpoint keys, so what another level left in them must go.</summary>
    public static void ForgetOtherLevels(SettingsStore store, int level)
    {
        // With no level saved the default is the level asked about, so the two compare equal and
        // nothing is forgotten.
        if (store.GetInt(SaveKeys.CheckpointLevel, level) != level)
        {
            Forget(store);
        }
    }

    public void DisableFirstPreCheckpointEnemies() => Disable(preFirstCheckpointEnemies);

    public void DisableSecondPreCheckpointEnemies() => Disable(preSecondCheckpointEnemies);

    protected override void OnStart()
    {
        var level = Scene.LevelNumber();
        // Looks at the first checkpoint's key alone; OnTriggerEnter sets that key back to 0 at the
        // second one, and this setup is then skipped.
        if (Store.GetInt(SaveKeys.CheckpointReached) != 1 || level is not (17 or 22))
        {
            return;
        }

        pressurePlateDoor.SetActive(false);
        triggerDoor.SetActive(true);
        doorInteractTrigger.SetActive(true);
        enemySpawnGroup.SetActive(true);
        if (level == 22)
        {
            triggerWaveSpawner?.Entity.SetActive(false);
            numberOfWaves_Text?.Entity.SetActive(false);
            numberOfZombies_Text?.Entity.SetActive(false);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != Tags.Player)
        {
            return;
        }

        if (Entity.Tag == Tags.Checkpoint)
        {
            Reach(SaveKeys.CheckpointReached);
            // Stands outside Reach, so it also runs when an earlier attempt has already saved the
            // checkpoint.
            if (Scene.LevelNumber() == 3 && Store.GetInt(SaveKeys.LevelReached) == 3)
            {
                Scene.Find<GameManager>()?.SetHitMeZoneActive(true);
            }
        }
        else if (Entity.Tag == Tags.Checkpoint_02)
        {
            if (Store.GetInt(SaveKeys.CheckpointReached) == 1)
            {
                // The second checkpoint takes over from the first, whose key would otherwise still
                // choose the setup in OnStart and the kill goal in GameManager.
                Store.SetInt(SaveKeys.CheckpointReached, 0);
            }

            Reach(SaveKeys.CheckpointReached_02);
        }
    }

    private static void Disable(List<EnemyAgent> enemies)
    {
        foreach (var enemy in enemies)
        {
            enemy.Entity.SetActive(false);
        }
    }

    private void Reach(string key)
    {
        // A checkpoint that is already saved gives no second notice or sound, and its collider
        // stays enabled.
        if (Store.GetInt(key) != 0)
        {
            return;
        }

        Store.SetInt(key, 1);
        // ForgetOtherLevels compares this number to tell whose progress the keys hold.
        Store.SetInt(SaveKeys.CheckpointLevel, Scene.LevelNumber());
        SetCheckpoint();
    }

    private void SetCheckpoint()
    {
        StartRoutine(ShowNotice());
        Entity.Require<Collider>().Enabled = false;
        Entity.Get<SoundSource>()?.Play();
        Scene.Find<ThrowGrenade>()?.SetStartOfLevelGrenadeCount(Store.GetInt(SaveKeys.GrenadeCount));
    }

    private IEnumerable<Wait> ShowNotice()
    {
        checkpointImage?.Entity.SetActive(true);
        // Real time keeps the notice at two seconds even while the game runs in slow motion.
        yield return Wait.RealSeconds(NoticeSeconds);
        checkpointImage?.Entity.SetActive(false);
    }
}
