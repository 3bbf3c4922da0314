/*
 * Pays each pickup in two steps that callers run in order. AddSkull decides whether the amount
 * doubles, then adds it to the level's tally and the saved balance; RunCoroutine shows the
 * matching pop-up and reads the same isDoubled flag. The chance is worked out once in OnStart,
 * from the rental keys or the equipped backpack, so a skull paid before that is not doubled.
 */
namespace Tobin.Game;

/// <summary>Pays a level's pickups into the skull balance, doubled by the backpack's luck, and shows what they were worth.</summary>
public sealed class SkullManager : Component
{
    private const float PopUpSeconds = 2;

    /// <summary>The backpacks that leave it to chance, and the highest roll out of 100 that does not double.</summary>
    private static readonly (ItemType Backpack, int HighestMiss)[] Backpacks =
    [
        (ItemType.Backpack_Small, 75), (ItemType.Backpack_Medium, 50), (ItemType.Backpack_Large, 25), (ItemType.Backpack_XLarge, 0),
    ];

    public Label? skullCountText;
    public Image? regularPopUp;
    public Image? bluePopUp;
    public Image? greenPopUp;
    public Image? redPopUp;
    public Image? purplePopUp;
    public Image? goldPopUp;
    public Image? doubleText;

    private Image?[] popUps = [];
    private int? highestMiss;
    private bool isRentingKit;
    private bool hasRentedBackpack;
    private bool isDoubled;

    public void AddSkull(int amount)
    {
        // A rented kit doubles always or never, depending on its backpack, and takes no roll.
        // Otherwise the medium backpack's 50 doubles on 51 to 100, the extra large one's 0 on each
        // roll, and no backpack leaves null, which never doubles.
        isDoubled = isRentingKit ? hasRentedBackpack : highestMiss is { } miss && Dice.Range(1, 101) > miss;
        if (isDoubled)
        {
            Log("DOUBLE SKULLS!");
            amount *= 2;
        }

        var level = Shared<GameManager.Statics>();
        level.skullsCollectedThisLevel += amount;
        Store.SetInt(SaveKeys.SkullsCollected, level.skullsCollectedThisLevel);

        // Read afresh: the level's end may have paid a bonus or taken a penalty while this skull was in the air.
        Store.SetInt(SaveKeys.PlayerSkullCount, Math.Max(0, Store.GetInt(SaveKeys.PlayerSkullCount, 0)) + amount);
        SetSkullCountText();
    }

    public void SetSkullCountText()
    {
        var count = Store.GetInt(SaveKeys.PlayerSkullCount, 0);
        if (count < 0)
        {
            count = 0;
            Store.SetInt(SaveKeys.PlayerSkullCount, count);
        }

        skullCountText?.Text = $"{count}";
    }

    /// <summary>
    /// Takes the plain value, not the doubled one: a doubled green skull passes 25 for the green
    /// image, while 50 would pick the red.
    /// </summary>
    public void RunCoroutine(int value) => StartRoutine(EnableWaitDisableText(value));

    public IEnumerable<Wait> EnableWaitDisableText(int value)
    {
        // Hides the first image still showing, so that a quick second pickup replaces it; the
        // pattern passes over unassigned images.
        Array.Find(popUps, image => image is { Entity.Active: true })?.Entity.Active = false;
        var popUp = PopUpOf(value);
        popUp?.Entity.Active = true;
        if (isDoubled)
        {
            doubleText?.Entity.Active = true;
        }

        yield return Wait.RealSeconds(PopUpSeconds);
        popUp?.Entity.Active = false;
        doubleText?.Entity.Active = false;
    }

    public void ResetSkullCount() => Store.Delete(SaveKeys.PlayerSkullCount);

    protected override void OnStart()
    {
        popUps = [regularPopUp, bluePopUp, greenPopUp, redPopUp, purplePopUp, goldPopUp, doubleText];
        isRentingKit = Store.GetInt(SaveKeys.IsRentingKit, 0) != 0;
        hasRentedBackpack = Store.GetInt(SaveKeys.RentalEquipped(ItemType.Backpack_XLarge), 0) == 1;
        foreach (var (backpack, miss) in Backpacks)
        {
            if (Store.GetInt(SaveKeys.Equipped(backpack), 0) == 1)
            {
                // Later rows overwrite earlier ones, so with both medium and large marked the
                // highest miss is 25.
                highestMiss = miss;
            }
        }

        SetSkullCountText();
    }

    private Image? PopUpOf(int value) => value switch
    {
        SkullColours.Regular => regularPopUp,
        SkullColours.Blue => bluePopUp,
        SkullColours.Green => greenPopUp,
        SkullColours.Red => redPopUp,
        SkullColours.Purple => purplePopUp,
        SkullColours.Gold => goldPopUp,
        _ => null,
    };
}
