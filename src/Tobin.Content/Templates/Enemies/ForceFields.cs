/*
 * Turns an entity into a shot-stopping bubble: tag, layer and collider go on the entity, while a
 * slowly turning child carries the mesh.
 */
namespace Tobin.Content;

/// <summary>The faceted bubble that stops shots.</summary>
public static class ForceFields
{
    public static readonly Material Humming = new() { Tint = Palette.Cyan.WithAlpha(0.42f), Glow = 1, Blend = Blend.Alpha };
    /// <summary>
    /// Copies Humming, so it must stay below it.
    /// </summary>
    public static readonly Material Damaged = Humming with { Tint = Palette.Red.WithAlpha(0.5f) };

    /// <summary>
    /// Made on first use with a radius of 1 and then shared; Add scales the child to the radius
    /// wanted.
    /// </summary>
    private static Mesh Bubble => field ??= Model.Make(m => m.Ball((0, 0, 0), 1, Palette.Silver, sides: 14, bands: 9).Mottle(0.25f));

    /// <summary>Makes the entity a force field, centred on it.</summary>
    public static ForceField Add(Entity entity, float radius)
    {
        entity.Tag = Tags.ForceField;
        entity.Layer = Layers.Enemy;
        entity.Add(new SphereCollider { Radius = radius });
        var bubble = entity.AddChild("Bubble");
        bubble.LocalScale = new Vector3(radius);
        bubble.Add(new MeshRenderer { Mesh = Bubble, Material = Humming, CastsShadow = false });
        bubble.Add(new BounceAnimation { bounceAmplitude = 0, rotationSpeed = 40 });
        return entity.Add<ForceField>();
    }
}
