namespace Tobin.Game;

/// <summary>What sort of thing an item is. The groups up to <see cref="Skill"/> hold gear, of which one item is worn at a time.</summary>
public enum ItemGroup
{
    Weapon,
    Backpack,
    Pouch,
    Head,
    Shoulder,
    Skill,
    Boost,
    Knockback,
    Kit,
    KitRental,
}
