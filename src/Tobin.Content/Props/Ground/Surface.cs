/*
 * Describes the ground materials that roads, ponds and patches are laid with. A surface pairs two
 * colours with a grain; ColorAt blends the colours by position, and the place's dressing uses the
 * grain to choose details and ColorAt to tint them like the ground under them.
 */
namespace Tobin.Content;

/// <summary>What ground is made of: two colours that it wanders between, its small detail and, for slabs, their size.</summary>
public sealed record Surface(Color Color, Color Accent, Grain Grain, float Slab = 0)
{
    public static readonly Surface Grass = new(Palette.Grass.Mixed(Palette.Leaf, 0.5f), Palette.Grass.Mixed(Palette.Khaki, 0.25f), Grain.Grass);
    public static readonly Surface DryGrass = new(Palette.Khaki.Mixed(Palette.Olive, 0.45f), Palette.Khaki.Mixed(Palette.Gold, 0.2f), Grain.Grass);
    public static readonly Surface Leaves = new(Palette.Dirt.Mixed(Palette.Olive, 0.5f), Palette.Rust.Mixed(Palette.Gold, 0.45f), Grain.Leaves);
    public static readonly Surface Dirt = new(Palette.Dirt, Palette.Dirt.Mixed(Palette.Sand, 0.3f), Grain.Earth);
    public static readonly Surface Mud = new(Palette.Bark, Palette.Bark.Mixed(Palette.Dirt, 0.5f), Grain.Earth);
    public static readonly Surface Gravel = new(Palette.Concrete.Mixed(Palette.Dirt, 0.3f).Shade(0.88f), Palette.Concrete, Grain.Earth);
    public static readonly Surface Sand = new(Palette.Sand, Palette.Sand.Mixed(Palette.Wood, 0.25f), Grain.Sand);
    public static readonly Surface Asphalt = new(Palette.Asphalt.Mixed(Palette.Concrete, 0.14f), Palette.Asphalt.Mixed(Palette.Concrete, 0.3f), Grain.Asphalt);
    /// <summary>
    /// The surfaces with slabs also pass a slab size, and the rest leave it at 0.
    /// </summary>
    public static readonly Surface Concrete = new(Palette.Concrete.Shade(0.86f), Palette.Concrete.Shade(0.95f), Grain.Slabs, 4);
    public static readonly Surface Paving = new(Palette.Concrete, Palette.Concrete.Mixed(Palette.Cream, 0.4f), Grain.Slabs, 2);
    public static readonly Surface Bricks = new(Palette.Brick.Mixed(Palette.Concrete, 0.55f), Palette.Brick.Mixed(Palette.Concrete, 0.75f), Grain.Slabs, 1.4f);
    public static readonly Surface Track = new(Palette.Brick, Palette.Brick.Shade(1.08f), Grain.Plain);
    public static readonly Surface Water = new(Palette.Teal.Mixed(Palette.Blue, 0.5f), Palette.Teal.Mixed(Palette.Sky, 0.4f), Grain.Water);

    /// <summary>Whether things may grow on it.</summary>
    public bool IsSoft => Grain is Grain.Grass or Grain.Leaves or Grain.Earth or Grain.Sand;

    /// <summary>
    /// Broad patches from the first noise and finer ones from the second push the share of accent
    /// away from a half. Noise of 0.4 and -0.5 gives 0.5 + 0.22 - 0.15 = 0.57, and the clamp holds
    /// sums outside 0 to 1 at the pure colours.
    /// </summary>
    public Color ColorAt(float x, float z) =>
        Color.Mixed(Accent, Math.Clamp(0.5f + 0.55f * Scatter.Rolling(x / 11, z / 11) + 0.3f * Scatter.Rolling(x / 3.7f, z / 3.7f, 1), 0, 1));
}
