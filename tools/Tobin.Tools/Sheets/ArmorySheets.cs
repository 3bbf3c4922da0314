/*
 * Pictures the Armory by playing it. Each cell holds a function that opens a visit of its own with
 * a set rank, purse and outfit, taps through to the wanted state and returns the game. No purchase
 * in one cell can therefore show in another. Page, Tapped, Lesson and Shaped differ in how the
 * visit starts, and all of them end in After.
 */
using static Tobin.Game.ItemType;

namespace Tobin.Tools;

/// <summary>Every kind of page and state in the Armory, at each shape of screen, and every item on its stand.</summary>
internal sealed class ArmorySheets : SheetSet
{
    /// <summary>
    /// The cells labelled Confirm tap this once, and those labelled Bought or Too dear tap it a
    /// second time.
    /// </summary>
    private const string Buy = "button_Purchase";

    public override IEnumerable<Sheet> Sheets() =>
    [
        Sheet.Wide("armory-pages",
            [MainScreen(), Gun(), Page("Owned gun", Pistol), Page("Two effects", Helmet_Army), Page("Above the rank", Helmet_Riot),
                Page("Skill", Skill_Deadly, Buy, Buy), Page("Backpack", Backpack_XLarge, Buy, Buy), Page("Pouch", Pouch_Large, Buy, Buy)]),
        Sheet.Wide("armory-buying",
            [Page("Confirm", Rifle_04, Buy), Page("Bought", Rifle_01, Buy, Buy), Page("Too dear", Shotgun_02, Buy, Buy),
                Page("Equipped", Revolver_01, "button_Equip"), Tapped("Kits", "Kits"), Kit()]),
        Sheet.Wide("armory-lessons", [Lesson(2), Lesson(2, "Armour"), Lesson(2, "Armour", Buy, Buy), Lesson(4, "Weapons"), Lesson(5), Lesson(5, "Kits")]),
        Shaped("armory-4x3", 960, 720),
        Shaped("armory-21x9", 1260, 540),
        Shaped("armory-small", 960, 540),
        new("armory-items", [.. ArmoryStock.All.Select(item => Page($"{item}", item))]) { Columns = 5, CellWidth = 400, CellHeight = 225 },
    ];

    /// <summary>
    /// The cell is as large as the game's screen, so nothing is scaled to another shape. Four cells
    /// in two columns stay on one page: at 720 high, 1500 / 746 still allows two rows.
    /// </summary>
    private static Sheet Shaped(string name, int width, int height)
    {
        Cell Shot(string label, int rank, params string[] taps) => Cell.OfGame(label, () =>
        {
            var game = ArmoryVisit.Open(rank, 2150, ArmoryVisit.Wearing(Rifle_01, Helmet_Hat_03));
            // Comes before the taps, so that they land on the layout that is pictured.
            game.App.Ui.ScreenSize = new Vector2(width, height);
            return After(game, taps);
        });

        return new(name,
            [Shot("Main screen", 5), Shot("Owned gun", 5, "Weapons"), Shot("Confirm", 7, "Weapons", "button_PreviousItem", Buy), Shot("Kits", 3, "Kits", "Kit_02")])
        {
            Columns = 2,
            CellWidth = width,
            CellHeight = height,
        };
    }

    private static Headless Veteran() => ArmoryVisit.Open(5, 2150, ArmoryVisit.Wearing(Pistol, Knockback_Pistol, Helmet_Hat_01, Backpack_Medium, Pouch_Small));

    private static Cell MainScreen() => Tapped("Main screen");

    private static Cell Gun() => Page("Gun for sale", Rifle_03);

    private static Cell Kit() => Tapped("Trying a kit on", "Kits", "Kit_04");

    private static Cell Tapped(string label, params string[] taps) => Cell.OfGame(label, () => After(Veteran(), taps));

    private static Cell Page(string label, ItemType item, params string[] taps) => Cell.OfGame(label, () =>
    {
        var game = Veteran();
        // Browsing comes first because the taps act on the item on show.
        game.BrowseTo(item);
        return After(game, taps);
    });

    private static Cell Lesson(int stage, params string[] taps) => Cell.OfGame($"Stage {stage}", () =>
    {
        var game = ArmoryVisit.OpenLesson(stage, 300, ArmoryVisit.Wearing(stage > 3 ? Pistol : Revolver_01));
        // After has already run one second, so a lesson is seen three seconds after its last tap.
        After(game, taps).Run(2);
        return game;
    });

    /// <summary>
    /// Taps in order, each when its button is ready, then gives the last one a second to take
    /// effect. It returns the game it was given, so calls can be chained.
    /// </summary>
    private static Headless After(Headless game, string[] taps)
    {
        Array.ForEach(taps, tap => game.TapWhenReady(tap));
        game.Run(1);
        return game;
    }
}
