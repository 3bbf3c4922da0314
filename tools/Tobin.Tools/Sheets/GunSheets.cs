/*
 * Shows each gun whole, its magazine, and the gun in Tobin's hands from two sides. Alone hangs a
 * bare mesh in an empty scene, while Held dresses a figure and plays the gun's equip clip, and the
 * sheets vary only its yaw.
 */
namespace Tobin.Tools;

/// <summary>The guns, alone and in Tobin's hands, with the grenade and the cup.</summary>
internal sealed class GunSheets : SheetSet
{
    /// <summary>
    /// Reaches 1.2 forward but only 0.2 back, to leave room for a long barrel.
    /// </summary>
    private static readonly Bounds UpperBody = new(new Vector3(-0.3f, 0.95f, -0.2f), new Vector3(0.4f, 1.85f, 1.2f));

    public override IEnumerable<Sheet> Sheets() =>
    [
        new("guns", [.. Item.Guns.Select(gun => Alone(Item.GetName(gun), GunModels.Of(gun).Whole)), Alone("GRENADE", HeroProps.Grenade), Alone("CUP", HeroProps.Cup)])
        {
            Columns = 4,
            CellWidth = 480,
            CellHeight = 260,
        },
        new("guns-magazines", Item.Guns.Select(gun => Alone(Item.GetName(gun), GunModels.Of(gun).Magazine))),
        new("guns-held", Item.Guns.Select(gun => Held(gun) with { Yaw = 65f })),
        new("guns-over-shoulder", Item.Guns.Select(gun => Held(gun) with { Yaw = 160f })),
    ];

    private static Cell Alone(string label, Mesh mesh) => new(label, scene => scene.Add(label).Add(new MeshRenderer { Mesh = mesh })) { Yaw = 72f };

    private static Cell Held(ItemType gun) => new(Item.GetName(gun), scene =>
    {
        var tobin = Cast.Tobin(scene.Add("Tobin"));
        tobin.GunSocket.AddChild(GunTemplates.All[gun]);
        // The clip is found by name, so each gun's stem needs a matching "equip_" clip.
        tobin.Hands.Play("equip_" + Item.Stem(gun));
    })
    {
        Seconds = 1f,
        Focus = UpperBody,
    };
}
