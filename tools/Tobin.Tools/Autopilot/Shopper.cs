namespace Tobin.Tools;

/// <summary>The autopilot in the Armory: it does what Mary asks, and buys the next thing on its list when it can pay.</summary>
public sealed class Shopper(Headless game)
{
    private Wardrobe Wardrobe => new(game.App);

    /// <summary>The names of the buttons that would take it further, best first; none once it has what it came for.</summary>
    public string[] NextButtons(bool isSpending)
    {
        var armory = game.Scene.Require<UI_Armory>();
        var lesson = armory.tutorialManager.OutstandingLesson;
        if (lesson is { Goal: [] })
        {
            return ["NextMessage", "FreeRental", lesson.Button.Entity.Name];
        }

        var wanted = lesson is not null ? lesson.Goal.First(item => !Wardrobe.Wears(item)) : isSpending ? NextPurchase(armory) : null;
        if (wanted is not { } item)
        {
            return armory.OpenMenu is not null || armory.kitsMenu is { kitsMenuOpen: true } ? ["CloseKits", "Exit"] : [];
        }

        var isKnockback = Item.Group(item) == ItemGroup.Knockback;
        var page = isKnockback ? Item.GunOf(item) : item;
        if (armory.OpenMenu is not { } menu)
        {
            return ["NextMessage", "CloseKits", CategoryOf(page)];
        }

        if (!menu.items.Contains(page))
        {
            return ["Exit"];
        }

        if (menu.ShownItem != page)
        {
            return ["button_NextItem", "button_PreviousItem", "Exit"];
        }

        return isKnockback && Wardrobe.Wears(page) ? ["button_KnockbackEquip", "button_KnockbackPurchase"] : ["button_Equip", "button_Purchase"];
    }

    private static string CategoryOf(ItemType item) => Item.Group(item) switch
    {
        ItemGroup.Weapon => "Weapons",
        ItemGroup.Head or ItemGroup.Shoulder => "Armour",
        ItemGroup.Skill => "Skills",
        _ => "Storage",
    };

    private ItemType? NextPurchase(UI_Armory armory)
    {
        // A tutorial or a rented kit keeps the shop shut.
        if (game.Store.GetFlag(SaveKeys.IsRentingKit) || Enumerable.Range(2, 4).Any(stage => game.Store.GetFlag(SaveKeys.TutorialActive(stage))))
        {
            return null;
        }

        var list = Outfit.ShoppingList.Where(item => Item.Group(item) != ItemGroup.Knockback && Item.Rank(item) <= armory.levelWindow.GetRank()).ToList();
        var best = list.Where(Wardrobe.Owns).GroupBy(Item.Group).Select(group => group.Last());
        var next = list.Where(item => !Wardrobe.Owns(item)).Take(1);
        return best.Where(item => !Wardrobe.Wears(item))
            .Concat(next.Where(item => Item.GetCost(item) <= game.Store.GetInt(SaveKeys.PlayerSkullCount)))
            .Cast<ItemType?>()
            .FirstOrDefault();
    }
}
