/*
 * Sets up the fight along the route as four stages, from the back of the queue to the roastery.
 * Each stage places groups, ties some to a tripwire and others to an ambush further on, and all
 * but the last return a group that the next stage passes to its own ambush, so Populate has to
 * call them in this order. Positions are in world coordinates, which is why everything in the yard
 * carries YardHeight.
 */
namespace Tobin.Content;

/// <summary>COFFEE: the longest queue in town runs up Main Street, over the market square and into the roastery.</summary>
public sealed partial class Level24 : Level
{
    private const float YardHeight = 1.2f;

    /// <summary>
    /// Y is the surface of the yard, not the height of the cup, which stands on a pillar above it.
    /// </summary>
    private static readonly Xyz LastCup = (0, YardHeight, 126);

    public override int Number => 24;

    public override string Objective => "Kill the 55 zombies in the queue, then reach the roastery.";

    public override Atmosphere Atmosphere => Skies.Morning with { SunYaw = 160, SunHeight = 38, FogStart = 70, FogEnd = 420 };

    public override Shot Postcard => new((2, 4.5f, 68), (0, 15, 135), 52);

    public override Xyz HeroStart => (0, 0, -2);

    // A carter who blows himself up is no kill, so the 55 are there without him, and without a dawdler's company.
    protected override void Populate(LevelKit kit)
    {
        // The stages add up to 13 + 18 + 9 + 15 = 55, the number in Objective. The Acid zombie in
        // UpperStreet comes on top of its nine, and the latecomers and extras are outside the sum
        // too.
        var alleys = LowerStreet(kit);
        var sideStreets = Market(kit, alleys);
        var roadworks = UpperStreet(kit, sideStreets);
        FrontOfTheQueue(kit, roadworks);
        // Two short of the pillar, at z 124, because the pillar is solid and the hero couldn't
        // stand on its spot.
        kit.Goal(LastCup.Vector - Vector3.UnitZ * 2, lit: false);

        foreach (var spot in (Xyz[])[(-6.5f, 0, 27), (6.5f, 0, 37), (-11, 0, 61), (12, 0, 59), (5.5f, 0, 92), (-6, YardHeight, 117), (10, YardHeight, 120)])
        {
            kit.Scene.Place(Bombs.ExplodingBarrel, spot);
        }

        kit.Scene.Place(Hazards.Fire(1.3f), new Vector3(-6.6f, 0, 36));
        // Lies on the patch of mud that Roadworks draws round (-3, 85).
        kit.Scene.Place(Hazards.Acid(2), new Vector3(-2.5f, 0, 85));
        // Tucked at the back of the east alley, which Terrace opens at z 30 to 34. The next two
        // are in the west side street and a corner of the yard.
        kit.Scene.Place(Pickups.LootBox, new Vector3(15.8f, 0, 32), yaw: 270);
        kit.Scene.Place(Pickups.LootBox, new Vector3(-29, 0, 59), yaw: 90);
        kit.Scene.Place(Pickups.LootBox, new Vector3(20, YardHeight, 104), yaw: 300);
    }

    /// <summary>
    /// Returns one template per look, in the order given, so Add can match them to a list of
    /// places.
    /// </summary>
    private static Template[] Waiting(params int[] looks) => [.. looks.Select(look => Zombies.Patrolling(look).Roaming(1.5f))];

    /// <summary>Thirteen: the back of the queue, then the alleys on either hand.</summary>
    private static ZombieGroup LowerStreet(LevelKit kit)
    {
        var stragglers = kit.Group("Back of the queue").Add(Waiting(1, 2, 3, 4, 5), (1, 0, 21), (-1, 0, 24), (2, 0, 26), (4, 0, 29), (4, 0, 33));
        // The centres at z 22 and 32 are the middles of the two alleys, so changing shop widths in
        // LowerShops would leave these crowds inside a building.
        var alleys = kit.Group("Alleys")
            .Crowd(Zombies.Mix(3, Zombies.Shield), 4, (-13, 0, 22), 1.4f)
            .Crowd([Zombies.Regular(6), Zombies.Regular(7), Zombies.Regular(8), Zombies.Exploding01], 4, (12, 0, 32), 1.4f)
            .WithExtras(kit, (Zombies.Regular(9), (14, 0, 33)), (Zombies.Shield, (-15.5f, 0, 21)));
        kit.Tripwire("Pushing in", 2).Wakes(stragglers);
        // Placed at z -7, behind the hero's start at -2, with a limit of 30 seconds and the same z
        // 2 as the tripwire.
        kit.Group("Latecomers").Add(Zombies.Mix(2), (-6, 0, -7), (6, 0, -7)).ForDawdlers(kit, seconds: 30, z: 2);
        kit.Ambush(alleys, beyond: 18, stragglers);
        return alleys;
    }

