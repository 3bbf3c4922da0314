/*
 * Registers two enemy materials by name, each behind a function: one returns the shared damaged
 * look, the other builds its material when called.
 */
namespace Tobin.Content;

/// <summary>The materials that enemies ask for by name.</summary>
public static class EnemyResources
{
    public static void AddTo(Resources resources)
    {
        resources.Add(ResourceNames.ForceField_Damaged, () => ForceFields.Damaged);
        resources.Add(ResourceNames.ZombieBoss_AcidEnraged,
            () => new Material { Tint = new Color(1.2f, 1f, 0.4f), Overlay = Palette.Acid.WithAlpha(0.1f), Glow = 0.28f });
    }
}
