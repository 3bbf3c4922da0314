/*
 * Checks how the Camera follows its VirtualCameras: which one is live, how the view blends between
 * them, how it keeps clear of obstacles, and how shakes and screen positions relate to it. Rig
 * builds the common scene, with a follow camera four metres behind an entity named Rig at the
 * origin. Each test then adds cameras or blocks, steps the game and reads where the camera's
 * entity has come to stand. Nothing has to be called on the camera itself, which moves as the game
 * steps.
 */
namespace Tobin.Tests;

public class CameraTests
{
    /// <summary>
    /// Serves as an offset and as a place in the world, which are the same while the rig stands
    /// unturned at the origin.
    /// </summary>
    private static readonly Vector3 Behind = new(0f, 0f, -4f);

    [Fact]
    public void TheHighestPriorityTakesTheViewByABlendInRealTimeAndGivesItBack()
    {
        using var game = Rig(out var camera, out var follow);
        var cutscene = game.Scene.Add("Cutscene", new Vector3(10f, 0f, -4f)).Add(new VirtualCamera { BlendSeconds = 1f });
        game.Step();
        AssertNear(Behind, camera.Entity.Position);

        // Slows the game to a fifth. After half a second of real time the one-second blend from x
        // 0 to x 10 must be about half done; in game time it would be only a tenth done.
        game.App.Time.Scale = 0.2f;
        cutscene.Priority = 20;
        game.Run(0.5f);
        Assert.InRange(camera.Entity.Position.X, 4f, 6f);
        game.Run(0.6f);
        AssertNear(cutscene.Entity.Position, camera.Entity.Position);

        (cutscene.Priority, cutscene.BlendSeconds) = (0, 0f);
        // With the cutscene's blend at zero the view is given back within this step, although the
        // follow camera keeps its own 0.3 seconds.
        game.Step();
        Assert.Same(follow, camera.Live);
        AssertNear(Behind, camera.Entity.Position);
    }

    [Fact]
    public void LookingAboutDoesNotLagWhileTheAimCameraBlendsIn()
    {
        using var game = Rig(out var camera, out var follow);
        // Has the same priority as the follow camera and takes the view all the same, as the blend
        // below shows: of two equals, the one added later wins.
        game.Scene.Add("Aim").Add(new VirtualCamera { Priority = 10, Follow = follow.Follow, Offset = Behind / 2f });
        game.Step(2);
        game.Scene.FindNamed("Rig")?.Yaw = 90f;
        game.Step();

        Assert.True(camera.IsBlending);
        // The turn of 90 degrees must show in full after one step. If the blend ran between fixed
        // directions, the camera would trail behind the rig.
        AssertNear(Vector3.UnitX, camera.Entity.Forward);
    }

    [Fact]
    public void ItStaysInFrontOfAWallAndEasesBackOut()
    {
        using var game = Rig(out var camera, out _);
        // One metre thick, it fills z from -3 to -2, between the rig and the camera's usual place
        // at -4.
        var wall = game.Scene.Add("Wall", new Vector3(0f, 0f, -2.5f));
        wall.Add(new BoxCollider { Size = new Vector3(10f, 10f, 1f) });
        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            // Checked in each frame, so the camera may jump across the wall but may not pass
            // through it. The range is the wall with a tenth of a metre to spare on both sides.
            Assert.NotInRange(camera.Entity.Position.Z, -3.1f, -1.9f);
        }

        Assert.InRange(camera.Entity.Position.Z, -1.9f, -1.5f);

