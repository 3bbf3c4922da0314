namespace Tobin.Content;

/// <summary>The displays that many screens share.</summary>
public static class CommonParts
{
    private static readonly string[] SensitivityNames = ["50%", "75%", "100%", "125%"];

    /// <summary>The menus' skull balance, in the top right corner.</summary>
    public static UI_Skull SkullCounter(this Entity parent) =>
        parent.Counter("SkullCounter", Icons.Skull, out _).At(Pin.TopRight, -Theme.Margin, -32, 176, 48).Add<UI_Skull>();

    /// <summary>The rank on its shield, with the experience bar. It is 56 high and as wide as it is made.</summary>
    public static LevelWindow RankWindow(this Entity parent)
    {
        var window = parent.Group("RankWindow");
        window.Tag = Tags.LevelWindow;
        var bar = window.Bar("Experience", Theme.Purple).Inset(40, 14, 0, 14);
        window.Heading("0", Theme.SmallText).Named(EntityNames.XPText).Inset(56, 14, 44, 14);
        window.Heading("XP", Theme.SmallText, Theme.Mist).At(Pin.Right, -8, 0, 38, 28);
        var rank = window.Picture(Icons.Rank).At(Pin.Left, 0, 0, 58, 58).Entity.Heading("1", 25).Inset(4, 0, 4, 5).Punchy();
        return window.Add(new LevelWindow { slider = bar, levelText = rank });
    }

    /// <summary>The four look-speed buttons, side by side. The rules fade the chosen one's cover, which lets the gold under it through.</summary>
    public static Image[] SensitivityPresets(this Entity row, Action<int> choose) =>
    [
        .. SensitivityNames.Select((name, index) =>
        {
            var button = row.BareButton($"Sensitivity{index + 1}", Theme.Face(Tone.Main)).Inset(4, 0, 4, 0).OnClick(() => choose(index + 1));
            button.Rect().AnchorMin = new Vector2(index / 4f, 0);
            button.Rect().AnchorMax = new Vector2((index + 1) / 4f, 1);
            var cover = button.Entity.Picture(Theme.Face(Tone.Quiet));
            button.Entity.Heading(name, 23).Inset(4, 2, 4, 8);
            return cover;
        }),
    ];
}
