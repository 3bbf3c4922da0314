namespace Tobin.Game;

/// <summary>One of the four sections of a gun's stat bar.</summary>
public sealed class ArmorySlider : Component
{
    public required Slider slider;

    public void SetValue(float value) => slider.Value = value;

    public void SetMaxValue(float max)
    {
        slider.Max = max;
        slider.Value = max;
    }
}
