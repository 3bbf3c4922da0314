/*
 * Makes one template per skull colour on first use and keeps it for later calls. Make gives them
 * all the same trigger, speed and range, so they differ only in tag, colour and size.
 */
namespace Tobin.Content;

/// <summary>The skull pickups, in their six colours.</summary>
public static class Skulls
{
    private const float FlightSpeed = 16;
    private const float AttractionRange = 12;

    public static Template Regular => field ??= Make(Tags.RegularSkull, Palette.Cream, size: 0.85f);

    public static Template Blue => field ??= Make(Tags.BlueSkull, Palette.Blue.Mixed(Palette.Sky, 0.3f), size: 1);

    public static Template Green => field ??= Make(Tags.GreenSkull, Color.Hex(0x2FD37A), size: 1.05f);

    public static Template Red => field ??= Make(Tags.RedSkull, Palette.Red, size: 1.15f);

    public static Template Purple => field ??= Make(Tags.PurpleSkull, Palette.Purple.Shade(1.3f), size: 1.25f);

    public static Template Gold => field ??= Make(Tags.GoldSkull, Palette.Gold.Shade(1.1f), size: 1.4f);

    /// <summary>
    /// Reading this makes whichever skulls don't exist yet, and Tagged goes through it, so looking
    /// up one makes all six. A tag that none of them has throws there.
    /// </summary>
    public static IReadOnlyList<Template> All => [Regular, Blue, Green, Red, Purple, Gold];

    /// <summary>A skull's template is named like its tag.</summary>
    public static Template Tagged(string tag) => All.First(skull => skull.Name == tag);

    private static Template Make(string tag, Color color, float size)
    {
        // Made once, outside the lambda, so that all skulls of a colour share one mesh.
        var mesh = SkullModels.Make(color);
        return new Template(tag, skull =>
        {
            skull.Tag = tag;
            skull.Layer = Layers.Debris;
            skull.Add(new SphereCollider { Radius = 0.45f, IsTrigger = true });
            skull.Add(new SkullController { speed = FlightSpeed, range = AttractionRange });
            // Scale and bounce apply to this child alone, so the trigger keeps its 0.45 radius and
            // stays still whatever the skull's size.
            var model = skull.AddChild("Model");
            model.LocalScale = new Vector3(size);
            model.Add(new MeshRenderer { Mesh = mesh });
            model.Add(new BounceAnimation { bounceSpeed = 4, bounceAmplitude = 0.1f, rotationSpeed = 140 });
            skull.AddChild(Effects.Pickup).Get<ParticleEmitter>()?.Tint = color.WithAlpha(0.6f);
        });
    }
}
