namespace Tobin.Tests;

/// <summary>What the player sees under the crosshair, worked out from the triangles that are drawn and not from colliders.</summary>
internal static class Crosshair
{
    // A steady hand: faster than this, the view swings further in a frame than any player follows.
    private const float MostTurnPerFrame = 1.5f;

    /// <summary>One move of the mouse toward a point, as a player corrects his aim once a frame, then the frame.</summary>
    public static void TurnToward(this Headless game, Vector3 point)
    {
        var look = game.Scene.Require<TouchMove>();
        var view = game.Scene.Require<Camera>().Entity;
        var line = point - view.Position;
        var turn = new Vector2(Maths.AngleBetween(Rotations.YawOf(view.Forward), Rotations.YawOf(line)), Rotations.PitchOf(view.Forward) - Rotations.PitchOf(line));
        turn = Vector2.Clamp(turn, new Vector2(-MostTurnPerFrame), new Vector2(MostTurnPerFrame));
        game.App.Input.MoveMouseBy(turn / (look.speed * TouchMove.MouseAxisPerPixel * look.sensitivityModifier));
        game.Step();
    }

    /// <summary>
    /// Whether the middle of the screen shows a part of the thing, as drawn in this frame's pose, beyond the hero:
    /// what stands between him and the camera is never aimed at.
    /// </summary>
    public static bool IsUnderCrosshair(this Headless game, Entity thing) => game.PartUnderCrosshair(thing) is not null;

    /// <summary>The bone that the nearest triangle under the crosshair follows; carried things count as the hand that holds them.</summary>
    public static HumanBone? PartUnderCrosshair(this Headless game, Entity thing)
    {
        var view = game.Scene.Require<Camera>().Entity;
        var hero = game.Scene.FindTagged(Tags.RaycastOrigin)?.Position ?? view.Position;
        var ray = new Ray(view.Position + view.Forward * MathF.Max(0f, Vector3.Dot(hero - view.Position, view.Forward)), view.Forward);
        var (nearest, part) = (float.PositiveInfinity, (HumanBone?)null);
        foreach (var renderer in thing.GetAllInChildren<Renderer>())
        {
            if (renderer.Entity.Active && renderer.Entity.Layer == Layers.Enemy && Meets(ray, renderer, out var distance, out var bone) && distance < nearest)
            {
                (nearest, part) = (distance, bone);
            }
        }

        return part;
    }

    /// <summary>Where a point fixed to a bone of a figure is now, given where it is at rest.</summary>
    public static Vector3 Posed(this SkinnedRenderer skin, HumanBone bone, Vector3 atRest) => Vector3.Transform(atRest, skin.SkinMatrix((int)bone));

    private static bool Meets(Ray ray, Renderer renderer, out float nearest, out HumanBone bone)
    {
        var vertices = renderer.Mesh.Vertices;
        var skin = renderer as SkinnedRenderer;
        var matrices = skin is null ? [renderer.Entity.WorldMatrix] : skin.Bones.Select((_, bone) => skin.SkinMatrix(bone)).ToArray();
        (nearest, bone) = (float.PositiveInfinity, HumanBone.RightHand);
        for (var i = 0; i + 2 < vertices.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[i].Position, matrices[skin is null ? 0 : vertices[i].Bone]);
            var b = Vector3.Transform(vertices[i + 1].Position, matrices[skin is null ? 0 : vertices[i + 1].Bone]);
            var c = Vector3.Transform(vertices[i + 2].Position, matrices[skin is null ? 0 : vertices[i + 2].Bone]);
            if (Crosses(ray, a, b, c, out var distance) && distance < nearest)
            {
                (nearest, bone) = (distance, skin is null ? HumanBone.RightHand : (HumanBone)vertices[i].Bone);
            }
        }

        return nearest < float.PositiveInfinity;
    }

    private static bool Crosses(Ray ray, Vector3 a, Vector3 b, Vector3 c, out float distance)
    {
        distance = 0f;
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(ray.Direction, ac);
        var det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-9f)
        {
            return false;
        }

        var t = ray.Origin - a;
        var u = Vector3.Dot(t, p) / det;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(ray.Direction, q) / det;
        distance = Vector3.Dot(ac, q) / det;
        return u >= 0f && v >= 0f && u + v <= 1f && distance > 0f;
    }
}
