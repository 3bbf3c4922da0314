/*
 * Handles the look sensitivity, sound and music controls of the pause panel. Sound is the master
 * switch: turning it off mutes everything and turns the music off as well, and music cannot be
 * turned on again until sound is. Sensitivity is applied at once, saved, and then shown from the
 * saved value.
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

    private bool isSoundOn = true;

    public bool isMusicOn { get; private set; } = true;

    /// <param name="preset">1, the slowest, to 4.</param>
    public void SensitivityPreset(int preset)
    {
        // Presets count from 1 and the list from 0, so preset 3 reads index 2.
        var sensitivity = SensitivitySettings.Presets[preset - 1];
        // With no hero in the scene, the value goes straight to the touch control.
        if (Scene.Find<PlayerController>() is { } hero)
        {
            hero.SetLookSensitivity(sensitivity);
        }
        else
        {
            touchMove?.SetSensitivityModifier(sensitivity);
        }

        SaveSensitivity(sensitivity);
        // Reads the value back from the store, so it has to follow the save.
        LoadSensitivityValue();
    }

    public void ToggleMusic()
    {
        if (isMusicOn)
        {
            TurnOffMusic();
        }
        else if (isSoundOn)
        {
            TurnOnMusic();
        }
        else
        {
            Log("Sound must be on!");
            StartRoutine(ShowWaitHideSoundsOffWarning());
        }
    }

    public void ToggleSoundOn()
    {
        isSoundOn = !isSoundOn;
        soundOnCheckMarkImage?.Entity.SetActive(isSoundOn);
        if (isSoundOn)
        {
            TurnOnSound();
        }
        else
        {
            TurnOffSound();
        }
    }

    private void SaveSensitivity(float value) => Store.SetFloat(SaveKeys.LookSensitivity, value);

    private void LoadSensitivityValue() => SensitivitySettings.ShowSaved(Store, sensitivityPresetButtons);

    private void TurnOffSound()
    {
        // The saved volume is left alone, which is how ResetVolume can bring it back.
        App.Audio.Volume = 0;
        TurnOffMusic();
    }

    private void TurnOnSound()
    {
        gameManager?.ResetVolume();
        // Music comes on with the sound even if it was off before the sound was turned off.
        TurnOnMusic();
    }

    private void TurnOffMusic()
    {
        isMusicOn = false;
        // Paused rather than stopped, so that UnPause can carry it on.
        audioManager?.Pause(SoundNames.Siren);
        musicOnCheckMarkImage?.Entity.SetActive(false);
        Log("Music turned off!");
    }

    private void TurnOnMusic()
    {
        isMusicOn = true;
        audioManager?.UnPause(SoundNames.Siren);
        musicOnCheckMarkImage?.Entity.SetActive(true);
        Log("Music turned on!");
    }

    private IEnumerable<Wait> ShowWaitHideSoundsOffWarning()
    {
        soundsOffWarningText?.Entity.SetActive(true);
        // Real time again, as the panel is open while the game is paused.
        yield return Wait.RealSeconds(SoundsOffWarningSeconds);
        soundsOffWarningText?.Entity.SetActive(false);
    }
}
