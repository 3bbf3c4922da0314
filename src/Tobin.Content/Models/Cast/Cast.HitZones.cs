using System.Collections.Concurrent;

namespace Tobin.Content;

public static partial class Cast
{
    // Above this height over the neck a head is crown, hair and hat; below it, face and ears. The two overlap so
    // that no shot slips between them.
    private const float CrownLine = 0.33f;
    private const float CrownOverlap = 0.05f;

    // Each zone stands a little proud of the outermost points it is made of, which cut the corners of a round head.
    private const float Margin = 0.03f;

    private static readonly HumanBone[] HeadBones = [HumanBone.Head];
    private static readonly HumanBone[] JawBones = [HumanBone.Jaw];
    private static readonly HumanBone[] TorsoBones = [HumanBone.Spine, HumanBone.Chest];
    private static readonly HumanBone[] LeftForearmBones = [HumanBone.LeftForearm, HumanBone.LeftHand];
    private static readonly HumanBone[] RightForearmBones = [HumanBone.RightForearm, HumanBone.RightHand];
    private static readonly ConcurrentDictionary<(Mesh Skin, HumanBone Bone, bool IsCrown), Vector3[]> Outlines = [];
    private static readonly ConcurrentDictionary<Mesh, Vector3[]> GearOutlines = [];

    /// <summary>
    /// The directions in which a zone reaches out to the mesh it stands for: the faces, edges and corners of a cube,
    /// and between them enough more that a hat's round brim is not cut short.
    /// </summary>
    private static readonly Vector3[] Reaches =
    [
        .. from x in (int[])[-2, -1, 0, 1, 2]
           from y in (int[])[-2, -1, 0, 1, 2]
           from z in (int[])[-2, -1, 0, 1, 2]
           let steps = Math.Abs(x) + Math.Abs(y) + Math.Abs(z)
           where steps > 0 && (Math.Abs(x) < 2 && Math.Abs(y) < 2 && Math.Abs(z) < 2 || steps == 3 && (x == 0 || y == 0 || z == 0))
           select Vector3.Normalize(new Vector3(x, y, z)),
    ];

    /// <summary>
    /// Gives a zombie what a shot meets: its head in three parts, face, crown and the jaw that drops as it bites, each
    /// hugging whatever is worn there; its torso with whatever is strapped to it; and its arms, which reach for the hero.
    /// Each follows its bone through every stride and lunge, and none stops or pushes anything.
    /// </summary>
    private static void AddHitZones(Entity zones, SkinnedRenderer skin)
    {
        var mesh = skin.Mesh;
        AddZone(zones, EntityNames.Head, skin, mesh, HumanBone.Head, HeadBones, isCrown: false);
        AddZone(zones, EntityNames.Head, skin, mesh, HumanBone.Head, HeadBones, isCrown: true);
        AddZone(zones, EntityNames.Head, skin, mesh, HumanBone.Jaw, JawBones, isCrown: false);
        AddZone(zones, "Torso", skin, mesh, HumanBone.Chest, TorsoBones, isCrown: false);
        AddZone(zones, "LeftUpperArm", skin, mesh, HumanBone.LeftUpperArm, [HumanBone.LeftUpperArm], isCrown: false);
        AddZone(zones, "RightUpperArm", skin, mesh, HumanBone.RightUpperArm, [HumanBone.RightUpperArm], isCrown: false);
        AddZone(zones, "LeftForearm", skin, mesh, HumanBone.LeftForearm, LeftForearmBones, isCrown: false);
        AddZone(zones, "RightForearm", skin, mesh, HumanBone.RightForearm, RightForearmBones, isCrown: false);
    }

    private static void AddZone(Entity zones, string name, SkinnedRenderer skin, Mesh mesh, HumanBone bone, HumanBone[] parts, bool isCrown)
    {
        var joint = skin.BindPoses[(int)bone].Translation;
        var points = Outlines.GetOrAdd((mesh, bone, isCrown), key => Outline(key.Skin.Vertices, vertex =>
            parts.Contains((HumanBone)vertex.Bone) && (bone != HumanBone.Head || IsOnSide(vertex.Position.Y + joint.Y, key.IsCrown)), joint));
        if (points.Length >= 4)
        {
            Riding(zones.AddChild(name), skin.Bone(bone), default).Add(new HullCollider { Points = points, Radius = Margin, OnlyForCasts = true });
        }
    }

    private static bool IsOnSide(float height, bool isCrown) => isCrown ? height >= CrownLine - CrownOverlap : height <= CrownLine + CrownOverlap;

    /// <summary>Makes a carried thing shootable where its mesh is.</summary>
    private static Entity Shootable(Entity gear)
    {
        var mesh = gear.Require<MeshRenderer>().Mesh;
        var points = GearOutlines.GetOrAdd(mesh, key => Outline(key.Vertices, _ => true, default));
        gear.Add(new HullCollider { Points = points, Radius = Margin, OnlyForCasts = true });
        return gear;
    }

    /// <summary>The outermost of some vertices in each of the reaching directions, measured from a joint.</summary>
    private static Vector3[] Outline(ReadOnlySpan<Vertex> vertices, Func<Vertex, bool> belongs, Vector3 joint)
    {
        var best = new Vector3[Reaches.Length];
        var reach = new float[Reaches.Length];
        Array.Fill(reach, float.NegativeInfinity);
        foreach (var vertex in vertices)
        {
            if (!belongs(vertex))
            {
                continue;
            }

            var point = vertex.Position + joint;
            for (var i = 0; i < Reaches.Length; i++)
            {
                var along = Vector3.Dot(point, Reaches[i]);
                if (along > reach[i])
                {
                    (reach[i], best[i]) = (along, point);
                }
            }
        }

        return float.IsNegativeInfinity(reach[0]) ? [] : [.. best.Distinct()];
    }
}