    /// <summary>Eighteen: shoppers round the fountain, then both side streets at once, and the foreman from up the road.</summary>
    private static ZombieGroup Market(LevelKit kit, ZombieGroup before)
    {
        var shoppers = kit.Group("Shoppers")
            .Add(Waiting(6, 7, 8, 9, 10, 11), (-5, 0, 58), (5, 0, 60), (-6, 0, 64), (6, 0, 65), (-2, 0, 68), (2, 0, 70))
            .Add(Zombies.PatrollingProjectile.Roaming(2), (-5, 0, 73), (5, 0, 74));
        // Both crowds wait at z 59, the middle of side streets that run from 54 to 64. The Big one
        // starts in the east alley of the roadworks instead.
        var sideStreets = kit.Group("Side streets")
            .Crowd([Zombies.Regular(1), Zombies.Exploding01, Zombies.Regular(2), Zombies.Regular(3)], 4, (-23, 0, 59), 2.4f)
            .Crowd([Zombies.Regular(4), Zombies.Exploding02, Zombies.Regular(5), Zombies.Shield, Zombies.Regular(9)], 5, (23, 0, 59), 2.4f)
            .Add(Zombies.Big, (13, 0, 87))
            .WithExtras(kit, (Zombies.Shield, (-28, 0, 61)), (Zombies.Exploding01, (28, 0, 59)));
        // Four short of the square's south side, so the shoppers wake before the hero steps in
        // among them.
        kit.Tripwire("Market", 40).Wakes(shoppers);
        kit.Ambush(sideStreets, beyond: 55, before, shoppers);
        return sideStreets;
    }

    /// <summary>Nine: a pincer in the roadworks, with a carter coming down the ramp.</summary>
    private static ZombieGroup UpperStreet(LevelKit kit, ZombieGroup before)
    {
        var roadworks = kit.Group("Roadworks")
            .Crowd([Zombies.Shield, Zombies.Regular(10), Zombies.Regular(1)], 3, (-13, 0, 87), 1.4f)
            .Crowd([Zombies.Regular(11), Zombies.Shield, Zombies.Regular(2)], 3, (13, 0, 87), 1.4f)
            .Add([Zombies.Exploding01, Zombies.Regular(5), Zombies.Regular(7)], (-26, 0, 57), (26, 0, 57), (27, 0, 61))
            .Add(Zombies.Acid, (0, YardHeight, 106))
            .WithExtras(kit, (Zombies.Regular(3), (-26, 0, 62)), (Zombies.Shield, (15.5f, 0, 86)));
        kit.Ambush(roadworks, beyond: 72, before);
        return roadworks;
    }

    /// <summary>Fifteen: those who have waited longest, then the staff.</summary>
    private static void FrontOfTheQueue(LevelKit kit, ZombieGroup before)
    {
        // Alternates between x -0.8 and 0.8 while moving north by 1.3: the first place is at z 111
        // and the tenth at 122.7, just short of the Summoner at 123.
        Xyz[] places = [.. Enumerable.Range(0, 10).Select(place => (Xyz)(place % 2 * 1.6f - 0.8f, YardHeight, 111 + place * 1.3f))];
        // Five templates are given for ten places, and the fifteen of this stage count on all ten
        // being filled.
        var queue = kit.Group("Front of the queue").Add([.. Waiting(1, 3, 5, 7), Zombies.PatrollingShield.Roaming(1.5f)], places);
        var staff = kit.Group("Staff")
            .Add(Zombies.Summoner, (0, YardHeight, 123))
            .Add([Zombies.Big, Zombies.Exploding02, Zombies.Projectile, Zombies.Regular(4)],
                (-12, YardHeight, 127), (-19, YardHeight, 107), (12, YardHeight, 125), (10.5f, YardHeight, 102.8f))
            .WithExtras(kit, (Zombies.Shield, (-18, YardHeight, 104)), (Zombies.Regular(8), (8, YardHeight, 126)));
        // One short of the ramp's foot at 95, so the queue wakes as the hero starts to climb.
        kit.Tripwire("Gates", 94).Wakes(queue);
        kit.Ambush(staff, beyond: 106, before, queue);
    }
}
