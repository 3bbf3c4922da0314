/*
 * Handles the pause menu's look-sensitivity presets and its sound and music switches. A preset is
 * applied to the touch control, saved, and then shown from the store. Music depends on sound:
 * ToggleMusic only works while sound is on, and ToggleSoundOn carries the music with it through
 * SetMusic.
 */
namespace Tobin.Game;

public sealed partial class PauseMenu
{
    private const float SoundsOffWarningSeconds = 0.5f;

    public Image[] sensitivityPresetButtons = [];
    public TouchMove? touchMove;
    public Image? soundOnImage;
    public Image? musicOnImage;
    public Image? soundOnCheckMarkImage;
    public Image? musicOnCheckMarkImage;
    public Label? soundsOffWarningText;

    private bool isMusicOn = true;
    private bool isSoundOn = true;

    /// <param name="preset">1, the slowest, to 4.</param>
    public void SensitivityPreset(int preset)
    {
        // Presets count from 1 and the table from 0, so preset 1 reads index 0 and preset 4 reads
        // index 3.
        float sensitivity = SensitivitySettings.Presets[preset - 1];
        touchMove?.SetSensitivityModifier(sensitivity);
        Store.SetFloat(SaveKeys.LookSensitivity, sensitivity);
        // Comes after the save because the display is given the store, not the new value.
        LoadSensitivityValue();
    }

    public void ToggleMusic()
    {
        if (isSoundOn)
        {
            SetMusic(!isMusicOn);
            return;
        }

        Log("Sound must be on!");
        StartRoutine(ShowWaitHideSoundsOffWarning());
    }

    public void ToggleSoundOn()
    {
        isSoundOn = !isSoundOn;
        // Muting leaves the saved volume alone, so switching back on restores it, or 1 if none was
        // saved.
        App.Audio.Volume = isSoundOn ? Store.GetFloat(SaveKeys.Volume, 1) : 0;
        soundOnCheckMarkImage?.Entity.SetActive(isSoundOn);
        // Music follows sound both ways, even if it was switched off separately before.
        SetMusic(isSoundOn);
    }

    private void LoadSensitivityValue() => SensitivitySettings.ShowSaved(Store, sensitivityPresetButtons);

    private void SetMusic(bool isOn)
    {
        isMusicOn = isOn;
        musicOnCheckMarkImage?.Entity.SetActive(isOn);
        if (isOn)
        {
            audioManager?.UnPause(SoundNames.Siren);
            Log("Music turned on!");
        }
        else
        {
            audioManager?.Pause(SoundNames.Siren);
            Log("Music turned off!");
        }
    }

    private IEnumerable<Wait> ShowWaitHideSoundsOffWarning()
    {
        soundsOffWarningText?.Entity.SetActive(true);
        yield return Wait.RealSeconds(SoundsOffWarningSeconds);
        soundsOffWarningText?.Entity.SetActive(false);
    }
}
