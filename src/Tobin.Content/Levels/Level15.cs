/*
 * Sets up a wave fight in a round square fed by alleys. BuildPlace builds the scene and adds
 * fireflies. Populate then makes two hidden guests, hands them to the game manager, and declares
 * four waves in which plain zombies take turns with a cutscene and a bonus. SpecialGuest makes
 * each guest together with the banner and the confetti that will announce him.
 */
namespace Tobin.Content;

/// <summary>WELCOME: a party in the camp's square, round a giant cake, at which Tobin is the buffet.</summary>
public sealed partial class Level15 : Level
{
    public override int Number => 15;

    public override string Objective => "Survive every sitting, and both special guests.";

    public override Atmosphere Atmosphere => Skies.Dusk with
    {
        SunYaw = 205,
        SunHeight = 26,
        SunLight = Color.Hex(0xD8A898),
        SkyLight = Color.Hex(0x7C8CC4),
        Zenith = Color.Hex(0x14305C),
        Horizon = Color.Hex(0x5CA8A8),
        Cloud = Color.Hex(0x4C6C98),
        Stars = 0.7f,
    };

    public override Shot Postcard => new((9, 4.2f, -17), (-2, 4, 12), 55);

    public override Xyz HeroStart => (5, 0, -15);

    public override float HeroYaw => -4;

    public override void BuildPlace(Scene scene)
    {
        base.BuildPlace(scene);
        scene.Place(Effects.Fireflies, Vector3.Zero);
    }

    protected override void Populate(LevelKit kit)
    {
        kit.GameManager.cutSceneEnemy = SpecialGuest(kit, (-2, StageHeight, 21), "SPECIAL GUEST", "Live on stage: Big Harry. He takes no requests.");
        kit.GameManager.bonusEnemy = SpecialGuest(kit, (0, 0, -23), "ANOTHER SPECIAL GUEST", "At the gate: his mother.");
        // Each alley bearing gives one spawn point, 5 beyond Radius. The guests are already with
        // the game manager when the cutscene and bonus waves are declared.
        kit.Waves(
            Zombies.Mix(9, Zombies.Shield, Zombies.Shield, Zombies.Projectile, Zombies.Projectile, Zombies.Exploding01, Zombies.Acid),
            [.. Alleys.Select(bearing => (Xyz)Towards(bearing, Radius + 5))],
            WaveOf.Zombies(6),
            WaveOf.Cutscene(7),
            WaveOf.Zombies(10),
            WaveOf.Bonus(7));

        foreach (var bearing in Alleys)
        {
            // Turned 8 from the alley's bearing and 10 nearer in than its spawn point, so the
            // barrel stands beside the way in and not on it.
            kit.Scene.Place(Bombs.ExplodingBarrel, Towards(bearing + 8, Radius - 5));
        }

        kit.LootBox((-9.5f, 0, 20.5f), 150);
        kit.LootBox((-8, 0, -21), 30);
    }

    /// <summary>A big zombie who waits for his wave, and comes on with confetti and an announcement.</summary>
    private static Entity SpecialGuest(LevelKit kit, Xyz at, string title, string billing)
    {
        var guest = kit.Zombie(Zombies.Big, at).Hidden();
        var banner = HintBanner.Add(kit.Screens.Hud, title, billing, Icons.Zombie).Root;
        var confetti = kit.Scene.Place(Effects.Confetti, at.Vector + Vector3.UnitY * 3).Require<ParticleEmitter>();
        // The announcement sits on the confetti's entity and not on the guest's, which starts
        // hidden. It holds all three things that it has to bring together.
        confetti.Entity.Add(new GuestAnnouncement(guest, banner, confetti));
        return guest;
    }
}
