/*
 * Checks casts and overlaps, searches by layer, the walking of a CharacterMover and the fall of
 * jointed bodies. The search tests ask Scene.Physics straight after moving colliders or changing
 * their layer, with no step between, so the index behind it must follow at once. The other two run
 * the game and compare where things end up. Distances are worked out from the sizes of the blocks,
 * so a change to a block changes the numbers too.
 */
namespace Tobin.Tests;

public class PhysicsTests
{
    [Fact]
    public void Casts_find_the_nearest_solid_and_skip_triggers_fences_the_hero_and_what_they_start_in()
    {
        using var game = Headless.Fixture(scene =>
        {
            // Surrounds the start of each cast from the origin, so it would be the first hit if
            // casts counted what they start in.
            scene.Block("Around", Vector3.Zero, Vector3.One);
            scene.Block("Volume", new Vector3(0, 0, 3), Vector3.One, isTrigger: true);
            scene.Block("Fence", new Vector3(0, 0, 5), Vector3.One, Layers.Boundary);
            scene.Block("Hero", new Vector3(0, 0, 7), Vector3.One, Layers.Player);
            // Its side reaches to x 0.1: a thin ray along x 0 misses it, and a sphere of radius
            // 0.2 does not.
            scene.Add("Beside", new Vector3(0.6f, 0, 20)).Add(new CapsuleCollider { Radius = 0.5f });
            scene.Block("Wall", new Vector3(0, 0, 90), new Vector3(300, 4, 2));
        });
        var physics = game.Scene.Physics;

        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal(("Wall", -Vector3.UnitZ), (hit.Entity.Name, hit.Normal));
        Assert.Equal(89f, hit.Distance, 0.01f);
        Assert.True(physics.SphereCast(Vector3.Zero, 0.2f, Vector3.UnitZ, out hit));
        // The sphere touches when the centres are 0.2 + 0.5 = 0.7 apart. With 0.6 of that to the
        // side, the root of 0.49 - 0.36 is left along the way, so it stops at about 19.64.
        Assert.Equal(20f - MathF.Sqrt(0.49f - 0.36f), hit.Distance, 0.01f);
        // The face of the wall is at 89, one metre beyond this reach.
        Assert.False(physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 88f));

