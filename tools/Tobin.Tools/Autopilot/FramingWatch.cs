namespace Tobin.Tools;

/// <summary>
/// Watches the picture while a level is played over the hero's shoulder: in how many drawn frames scenery hides him wholly
/// or he is faded out, and in how many he stands over the crosshair or a body's width left of it, where a target would hide.
/// </summary>
public sealed class FramingWatch : IDisposable
{
    /// <summary>A body's width, and the distance at which it stands left of the crosshair.</summary>
    public const float BodyWidth = 0.6f;
    public const float TargetDistance = 6f;

    // The painter fades whoever the camera follows as it nears them; these are its distances.
    private const float SolidFrom = 1.3f;
    private const float GoneAt = 0.5f;
    private const float SubjectAtLeast = 0.3f;
    private const float FadedOut = 0.05f;
    private const float Ghostly = 0.5f;
    private const float FurthestShoulder = 8f;
    private const float Lurch = 0.25f;
    private const int AimSamples = 7;
    private const int LimbSamples = 4;

    // Spheres and capsules round the joints, roomy enough to hold the clothes.
    private static readonly (HumanBone From, HumanBone To, float Radius)[] Limbs =
    [
        (HumanBone.Hips, HumanBone.Chest, 0.18f), (HumanBone.Chest, HumanBone.Head, 0.12f),
        (HumanBone.LeftUpperArm, HumanBone.LeftForearm, 0.08f), (HumanBone.LeftForearm, HumanBone.LeftHand, 0.07f),
        (HumanBone.RightUpperArm, HumanBone.RightForearm, 0.08f), (HumanBone.RightForearm, HumanBone.RightHand, 0.07f),
        (HumanBone.LeftThigh, HumanBone.LeftShin, 0.1f), (HumanBone.LeftShin, HumanBone.LeftFoot, 0.08f),
        (HumanBone.RightThigh, HumanBone.RightShin, 0.1f), (HumanBone.RightShin, HumanBone.RightFoot, 0.08f),
    ];

    private static readonly HumanBone[] Seen = [HumanBone.Hips, HumanBone.Chest, HumanBone.LeftHand, HumanBone.RightHand, HumanBone.LeftShin, HumanBone.RightShin];

    private readonly Headless game;
    private SkinnedRenderer? body;
    private Scene? bodyScene;
    private float? lastReach;

    public FramingWatch(Headless game)
    {
        this.game = game;
        game.Stepping += Look;
    }

    /// <summary>Frames drawn over the hero's shoulder.</summary>
    public int Frames { get; private set; }

    /// <summary>Frames in which he could not be seen at all: scenery in front of every part of him, the camera inside it, or he faded out.</summary>
    public int Hidden { get; private set; }

    /// <summary>Frames in which he covered the crosshair or a body's width left of it.</summary>
    public int OverAim { get; private set; }

    /// <summary>Frames in which the camera jumped nearer to him or further from him by more than <see cref="Lurch"/>.</summary>
    public int Lurches { get; private set; }

    /// <summary>Where the camera was the first few times he could not be seen.</summary>
    public List<string> Moments { get; } = [];

    /// <summary>When the camera made its first few lurches.</summary>
    public List<string> LurchMoments { get; } = [];

    /// <summary>Where the camera was the first few times he stood over the aim.</summary>
    public List<string> AimMoments { get; } = [];

    public static Vector3 HeadCentre(SkinnedRenderer body) => body.Bones[(int)HumanBone.Head].Position + body.Entity.Up * 0.2f;

    /// <summary>Whether scenery stands between an eye and a point, or the eye is inside it. Walkers and loose bodies do not count; a door's swinging leaves do.</summary>
    public static bool IsBlocked(PhysicsWorld physics, Vector3 eye, Vector3 point)
    {
        var mask = new LayerMask(physics.Rules.Castable.Bits | physics.Rules.Litter.Bits);
        foreach (var inside in physics.OverlapSphere(eye, 0.02f, mask))
        {
            if (IsScenery(inside))
            {
                return true;
            }
        }

        var from = eye;
        for (var tries = 0; tries < 8 && physics.Linecast(from, point, out var hit, mask); tries++)
        {
            if (IsScenery(hit.Collider))
            {
                return true;
            }

            from = hit.Point + (point - eye).Normalized() * 0.02f;
        }

        return false;
    }

