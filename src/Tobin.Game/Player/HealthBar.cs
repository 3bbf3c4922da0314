namespace Tobin.Game;

/// <summary>A bar that shows how much health is left.</summary>
public sealed class HealthBar : Component
{
    public Slider? slider;

    public void SetMaxHealth(float health)
    {
        slider?.Max = health;
        SetHealth(health);
    }

    public void SetHealth(float health) => slider?.Value = health;
}
