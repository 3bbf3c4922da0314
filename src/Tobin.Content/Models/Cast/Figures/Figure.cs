namespace Tobin.Content;

/// <summary>The tailor's dummy on which a human's one skinned mesh is put together, piece by piece.</summary>
public sealed partial class Figure
{
    // Stands for a shirt, which follows the chest above the waist and the hips below it.
    private const int ShirtBone = 99;
    private const float Waist = 0.985f;

    private readonly Physique physique;

    private Figure(Physique physique, Color skin)
    {
        this.physique = physique;
        Skin = skin;
    }

    public Model Model { get; } = new();

    public Color Skin { get; set; }

    /// <summary>Scales the head with all that is on it.</summary>
    public float HeadSize { get; set; } = 1;

    public static FigureSkin Make(Physique physique, Color skin, Action<Figure> describe)
    {
        var figure = new Figure(physique, skin);
        using (figure.Model.At(0, scale: physique.Scale))
        {
            describe(figure);
        }

        var vertices = figure.Model.Build().Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            if (vertex.Bone == ShirtBone)
            {
                vertex = vertex with { Bone = (int)(vertex.Position.Y < Waist * physique.Scale ? HumanBone.Hips : HumanBone.Chest) };
            }
        }

        return new FigureSkin(vertices);
    }

    /// <summary>Adds shapes that follow a bone, measured from its joint.</summary>
    public void On(HumanBone bone, Action<Model> describe) => Describe((int)bone, physique.Joint(bone), 1, describe);

    /// <summary>Adds shapes to the head, measured from the neck: the face is at z 0.175, the eyes at y 0.27, the crown at y 0.45.</summary>
    public void OnHead(Action<Model> describe) => Describe((int)HumanBone.Head, physique.Joint(HumanBone.Head), HeadSize, describe);

    /// <summary>Adds shapes that follow the chest, measured from the ground.</summary>
    public void OnChest(Action<Model> describe) => Describe((int)HumanBone.Chest, default, 1, describe);

    /// <summary>Adds shapes that follow the hips, measured from the ground.</summary>
    public void OnHips(Action<Model> describe) => Describe((int)HumanBone.Hips, default, 1, describe);

    /// <summary>Adds shapes to a right limb's bone, and their mirror image to the left one.</summary>
    public void OnBoth(HumanBone right, Action<Model> describe) =>
        Model.BothSides(isRight => Describe((int)(isRight ? right : right - 3), physique.Joint(right), 1, describe));

    private void OnShirt(Action<Model> describe) => Describe(ShirtBone, default, 1, describe);

    private void Describe(int bone, Vector3 origin, float scale, Action<Model> describe)
    {
        using (Model.At(origin, scale: scale))
        {
            Model.Bone = bone;
            describe(Model);
        }
    }
}
