/*
 * Holds a fixed table of gun ratings and spreads a rating over the sections of a stat bar. Callers
 * get a row from Of and pass the sliders to ShowOn.
 */
namespace Tobin.Game;

/// <summary>How the Armory rates a gun, each stat from 0 to 4.</summary>
public readonly record struct GunRatings(float Damage, float Range, float FireRate, float Reload)
{
    public const int Sections = 4;

    private static readonly Dictionary<ItemType, GunRatings> Table = new()
    {
        [ItemType.Revolver_01] = new(1, 1.5f, 1.5f, 3.25f),
        [ItemType.Revolver_02] = new(1.75f, 2.5f, 1.75f, 3.25f),
        [ItemType.Flamethrower] = new(0.25f, 1, 4, 3),
        [ItemType.Pistol] = new(1.25f, 1.75f, 1.75f, 3.5f),
        [ItemType.Shotgun_01] = new(3.5f, 1, 0.5f, 2.5f),
        [ItemType.Shotgun_02] = new(3.75f, 1.5f, 1, 2.5f),
        [ItemType.Rifle_01] = new(1.5f, 3, 2, 3.25f),
        [ItemType.Rifle_02] = new(1.5f, 3.25f, 2.25f, 3.5f),
        [ItemType.Rifle_03] = new(2, 3.5f, 2.5f, 3.5f),
        [ItemType.Rifle_04] = new(2, 3.25f, 2.75f, 3.5f),
        [ItemType.Rifle_05] = new(2.25f, 3.5f, 2.75f, 4),
        [ItemType.Rifle_06] = new(2.25f, 4, 3.25f, 4),
        [ItemType.Rifle_07] = new(2.75f, 4, 3.25f, 4),
        [ItemType.SMG_01] = new(0.5f, 2.25f, 3.5f, 3.25f),
        [ItemType.SMG_02] = new(0.75f, 2.5f, 3.75f, 3.5f),
        [ItemType.SMG_03] = new(1, 2.75f, 3.75f, 4),
        [ItemType.Hybrid_01] = new(4, 3, 2.75f, 4),
        [ItemType.Hybrid_02] = new(1.5f, 3.25f, 3.75f, 4),
    };

    /// <summary>
    /// Throws KeyNotFoundException for an item without a row, so a new gun needs one before it is
    /// rated.
    /// </summary>
    public static GunRatings Of(ItemType gun) => Table[gun];

    /// <summary>Fills four rows of sections, one row a stat.</summary>
    public void ShowOn(ArmorySlider[][] rows)
    {
        // The order here fixes which row of sliders shows which stat; rows needs at least four
        // entries of four sections each.
        ReadOnlySpan<float> stats = [Damage, Range, FireRate, Reload];
        for (var row = 0; row < stats.Length; row++)
        {
            for (var section = 0; section < Sections; section++)
            {
                // Each section covers one point of the rating: 2.75 fills the four with 1, 1, 0.75
                // and 0.
                rows[row][section].SetValue(Maths.Clamp01(stats[row] - section));
            }
        }
    }
}