    /// <summary>
    /// Whether the hero's body lies over the crosshair or a body's width left of it, as the camera sees it: over what is aimed at,
    /// or over a body just beside it, from half a body's width below the crosshair to half above.
    /// </summary>
    public static bool CoversAim(Camera camera, SkinnedRenderer body)
    {
        var eye = camera.Entity.Position;
        var across = MathF.Atan(BodyWidth / TargetDistance);
        for (var row = -1; row <= 1; row++)
        {
            for (var sample = 0; sample < AimSamples; sample++)
            {
                var turn = Quaternion.CreateFromAxisAngle(camera.Entity.Up, -across * sample / (AimSamples - 1))
                    * Quaternion.CreateFromAxisAngle(camera.Entity.Right, across * row / 2f);
                if (Covers(eye, Vector3.Transform(camera.Entity.Forward, turn), body))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>How much of him is drawn: his own fade, and the painter's as the camera nears him.</summary>
    public static float Opacity(Vector3 eye, SkinnedRenderer body)
    {
        var around = body.Bones.Aggregate(Bounds.Empty, (bounds, bone) => bounds.Including(bone.Position));
        var distance = Vector3.Distance(eye, Vector3.Clamp(eye, around.Min, around.Max));
        return MathF.Min(body.Opacity, MathF.Max(SubjectAtLeast, Maths.Clamp01((distance - GoneAt) / (SolidFrom - GoneAt))));
    }

    public static SkinnedRenderer? BodyOf(Entity hero) =>
        hero.GetAllInChildren<SkinnedRenderer>().Where(skin => skin.Bones.Length > (int)HumanBone.RightFoot).FirstOrDefault();

    public void Dispose() => game.Stepping -= Look;

    public override string ToString() =>
        Frames == 0 ? "no frames over the shoulder" : $"hidden {Share(Hidden)}, over the aim {Share(OverAim)} of {Frames} frames, {Lurches} lurches";

    public string Share(int count) => Frames == 0 ? "-" : $"{100.0 * count / Frames:0.00}%";

    private static bool IsScenery(Collider collider) => !collider.IsTrigger && !collider.IsWalker && collider.Body is null or { IsKinematic: true };

    private static bool Covers(Vector3 eye, Vector3 ray, SkinnedRenderer body)
    {
        if (Hits(eye, ray, HeadCentre(body), 0.25f))
        {
            return true;
        }

        foreach (var (from, to, radius) in Limbs)
        {
            for (var step = 0; step <= LimbSamples; step++)
            {
                if (Hits(eye, ray, Vector3.Lerp(body.Bones[(int)from].Position, body.Bones[(int)to].Position, step / (float)LimbSamples), radius))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool Hits(Vector3 eye, Vector3 ray, Vector3 centre, float radius)
    {
        var along = Vector3.Dot(centre - eye, ray);
        return along > 0f && Vector3.DistanceSquared(eye + ray * along, centre) < radius * radius;
    }

    // Before each frame, the picture that the last one drew is still in place.
    private void Look()
    {
        var scene = game.Scene;
        if (scene.Find<Camera>() is not { Live: { AvoidWalls: true } } camera || scene.HasLevelEnded() || scene.FindTagged(Tags.Player) is not { } hero)
        {
            return;
        }

        if (bodyScene != scene)
        {
            (body, bodyScene, lastReach) = (BodyOf(hero), scene, null);

        }

        if (body is null || !body.Entity.IsLive)
        {
            return;
        }

        // A blend in from a shot elsewhere is not yet the view over his shoulder.
        var eye = camera.Entity.Position;
        var reach = Vector3.Distance(eye, HeadCentre(body));
        if (reach > FurthestShoulder)
        {
            lastReach = null;
            return;
        }

        // A blend to the aim camera moves in on purpose.
        Frames++;
        if (MathF.Abs(reach - (lastReach ?? reach)) > Lurch)
        {
            Lurches++;
            if (LurchMoments.Count < 6)
            {
                LurchMoments.Add($"{game.App.Time.Now:0.00} s: hero at {hero.Position:0.0}, from {lastReach:0.00} m to {reach:0.00} m");
            }
        }

        lastReach = camera.IsBlending ? null : reach;
        var opacity = Opacity(eye, body);
        var isHidden = opacity < FadedOut || (IsBlocked(scene.Physics, eye, HeadCentre(body)) && Seen.All(bone => IsBlocked(scene.Physics, eye, body.Bones[(int)bone].Position)));
        if (isHidden)
        {
            Hidden++;
            if (Moments.Count < 12 && (Moments.Count < 2 || Hidden % 20 == 0))
            {
                var cause = scene.Physics.Linecast(eye, HeadCentre(body), out var hit) ? $", {hit.Collider.Entity.Name} {hit.Collider.Bounds.Size:0.0} layer {hit.Collider.Entity.Layer}" : "";
                var inside = scene.Physics.OverlapSphere(eye, 0.02f).FirstOrDefault(IsScenery) is { } wall ? $", inside {wall.Entity.Name} {wall.Bounds.Size:0.0}" : "";
                Moments.Add($"{game.App.Time.Now:0.0} s: hero at {hero.Position:0.0}, camera at {eye:0.0}, opacity {opacity:0.00}{cause}{inside}");
            }
        }

        if (opacity >= Ghostly && CoversAim(camera, body))
        {
            OverAim++;
            if (AimMoments.Count < 6 && (AimMoments.Count < 2 || OverAim % 20 == 0))
            {
                var local = hero.Rotation.Inverted().Turn(eye - hero.Position);
                AimMoments.Add($"{game.App.Time.Now:0.0} s: hero at {hero.Position:0.0}, camera at {local:0.00} from his feet in his frame, opacity {opacity:0.00}");
            }
        }
    }
}
