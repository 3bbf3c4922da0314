/*
 * Registers materials under resource names, each as a delegate that builds it, in two kinds: lamps
 * and blinks.
 */
namespace Tobin.Content;

/// <summary>The blinks and lamp colours that devices ask for by name.</summary>
public static class DeviceMaterials
{
    public static void AddTo(Resources resources)
    {
        resources.Add(ResourceNames.ZombieBoss_Enraged, () => Blink(Color.Hex(0xFF4A26)));
        resources.Add(ResourceNames.ItemDisarm_Flash_Yellow, () => Blink(Palette.Yellow));
        resources.Add(ResourceNames.GreenGlow, () => Lamp(Color.Hex(0x3DF060)));
        resources.Add(ResourceNames.YellowGlow, () => Lamp(Palette.Yellow));
        resources.Add(ResourceNames.BlueGlow, () => Lamp(Color.Hex(0x2F9BFF)));
        resources.Add(ResourceNames.RedGlow, () => Lamp(Palette.Red));
    }

    /// <summary>
    /// The colour keeps its own alpha here, at full glow.
    /// </summary>
    public static Material Lamp(Color color) => new() { Overlay = color, Glow = 1 };

    /// <summary>
    /// Unlike a lamp, it sets the overlay's alpha to 0.6, whatever the colour had.
    /// </summary>
    private static Material Blink(Color color) => new() { Overlay = color.WithAlpha(0.6f), Glow = 0.7f };
}
