/*
 * Carries the master volume between the store, the slider and the audio, and closes the panel only
 * after a sound-length wait.
 */
namespace Tobin.Game;

/// <summary>The settings panel with the master volume.</summary>
public sealed class SettingsMenu : Component
{
    public required Slider volumeSlider;

    /// <summary>The screen's own back button, hidden while the panel is open.</summary>
    public Entity? exitBtn;

    public void LoadVolumeValue()
    {
        volumeSlider.Value = Store.GetFloat(SaveKeys.Volume, 1);
        // Audio takes the slider's value, so what is heard agrees with what is shown.
        App.Audio.Volume = volumeSlider.Value;
    }

    /// <summary>
    /// Applies and saves at once, so closing the panel has nothing left to store.
    /// </summary>
    public void SetVolume(float volume)
    {
        App.Audio.Volume = volume;
        SaveVolume(volume);
    }

    public void SaveVolume(float value) => Store.SetFloat(SaveKeys.Volume, value);

    /// <summary>
    /// The wait lasts as long as this entity's own sound, which would otherwise outlive the panel.
    /// </summary>
    public void Exit() => StartRoutine(WaitAndExit(Entity.Require<SoundSource>().Length));

    protected override void OnEnable() => exitBtn.SetActive(false);

    protected override void OnStart() => LoadVolumeValue();

    private IEnumerable<Wait> WaitAndExit(float clipLength)
    {
        yield return Wait.Seconds(clipLength);
        exitBtn.SetActive(true);
        Entity.Active = false;
    }
}
