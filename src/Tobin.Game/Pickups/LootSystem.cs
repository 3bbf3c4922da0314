namespace Tobin.Game;

/// <summary>Draws the one item of a loot box from its table.</summary>
public sealed class LootSystem : Component
{
    private const float LargeBoxLift = 0.7f;
    private const float SmallBoxLift = 0.5f;

    public required ItemToSpawn[] itemToSpawn;

    private int skullBonus;

    public void SpawnItem()
    {
        if (RowFor(Roll()) is not { } row)
        {
            return;
        }

        var isLarge = Entity.Tag == Tags.LargeLootBox;
        var item = Scene.Spawn(row.item, Entity.Position + Entity.Up * (isLarge ? LargeBoxLift : SmallBoxLift));
        if (isLarge)
        {
            // Only the four rarer colours are worth a bonus on the collect button, and it is the skull's own worth.
            skullBonus = item.Tag is Tags.GreenSkull or Tags.RedSkull or Tags.PurpleSkull or Tags.GoldSkull ? SkullColours.ValueOf(item.Tag) : 0;
            UpdateSkullBonus();
        }

        item.Name = EntityNames.LootBoxItem;
    }

    public void UpdateSkullBonus()
    {
        if (skullBonus > 0)
        {
            Scene.Find<CollectBtn>()?.skullBonus = skullBonus;
        }
    }

    /// <summary>The reward after a level was rolled and saved when the level was won, so that quitting cannot roll it again.</summary>
    private int Roll()
    {
        if (Scene.Name != nameof(Loader.Scene.SkullCollectMenu))
        {
            return Dice.Range(0, 100);
        }

        Store.SetFlag(SaveKeys.HasCollectedLevelCompleteLootBox);
        return Store.GetInt(SaveKeys.LevelCompleteLootboxNumber);
    }

    private ItemToSpawn? RowFor(int roll)
    {
        var minSpawnProb = 0f;
        foreach (var row in itemToSpawn)
        {
            var maxSpawnProb = minSpawnProb + row.spawnRate - 1f;
            if (roll >= minSpawnProb && roll <= maxSpawnProb)
            {
                return row;
            }

            minSpawnProb = maxSpawnProb + 1f;
        }

        return null;
    }
}
