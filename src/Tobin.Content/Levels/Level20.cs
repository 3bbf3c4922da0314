/*
 * Sets the hero to reach ten bunnies while zombie waves keep coming. Friends ties the level
 * together: its hutches give the bunnies their places and its length gives the number to save.
 * Populate creates the bunnies before it looks them up, keeps each near home, and points a marker
 * at them. Two hidden groups wait on the shared tally and appear as it climbs.
 */
namespace Tobin.Content;

/// <summary>FRIENDS: a lap of the park in blossom, round the boating lake, after ten bunnies who each have a favourite spot.</summary>
public sealed partial class Level20 : Level
{
    private const float BunnyRange = 5;
    /// <summary>
    /// The length of the wave list, meant to outlast a visit: the sizes stop growing at the third
    /// wave.
    /// </summary>
    private const int WavesEnoughForAnyone = 40;

    /// <summary>Each bunny, and its hutch.</summary>
    private static readonly (string Name, Spot Hutch)[] Friends =
    [
        ("FLOPSBERRY", (-8, -26, 150)),
        ("BLUEBERRY", (-38, -32, 90)),
        ("GOOSEBERRY", (-40, -14, 90)),
        ("STRAWBERRY", (-38, 12, 90)),
        ("RASPBERRY", (-34, 38, 180)),
        ("CRANBERRY", (0, 0.5f, 180)),
        ("MULBERRY", (11, 39, 180)),
        ("ELDERBERRY", (33, 31, 180)),
        ("HUCKLEBERRY", (40, -4, 270)),
        ("KEITH", (41, -39, 300)),
    ];

    /// <summary>The park's side gates and the gaps in its shrubbery.</summary>
    private static readonly Xyz[] Gates = [(-42, 0, 0), (42, 0, 8), (-14, 0, 42), (20, 0, 42), (-22, 0, -42), (22, 0, -42)];

    public override int Number => 20;

    public override string Objective => "Run into all ten bunnies. Even Keith.";

    public override Atmosphere Atmosphere => Skies.Morning with { SunYaw = 205, SunHeight = 42, Horizon = Color.Hex(0xFBE6EE) };

    public override Shot Postcard => new((6, 3.6f, -19), (-1, 6.2f, 8), 56);

    public override Xyz HeroStart => (0, 0, -39);

    public override void BuildPlace(Scene scene)
    {
        // The scene is built first and the petals are added on top.
        base.BuildPlace(scene);
        scene.Place(Effects.Petals, Vector3.Zero);
    }

    protected override void Populate(LevelKit kit)
    {
        kit.BunniesToSave(Friends.Length, [.. Friends.Select(friend => InFrontOf(friend.Hutch))]);
        // Has to follow BunniesToSave, which puts the bunnies in the scene for this scan to find.
        // The array is kept because the marker below needs the same bunnies, and its first entry
        // must exist.
        Entity[] bunnies = [.. kit.Scene.Scan<BunnyController>().Select(bunny => bunny.Entity)];
        foreach (var bunny in bunnies)
        {
            bunny.Add(new Homebody(BunnyRange));
        }

        kit.Screens.WaypointMarker.Active = true;
        // Takes the marker down once the level has ended, so it doesn't go on pointing.
        Moment.Add(kit.Scene, kit.Scene.HasLevelEnded, () => kit.Screens.WaypointMarker.Active = false);
        kit.Scene.Add("Nearest bunny").Add(new NearestBunny(kit.PointMarkerAt(bunnies[0]), kit.Hero.Entity, bunnies));

        // Sizes run 4, 5, 6 and then stay at 6, from the smaller of 4 + wave and 6, with waves
        // counted from 0.
        kit.Waves(
            Zombies.Mix(8, Zombies.Shield, Zombies.Shield, Zombies.Projectile),
            Gates,
            [.. Enumerable.Range(0, WavesEnoughForAnyone).Select(wave => WaveOf.Zombies(Math.Min(4 + wave, 6)))]).Unannounced();
        Visitors(kit);
        foreach (var fence in PenFences)
        {
            TurnsBunniesBack(kit, fence);
        }

        kit.LootBox((41.5f, 0, 41.5f), yaw: 225);
        kit.LootBox((-41.5f, 0, -41.5f), yaw: 45);
        foreach (var spot in (Xyz[])[(-25, 0, -22), (-25, 0, 22), (17, 0, 24), (28, 0, -24)])
        {
            kit.Scene.Place(Bombs.ExplodingBarrel, spot.Vector);
        }
    }

