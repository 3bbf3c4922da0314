/*
 * Blinks by toggling the Enabled flag of an image, a label or both on a repeating call, which
 * starts by itself in OnStart and runs until StopBlink.
 */
namespace Tobin.Game;

/// <summary>Switches an image or a text on and off.</summary>
public sealed class Blink : Component
{
    public Image? image;
    public Label? text;
    public float interval = 0.2f;
    public float startDelay = 0.5f;
    public bool defaultState = true;

    public bool isBlinking { get; private set; }

    public void StartBlink()
    {
        // Keeps a second call from starting another schedule, and does nothing when there is
        // nothing to blink.
        if (isBlinking || (image is null && text is null))
        {
            return;
        }

        isBlinking = true;
        CallRepeating(nameof(ToggleState), startDelay, interval, ToggleState);
    }

    public void StopBlink()
    {
        CancelCalls(nameof(ToggleState));
        isBlinking = false;
        // Ends switched on whatever defaultState says, so that stopping in an off phase does not
        // leave it hidden.
        SetState(true);
    }

    protected override void OnStart()
    {
        SetState(defaultState);
        StartBlink();
    }

    private void SetState(bool isOn)
    {
        image?.Enabled = isOn;
        text?.Enabled = isOn;
    }

    private void ToggleState()
    {
        // The schedule carries on while the entity is not live; only the toggling pauses.
        if (!Entity.IsLive)
        {
            return;
        }

        image?.Enabled = !image.Enabled;
        text?.Enabled = !text.Enabled;
        if (Entity.Name == EntityNames.Image_ExclamationBox && Entity.Get<SoundSource>() is { IsPlaying: false } sound)
        {
            sound.Play();
        }
    }
}
