/*
 * Stages the defence of the jelly by a hero on the loading bay roof, with barricades in the pen's
 * gaps, things to blow up on the ways in, and a zombie hidden in the shed at the back. Populate
 * places the objective and its barriers, sets up four waves over Lanes, then hands the hidden
 * zombie to the waves object. The hints read that zombie's state and the kill count.
 */
using static Tobin.Content.Hints;

namespace Tobin.Content;

/// <summary>JELLO: the yard of the jelly depot late in the day, seen from the lookout on its loading bay.</summary>
public sealed partial class Level04 : Level
{
    private const float RoofHeight = 4.4f;

    private static readonly Vector3 Jelly = new(0, 0, 15);
    private static readonly Vector3 SuspectShed = new(4.2f, RoofHeight, -11.6f);

    /// <summary>Where the waves come from: from behind the warehouse, through the gate, and from between the containers.</summary>
    private static readonly Xyz[] Lanes = [(-32, 0, 42), (-7, 0, 56), (7, 0, 56), (32, 0, 41)];

    public override int Number => 4;

    public override string Objective => "Keep four waves away from the jelly.";

    public override string Failure => "A zombie touches the jelly, or Tobin runs out of health.";

    public override Atmosphere Atmosphere => Skies.Autumn with { SunYaw = 240, SunHeight = 44, FogStart = 55, FogEnd = 300 };

    public override Shot Postcard => new((-3.4f, 2.4f, 9.6f), (3, 7, 46), 56);

    public override Xyz HeroStart => (0, RoofHeight, -0.9f);

    public override void BuildPlace(Scene scene)
    {
        base.BuildPlace(scene);
        scene.Place(Effects.Motes, Vector3.Zero);
    }

    protected override void Populate(LevelKit kit)
    {
        kit.AlternateShots(new Shot(Jelly + new Vector3(-2.6f, 2.3f, -5.6f), Jelly + Vector3.UnitY * 1.7f, 46, "The shelter's entire food supply. Raspberry."));
        kit.Scene.Place(Objectives.Supplies, Jelly, yaw: 180);
        kit.Scene.Place(Hazards.Barricade(5), Jelly + new Vector3(0, 0, 7), yaw: 180);
        kit.Scene.Place(Hazards.Barricade(5), Jelly + new Vector3(-8, 0, 1.5f), yaw: 90);
        kit.Scene.Place(Hazards.Barricade(5), Jelly + new Vector3(8, 0, 1.5f), yaw: 270);
        kit.SuperSpeedReminder();

        // The barrels stand on the two asphalt paths from the sides and the crate on the lane from
        // the gate, so each lies on a way to the pen.
        kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(-19, 0, 25));
        kit.Scene.Place(Bombs.ExplodingBarrel, new Vector3(19.5f, 0, 25));
        kit.Scene.Place(Bombs.Crate, new Vector3(2.6f, 0, 35), yaw: 200);
        kit.LootBox((-5.4f, RoofHeight, -12.4f), yaw: 20);

        // Sizes of 3, 5, 7 and 10 make 25 zombies besides the surprise one. Objective says "four"
        // in words, so adding a wave means changing that text too.
        var waves = kit.Waves(
            Zombies.Mix(Zombies.RegularLooks, Zombies.Shield, Zombies.Shield),
            Lanes,
            WaveOf.Zombies(3),
            WaveOf.Zombies(5),
            WaveOf.Zombies(7),
            WaveOf.Zombies(10));
        kit.Scene.Place(Doors.Shed, SuspectShed, yaw: 345);
        // Shares the shed's position, more than ten units behind the hero's start, so the two must
        // move together.
        var surprise = kit.Zombie(Zombies.Regular(5).Named(EntityNames.SurpriseZombie), SuspectShed).Hidden();
        waves.surpriseZombie = surprise;

        var app = kit.Scene.App;
        // The surprise goes first so that it wins over the opening hint. Its layer test keeps it
        // quiet until the zombie counts as an enemy. After the first kill, with no surprise about,
        // neither condition holds.
        Prompter.Add(kit)
            .While(() => surprise is { IsLive: true, Layer: Layers.Enemy }, "BEHIND YOU!", $"It was the shed. {Stress("Turn round")} and shoot.", Icons.Zombie)
            .While(() => kit.GameManager.GetZombieKillCount() == 0, "GUARD THE JELLY", $"Your gun reaches the whole yard. {Aim(app)} to aim.", Icons.Aim);
    }
}
