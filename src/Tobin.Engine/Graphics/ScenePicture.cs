namespace Tobin.Engine;

/// <summary>A picture for the interface of a model or a place. It is built aside and drawn once, when first shown, so keep it in a static.</summary>
public sealed class ScenePicture(string name, Action<Scene> build) : Sprite(name)
{
    public int Width { get; init; } = 256;

    public int Height { get; init; } = 256;

    /// <summary>The compass direction it is seen from: 0 shows a model's front, 90 its right side.</summary>
    public float Yaw { get; init; } = 30f;

    /// <summary>Degrees above the horizon that it is seen from.</summary>
    public float Elevation { get; init; } = 12f;

    /// <summary>What must fit in the picture; by default, everything.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>An exact view in place of yaw, elevation and focus.</summary>
    public Viewpoint? View { get; init; }

    /// <summary>How long animators and effects play first. At zero the scene is never started.</summary>
    public float Seconds { get; init; }

    public override float Aspect => (float)Width / Height;

    /// <summary>A model on a transparent ground.</summary>
    public static ScenePicture Of(Template model, float yaw = 30f, float elevation = 12f, int width = 256, int height = 256) =>
        new(model.Name, scene => scene.Place(model)) { Yaw = yaw, Elevation = elevation, Width = width, Height = height };

    /// <summary>Builds the scene in an app of its own, on any thread. One with no atmosphere is drawn on a transparent ground.</summary>
    public (Scene Scene, Viewpoint View) Pose(Resources resources)
    {
        var scene = Tableau.Build(Name, build, Seconds, resources);
        return (scene, View ?? Viewpoint.Framing(Focus is { } focus ? Tableau.Corners(focus) : Tableau.Outline(scene), Yaw, Elevation, Aspect));
    }
}
