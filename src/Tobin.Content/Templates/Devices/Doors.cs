using static Tobin.Content.DoorModels;

namespace Tobin.Content;

/// <summary>Doors, gates and the shed. A door fills a gap of <see cref="Gap"/> in a wall that runs along x.</summary>
public static class Doors
{
    public const float Gap = Opening + 2 * PostWidth;

    private const float Seconds = 0.55f;

    /// <summary>How far a swinging leaf opens, in degrees, and how much of its height a shutter rolls away.</summary>
    private const float SwungOpen = 100;
    private const float RolledUp = 0.93f;

    private static readonly StateMachine Rolling = Motion((clip, from, to) => clip
        .Scale("Right", (0, new Vector3(1, 1 - RolledUp * from, 1)), (Seconds, new Vector3(1, 1 - RolledUp * to, 1))));

    private static readonly StateMachine Swinging = Motion((clip, from, to) => clip
        .Turn("Right", (0, Fittings.Yawed(SwungOpen * from)), (Seconds, Fittings.Yawed(SwungOpen * to), Ease.OutBack))
        .Turn("Left", (0, Fittings.Yawed(-SwungOpen * from)), (Seconds, Fittings.Yawed(-SwungOpen * to), Ease.OutBack)));

    private static readonly StateMachine ShedMotion = new MachineBuilder()
        .State("Shut")
        .State("Open", new ClipBuilder("Open", 0.6f).Turn("Door", (0, Vector3.Zero), (0.6f, Fittings.Yawed(150), Ease.Bounce)).Build())
        .Go("Shut", "Open", When.Trigger(AnimatorNames.DoorOpen), fade: 0)
        .Build();

    /// <summary>The small building that a bunny or a zombie comes out of: 2.6 square, its door to +z. Whoever hides in it is placed at its origin.</summary>
    public static Template Shed { get; } = new("SmallBuilding", shed =>
    {
        shed.Tag = Tags.SmallBuilding;
        shed.ShowMesh(DoorModels.Shed);
        Screen(shed.MeshPart("Door", ShedDoor, (0.8f, 0, 1.3f)).Entity, ShedDoor);
        shed.SolidBlock((0.12f, 2.6f, 2.6f), (1.25f, 0, 0));
        shed.SolidBlock((0.12f, 2.6f, 2.6f), (-1.25f, 0, 0));
        shed.SolidBlock((2.6f, 2.6f, 0.12f), (0, 0, -1.25f));
        shed.SolidBlock((2.6f, 0.6f, 2.6f), (0, 2.4f, 0));
        shed.Add(new Animator(ShedMotion));
    });

    public static Template Door(DoorStyle style = DoorStyle.Steel) => new("Door", door =>
    {
        AddFrame(door, style);
        AddLeaves(door, style);
    });

    /// <summary>A chained door that nothing opens; a level swaps it for one that does.</summary>
    public static Template Locked(DoorStyle style = DoorStyle.Steel) => new("LockedDoor", door =>
    {
        AddFrame(door, style);
        HangLeaves(door, style);
        door.MeshPart("Padlock", Padlock);
        door.SolidBlock((Opening, Height, 0.4f));
    });

    /// <summary>An open doorway, entered from +z. A rigged one kills whoever passes, and shows a tripwire and scorch marks to a watchful eye.</summary>
    public static Template Entrance(bool isRigged, DoorStyle style = DoorStyle.Steel) => new("Entrance", entrance =>
    {
        AddFrame(entrance, style).Material = DeviceMaterials.Lamp(Palette.Yellow);
        if (!isRigged)
        {
            return;
        }

        entrance.MeshPart("BoobyTrap", BoobyTrap);
        entrance.AddBlastShake(0.12f);
        entrance.Add(new ExplodingEntrance { explosionEffect = Effects.Explosion });
        var wire = entrance.AddChild("Tripwire", new Vector3(0, 0, -0.8f));
        wire.TriggerBlock((Opening, 2f, 0.4f));
        wire.Speaker(Sfx.TripwireSnaps);
        wire.Add<ExplodingEntranceTrigger>();
    });

