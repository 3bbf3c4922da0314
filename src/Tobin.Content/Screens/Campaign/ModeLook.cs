namespace Tobin.Content;

/// <summary>How a difficulty is named and coloured on the screens.</summary>
public sealed record ModeLook(string Name, Tone Tone, string Pitch)
{
    public static readonly ModeLook Easy = new(nameof(Difficulty.Easy), Tone.Good, "A brisk walk");
    public static readonly ModeLook Medium = new(nameof(Difficulty.Medium), Tone.Special, "Skulls \u00d71.5");
    public static readonly ModeLook Hard = new(nameof(Difficulty.Hard), Tone.Danger, "Skulls \u00d72");

    /// <summary>The modes in which a level has a star.</summary>
    public static ModeLook[] Of(int level) => level == 1 ? [Easy] : [Easy, Medium, Hard];

    public static ModeLook Saved(SettingsStore store) => Of(2).FirstOrDefault(mode => mode.Name == Difficulty.NameOf(Difficulty.Saved(store))) ?? Easy;

    /// <summary>The mode's name on its colour. Place it, about 140 by 44.</summary>
    public Image AddTag(Entity parent)
    {
        var tag = parent.Picture(Theme.Face(Tone)).Named($"{Name}Icon");
        tag.Entity.Heading(Name, 22).Inset(8, 0, 8, 6);
        return tag;
    }
}
