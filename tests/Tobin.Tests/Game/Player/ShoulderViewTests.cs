namespace Tobin.Tests;

/// <summary>The camera over the hero's shoulder, with his real body, as a wall presses it in.</summary>
public class ShoulderViewTests
{
    [Theory]
    [InlineData(0f, false)] // in the open
    [InlineData(0.7f, false)] // a wall close on his right
    [InlineData(0.8f, false)]
    [InlineData(1.25f, false)]
    [InlineData(0.8f, true)] // the same while aiming
    public void HisBodyLeavesTheCrosshairAndABodysWidthLeftOfItClear(float wallOnTheRight, bool isAiming)
    {
        using var yard = new Yard(kit =>
        {
            if (wallOnTheRight > 0f)
            {
                kit.Scene.Block("Wall", new Vector3(wallOnTheRight + 0.5f, 3f, 0f), new Vector3(1f, 6f, 30f));
            }
        });
        if (isAiming)
        {
            yard.Kit.Hero.Entity.Require<PlayerInputs>().AimInput(true);
        }

        var (camera, body) = (yard.Kit.Hero.Camera, FramingWatch.BodyOf(yard.Kit.Hero.Entity)!);
        for (var frame = 0; frame < 120; frame++)
        {
            yard.Game.Step();
            Assert.False(FramingWatch.CoversAim(camera, body), $"frame {frame}: he covers the aim from {camera.Entity.Position}");
        }

        Assert.Same(isAiming ? yard.Kit.Hero.AimCamera : yard.Kit.Hero.FollowCamera, camera.Live);
    }

    [Fact]
    public void PressedInByAWallBehindAndBesideHimHeStaysSolidWhileHisHeadIsClearOfTheAim()
    {
        using var yard = new Yard(kit =>
        {
            kit.Scene.Block("Behind", new Vector3(0f, 3f, -2.7f), new Vector3(20f, 6f, 1f));
            kit.Scene.Block("Right", new Vector3(1.2f, 3f, 0f), new Vector3(1f, 6f, 20f));
        });
        var (camera, body) = (yard.Kit.Hero.Camera, FramingWatch.BodyOf(yard.Kit.Hero.Entity)!);
        yard.Game.Run(1f);

        Assert.InRange(Vector3.Distance(camera.Entity.Position, FramingWatch.HeadCentre(body)), 1.9f, 2.4f);
        Assert.False(FramingWatch.CoversAim(camera, body));
        Assert.InRange(body.Opacity, 0.99f, 1f);
    }

    [Fact]
    public void AnOpenGateLeafNeverComesBetweenTheCameraAndHimNorStopsHim()
    {
        DoorAnims? gate = null;
        using var game = ProvingGround.Open(21, kit => gate = kit.ShutDoor((-1.3f, 0, 5), style: DoorStyle.Timber));
        game.RunCountdown();
        gate!.OpenDoor();
        game.Run(1f);
        var (hero, camera) = (game.Scene.Require<Player>().Entity, game.Scene.Require<Camera>());
        var body = FramingWatch.BodyOf(hero)!;
        MeshRenderer[] leaves = [gate.Entity.RequireChild("Right").Require<MeshRenderer>(), gate.Entity.RequireChild("Left").Require<MeshRenderer>()];

        game.App.Input.KeyDown(Key.W);
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            var eye = camera.Entity.Position;
            foreach (var point in (Vector3[])[FramingWatch.HeadCentre(body), body.Bones[(int)HumanBone.Chest].Position])
            {
                Assert.False(leaves.Any(leaf => Crosses(leaf, eye, point)), $"frame {frame}: a leaf is between {eye} and him");
            }
        }