        wall.Active = false;
        game.Step();
        // Just after the wall has gone the camera may have started back, but must not have leapt
        // to -4.
        Assert.InRange(camera.Entity.Position.Z, -2.5f, -1.5f);
        game.Run(3f);
        AssertNear(Behind, camera.Entity.Position);
    }

    /// <summary>
    /// The post stands in line with the shoulder, and the camera keeps its place. The house fills x
    /// from 0.6 to 2.6 and z from -5 to -1, so the camera at x 0.85 would be inside it; it moves
    /// sideways to 0.21, but stays four metres back.
    /// </summary>
    [Theory]
    [InlineData(0.85f, -2f, 0.3f, 0.3f, 0.85f)] // a post behind the shoulder
    [InlineData(1.6f, -3f, 2f, 4f, 0.21f)] // the corner of a house behind the shoulder
    public void WhatIsOnlyBehindTheShoulderDoesNotPressTheCameraUpToTheHead(float x, float z, float width, float depth, float cameraX)
    {
        using var game = Rig(out var camera, out var follow);
        follow.Offset = Behind with { X = 0.85f };
        game.Scene.Add("Obstacle", new Vector3(x, 0f, z)).Add(new BoxCollider { Size = new Vector3(width, 10f, depth) });
        game.Run(3f);

        AssertNear(Behind with { X = cameraX }, camera.Entity.Position.Flat());
    }

    [Theory]
    [InlineData(0f, 0.6f, 0.8f, 0f, -2.5f, Layers.Default)] // a door post
    [InlineData(0f, 2.4f, 2.6f, 0f, -2.5f, Layers.Enemy)] // a prop that can be shot
    [InlineData(0f, 10f, 1f, 0f, -0.6f, Layers.Default)] // a wall he has his back to
    [InlineData(0.85f, 0.6f, 0.8f, 0.2f, -1.5f, Layers.Default)] // the post of a door he has just gone through, between the shoulder and him
    public void WhatStandsBehindHimNeverHasTheCameraInsideOrBehindIt(float shoulder, float width, float depth, float x, float z, int layer)
    {
        using var game = Rig(out var camera, out var follow);
        follow.Offset = Behind with { X = shoulder };
        game.Scene.Block("Obstacle", new Vector3(x, 0f, z), new Vector3(width, 10f, depth), layer);
        // Looks at each frame and not only the last, because a camera on its way to a good place
        // could pass through the obstacle.
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            var eye = camera.Entity.Position;
            Assert.False(game.Scene.Physics.CheckSphere(eye, 0.05f), $"the camera is inside at {eye}");
            // The rig stands at the origin and has no collider, so a hit means that something
            // stands between the eye and him.
            Assert.False(game.Scene.Physics.Linecast(eye, Vector3.Zero), $"the camera is behind it at {eye}");
        }
    }

    [Fact]
    public void AZombieInFrontOfAPostDoesNotHideThePostFromIt()
    {
        using var game = Rig(out var camera, out var follow);
        follow.Offset = Behind with { X = 0.85f };
        game.Scene.Block("Post", new Vector3(0.2f, 0f, -1.5f), new Vector3(0.6f, 10f, 0.8f));
        // On the straight line from the shoulder to him the zombie comes first, near x 0.5, and
        // the post after it, near x 0.3. A search that stopped at the nearest hit would find only
        // the zombie.
        game.Scene.Block("Zombie", new Vector3(0.45f, 0f, -2.4f), new Vector3(0.5f, 10f, 0.5f), Layers.Enemy).Add(new Body { IsKinematic = true });
        game.Run(1f);

        var eye = camera.Entity.Position;
        // Asks about the ground layers only, for the zombie itself may stand in the way.
        Assert.False(game.Scene.Physics.Linecast(eye, Vector3.Zero, Layers.Rules.Ground), $"the post hides him from {eye}");
    }

    [Fact]
    public void StakesThatStandCloseTogetherAreAWallToIt()
    {
        using var game = Rig(out var camera, out _);
        // Thirteen stakes, each 0.3 wide and 0.4 from the next, leave gaps of 0.1 metres. Their
        // near side is at z -2.35, and the camera has to stay in front of it.
        for (var stake = -6; stake <= 6; stake++)
        {
            game.Scene.Block("Stake", new Vector3(stake * 0.4f, 0f, -2.5f), new Vector3(0.3f, 10f, 0.3f));
        }

        game.Run(1f);

        Assert.InRange(camera.Entity.Position.Z, -2.35f, 0f);
    }

    /// <summary>
    /// The second number is the most that the distance between camera and rig may change in one
    /// frame: next to nothing for the thin post, up to a metre and a half for the thick one.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.02f)] // a lamp post, looked past
    [InlineData(0.8f, 1.5f)] // a trunk, dodged
    public void BrushingPastAPostMovesTheCameraInOnceAndOutOnceAtMost(float width, float mostInAFrame)
    {
        using var game = Rig(out var camera, out var follow);
        follow.Offset = Behind with { X = 0.85f };
        game.Scene.Block("Post", new Vector3(4f, 0f, -1.5f), new Vector3(width, 10f, width));
        var rig = game.Scene.FindNamed("Rig")!;
        game.Step();
        var (last, turns, rising) = (Vector3.Distance(camera.Entity.Position.Flat(), rig.Position), 0, false);
        for (var frame = 0; frame < 120; frame++)
        {
            rig.Position = new Vector3(frame * 0.08f, 0f, 0f);
            game.Step();
            var distance = Vector3.Distance(camera.Entity.Position.Flat(), rig.Position);
            // Smaller changes do not count as a turn, or the tail of an easing and rounding would
            // be taken for one.
            if (MathF.Abs(distance - last) > 0.005f)
            {
                // Starting with rising false, a first move inward adds nothing and the move out
                // adds one. A second move in and out would bring the count to three, over the
                // limit.
                turns += (distance > last) != rising ? 1 : 0;
                rising = distance > last;
            }

            Assert.InRange(MathF.Abs(distance - last), 0f, mostInAFrame);
            last = distance;
        }

        Assert.InRange(turns, 0, 2);
    }

    [Fact]
    public void AShakeMovesThePictureButNotTheAimAndDiesAway()
    {
        using var game = Rig(out var camera, out _);
        game.Scene.Add("Bomb").Add<ShakeSource>().Emit(2f);
        game.Step();
        Assert.True(Rotations.Angle(camera.View.Forward, Vector3.UnitZ) > 0.1f);
        // The shake is in the camera's View alone. Whatever aims along the entity's forward
        // direction is left undisturbed.
        AssertNear(Vector3.UnitZ, camera.Entity.Forward);

        game.Run(1.5f);
        AssertNear(Vector3.UnitZ, camera.View.Forward);
    }

    [Fact]
    public void ScreenPositionsAgreeWithWhatIsDrawnAndWithRays()
    {
        using var game = Headless.Fixture(scene => Camera.AddTo(scene, new Vector3(1f, 2f, 3f), new Vector3(9f, 0f, 7f)));
        game.App.Ui.ScreenSize = new Vector2(1000f, 750f);
        var camera = game.Scene.Require<Camera>();
        var point = new Vector3(10f, 2f, 5f);

        var pixel = camera.WorldToScreen(point);
        var drawn = Vector4.Transform(point, camera.View.ToClip(4f / 3f));
        // Takes the same point through the drawing matrix: -1 to 1 becomes 0 to 1000 across and 0
        // to 750 up, and W is the depth. The aspect of 4/3 has to match the screen size set above.
        AssertNear(new Vector3((drawn.X / drawn.W + 1f) * 500f, (drawn.Y / drawn.W + 1f) * 375f, drawn.W), pixel);
        // The point lies right of the middle and above it, so an axis that is mirrored in both
        // ways of reckoning would still be found.
        Assert.True(pixel is { X: > 500f, Y: > 375f });
        // The ray leaves from the camera's position, so at the point's distance from there it must
        // come back to the point.
        AssertNear(point, camera.ScreenToRay(pixel.AsVector2()).At(Vector3.Distance(point, camera.Entity.Position)));
    }

    /// <summary>
    /// Call it before adding other virtual cameras: the one it hands out is found by type, and here
    /// there is just one. The camera starts elsewhere, at (1, 1, 1), and reaches its place when the
    /// game first steps.
    /// </summary>
    private static Headless Rig(out Camera camera, out VirtualCamera follow)
    {
        var game = Headless.Fixture(scene =>
        {
            Camera.AddTo(scene, Vector3.One, Vector3.Zero);
            scene.Add("Follow").Add(new VirtualCamera { Priority = 10, Follow = scene.Add("Rig"), Offset = Behind, AvoidWalls = true, BlendSeconds = 0.3f });
        });
        (camera, follow) = (game.Scene.Require<Camera>(), game.Scene.Require<VirtualCamera>());
        return game;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
