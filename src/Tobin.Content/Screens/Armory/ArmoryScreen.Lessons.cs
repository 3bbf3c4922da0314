/*
 * Sets up the Armory's part of the tutorial. AddLessons registers stages 2 to 5 with the tutorial
 * manager, giving each the tile to press, the items to get, the other tiles and a trigger on the
 * guide phone. The hint arrows on buy and equip buttons are then tied to conditions that are
 * evaluated later, as the lessons advance.
 */
namespace Tobin.Content;

public sealed partial class ArmoryScreen
{
    private void AddLessons()
    {
        var tutorial = armory.tutorialManager;
        tutorial.armory = armory;
        var guide = new GuidePhone(canvas, tutorial);
        var kits = kitsBtn.Entity.Require<Button>();
        Button[] tiles = [.. armory.categoryButtons.Select(category => category.Button), kits];

        void Add(int stage, Button way, params ItemType[] goal)
        {
            // For stage 3, for example, the way is the weapons tile and the list holds the other
            // four. Stage 5 passes no goal items, so its goal is an empty array.
            tutorial.lessons.Add(new ArmoryLesson(stage, way, goal, [.. tiles.Where(tile => tile != way)], guide.AddTrigger(stage)));
            tutorial.tutorialArrows[stage] = way.Entity.HintArrow(Pin.Right, 84, 0, towards: Pin.Left);
        }

        Add(2, armour.Button, ItemType.Helmet_Hat_01);
        Add(3, weapons.Button, ItemType.Pistol);
        Add(4, weapons.Button, ItemType.Pistol, ItemType.Knockback_Pistol);
        Add(5, kits);
        // Build adds the ready button first; without it, the null check would quietly leave
        // readyArrow null.
        tutorial.readyArrow = armory.readyButton?.HintArrow(Pin.Left, -84, 0, towards: Pin.Right).Hidden();

        PointAtPurchase(armour.menu.page);
        PointAtPurchase(weaponsMenu.page);
        PointAt(weaponsMenu.knockbackPurchaseButton, IsTeachingKnockback, reach: 104);
        PointAt(weaponsMenu.knockbackEquipButton, IsTeachingKnockback, reach: 104);
    }

    /// <summary>
    /// Stage 4 needs both pistols, so these arrows wait until the plain one is worn. With no
    /// outstanding lesson the comparison with 4 is false.
    /// </summary>
    private bool IsTeachingKnockback() => armory.tutorialManager.OutstandingLesson?.Stage == 4 && new Wardrobe(scene.App).Wears(ItemType.Pistol);

    private void PointAtPurchase(ItemPage page)
    {
        PointAt(page.purchaseButton, () => armory.tutorialManager.IsGoalOutstanding, reach: 258);
        PointAt(page.equipButton, () => armory.tutorialManager.IsGoalOutstanding, reach: 106);
    }

    /// <summary>The arrow belongs to its button, so it comes and goes with it.</summary>
    private static void PointAt(Button button, Func<bool> isWanted, float reach) =>
        button.Entity.Add(new ActiveWhile(button.Entity.HintArrow(Pin.Left, -reach, 0, towards: Pin.Right).Hidden(), isWanted));
}
