/*
 * Holds the templates for the grenade, the tossed cup and the two floating numbers. HeroBuilder
 * gives the first two to the hero's components, while CombatResources puts the numbers into
 * GameAssets.
 */
namespace Tobin.Content;

/// <summary>What the hero throws, drops and makes pop out of zombies.</summary>
public static class HeroTemplates
{
    public static Template Grenade { get; } = new("Grenade", grenade =>
    {
        grenade.Layer = Layers.Debris;
        grenade.Add(new MeshRenderer { Mesh = HeroProps.Grenade });
        grenade.Add(new SphereCollider { Radius = 0.09f });

        // Heavy and dull, so that it stays about where it lands while the fuse burns.
        grenade.Add(new Body { Mass = 1.6f, Drag = 0.35f, AngularDrag = 25f, Friction = 1f, Bounce = 0.2f });
        grenade.Add(new Trail { Color = Palette.White.WithAlpha(0.6f), Width = 0.07f, Seconds = 0.35f });
        grenade.Add(new ShakeSource { Strength = 0.4f });
        // The blast sound sits on the explosion, not on the grenade, so it starts with the effect
        // and doesn't need the grenade to remain.
        grenade.Add(new Grenade
        {
            explosionEffect = Effects.Explosion.With(blast => blast.Add(new SoundSource { Clip = Sfx.GrenadeBlast, PlayOnEnable = true })),
            explodingDeathEffect = Effects.Gibs,
        });
    });

    /// <summary>The empty cup, tossed over the left shoulder.</summary>
    public static Template Cup { get; } = new("CoffeeCup", cup =>
    {
        cup.Layer = Layers.Debris;
        cup.Add(new MeshRenderer { Mesh = HeroProps.Cup });
        cup.Add(new BoxCollider { Size = new Vector3(0.1f, 0.18f, 0.1f) });
        // The toss is turned to the way the hero faces when the cup is made; in a scene without
        // him, the cup's own rotation serves.
        var hero = cup.Scene.FindNamed(EntityNames.Player) ?? cup;
        cup.Add(new Body { Mass = 0.2f, Bounce = 0.4f, Velocity = hero.Rotation.Turn(new Vector3(-2.5f, 2.5f, 0.5f)), AngularVelocity = new Vector3(7f, 2f, 9f) });
    });

    public static Template DamageNumber { get; } = new("DamagePopup", number =>
    {
        // The text is added first, because NumberFan needs it. Its ink outline is provisional:
        // NumberFan changes it to white when the text colour's green is below 0.5.
        number.Add(new NumberFan(number.Add(new WorldText { FacesCamera = true, Outline = Palette.Ink })));
        number.Add(new DamagePopup());
    });

    public static Template SkullNumber { get; } = new("SkullPopup", number =>
    {
        number.Add(new LootNumberLook(number.Add(new WorldText { FacesCamera = true, Outline = Palette.White })));
        number.Add(new SkullPopup());
    });
}
