/*
 * Awards a badge for the gun saved as last used, then leads on to any waiting medal bonus. OnStart
 * finds the first earned medal and runs NewBadgeCheck, which matches the saved name against the
 * guns' stems. A gun without its badge opens the menu, and CollectNewBadgeSkullBonus later pays
 * and switches on the medal. A gun that has its badge goes straight to CheckForMedalBonuses.
 */
namespace Tobin.Game;

/// <summary>The reward screen's badge for the first level won with a gun. It starts when it is switched on, and hands on to the medals.</summary>
public sealed class WeaponBadges : Component
{
    public const int SkullBonus = 50;

    /// <summary>In the order of <see cref="Item.Guns"/>; each holds a label for its caption.</summary>
    public required IReadOnlyList<Entity> badgeImages;

    public required Entity newBadgeMenu;
    public required Label bonusPopUpText;
    public required CollectBtn collectBtn;
    public required IReadOnlyList<MedalBonusManager> medalBonusManagers;

    /// <summary>
    /// Null when no medal waits. OnStart sets it before the badge check, which may already need it.
    /// </summary>
    private MedalBonusManager? firstEarnedMedal;

    public static string GetLevelName(int levelNumber) => LevelTitles.Of(levelNumber);

    public void NewBadgeCheck()
    {
        var weaponUsed = Store.GetString(SaveKeys.WeaponUsed);
        Log($"Checking {weaponUsed} badge...");
        foreach (var gun in Item.Guns.Where(gun => Item.Stem(gun) == weaponUsed))
        {
            CheckBadge(gun);
        }
    }

    public void CheckForMedalBonuses()
    {
        // With no medal waiting, the collect button is left as it is, so the player can go on from
        // there.
        if (firstEarnedMedal is not null)
        {
            collectBtn.Entity.Active = false;
            firstEarnedMedal.Entity.Active = true;
        }
    }

    public void CollectNewBadgeSkullBonus()
    {
        newBadgeMenu.Active = false;
        this.PayBonus(SkullBonus);
        // The collect button is passed along only if no rank bonus and no medal is still to come;
        // otherwise the last of those brings it.
        var isLastBonus = Store.GetInt(SaveKeys.HasRankedUp) == 0 && firstEarnedMedal is null;
        StartRoutine(Bonuses.ShowText(bonusPopUpText, isLastBonus ? collectBtn : null));
        firstEarnedMedal?.Entity.SetActive(true);
        if (Store.GetInt(SaveKeys.TutorialActive(TutorialStage.Hat)) == 1)
        {
            App.SendOnce(EventNames.Tutorial_02_CollectedRevolverBadge, SaveKeys.HasTutorial_02_CollectedRevolverBadgeEventBeenSent);
        }
    }

    protected override void OnStart()
    {
        firstEarnedMedal = medalBonusManagers.FirstOrDefault(bonus => bonus.goal.IsEarned(Store));
        NewBadgeCheck();
    }

    private void CheckBadge(ItemType gun)
    {
        // Shapes the log lines only; the save keys below use the gun itself.
        var logName = gun is ItemType.Hybrid_01 or ItemType.Hybrid_02 ? Item.Stem(gun) : gun.ToString();
        if (Store.GetInt(SaveKeys.BadgeActive(gun)) != 0)
        {
            Log($"{logName} badge already unlocked!");
            CheckForMedalBonuses();
            return;
        }

        SetNewBadgeMenuActive(gun);
        // Saved as soon as the menu opens, so the same gun does not earn its badge again on a
        // later visit.
        Store.SetInt(SaveKeys.BadgeActive(gun), 1);
        Log($"{logName} badge unlocked!");
    }

    private void SetNewBadgeMenuActive(ItemType gun)
    {
        newBadgeMenu.Active = true;
        collectBtn.Entity.Active = false;
        // The distance from the first gun's enum value is the index: the first gun gives 0, the
        // third 2. This holds only while the guns have consecutive values in ItemType and the
        // images keep the same order.
        var badge = badgeImages[gun - Item.Guns[0]];
        badge.Active = true;
        badge.GetInChildren<Label>()?.Text = $"EARNED IN: \"{GetLevelName(Store.GetInt(SaveKeys.LastLevelBeat))}\"";
    }
}
