namespace Tobin.Content;

/// <summary>The settings dialog of the menus: volume and look speed.</summary>
public static class SettingsPanel
{
    private const float Width = 640;
    private const float Height = 380;

    // Each group is a well with its drawn icon on a disc at the left, and its name and controls beside it.
    private const float GroupHeight = 132;
    private const float IconSide = 64;
    private const float Beside = 104;

    public static SettingsMenu Add(Entity canvas)
    {
        var dialog = Dialog.Add(canvas, "SettingsMenu", "SETTINGS", Width, Height);
        dialog.Root.ClickSound();

        var volume = Group(dialog.Card, 72, "VOLUME", Icons.Speaker, Theme.Green);
        var slider = volume.Slider("Volume").Inset(Beside + 4, 66, 36, 34);
        var menu = dialog.Root.Add(new SettingsMenu { volumeSlider = slider });
        slider.Changed += menu.SetVolume;

        var lookIcon = canvas.App.Input.TouchMode ? Icons.Finger : Icons.Mouse;
        var look = Group(dialog.Card, 72 + GroupHeight + 16, "LOOK SPEED", lookIcon, Theme.Blue);
        var sensitivity = look.Add<SensitivitySettings>();
        sensitivity.sensitivityPresetButtons = look.Group("Presets").Inset(Beside - 4, 56, 16, 12).SensitivityPresets(sensitivity.SensitivityPreset);

        dialog.Card.CloseButton().OnClick(menu.Exit);
        return menu;
    }

    /// <summary>Makes a button the one that opens the dialog.</summary>
    public static Button AddButton(Button button, SettingsMenu menu) =>
        button.OnClick(button.Entity.Add(new SettingsBtn { settingsMenu = menu.Entity }).EnableSettingsMenu);

    private static Entity Group(Entity card, float fromTop, string name, Icon icon, Color tint)
    {
        var well = card.Picture(Theme.Well).Row(fromTop, GroupHeight, 28).Entity;
        var disc = well.Picture(Theme.Disc, tint.Mixed(Theme.Ink, 0.55f)).At(Pin.Left, 16, 0, IconSide + 16, IconSide + 16).Entity;
        disc.Picture(icon).Inset(8);
        well.Heading(name, 26, align: TextAlign.Left).Inset(Beside + 4, 12, 16, GroupHeight - 50);
        return well;
    }
}