        game.App.Input.KeyUp(Key.W);
        Assert.InRange(hero.Position.Z, 9f, 14f);
    }

    // The door that a bunny or a zombie comes out of stands open beside his way, as in the first level's garden.
    [Theory]
    [InlineData(-2f, 6f, 0f)] // facing his way, ahead on his left
    [InlineData(-1.8f, 2f, 0f)] // the same, close by
    [InlineData(-1.8f, 2f, 90f)] // its door turned to his side
    public void AnOpenShedDoorNeverComesBetweenTheCameraAndHim(float x, float z, float yaw)
    {
        Entity? shed = null;
        using var game = ProvingGround.Open(1, kit => shed = kit.Scene.Place(Doors.Shed, new Vector3(x, 0, z), yaw: yaw));
        game.RunCountdown();
        shed!.Require<Animator>().SetTrigger(AnimatorNames.DoorOpen);
        game.Run(1f);
        var (hero, camera) = (game.Scene.Require<Player>().Entity, game.Scene.Require<Camera>());
        var body = FramingWatch.BodyOf(hero)!;
        var door = shed.RequireChild("Door").Require<MeshRenderer>();

        // While he walks through the door itself, and the frame he steps out of it, it is drawn through him whatever the camera does.
        var wasInside = true;
        game.App.Input.KeyDown(Key.W);
        for (var frame = 0; frame < 150; frame++)
        {
            game.Step();
            var eye = camera.Entity.Position;
            Vector3[] points = [FramingWatch.HeadCentre(body), body.Bones[(int)HumanBone.Chest].Position];
            var isInside = points.Any(point => Crosses(door, point, point));
            if (!isInside && !wasInside)
            {
                Assert.False(points.Any(point => Crosses(door, eye, point)), $"frame {frame}: the door is between {eye} and him");
            }

            wasInside = isInside;
        }
    }

    // Pressed against the wall beside the first door of the course, the open leaf brushes his head; the camera drawn in to his head
    // must not bring the picture's near plane into it, or the leaf is cut open into a wedge across the screen.
    [Fact]
    public void BesideTheFirstDoorTheOpenLeafStaysBeyondTheNearPlane()
    {
        using var game = new Headless("S_1");
        using (new Autopilot(game, seed: 1))
        {
            game.RunUntil(() => game.Shows("SHOOT"), 60);
        }

        var (hero, camera) = (game.Scene.Require<Player>().Entity, game.Scene.Require<Camera>());
        hero.Position = new Vector3(1.7f, 0, 2.6f);
        hero.Rotation = Quaternion.Identity;
        game.Step(3);
        var leaves = game.Scene.All<DoorAnims>().MinBy(door => Vector3.Distance(door.Entity.Position, hero.Position))!.Entity.Children
            .Where(child => child.Name is "Left" or "Right").Select(child => child.Require<MeshRenderer>()).ToArray();

        game.App.Input.KeyDown(Key.W);
        var nearest = float.MaxValue;
        for (var frame = 0; frame < 70; frame++)
        {
            if (frame is > 30 and < 60)
            {
                game.App.Input.MoveMouseBy(new Vector2(frame < 45 ? -20f : 0f, -10f));
            }

            game.Step();
            nearest = MathF.Min(nearest, leaves.Min(leaf => Distance(leaf, camera.Entity.Position)));
        }

        Assert.Equal(2, leaves.Length);
        Assert.InRange(nearest, NearPlaneCorner, float.MaxValue);
    }

    [Fact]
    public void BackedIntoACornerHeFadesButNeverVanishes()
    {
        using var yard = new Yard(kit =>
        {
            kit.Scene.Block("Behind", new Vector3(0f, 3f, -0.9f), new Vector3(20f, 6f, 1f));
            kit.Scene.Block("Right", new Vector3(0.9f, 3f, 0f), new Vector3(1f, 6f, 20f));
        });
        var (camera, body) = (yard.Kit.Hero.Camera, FramingWatch.BodyOf(yard.Kit.Hero.Entity)!);
        yard.Game.Run(1f);

        var opacity = FramingWatch.Opacity(camera.Entity.Position, body);
        Assert.InRange(opacity, 0.25f, 0.9f);
        Assert.False(FramingWatch.IsBlocked(yard.Scene.Physics, camera.Entity.Position, FramingWatch.HeadCentre(body)));
    }

    // How far the corners of the picture's near plane lie from the camera.
    private static float NearPlaneCorner
    {
        get
        {
            var (view, slope) = (new Viewpoint(Vector3.Zero, Quaternion.Identity), MathF.Tan(Viewpoint.UsualFieldOfView * Maths.ToRadians / 2f));
            return view.Near * MathF.Sqrt(1 + (slope * slope * (1 + (16f / 9f * 16f / 9f))));
        }
    }

    // From a point to the leaf's box as it is drawn.
    private static float Distance(MeshRenderer leaf, Vector3 point)
    {
        Matrix4x4.Invert(leaf.Entity.WorldMatrix, out var local);
        var (at, box) = (Vector3.Transform(point, local), leaf.Mesh.Bounds);
        return Vector3.Distance(at, Vector3.Clamp(at, box.Min, box.Max));
    }

    // Whether the segment passes through the leaf as it is drawn.
    private static bool Crosses(MeshRenderer leaf, Vector3 from, Vector3 to)
    {
        Matrix4x4.Invert(leaf.Entity.WorldMatrix, out var local);
        var (a, b, box) = (Vector3.Transform(from, local), Vector3.Transform(to, local), leaf.Mesh.Bounds);
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, run) = (a[axis], b[axis] - a[axis]);
            if (MathF.Abs(run) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis])
                {
                    return false;
                }

                continue;
            }

            var (near, far) = ((box.Min[axis] - start) / run, (box.Max[axis] - start) / run);
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
        }

        return enter <= leave;
    }
}
