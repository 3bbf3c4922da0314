/*
 * Finds the worn pouch in the store, offers its bonus menu in place of the collect button, and
 * pays out when that is collected.
 */
namespace Tobin.Game;

/// <summary>The reward screen's bonus for a worn pouch.</summary>
public sealed class BonusSkullManager : Component
{
    public static readonly IReadOnlyList<(ItemType Pouch, int Skulls)> Pouches = [(ItemType.Pouch_Small, 25), (ItemType.Pouch_Medium, 50), (ItemType.Pouch_Large, 100)];

    public readonly Dictionary<ItemType, Entity> skullBonusMenus = [];
    public required Label bonusText;
    public required CollectBtn collectBtn;
    public required WeaponBadges weaponBadges;

    /// <summary>
    /// The first equipped row wins, so the smallest pouch counts if several are marked; with none,
    /// Skulls is 0.
    /// </summary>
    private (ItemType Pouch, int Skulls) Worn => Pouches.FirstOrDefault(row => Store.GetInt(SaveKeys.Equipped(row.Pouch)) == 1);

    public void SetBonusSkullMenuActive()
    {
        if (Worn is { Skulls: > 0 } worn)
        {
            // Needs an entry in skullBonusMenus for the worn pouch, or the lookup throws.
            skullBonusMenus[worn.Pouch].Active = true;
            collectBtn.Entity.Active = false;
        }
    }

    public void CollectBonusSkulls()
    {
        (var pouch, var skullBonus) = Worn;
        skullBonusMenus.GetValueOrDefault(pouch).SetActive(false);
        this.PayBonus(skullBonus);
        bonusText.Text = $"+{skullBonus}";
        StartRoutine(Bonuses.ShowText(bonusText, collectBtn));
        weaponBadges.Entity.Active = true;
    }
}
