using static Tobin.Content.ContainerModels;

namespace Tobin.Content;

/// <summary>Shipping containers with working doors: 3.4 wide, 8 long, the front at +z.</summary>
public static class Containers
{
    private const string Slam = "Slam";
    private const float FoldedBack = 266f;

    private static readonly StateMachine Motion = new MachineBuilder()
        .OnAndOff(AnimatorNames.FrontClose, Shutting("Front"), Opening("Front"))
        .Layer()
        .OnAndOff(AnimatorNames.RearClose, Shutting("Rear"), Opening("Rear"))
        .Build();

    /// <summary>Makes the entity a container with both ends open.</summary>
    internal static Container Build(Entity entity, Color paint, string words, bool isCage)
    {
        entity.ShowMesh(Shell(paint, words, isCage));
        var walls = entity.AddChild("Walls");
        if (isCage)
        {
            AddWindowedWall(walls, Width / 2);
        }
        else
        {
            walls.SolidBlock((0.3f, Height, Length), (Width / 2, 0, 0));
        }

        walls.SolidBlock((0.3f, Height, Length), (-Width / 2, 0, 0));
        walls.SolidBlock((Width, 0.25f, Length), (0, Height - 0.25f, 0));
        var animator = entity.Add(new Animator(Motion));
        var leaf = Leaf(paint);
        var leaves = (Right: leaf, Left: MirrorImage(leaf));
        AddDoors(entity.AddChild("FrontEnd", Vector3.UnitZ * (Length / 2)), "Front", leaves, animator, AnimatorNames.FrontClose);
        AddDoors(entity.AddChild("RearEnd", Vector3.UnitZ * (-Length / 2), 180), "Rear", leaves, animator, AnimatorNames.RearClose);
        entity.Speaker(Sfx.ZombieSecured);
        if (isCage)
        {
            entity.TriggerBlock((Width - 0.8f, 2.5f, Length - 1f));
            animator.On(Slam, entity.Speaker(Sfx.ContainerSlams, range: 40).Play);
        }
        else
        {
            // It is shut as the level opens, which nobody should hear.
            animator.On(Slam, () => { });
        }

        entity.Add<ContainerAnims>();
        return entity.Add(new Container { lightMeshRenderer = entity.MeshPart("Lights", Lights) });
    }

    /// <summary>Makes the entity a gate of laser beams, and returns its light.</summary>
    internal static MeshRenderer AddLaser(Entity gate)
    {
        gate.Tag = Tags.LaserTrigger;
        gate.ShowMesh(LaserPosts);
        gate.TriggerBlock((LaserSpan - 0.6f, 1.6f, 0.4f));
        gate.Speaker(Sfx.PlatePressed);
        var posts = gate.AddChild("Posts");
        posts.SolidBlock((0.25f, 1.7f, 0.25f), (LaserSpan / 2, 0, 0));
        posts.SolidBlock((0.25f, 1.7f, 0.25f), (-LaserSpan / 2, 0, 0));
        Effects.Aura(Color.White).Build(gate);
        gate.Add(new LaserBeams(gate.MeshPart("Beams", ContainerModels.LaserBeams)));
        return gate.MeshPart("Light", LaserLights);
    }

    // On the switch's side shots pass between the bars, so the switch can be worked from inside, by anyone foolish enough.
    private static void AddWindowedWall(Entity walls, float x)
    {
        const float Pier = (Length - WindowWidth) / 2;
        walls.SolidBlock((0.3f, Height, Pier), (x, 0, (Length - Pier) / 2));
        walls.SolidBlock((0.3f, Height, Pier), (x, 0, (Pier - Length) / 2));
        walls.SolidBlock((0.3f, Sill, WindowWidth), (x, 0, 0));
        walls.SolidBlock((0.3f, Height - Lintel, WindowWidth), (x, Lintel, 0));
    }

    // The leaves rest folded back against the sides, as a container's do.
    private static void AddDoors(Entity end, string name, (Mesh Right, Mesh Left) leaves, Animator animator, string flag)
    {
        end.MeshPart(name + "Right", leaves.Right, (Width / 2 + 0.12f, 0, 0.08f), FoldedBack);
        end.MeshPart(name + "Left", leaves.Left, (-Width / 2 - 0.12f, 0, 0.08f), -FoldedBack);
        end.BlockDoorway(animator, flag, shutWhen: true, (Width, Height, 0.2f));
    }

    /// <summary>The left leaf is the right one seen in a mirror.</summary>
    private static Mesh MirrorImage(Mesh leaf) => Model.Make(m =>
    {
        using var mirror = m.Within(Matrix4x4.CreateScale(-1, 1, 1));
        m.Add(leaf);
    });

    private static AnimationClip Shutting(string end) => Swing(end, "shutting", 0, -FoldedBack, 0.35f, Ease.In).Event(0.34f, Slam).Build();

    private static AnimationClip Opening(string end) => Swing(end, "opening", -FoldedBack, 0, 0.9f, Ease.Smooth).Build();

    private static ClipBuilder Swing(string end, string name, float from, float to, float seconds, Ease ease) => new ClipBuilder($"{end} {name}", seconds)
        .Turn(end + "Right", (0, Fittings.Yawed(from)), (seconds, Fittings.Yawed(to), ease))
        .Turn(end + "Left", (0, Fittings.Yawed(-from)), (seconds, Fittings.Yawed(-to), ease));
}
