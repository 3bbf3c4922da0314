/*
 * Sets up play: targets on stacks of chips, a phone and a bomb beyond them, and four containers of
 * zombies in the car park. Populate hands Stacks to the target range, passes that range to
 * PhoneAndBomb along with the blocker from CloseTheTable, and then calls Cargo for the containers.
 * The positions and sizes declared at the top also shape the scenery, so moving one moves both
 * what is seen and what is shot at.
 */
namespace Tobin.Content;

/// <summary>HIGH STAKES: Barry has laid out the casino's car park as a gaming table, with a bomb for the house.</summary>
public sealed partial class Level23 : Level
{
    private const float TableEdge = 11;
    /// <summary>
    /// Stacks multiplies by this to find a target's height and Table divides by it to recover the
    /// number of chips, so both must use the same value.
    /// </summary>
    private const float ChipHeight = 0.4f;

    private static readonly Xyz BombSpot = (0, 3.6f, 33);
    private static readonly Xyz PhoneSpot = (0, 0.3f, 15);

    /// <summary>The tops of the stacks of chips, on an arc round the hero's start so that none hides another.</summary>
    private static readonly Xyz[] Stacks =
        [.. new[] { 4, 2, 3, 1, 3, 2, 4 }.Select((chips, index) => (Xyz)Rotations.Yaw(index * 14 - 42).Turn(Vector3.UnitZ * 24).WithY(chips * ChipHeight))];

    public override int Number => 23;

    public override string Objective => "Clear the targets, shoot the phone, kill 16 zombies.";

    public override string Failure => "A target gets away, a lady is hit, or Tobin runs out of health.";

    public override Atmosphere Atmosphere => Skies.Neon with { SunYaw = 195, SunLight = Color.Hex(0xC4B4EC) };

    public override Shot Postcard => new((-5, 3.5f, -3), (0, 12, 36), 50);

    /// <summary>
    /// Also the centre of the roulette wheel and of the arc of stacks. Moving it would end the
    /// equal distance of 24 to the stacks.
    /// </summary>
    public override Xyz HeroStart => (0, 0, 0);

    protected override void Populate(LevelKit kit)
    {
        // The seven stacks stand at yaws from -42 to 42 in steps of 14, with heights from 0.4 for
        // one chip to 1.6 for four.
        var range = kit.TargetRange(Stacks, [(3, 0.5f), (4, 0.55f), (5, 0.6f), (6, 0.6f), (7, 0.6f)]);
        // CloseTheTable runs as an argument, so the blocker already exists when PhoneAndBomb is
        // called. The scale applies to whatever PhoneAndBomb returns.
        kit.PhoneAndBomb(range, PhoneSpot, kit.ElectricalBox((4.6f, BombSpot.Y, 32.5f), 180), BombSpot, 180, CloseTheTable(kit)).LocalScale = new Vector3(1.3f);

        // Four calls with four templates each make the 16 that Objective names, so change them
        // together. The extras added inside Cargo are not part of that sum.
        Cargo(kit, (-21.5f, 0, 4), 100, Palette.Magenta, Zombies.Regular(1), Zombies.Exploding01, Zombies.Regular(2), Zombies.Shield);
        Cargo(kit, (-21, 0, -7), 70, Palette.Teal, Zombies.Regular(3), Zombies.Regular(4), Zombies.Projectile, Zombies.Regular(5));
        Cargo(kit, (21.5f, 0, 4), 260, Palette.Gold, Zombies.Regular(6), Zombies.Regular(7), Zombies.Shield, Zombies.Projectile);
        Cargo(kit, (21, 0, -7), 290, Palette.Purple, Zombies.Exploding02, Zombies.Regular(8), Zombies.Regular(9), Zombies.Big);
        kit.AlternateShots(
            new Shot((-5, 5, 11), (0, 7, 33), 55, "The house always wins."),
            new Shot((-5, 4.2f, -4), (-19, 1.4f, -1.5f), 48, "It was not nothing."));

        // Midway between the containers at z 4 and -7 on either side.
        foreach (var spot in (Xyz[])[(-12.5f, 0, -1.5f), (12.5f, 0, -1.5f)])
        {
            kit.Scene.Place(Bombs.ExplodingBarrel, spot);
        }

        kit.Scene.Place(Pickups.LootBox, new Vector3(-24, 0, -17), yaw: 50);
        kit.Scene.Place(Pickups.LootBox, new Vector3(24, 0, -17), yaw: -50);
    }

    /// <summary>A container, breathing, with its zombies in file from the doors to the back.</summary>
    private static void Cargo(LevelKit kit, Xyz at, float yaw, Color paint, params Template[] zombies)
    {
        // Turns an offset in the container's own axes by its yaw and adds its position, so the
        // file stays in line with the container at any heading.
        Xyz Inside(float x, float z) => at.Vector + Rotations.Yaw(yaw).Turn(new Vector3(x, 0, z));
        // Spots run from z 2 at the doors to -2.3 at the back, in the order the templates are
        // passed. The group has to be ready before ZombieContainer takes it.
        var group = kit.Group("Cargo")
            .Add(zombies, Inside(0.5f, 2), Inside(-0.5f, 0.8f), Inside(0.5f, -0.6f), Inside(0, -2.3f))
            .WithExtras(kit, (Zombies.Shield, Inside(-0.6f, 2.7f)), (Zombies.Exploding01, Inside(-0.6f, -0.9f)));
        kit.ZombieContainer(at, yaw, paint, group).Entity.EffectPart(Effects.Steam, (0, 3.2f, 2));
    }

    /// <summary>The boards and flames that shut the table off once the game is over.</summary>
    private static Entity CloseTheTable(LevelKit kit)
    {
        var blocker = kit.Scene.Add("Target zone blocker", new Vector3(0, 0, TableEdge + 0.9f), 180);
        blocker.ShowMesh(HazardModels.Boards(7, 1.9f, "NO MORE BETS"));
        blocker.SolidBlock((7, 1.9f, 0.4f));
        foreach (var x in (float[])[-19, -12, -5, 5, 12, 19])
        {
            // The blocker is turned by 180 degrees, so -0.5 is behind the boards as the hero sees
            // them. Flames from 5 outwards cover what the boards, 3.5 to either side, leave open.
            blocker.EffectPart(Effects.Fire, (x, 0, -0.5f), 1.3f);
        }

        return blocker;
    }
}
