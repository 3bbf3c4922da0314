namespace Tobin.Content;

/// <summary>The settings dialog of the menus: volume and look speed.</summary>
public static class SettingsPanel
{
    public static SettingsMenu Add(Entity canvas)
    {
        var dialog = Dialog.Add(canvas, "SettingsMenu", "SETTINGS", 600, 380);
        dialog.Root.ClickSound();

        var volume = dialog.Card.Picture(Theme.Well).Row(70, 122, 28).Entity;
        volume.Caption("VOLUME", TextAlign.Left).Row(12, 30, 20);
        volume.Picture(Icons.Speaker).At(Pin.BottomLeft, 18, 18, 52, 52);
        var slider = volume.Slider("Volume").Inset(98, 63, 40, 29);
        var menu = dialog.Root.Add(new SettingsMenu { volumeSlider = slider });
        slider.Changed += menu.SetVolume;

        var look = dialog.Card.Picture(Theme.Well).Row(208, 134, 28).Entity;
        look.Caption("LOOK SPEED", TextAlign.Left).Row(12, 30, 20);
        look.Picture(Icons.Mouse).At(Pin.TopRight, -18, -8, 34, 34);
        var sensitivity = look.Add<SensitivitySettings>();
        sensitivity.sensitivityPresetButtons = look.Group("Presets").Row(50, 66, 14).SensitivityPresets(sensitivity.SensitivityPreset);

        dialog.Card.CloseButton().OnClick(menu.Exit);
        return menu;
    }

    /// <summary>Makes a button the one that opens the dialog.</summary>
    public static Button AddButton(Button button, SettingsMenu menu) =>
        button.OnClick(button.Entity.Add(new SettingsBtn { settingsMenu = menu.Entity }).EnableSettingsMenu);
}
