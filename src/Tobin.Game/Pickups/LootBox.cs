/*
 * Checks on a timer whether the hero is near and opens the chest from the frame update. The first
 * frame that finds him in range turns the chest towards him, starts the opening and sets the flags
 * that stop a second one. The loot follows from a routine a moment later, drawn by the LootSystem
 * on the same entity.
 */
namespace Tobin.Game;

/// <summary>A chest that opens by itself as the hero comes near.</summary>
public sealed class LootBox : Component
{
    private const float SpawnDelay = 0.25f;
    /// <summary>
    /// Limits the sphere check to four a second, so the flag can trail him by about 0.25 seconds.
    /// </summary>
    private const float RangeCheckInterval = 0.25f;

    private static readonly LayerMask WhatIsPlayer = LayerMask.Of(Layers.Player);

    public required float range;
    public bool playerInRange;
    public bool lootBoxReady = true;
    public bool lootBoxOpened;

    public bool GetIsOpened() => lootBoxOpened;

    public void UpdateIfPlayerInRange() => playerInRange = Physics.CheckSphere(Entity.Position, range, WhatIsPlayer);

    public void OpenLootBox()
    {
        this.PlaySound(SoundNames.Loot_Box);
        Entity.GetInChildren<Animator>()?.SetBool(AnimatorNames.IsOpen, true);
        StartRoutine(SpawnSkullDelay(SpawnDelay));
        Entity.GetInChildren<ParticleEmitter>()?.Entity.Active = false;
        lootBoxReady = false;
        if (Scene.LevelNumber() == 1)
        {
            Shared<Statics>().tutorialLootBoxOpen = true;
        }
    }

    public IEnumerable<Wait> SpawnSkullDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        Entity.Require<LootSystem>().SpawnItem();
    }

    protected override void OnStart() => CallRepeating(nameof(UpdateIfPlayerInRange), 0f, RangeCheckInterval, UpdateIfPlayerInRange);

    protected override void OnFrame()
    {
        // A chest whose lootBoxReady is false stays shut however near he is.
        if (!playerInRange || lootBoxOpened || !lootBoxReady)
        {
            return;
        }

        Entity.Yaw = Rotations.YawOf(Scene.Require<Player>().Entity.Position - Entity.Position);
        OpenLootBox();
        lootBoxOpened = true;
    }

    /// <summary>The last step of the first level's tutorial.</summary>
    public sealed class Statics
    {
        public bool tutorialLootBoxOpen;
    }
}
