/*
 * Builds the display over the stand: a glowing beam, lights, one hidden model for each item in
 * stock and a gold skull for when none is shown. Add creates the "Menu" entity with its animator
 * and a "Lift" child that carries the models, so the clips move whichever one is visible.
 * Turntables below the lift size and turn the models on their own. MeshOf also serves the cellar's
 * shelves, through the same cache.
 */
using System.Collections.Concurrent;

namespace Tobin.Content;

/// <summary>The beam over the Armory's stand, and the items that turn in it.</summary>
public static class DisplayStand
{
    private const string Lift = "Lift";
    private const float BeamFoot = 0.82f;
    private const float ItemHeight = 1.36f;

    /// <summary>
    /// Meshes are kept between visits and shared by their users, so they must not be altered after
    /// they are made.
    /// </summary>
    private static readonly ConcurrentDictionary<ItemType, Mesh> Meshes = [];
    private static readonly StateMachine Moves = MakeMoves();
    private static readonly Material Haze = new() { Blend = Blend.Additive, Glow = 1, Tint = Color.White.WithAlpha(0.035f) };

    // Shells within shells, so that the beam is brightest at its foot and has no edge at its top.
    private static readonly Mesh Beam = Model.Make(m =>
    {
        for (var shell = 1; shell <= 7; shell++)
        {
            // Heights grow with the square, from 0.018 to 0.882, so the shells crowd together near
            // the foot, where their additive light adds up.
            var height = shell * shell * 0.018f;
            m.Lathe(default, Palette.Cyan, 24, (0.36f, 0), (0.36f + (height * 0.2f), height)).Without(face => MathF.Abs(face.Normal.Y) > 0.9f);
        }
    });

    /// <summary>The item round its own centre, with the side worth seeing towards +z.</summary>
    public static Mesh MeshOf(ItemType item) => Meshes.GetOrAdd(item, _ => Item.Group(item) == ItemGroup.Weapon
        ? Model.Make(m => m.Group(default, gun => gun.Add(GunModels.Of(item).Whole, -GunModels.Of(item).Whole.Bounds.Center)).Turn(-90))
        : WornItems.Display(item));

    /// <summary>Adds "Menu", whose animator answers the clicks of a purchase.</summary>
    public static ArmoryItemManager Add(Scene scene)
    {
        scene.Add("Beam", ArmoryRoom.StandSpot with { Y = BeamFoot }).Add(new MeshRenderer { Mesh = Beam, Material = Haze, CastsShadow = false });
        scene.Add("StandLight", ArmoryRoom.StandSpot + new Vector3(-0.1f, 1.6f, 1.1f)).Add(new Light { Range = 2.6f, Intensity = 0.75f });
        scene.Add("StandGlow", ArmoryRoom.StandSpot with { Y = 1 }).Add(new Light { Color = Palette.Cyan, Range = 1.5f, Intensity = 0.4f });

        var menu = scene.Add("Menu", ArmoryRoom.StandSpot with { Y = ItemHeight });
        // The clips find this child by name, so it has to be called what MakeMoves animates.
        var lift = menu.AddChild(Lift);
        menu.Add(new Animator(Moves));
        // ToDictionary throws on a repeated key, so an item may be in only one of the stock lists.
        var stand = menu.Add(new ArmoryItemManager { models = ArmoryStock.All.ToDictionary(item => item, item => AddModel(lift, item)) });

        var idle = lift.AddChild("IdleSkull");
        var skull = SkullModels.Make(Palette.Gold);
        // The offset puts the skull's middle on the turntable's axis; otherwise it would swing
        // round in a circle.
        idle.AddChild("Skull", -skull.Bounds.Center).Add(new MeshRenderer { Mesh = skull });
        idle.Add(new Turntable(0.42f / (skull.Bounds.Max.Y - skull.Bounds.Min.Y)));
        ActiveWhile.Add(idle, () => stand.Shown is null);
        return stand;
    }

    private static Entity AddModel(Entity lift, ItemType item)
    {
        var mesh = MeshOf(item);
        var size = mesh.Bounds.Max - mesh.Bounds.Min;
        // Guns are sized by their length, within limits, so small ones still look smaller: 0.5
        // long gives a width of 0.95, 0.2 gives 0.7 and 1 gives 1.25.
        var width = Item.Group(item) == ItemGroup.Weapon ? Math.Clamp(size.X * 1.9f, 0.7f, 1.25f) : Item.Group(item) == ItemGroup.Shoulder ? 1.05f : 0.8f;
        var model = lift.AddChild($"pf{item}").Hidden();
        model.Add(new MeshRenderer { Mesh = mesh });
        // The longer of x and z is what counts, because turning brings both to the front. The
        // smaller scale wins, so neither the width nor the height of 0.78 is exceeded.
        return model.Add(new Turntable(MathF.Min(width / MathF.Max(size.X, size.Z), 0.78f / size.Y))).Entity;
    }

    private static StateMachine MakeMoves()
    {
        var up = Vector3.UnitY;
        var offer = new ClipBuilder("Offer", 1).Move(Lift, _ => up * 0.05f).Turn(Lift, time => new Vector3(0, 0, 4 * float.SinPi(2 * time))).Loop().Build();
        var sold = new ClipBuilder("Sold", 2)
            .Move(Lift, (0, up * 0.05f), (0.35f, up * 0.3f), (0.9f, up * 0.08f), (2, up * 0.08f))
            .Turn(Lift, time => up * 720 * (1 - MathF.Pow(1 - (time / 2), 4)))
            .Build();
        var worn = new ClipBuilder("Worn", 0.6f).Scale(Lift, (0, 1f), (0.1f, 0.85f), (0.3f, 1.18f), (0.6f, 1f)).Build();
        // Sold is reached only from Offer, and Offer, Sold and Worn are left for Rest only when
        // their flag goes false. Whoever sets a flag must therefore clear it again.
        return new MachineBuilder().State("Rest").State("Offer", offer).State("Sold", sold).State("Worn", worn)
            .Go("Rest", "Offer", When.True(AnimatorNames.PurchaseClicked))
            .Go("Offer", "Rest", When.False(AnimatorNames.PurchaseClicked))
            .Go("Offer", "Sold", When.True(AnimatorNames.PurchaseConfirmed))
            .Go("Sold", "Rest", When.False(AnimatorNames.PurchaseConfirmed))
            .Go("Rest", "Worn", When.True(AnimatorNames.EquipClicked))
            .Go("Worn", "Rest", When.False(AnimatorNames.EquipClicked))
            .Build();
    }
}
