namespace Tobin.Content;

/// <summary>How the guns compare: each column ranks them as the Armory's bars do, and within a class the dearer gun kills faster.</summary>
public static class GunTable
{
    public static IReadOnlyList<GunStats> All { get; } =
    [
        // Kind, damage, fire delay, magazine, reload time, range, kick
        new(ItemType.Revolver_01, 10.5f, 0.40f, 6, 1.5f, 16f, 0.8f),
        new(ItemType.Revolver_02, 17f, 0.35f, 6, 1.5f, 24f, 1.2f),
        new(ItemType.Flamethrower, 3.6f, 0.05f, 80, 1.8f, 11f, 0.15f),
        new(ItemType.Pistol, 12f, 0.35f, 12, 1.3f, 18f, 0.6f),
        new(ItemType.Shotgun_01, 9.5f, 0.85f, 4, 2.1f, 11f, 2f),
        new(ItemType.Shotgun_02, 11.5f, 0.60f, 8, 2.1f, 16f, 1.8f),
        new(ItemType.Rifle_01, 15f, 0.28f, 12, 1.5f, 29f, 0.8f),
        new(ItemType.Rifle_02, 15f, 0.23f, 20, 1.3f, 32f, 0.7f),
        new(ItemType.Rifle_03, 18f, 0.21f, 24, 1.3f, 36f, 0.7f),
        new(ItemType.Rifle_04, 18f, 0.19f, 28, 1.3f, 32f, 0.7f),
        new(ItemType.Rifle_05, 20f, 0.19f, 30, 1.0f, 36f, 0.7f),
        new(ItemType.Rifle_06, 20f, 0.14f, 32, 1.0f, 45f, 0.4f),
        new(ItemType.Rifle_07, 24f, 0.14f, 40, 1.0f, 45f, 0.7f),
        new(ItemType.SMG_01, 6.5f, 0.11f, 32, 1.5f, 22f, 0.3f),
        new(ItemType.SMG_02, 8f, 0.08f, 50, 1.3f, 24f, 0.3f),
        new(ItemType.SMG_03, 10.5f, 0.08f, 55, 1.0f, 26f, 0.3f),
        new(ItemType.Hybrid_01, 12f, 0.19f, 9, 1.0f, 29f, 1.1f),
        new(ItemType.Hybrid_02, 15f, 0.08f, 90, 1.0f, 32f, 0.4f),
    ];

    public static GunStats Of(ItemType gun) => All[(int)gun];
}
