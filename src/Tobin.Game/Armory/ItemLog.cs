/*
 * Builds log phrases from an item's enum name or its stem. Title gives the capitalised form,
 * Sentence lowers the later words of worn gear, and the public methods add the verb and handle the
 * exceptions.
 */
namespace Tobin.Game;

/// <summary>How the debug log words what happens to each item.</summary>
public static class ItemLog
{
    public static string Equipping(ItemType item) => "Equipping " + item switch
    {
        ItemType.Helmet_Riot => "Riot Face Shield",
        _ => Title(item),
    };

    /// <summary>
    /// The switch binds tighter than the +, so the ending is added to whichever arm is chosen.
    /// </summary>
    public static string Equipped(ItemType item) => item switch
    {
        ItemType.Helmet_Football => Title(item),
        _ => Sentence(item),
    } + " equipped!";

    public static string Unequipped(ItemType item) => item switch
    {
        ItemType.Skill_Toughness => Item.Stem(item),
        _ when Item.Group(item) == ItemGroup.Knockback => $"{Item.Stem(Item.GunOf(item))} knockback",
        _ => Sentence(item),
    } + " unequipped!";

    private static string Sentence(ItemType item)
    {
        var title = Title(item);
        // IndexOf gives -1 when there is no space, so 0 here means a single word.
        var secondWord = title.IndexOf(' ') + 1;
        if (Item.Worn.Contains(item) && secondWord > 0)
        {
            return title[..secondWord] + title[secondWord..].ToLowerInvariant();
        }

        return item is ItemType.Hybrid_01 or ItemType.Hybrid_02 ? Item.Stem(item) : title;
    }

    private static string Title(ItemType item)
    {
        if (Item.Group(item) is ItemGroup.Weapon or ItemGroup.Kit)
        {
            return $"{item}";
        }

        if (Item.Group(item) == ItemGroup.Knockback)
        {
            return $"{Item.GunOf(item)} Knockback";
        }

        var stem = Item.Stem(item);
        // Puts a space before each later capital: a stem such as backpackXLarge becomes "Backpack
        // X Large", then "Backpack X-Large". The stem must not be empty, or stem[0] throws.
        var words = char.ToUpperInvariant(stem[0]) + string.Concat(stem[1..].Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}"));
        return words.Replace("X Large", "X-Large", StringComparison.Ordinal);
    }
}