        // The last hit was Beside, which now moves onto the ray's line. Its near side is then at
        // 50 - 0.5.
        hit.Entity.Position = new Vector3(0f, 0f, 50f);
        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Equal(49.5f, hit.Distance, 0.01f);
        // Unlike the casts, an overlap does find the fence and the hero. The trigger, whose far
        // side is at z 3.5, is within reach too but is left out. Sorting the names keeps the order
        // of the search out of the test.
        Assert.Equal(["Fence", "Hero"], physics.OverlapSphere(new Vector3(0, 0, 5), 2f).Select(collider => collider.Entity.Name).Order());
    }

    [Fact]
    public void Searches_by_layer_follow_a_collider_that_changes_layer_where_it_stands_or_leaves_its_square()
    {
        using var game = Headless.Fixture(scene =>
        {
            scene.Block("Crate", new Vector3(0, 0, 6), Vector3.One);
            scene.Block("Guard", new Vector3(20, 0, 20), Vector3.One, Layers.Player);
        });
        var (physics, players) = (game.Scene.Physics, LayerMask.Of(Layers.Player));
        var (crate, guard) = (game.Scene.FindNamed("Crate")!, game.Scene.FindNamed("Guard")!);
        Assert.False(physics.CheckSphere(crate.Position, 1f, players));

        // Only the layer changes and not the position, so an index renewed only by movement would
        // still have the crate under its old layer.
        crate.Layer = Layers.Player;
        Assert.True(physics.CheckSphere(crate.Position, 1f, players));
        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, mask: players));
        Assert.Equal("Crate", hit.Entity.Name);

        // The guard walks into the crate's square as the crate goes back to being scenery, then leaves it.
        crate.Layer = Layers.Default;
        guard.Position = crate.Position + Vector3.UnitX;
        Assert.Equal(["Guard"], physics.OverlapSphere(crate.Position, 2f, players).Select(collider => collider.Entity.Name));
        guard.Position = new Vector3(-30, 0, 6);
        // Nothing may be left of the guard in the square he came from; the ray below then finds
        // him in the new one.
        Assert.Empty(physics.OverlapSphere(crate.Position, 2f, players));
        Assert.True(physics.Raycast(new Vector3(-30, 0, 0), Vector3.UnitZ, out hit, mask: players));
        Assert.Equal("Guard", hit.Entity.Name);
    }

    [Fact]
    public void A_walker_climbs_a_ramp_slides_along_a_wall_passes_a_trigger_and_falls_off_the_end()
    {
        List<string> calls = [];
        using var game = Headless.Fixture(scene =>
        {
            scene.Floor();
            scene.RampAndDeck();
            scene.Block("Wall", new Vector3(1.5f, 3f, 7f), new Vector3(0.1f, 6f, 14f));
            scene.Block("Volume", new Vector3(0f, 4f, 11f), new Vector3(4f, 2f, 1f), isTrigger: true).Add(new Recorder(calls));
            scene.Add("Walker").Add<CharacterMover>();
        });
        var walker = game.Scene.Require<CharacterMover>();
        // A steady 2 metres a second to the side, 4 down and 5 ahead, given as the share of one
        // sixtieth of a second. The downward part keeps the walker on the ramp and later makes him
        // fall.
        game.Stepping += () => walker.Move(new Vector3(2f, -4f, 5f) / 60f);

        game.RunUntil(() => walker.Entity.Position.Z > 13f, 3f);
        Assert.Equal(3f, walker.Entity.Position.Y, 0.01f);
        // The wall's face is at 1.45, and the walker stops 0.35 short of it. His speed ahead must
        // stay at 5, as the wall takes only the sideways part.
        Assert.Equal(1.1f, walker.Entity.Position.X, 0.01f);
        Assert.Equal(5f, walker.Velocity.Z, 0.05f);
        game.Run(1.2f);
        Assert.Equal(0f, walker.Entity.Position.Y, 0.01f);
        // Each call must come once: touching the volume over many frames may not raise enter
        // again.
        Assert.Equal(["create", "start", "enter Walker", "exit Walker"], calls);
    }

    [Fact]
    public void A_jointed_body_holds_together_through_a_freeze_frame_comes_to_rest_and_does_so_alike_in_two_apps()
    {
        static Headless Start() => Headless.Fixture(scene =>
        {
            scene.Floor(400f);
            var link = scene.Add("Link", Vector3.UnitY);
            // Moving to the next link also happens after the fourth round, so the chain ends in a
            // fifth entity without a body. The counts and checks below go by Body and so leave it
            // out.
            for (var i = 0; i < 4; i++, link = link.AddChild("Link", Vector3.UnitY * 0.4f))
            {
                // The first link has no parent and hangs on nothing. Each later one is joined to
                // the body that the round before gave its parent.
                if (link.Parent?.Get<Body>() is { } parent)
                {
                    link.Add(new LimbJoint { Connected = parent });
                }

                link.Add(new Body { IsKinematic = true });
                link.Add(new CapsuleCollider { Radius = 0.1f, Height = 0.4f, Center = Vector3.UnitY * 0.2f, OnlyWhenLoose = true });
            }
        });
        using Headless first = Start(), second = Start();
        // This point is the middle of the first link's capsule, which must not be found while its
        // body is still kinematic.
        Assert.False(first.Scene.Physics.CheckSphere(Vector3.UnitY * 1.2f, 0.1f));
        foreach (var body in first.Scene.All<Body>().Concat(second.Scene.All<Body>()))
        {
            body.IsKinematic = false;
            body.AddExplosionForce(700f, -Vector3.UnitX, 5f);
        }

        for (var frame = 0; frame < 600; frame++)
        {
            // For 59 frames time almost stops, but not quite. Anything divided by so small a step
            // could grow huge and tear the chain apart when time goes on.
            first.App.Time.Scale = second.App.Time.Scale = frame is > 20 and < 80 ? 0.0000001f : 1f;
            first.Step();
            second.Step();
        }

        var links = first.Scene.All<Body>().Select(body => body.Entity).ToArray();
        // Compared exactly, with no tolerance: the same steps must give the same numbers in both
        // apps.
        Assert.Equal(links.Select(link => link.Position), second.Scene.All<Body>().Select(body => body.Entity.Position));
        Assert.All(links, link => Assert.InRange(link.Position.Y, -0.05f, 0.3f));
        // A link's local position is its offset from its parent, so its length is the joint's, 0.4
        // as built. The first link is left out, having no parent.
        Assert.All(links[1..], link => Assert.Equal(0.4f, link.LocalPosition.Length(), 0.03f));
        Assert.InRange(links[0].Position.X, 2f, 30f);
        Assert.Equal(0f, links[0].Require<Body>().Velocity.Length(), 0.3f);
    }
}
