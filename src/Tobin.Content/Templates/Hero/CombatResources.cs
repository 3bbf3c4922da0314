/*
 * Registers combat's named resources as factories: two crosshair icons, three flash materials
 * built by Flash, and a template whose GameAssets component points at the popup templates of
 * HeroTemplates.
 */
namespace Tobin.Content;

/// <summary>What the rules of combat ask for by name: crosshairs, hit flashes and floating numbers.</summary>
public static class CombatResources
{
    public static void AddTo(Resources resources)
    {
        resources.Add(ResourceNames.Crosshair, () => Icons.Crosshair);
        resources.Add(ResourceNames.AimCrosshair, () => Icons.AimCrosshair);
        // The copy made by "with" carries the tint, so the red and green flashes stay untinted;
        // its overlay is also far weaker, 0.1 against 0.45.
        resources.Add(ResourceNames.Zombie_Texture_Flash, () => Flash(Palette.White, 0.1f) with { Tint = new Color(1.45f, 1.45f, 1.3f) });
        resources.Add(ResourceNames.Zombie_Texture_Flash_Red, () => Flash(Palette.Red, 0.45f));
        resources.Add(ResourceNames.Zombie_Texture_Flash_Green, () => Flash(Palette.Acid, 0.45f));
        resources.Add(ResourceNames.GameAssets, () => new Template(
            ResourceNames.GameAssets,
            assets => assets.Add(new GameAssets { pfDamagePopup = HeroTemplates.DamageNumber, pfSkullPopup = HeroTemplates.SkullNumber })));
    }

    private static Material Flash(Color color, float strength) => new() { Overlay = color.WithAlpha(strength), Glow = 0.2f };
}
