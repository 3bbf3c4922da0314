namespace Tobin.Game;

/// <summary>A row of the Armory's catalogue.</summary>
/// <param name="Stem">What the item's saved keys are built from; empty for things that are used up rather than owned.</param>
/// <param name="Rank">The rank from which the item is offered.</param>
/// <param name="IsPremium">The item belongs to its rank's premium tier.</param>
public sealed record ItemInfo(
    ItemType Type,
    ItemGroup Group,
    string Stem,
    int Price,
    string? Name = null,
    int Rank = 1,
    bool IsPremium = false)
{
    /// <summary>Gear that is unlocked by rank: it has a "new" icon and is counted in a tier.</summary>
    public bool IsTiered => Rank > 1 && Group <= ItemGroup.Skill;
}