    /// <summary>
    /// Three units out from the hutch, the way it faces, so the bunny isn't put inside the solid
    /// box. CRANBERRY's hutch at z 0.5 with yaw 180 gives z -2.5, still on the island.
    /// </summary>
    private static Xyz InFrontOf(Spot hutch) => new Vector3(hutch.X, 0, hutch.Z) + Rotations.Yaw(hutch.Yaw).Turn(Vector3.UnitZ * 3);

    private static void TurnsBunniesBack(LevelKit kit, Xy[] fence)
    {
        // Pairs each corner with the next, so three corners make two zones and a lone corner makes
        // none.
        foreach (var (from, to) in fence.Zip(fence.Skip(1)))
        {
            // The span is made positive because some runs go backwards along x. From (-43, -38) to
            // (-28, -38) the middle is (-35.5, -38) and the span 15 by 0; the 0.3 added below
            // gives that zero side some thickness. A slanting run would block its whole rectangle.
            var (middle, span) = ((from.Vector + to.Vector) / 2, Vector2.Abs(to.Vector - from.Vector));
            kit.Zone("Pen fence", (middle.X, 0, middle.Y), (span.X + 0.3f, 1, span.Y + 0.3f), Tags.Obstacle);
        }
    }

    private static void Visitors(LevelKit kit)
    {
        kit.Group("School trip").Loitering([Zombies.Patrolling(1), Zombies.Patrolling(4), Zombies.PatrollingShield], (-33, 0, -30), (-34, 0, -12), (-28, 0, -20))
            .WithExtras(kit, (Zombies.Patrolling(6), (-35, 0, -34)), (Zombies.PatrollingProjectile, (-36, 0, -17)));
        kit.Group("Audience").Loitering([Zombies.Patrolling(2), Zombies.Patrolling(9), Zombies.PatrollingProjectile], (-26, 0, 28), (-30, 0, 25), (-24, 0, 34))
            .WithExtras(kit, (Zombies.PatrollingShield, (-35, 0, 20)), (Zombies.Patrolling(8), (5, 0, 35)));
        kit.Group("Lost in the maze").Loitering([Zombies.Patrolling(5), Zombies.PatrollingShield], (40, 0, 22), (26, 0, 36))
            .WithExtras(kit, (Zombies.PatrollingSummoner, (33, 0, 23)), (Zombies.PatrollingShield, (36, 0, -2)));

        // The last bunnies are the ones they want most.
        Arrive(5, kit.Group("Head gardener").Add(Zombies.Big, (20, 0, 42)).Add(Zombies.Mix(2), (18, 0, 42), (42, 0, 8))
            .WithExtras(kit, (Zombies.Exploding01, (-14, 0, 42)), (Zombies.Shield, (-42, 0, 0))));
        // Comes at eight saved, with two left to find; the head gardener above comes at five.
        Arrive(8, kit.Group("Understudy").Add(Zombies.Summoner, (30, 0, -42)).Add(Zombies.Shield, (26, 0, -42), (42, 0, -20))
            .Add([Zombies.Exploding01, Zombies.Exploding02], (42, 0, 8), (-22, 0, -42))
            .WithExtras(kit, (Zombies.Regular(7), (22, 0, -42)), (Zombies.Shield, (42, 0, 6))));

        void Arrive(int saved, ZombieGroup group)
        {
            // The tally belongs to the app and not to this scene, which is why the condition below
            // also asks whether the game has begun.
            var tally = kit.Scene.App.Shared<BunnyCounter.Statics>();
            // Hidden now and switched on through its holder later, so the whole group turns up at
            // once.
            group.InPuffs().Hidden();
            Moment.Add(kit.Scene, () => kit.GameManager.GetHasGameBegun() && tally.bunniesSavedCount >= saved, () => group.Holder.Active = true);
        }
    }
}
