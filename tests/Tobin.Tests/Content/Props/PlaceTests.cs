/*
 * Builds small yards of scenery and probes them in two ways: rays for what blocks a shot, and
 * navigation for where a walker can get. Open lays the ground and an invisible wall round the yard
 * before the props of the test, so a walk cannot leave the yard. The last test applies the same
 * walking check to the place of a real level.
 */
namespace Tobin.Tests;

/// <summary>Scenery blocks what it looks as if it should, and lets through what it should.</summary>
public class PlaceTests
{
    private static readonly Area Yard = (-10, -10, 10, 10);

    [Fact]
    public void CollidersFollowTurnedAndMirroredProps()
    {
        using var game = Open(p => p.BothSides(_ => p.Freight((5, 0, 45))));

        // The points differ only in the sign of z, so a crate left unturned would treat both
        // alike. A mirrored collider that kept its turn would be solid at (-7, -2) instead of (-7,
        // 2).
        Assert.True(IsSolidAt(game, 7, 2) && IsSolidAt(game, -7, 2));
        Assert.False(IsSolidAt(game, 7, -2) || IsSolidAt(game, -7, -2));
    }

    [Fact]
    public void WireStopsWalkersButNotShotsAndBrickStopsBoth()
    {
        using var game = Open(p =>
        {
            p.ChainFence((-10, 3), (10, 3));
            p.BrickWall((-10, -3), (10, -3));
        });

        // Both rays start one unit up and reach 8, past the barriers at z = 3 and -3 but short of
        // the yard's own wall at 10, which would otherwise be hit behind the wire.
        Assert.False(game.Scene.Physics.Raycast(Vector3.UnitY, Vector3.UnitZ, out _, 8));
        Assert.True(game.Scene.Physics.Raycast(Vector3.UnitY, -Vector3.UnitZ, out _, 8));
        // Fence and wall span the yard's whole width, so there is no way round either.
        Assert.False(CanWalk(game, Vector3.Zero, new(0, 0, 7)) || CanWalk(game, Vector3.Zero, new(0, 0, -7)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StairsAndRampsLeadOntoAPlatform(bool stairs)
    {
        using var game = Open(p =>
        {
            p.Platform((3, -4, 9, 4), 2);
            if (stairs)
            {
                p.Stairs((-1, 0, 90), 3, 2);
            }
            else
            {
                p.Ramp((-3, 0, 90), 3, 6, 2);
            }
        });

        Assert.True(CanWalk(game, new(-8, 0, 5), new(7, 2, 2)));
    }

    [Fact]
    public void TheBeachIsClosedInAndEveryLaneLeadsToTheHero()
    {
        var level = new Level05();
        using var game = Headless.Fixture(level.BuildPlace);

        Assert.All(Level05.Lanes, lane => Assert.True(CanWalk(game, lane, level.HeroStart)));
        Assert.DoesNotContain(game.Scene.Navigation.AllReachable(level.HeroStart), point => MathF.Abs(point.X) > 27 || point.Z is < -23 or > 33);
    }

    private static Headless Open(Action<Place> describe) => Headless.Fixture(scene => Scenery.Build(scene, p =>
    {
        p.Ground(Surface.Grass, Yard);
        p.InvisibleWall(Yard.Loop);
        describe(p);
    }));

    /// <summary>
    /// The ray falls from height 5 to height 1, so the ground is not hit and neither is anything
    /// lower than 1.
    /// </summary>
    private static bool IsSolidAt(Headless game, float x, float z) => game.Scene.Physics.Raycast(new(x, 5, z), -Vector3.UnitY, out _, 4);

    /// <summary>
    /// The distance includes height: below the platform's goal at (7, 2, 2), a spot on the ground
    /// is 2 away and does not count as arriving.
    /// </summary>
    private static bool CanWalk(Headless game, Vector3 from, Vector3 to) =>
        game.Scene.Navigation.NearestReachable(from, to, 0.8f) is { } end && Vector3.Distance(end, to) < 1;
}
