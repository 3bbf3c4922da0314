/*
 * Keeps the saved look speed and the faded button in step: a press stores one of four values, then
 * the row is redrawn from the store, not from the press. Buttons pair with Presets by index.
 */
namespace Tobin.Game;

/// <summary>The four look-speed presets outside a level.</summary>
public sealed class SensitivitySettings : Component
{
    private const float ChosenAlpha = 0.2f;

    public Image[] sensitivityPresetButtons = [];

    public static IReadOnlyList<float> Presets { get; } = [0.5f, 0.75f, 1, 1.25f];

    /// <summary>Fades the button of the saved preset.</summary>
    public static void ShowSaved(SettingsStore store, Image[] buttons)
    {
        // With nothing saved the value is 1, so the third button is faded.
        var saved = store.GetFloat(SaveKeys.LookSensitivity, 1);
        for (var i = 0; i < buttons.Length; i++)
        {
            // The exact comparison works because SensitivityPreset saves values straight from
            // Presets; any other saved value leaves the whole row at full alpha.
            buttons[i].Alpha = saved == Presets[i] ? ChosenAlpha : 1;
        }
    }

    /// <param name="preset">1, the slowest, to 4.</param>
    public void SensitivityPreset(int preset)
    {
        // Presets counts from 0, so preset 1 saves 0.5 and preset 4 saves 1.25; 0 or 5 throws.
        SaveSensitivity(Presets[preset - 1]);
        LoadSensitivityValue();
    }

    public void SaveSensitivity(float value) => Store.SetFloat(SaveKeys.LookSensitivity, value);

    public void LoadSensitivityValue() => ShowSaved(Store, sensitivityPresetButtons);

    protected override void OnStart() => LoadSensitivityValue();
}
