namespace Tobin.Game;

/// <summary>The display stand, which holds a model of every item and shows one at a time.</summary>
public sealed class ArmoryItemManager : Component
{
    public required IReadOnlyDictionary<ItemType, Entity> models;

    public ItemType? Shown { get; private set; }

    public void SetItemActive(ItemType item)
    {
        DisableAllPFItems();
        Shown = item;
        models[item].Active = true;
    }

    public void DisableAllPFItems()
    {
        if (Shown is { } item)
        {
            models[item].Active = false;
        }

        Shown = null;
    }
}
