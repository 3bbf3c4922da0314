namespace Tobin.Game;

/// <summary>Pays the one bonus for an earned medal. When switched on it opens its panel, and that of the next earned medal with it.</summary>
public sealed class MedalBonusManager : Component
{
    public const int skullBonus = 2000;

    public required MedalGoal goal;
    public required Entity bonusMenu;
    public required Label bonusText;
    public required CollectBtn collectBtn;
    public required IReadOnlyList<MedalBonusManager> laterBonuses;

    private MedalBonusManager? nextEarned;

    public void CollectBonusSkulls()
    {
        this.PayBonus(skullBonus);
        bonusText.Text = $"+{skullBonus}";
        StartRoutine(Bonuses.ShowText(bonusText, nextEarned is null ? collectBtn : null));
        bonusMenu.Active = false;
        Store.SetInt(goal.EarnedKey, 0);
        Store.SetInt(goal.CollectedKey, 1);
    }

    protected override void OnStart()
    {
        bonusMenu.Active = true;
        nextEarned = laterBonuses.FirstOrDefault(bonus => bonus.goal.IsEarned(Store));
        nextEarned?.Entity.SetActive(true);
    }
}
