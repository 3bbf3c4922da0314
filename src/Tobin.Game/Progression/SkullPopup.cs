/*
 * Spawns a floating number from the asset template and picks its colour and size from flags.
 * Create returns null if there is no template; otherwise it runs Setup, which passes the result to
 * the inherited Launch.
 */
namespace Tobin.Game;

/// <summary>The number of skulls that jumps out of the reward screen's loot box.</summary>
public sealed class SkullPopup : FloatingNumber
{
    private const float LetterHeight = 0.3f;

    private static readonly Color Gold = new(197 / 255f, 179 / 255f, 88 / 255f, 1);

    public static SkullPopup? Create(
        Scene scene, Vector3 position, Quaternion rotation, string skullAmount,
        bool isBlue = false, bool isGreen = false, bool isRed = false, bool isPurple = false, bool isGold = false, bool isDoubled = false)
    {
        if (GameAssets.i(scene.App).pfSkullPopup is not { } template)
        {
            return null;
        }

        var popup = scene.Spawn(template, position, rotation).Require<SkullPopup>();
        popup.Setup(skullAmount, isBlue, isGreen, isRed, isPurple, isGold, isDoubled);
        return popup;
    }

    public void Setup(string skullAmount, bool isBlue, bool isGreen, bool isRed, bool isPurple, bool isGold, bool isDoubled)
    {
        // The first match wins: doubled or gold beats the other flags, blue beats green, and no
        // flag at all gives mid grey.
        var color = isDoubled || isGold ? Gold
            : isBlue ? new Color(0, 0, 1, 1)
            : isGreen ? new Color(0, 1, 0, 1)
            : isRed ? new Color(1, 0, 0, 1)
            : isPurple ? new Color(128 / 255f, 0, 128 / 255f, 1)
            : new Color(0.5f, 0.5f, 0.5f, 1);
        // A doubled amount gets half the letter height, 0.15 instead of 0.3.
        Launch(skullAmount, color, LetterHeight * (isDoubled ? 0.5f : 1));
    }
}