    internal static SoundClip SoundOf(DoorAnims door) => door.Entity.RequireChild("Right").Require<MeshRenderer>().Mesh == TimberLeaf ? Sfx.GateCreaks : Sfx.DoorSlides;

    /// <summary>A bullseye whose middle is at the given height, on a post.</summary>
    internal static ContainerTarget AddSwitch(Entity post, float height)
    {
        post.ShowMesh(SwitchPost(height));
        post.SolidBlock((0.25f, height - 0.7f, 0.25f));
        var face = post.AddChild("Switch", Vector3.UnitY * height);
        face.ShowMesh(SwitchFace);
        face.Add(new SphereCollider { Radius = 0.6f });
        face.LockOnAs(Tags.Target);
        return face.Add(new ContainerTarget { lightMeshRenderer = face.MeshPart("Light", SwitchLight) });
    }

    /// <summary>Makes the entity a floor plate, and returns its light.</summary>
    internal static MeshRenderer AddPlate(Entity plate)
    {
        plate.ShowMesh(PlateRim).CastsShadow = false;
        plate.TriggerBlock((1.3f, 1f, 1.3f));
        plate.Speaker(Sfx.PlatePressed);
        return plate.MeshPart("Light", PlateLight);
    }

    internal static DoorAnims AddLeaves(Entity door, DoorStyle style)
    {
        HangLeaves(door, style);
        var animator = door.Add(new Animator(style == DoorStyle.Shutter ? Rolling : Swinging));
        door.BlockDoorway(animator, AnimatorNames.Open, shutWhen: false, (Opening, Height, 0.4f));
        return door.Add<DoorAnims>();
    }

    private static MeshRenderer AddFrame(Entity door, DoorStyle style)
    {
        door.ShowMesh(style == DoorStyle.Timber ? TimberFrame : SteelFrame);
        door.Add<NavBlocker>();
        door.SolidBlock((PostWidth, Height, 0.8f), ((Opening + PostWidth) / 2, 0, 0));
        door.SolidBlock((PostWidth, Height, 0.8f), (-(Opening + PostWidth) / 2, 0, 0));
        door.SolidBlock((Gap, 0.6f, 0.8f), (0, Height, 0));
        var lamps = door.MeshPart("Lamps", Lamps);
        lamps.Entity.Tag = Tags.Light;
        return lamps;
    }

    private static void HangLeaves(Entity door, DoorStyle style)
    {
        if (style == DoorStyle.Shutter)
        {
            door.MeshPart("Right", Shutter, (0, Height, 0));
            return;
        }

        var leaf = style == DoorStyle.Steel ? SteelLeaf : TimberLeaf;
        Screen(door.MeshPart("Right", leaf, (Opening / 2, 0, 0)).Entity, leaf);
        Screen(door.MeshPart("Left", leaf, (-Opening / 2, 0, 0), yaw: 180).Entity, leaf);
    }

    // A leaf, or the shed's door, keeps the camera out as it swings, and stops nothing else: walkers, shots and bits pass as they always did.
    private static void Screen(Entity leaf, Mesh mesh)
    {
        var screen = leaf.AddChild("Screen");
        screen.Layer = Layers.Debris;
        screen.Add(new BoxCollider { Size = mesh.Bounds.Size, Center = mesh.Bounds.Center });
    }

    /// <summary>Makes both clips from one description of moving between shut (0) and open (1).</summary>
    private static StateMachine Motion(Func<ClipBuilder, float, float, ClipBuilder> move) => new MachineBuilder()
        .OnAndOff(AnimatorNames.Open, move(new ClipBuilder("Opening", Seconds), 0, 1).Build(), move(new ClipBuilder("Closing", Seconds), 1, 0).Build())
        .Build();
}
