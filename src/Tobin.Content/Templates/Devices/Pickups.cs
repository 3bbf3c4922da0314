/*
 * Builds the loot chests and the floating pickups. Both chests go through Chest, which differs
 * only in meshes, size and loot table, and share the ChestMotion state machine. The revolver and
 * grenades go through Floating, which puts the trigger on the root and the moving picture on a
 * child. The health pack is a bare mesh with no collider or behaviour.
 */
namespace Tobin.Content;

/// <summary>Loot boxes, and the things that lie about to be picked up.</summary>
public static class Pickups
{
    /// <summary>
    /// While shut, the lid lies still for 1.9 seconds and then jerks twice, by 12 and 7 degrees,
    /// before the loop restarts. No transition leads back from Open, so a chest opens once.
    /// </summary>
    private static readonly StateMachine ChestMotion = new MachineBuilder()
        .State("Shut", new ClipBuilder("Rattle", 2.4f)
            .Turn("Lid", (0, Vector3.Zero), (1.9f, Vector3.Zero), (2f, Fittings.Pitched(-12)), (2.1f, Vector3.Zero), (2.2f, Fittings.Pitched(-7)), (2.3f, Vector3.Zero))
            .Loop()
            .Build())
        .State("Open", new ClipBuilder("Open", 0.6f)
            .Scale("Chest", (0, Vector3.One), (0.12f, new Vector3(1.15f, 0.75f, 1.15f)), (0.28f, new Vector3(0.92f, 1.18f, 0.92f)), (0.6f, Vector3.One, Ease.OutBack))
            .Turn("Lid", (0, Vector3.Zero), (0.12f, Vector3.Zero), (0.45f, Fittings.Pitched(-112), Ease.OutBack))
            .Build())
        .Go("Shut", "Open", When.True(AnimatorNames.IsOpen), fade: 0.05f)
        .Build();

    /// <summary>The chest found in a level: 16 skulls on average.</summary>
    public static Template LootBox { get; } = new("LootBox", box => Chest(
        box, PickupModels.Chest, PickupModels.ChestLid, 1f,
        [new(Skulls.Blue, 80), new(Skulls.Green, 15), new(Skulls.Red, 3), new(Skulls.Purple, 1), new(Skulls.Gold, 1)]));

    /// <summary>The chest of the reward screen, which the collect button opens. Its table must match the start menu's missed reward.</summary>
    public static Template LargeLootBox { get; } = new("LargeLootBox", box =>
    {
        box.Tag = Tags.LargeLootBox;
        // The numbers in each chest's table add up to 100, here 15 + 45 + 25 + 15, so they can be
        // read as percentages; keep the sum when changing one.
        Chest(box, PickupModels.GrandChest, PickupModels.GrandChestLid, 1.3f, [new(Skulls.Green, 15), new(Skulls.Red, 45), new(Skulls.Purple, 25), new(Skulls.Gold, 15)]);
    });

    public static Template Revolver { get; } = new("RevolverPickup", pickup => Floating(pickup, Tags.Revolver, GunModels.Of(ItemType.Revolver_01).Whole, 2.2f));

    public static Template Grenades { get; } = new("GrenadePickup", pickup => Floating(pickup, Tags.Grenade, PickupModels.GrenadeBox, 1.1f));

    /// <summary>For offers and shop pictures: health packs are bought, never found.</summary>
    public static Template HealthPack { get; } = new("HealthPack", pack => pack.ShowMesh(PickupModels.HealthPack));

    private static void Chest(Entity box, Mesh body, Mesh lid, float size, ItemToSpawn[] loot)
    {
        box.EffectPart(Effects.Ring, scale: size * 0.9f);
        var chest = box.MeshPart("Chest", body).Entity;
        chest.LocalScale = new Vector3(size);
        // The lid is a child of the chest, so it follows the squash of the Open clip, and it sits
        // at the hinge, so its turns pivot there.
        chest.MeshPart("Lid", lid, PickupModels.Hinge);
        box.Add(new Animator(ChestMotion));
        box.Add(new LootSystem { itemToSpawn = loot });
        box.Add(new LootBox { range = 2.2f });
    }

    private static void Floating(Entity pickup, string tag, Mesh mesh, float size)
    {
        pickup.Tag = tag;
        // Being on the root, it keeps its size whatever the scale of the spinner; it spans heights
        // from 0.1 to 1.9.
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = 0.9f, Center = Vector3.UnitY });
        var spinner = pickup.AddChild("Spinner", Vector3.UnitY);
        spinner.LocalScale = new Vector3(size);
        spinner.Add(new BounceAnimation { bounceSpeed = 3, bounceAmplitude = 0.12f });
        // Shifting the mesh by its own centre puts that centre on the spinner's origin, so it
        // turns in place instead of circling.
        spinner.MeshPart("Item", mesh, -mesh.Bounds.Center);
        pickup.EffectPart(Effects.Pickup, (0, 1, 0)).Require<ParticleEmitter>().Tint = Color.White.WithAlpha(0.45f);
        pickup.EffectPart(Effects.Ring, scale: 0.7f);
        pickup.Add<ItemPickup>();
    }
}
