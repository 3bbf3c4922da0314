/*
 * Describes the medals as data: a target, a function that reads the progress from the store, and
 * two save keys. Medal sets the earned flag once the target is met and nothing has been collected;
 * MedalBonusManager pays, clears that flag and sets the collected one, so a goal does not become
 * earned again.
 */
namespace Tobin.Game;

/// <summary>What one of the five medals asks for, and the saved flags that say whether its bonus waits or has been paid.</summary>
public sealed record MedalGoal(int Target, Func<SettingsStore, int> Progress, string EarnedKey, string CollectedKey)
{
    public static readonly MedalGoal LevelUnlock = new(
        StarManager.TotalStars, store => store.GetInt(SaveKeys.StarCount), SaveKeys.HasEarnedLevelUnlockMedal, SaveKeys.HasAlreadyCollectedLevelUnlockBonus);

    /// <summary>
    /// The target follows the gun list, so a gun added there also raises what this medal asks for.
    /// </summary>
    public static readonly MedalGoal WeaponUnlock = new(
        Item.Guns.Count, CountGunsOwned, SaveKeys.HasEarnedWeaponUnlockMedal, SaveKeys.HasAlreadyCollectedWeaponUnlockBonus);

    public static readonly MedalGoal HeadshotCount = new(
        10000, store => store.GetInt(SaveKeys.TotalHeadshotCount), SaveKeys.HasEarnedHeadshotMedal, SaveKeys.HasAlreadyCollectedHeadshotCountBonus);

    public static readonly MedalGoal Kills = new(
        5000, store => store.GetInt(SaveKeys.TotalKillCount), SaveKeys.HasEarnedKillsMedal, SaveKeys.HasAlreadyCollectedKillsBonus);

    public static readonly MedalGoal GrenadeDamage = new(
        8000, store => store.GetInt(SaveKeys.GrenadeDamageDealt), SaveKeys.HasEarnedGrenadeDamageMedal, SaveKeys.HasAlreadyCollectedGrenadeDamageBonus);

    public bool IsEarned(SettingsStore store) => store.GetInt(EarnedKey) == 1;

    /// <summary>
    /// The first revolver counts as owned when no purchase is saved for it, so a new player starts
    /// at 1, not 0.
    /// </summary>
    private static int CountGunsOwned(SettingsStore store) =>
        Item.Guns.Count(gun => store.GetInt(SaveKeys.Purchased(gun), gun == ItemType.Revolver_01 ? 1 : 0) == 1);
}
