namespace Tobin.Content;

/// <summary>A level's place as the scenery of the screens before and after it.</summary>
public static class LevelBackdrop
{
    /// <summary>The view down the level from its start, where Tobin stands so far to the side of the middle, facing the camera.</summary>
    public static Entity AddStart(Scene scene, Level level, float aside, float distance)
    {
        level.BuildBackdrop(scene);
        var start = level.HeroStart.Vector;
        var heading = Rotations.Yaw(level.HeroYaw);
        var eye = start + heading.Turn(new Vector3(-aside, 1.35f, -distance));
        Camera.AddTo(scene, eye, eye + heading.Turn(new Vector3(0, -0.065f, 1)), 44).Entity.Add(new Hovering(0.06f));
        scene.Add("FillLight", Vector3.Lerp(start + (Vector3.UnitY * 1.8f), eye, 0.45f)).Add(new Light { Color = Theme.Paper, Range = 3.5f, Intensity = 0.6f });
        return scene.Add("Tobin", start, level.HeroYaw + 180 + (aside * 42));
    }

    public static void AddPostcard(Scene scene, Level level)
    {
        level.BuildBackdrop(scene);
        var shot = level.Postcard;
        Camera.AddTo(scene, shot.From.Vector, shot.At.Vector, shot.FieldOfView).Entity.Add(new Hovering(0.5f));
    }
}
