namespace Tobin.Game;

/// <summary>Draws the one item of a loot box from its table.</summary>
public sealed class LootSystem : Component
{
    public required ItemToSpawn[] itemToSpawn;

    private int skullBonus;

    public void SpawnItem()
    {
        if (RowFor(Roll()) is not { } row)
        {
            return;
        }

        var isLarge = Entity.Tag == Tags.LargeLootBox;
        var item = Scene.Spawn(row.item, Entity.Position + Entity.Up * (isLarge ? 0.7f : 0.5f));
        if (isLarge)
        {
            skullBonus = item.Tag switch { Tags.GreenSkull => 25, Tags.RedSkull => 50, Tags.PurpleSkull => 100, Tags.GoldSkull => 200, _ => 0 };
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
