namespace Tobin.Content;

/// <summary>The one human skeleton, in a size. At rest all limbs hang straight down and no bone is turned.</summary>
/// <param name="Scale">Multiplies every other length.</param>
/// <param name="Shoulder">From the spine out to a shoulder joint.</param>
/// <param name="Hip">From the spine out to a hip joint.</param>
/// <param name="ArmLength">Multiplies the arms' length.</param>
public sealed record Physique(float Scale = 1, float Shoulder = 0.225f, float Hip = 0.1f, float ArmLength = 1)
{
    public const float Height = 1.87f;
    public const float NeckHeight = 1.42f;
    public const float ShoulderHeight = 1.33f;
    public const float Thigh = 0.4f;
    public const float Shin = 0.38f;
    public const float AnkleHeight = 0.09f;

    public static readonly HumanBone[] Bones = Enum.GetValues<HumanBone>();
    public static readonly Physique Average = new();
    public static readonly Physique Lanky = new(ArmLength: 1.13f);
    public static readonly Physique Stout = new(Shoulder: 0.28f, Hip: 0.125f);

    public float UpperArm => 0.29f * ArmLength;

    public float Forearm => 0.27f * ArmLength;

    public static HumanBone? ParentOf(HumanBone bone) => bone switch
    {
        HumanBone.Hips => null,
        HumanBone.LeftUpperArm or HumanBone.RightUpperArm => HumanBone.Chest,
        HumanBone.LeftThigh or HumanBone.RightThigh => HumanBone.Hips,
        _ => bone - 1,
    };

    /// <summary>Where a bone's joint is at rest, before scaling.</summary>
    public Vector3 Joint(HumanBone bone) => bone switch
    {
        HumanBone.Hips => new(0, 0.9f, 0),
        HumanBone.Spine => new(0, 0.98f, 0),
        HumanBone.Chest => new(0, 1.08f, 0),
        HumanBone.Head => new(0, NeckHeight, 0),
        HumanBone.Jaw => new(0, NeckHeight + 0.12f, -0.02f),
        HumanBone.RightUpperArm => new(Shoulder, ShoulderHeight, 0),
        HumanBone.RightForearm => new(Shoulder, ShoulderHeight - UpperArm, 0),
        HumanBone.RightHand => new(Shoulder, ShoulderHeight - UpperArm - Forearm, 0),
        HumanBone.RightThigh => new(Hip, AnkleHeight + Shin + Thigh, 0),
        HumanBone.RightShin => new(Hip, AnkleHeight + Shin, 0),
        HumanBone.RightFoot => new(Hip, AnkleHeight, 0),
        _ => Joint(bone + 3) * new Vector3(-1, 1, 1),
    };

    /// <summary>Gives an entity these bones and a skin that follows them.</summary>
    public SkinnedRenderer Embody(Entity entity, Mesh skin)
    {
        var bones = new Entity[Bones.Length];
        var bindPoses = new Matrix4x4[Bones.Length];
        foreach (var bone in Bones)
        {
            bones[(int)bone] = ParentOf(bone) is { } parent
                ? bones[(int)parent].AddChild(bone.ToString(), (Joint(bone) - Joint(parent)) * Scale)
                : entity.AddChild(bone.ToString(), Joint(bone) * Scale);
            bindPoses[(int)bone] = Matrix4x4.CreateTranslation(-Joint(bone) * Scale);
        }

        return entity.Add(new SkinnedRenderer { Mesh = skin, Bones = bones, BindPoses = bindPoses });
    }
}
