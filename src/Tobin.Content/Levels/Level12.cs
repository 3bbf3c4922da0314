/*
 * Runs the defence of the turnip heap. Populate sets up the heap and its barricades through
 * GuardTheHeap, then an exploding zombie, the bonus enemy and the waves, which start from the
 * points in Tracks. That exploding zombie carries BringsFriends, which widens the waves' choice of
 * kinds once it starts. The scenery relies on Gallery, TrailerBed, Tracks and Gates, so those
 * values and the layout have to change together.
 */
namespace Tobin.Content;

/// <summary>JERRY: from the water tower's gallery, keep three farm tracks of zombies off the county's last turnips.</summary>
public sealed partial class Level12 : Level
{
    private const float Gallery = 6.5f;
    private const float TrailerBed = 1.15f;

    private static readonly Xyz Heap = (0, 0, 19);

    /// <summary>Where the tracks begin: behind the barn, behind the windmill's maize and behind the farmhouse.</summary>
    private static readonly Xyz[] Tracks = [(-38, 0, 52), (12, 0, 68), (41, 0, 51)];

    /// <summary>Where each track enters the yard.</summary>
    private static readonly Spot[] Gates = [(-12, 27, -45), (0, 33), (12, 27, 45)];

    public override int Number => 12;

    public override string Objective => "Keep every wave off the turnips.";

    public override string Failure => "A zombie touches the heap.";

    public override Atmosphere Atmosphere => Skies.Morning with { SunYaw = 135, SunHeight = 34, SunLight = Color.Hex(0xFFE6B8) };

    public override Shot Postcard => new((5, 4, 8.5f), (-8, 3.2f, 34), 54);

    public override Xyz HeroStart => (0, Gallery, 2.25f);

    public override void BuildPlace(Scene scene)
    {
        base.BuildPlace(scene);
        scene.Add("Turnips", Heap).ShowMesh(TurnipHeap.Value);
        // Given the same yaw as the mill, so the sails face the farm.
        scene.Add("Sails", SailHub, yaw: 180).ShowMesh(Sails.Value).Entity.Add(new TurningSails());
    }

    protected override void Populate(LevelKit kit)
    {
        kit.Scene.Place(Characters.Jerry, new Vector3(-6.5f, TrailerBed, 15.6f), yaw: 160);
        kit.AlternateShots(
            new Shot((7, 2.4f, 30), (-1.5f, 5, 4), 55, "The last crop in the county."),
            new Shot((-6.6f, 2.6f, 9.8f), (-5.2f, 2.2f, 16), 42, "Jerry. He has thoughts on drainage."));
        GuardTheHeap(kit);

        var bomber = kit.Zombie(Zombies.Exploding01, (1, 0, 55));
        kit.Introduce(Introduction.Exploding, bomber);
        kit.GameManager.bonusEnemy = kit.Zombie(Zombies.Big, Tracks[0]).Hidden();
        // No exploding kind is listed here; BringsFriends adds those later, and needs this spawner
        // to exist first.
        var waves = kit.Waves(Zombies.Mix(Zombies.RegularLooks, Zombies.Shield), Tracks, WaveOf.Zombies(5), WaveOf.Cutscene(7), WaveOf.Zombies(9), WaveOf.Bonus(11));
        var heavies = kit.ByMode<Template[]>([], [Zombies.Shield], [Zombies.Shield, Zombies.Shield]);
        bomber.Add(new BringsFriends(waves, [Zombies.Exploding01, Zombies.Exploding02, Zombies.Exploding01, Zombies.Exploding02, Zombies.Shield, .. heavies]));

        foreach (var spot in (Xyz[])[(-17.5f, 0, 29.5f), (-21, 0, 39), (3, 0, 38), (17.5f, 0, 29.5f), (22, 0, 40)])
        {
            kit.Scene.Place(Bombs.ExplodingBarrel, spot.Vector);
        }
    }

    private static void GuardTheHeap(LevelKit kit)
    {
        const float Side = 4;
        var heap = kit.Scene.Add("Supplies", Heap);
        heap.Tag = Tags.Supplies;
        heap.SolidBlock((Side, 1.1f, Side));
        // Reaches past the solid block by FeelerReach on each side. The block stops a zombie at
        // its face, so the trigger has to stand out beyond it to be touched.
        heap.TriggerBlock((Side + 2 * Hazards.FeelerReach, 2, Side + 2 * Hazards.FeelerReach));
        heap.Add(new Supplies { explosionEffect = Effects.BigExplosion });
        foreach (var gate in Gates)
        {
            kit.Scene.Place(Hazards.Barricade(), new Vector3(gate.X, 0, gate.Z), gate.Yaw);
        }
    }

    /// <summary>Adds to the kinds that the waves draw from once its zombie has appeared, so that none comes before its introduction.</summary>
    private sealed class BringsFriends(WaveSpawner waves, Template[] friends) : Component
    {
        /// <summary>
        /// Builds a longer array from the old kinds and the new ones, so those already in the mix
        /// stay in it.
        /// </summary>
        protected override void OnStart() => waves.zombies = [.. waves.zombies, .. friends];
    }

    private sealed class TurningSails : Component
    {
        private const float DegreesPerSecond = 14;

        /// <summary>
        /// A full turn takes about 25.7 seconds, whatever the frame rate. Multiplying on the right
        /// turns the sails about their own z axis and so keeps the yaw they were placed with.
        /// </summary>
        protected override void OnFrame() => Entity.LocalRotation *= Rotations.Euler(0, 0, DegreesPerSecond * Time.Delta);
    }
}
