namespace Tobin.Content;

/// <summary>A medal's name, its terms and its emblem.</summary>
public sealed record MedalLook(MedalGoal Goal, string Name, string Terms, Icon Emblem)
{
    /// <summary>In the order in which their bonuses are paid.</summary>
    public static readonly IReadOnlyList<MedalLook> All =
    [
        new(MedalGoal.LevelUnlock, "ALL STARS", "Earn every star", Icons.Star),
        new(MedalGoal.WeaponUnlock, "COLLECTOR", "Own every gun", Icons.Gun),
        new(MedalGoal.HeadshotCount, "BARBER", "Land 10,000 headshots", Icons.Aim),
        new(MedalGoal.Kills, "CLEANER", "Put down 5,000 zombies", Icons.Zombie),
        new(MedalGoal.GrenadeDamage, "DEMOLISHER", "Deal 8,000 with grenades", Icons.Grenade),
    ];

    /// <summary>Place it, square.</summary>
    public Entity AddPicture(Entity parent)
    {
        var medal = parent.Picture(Icons.BlankMedal).Entity;
        var emblem = medal.Picture(Emblem).Rect();
        emblem.AnchorMin = new Vector2(0.28f, 0.36f);
        emblem.AnchorMax = new Vector2(0.72f, 0.8f);
        return medal;
    }
}
