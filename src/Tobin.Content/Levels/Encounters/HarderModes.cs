namespace Tobin.Content;

/// <summary>Keeps zombies for the harder modes. To have them sprung as well, put their holder under the sprung group's.</summary>
public static class HarderModes
{
    /// <summary>The holder appears on medium and hard.</summary>
    public static Entity FromMedium(this LevelKit kit, Entity holder) => Reserve(holder, kit.GameManager.mediumDifficultyBonusEnemiesHolders);

    /// <summary>The holder appears on hard only.</summary>
    public static Entity FromHard(this LevelKit kit, Entity holder) => Reserve(holder, kit.GameManager.hardDifficultyBonusEnemiesHolders);

    /// <summary>Picks by the mode being played, for levels where extra zombies would spoil a count.</summary>
    public static T ByMode<T>(this LevelKit kit, T easy, T medium, T hard) =>
        Difficulty.Saved(kit.Scene.App.Store) switch { Difficulty.Hard => hard, Difficulty.Medium => medium, _ => easy };

    private static Entity Reserve(Entity holder, List<Entity> extras)
    {
        holder.Active = false;
        extras.Add(holder);
        return holder;
    }
}
