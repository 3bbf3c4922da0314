/*
 * Shows the skulls and bunnies, then staged fights at several instants each. Fight turns a casting
 * callback and a list of seconds into cells, and each cell builds its own scene through SetStage
 * and runs it from the beginning. The callbacks place zombies with Ahead, may schedule injuries
 * through Wound, and may swap the player's view for a fixed side camera with WatchFromTheSide.
 * Injuries and camera are set up while the scene is built, so they are already in place when time
 * starts.
 */
namespace Tobin.Tools;

/// <summary>The pickups, and a staged fight with each kind of zombie as the player sees it.</summary>
internal sealed class FightSheets : SheetSet
{
    /// <summary>
    /// Where the kit starts the hero, and the point from which Ahead measures.
    /// </summary>
    private static readonly Vector3 Stage = new(0.7f, 0, -16);

    public override IEnumerable<Sheet> Sheets()
    {
        yield return new Sheet("pickups-skulls",
            [.. Skulls.All.Select(Floating), .. new[] { Bunnies.White, Bunnies.Black, Bunnies.Prize, Bunnies.Evil }.Select(Cell.Of)]);
        // Three moments a fight and three columns put each fight on a row of its own. The last
        // sheet does the same with four, so a moment added to one fight shifts the rows after it.
        yield return Sheet.Wide("fights-armed",
        [
            .. Fight("crowd", kit => kit.Group("Crowd").Crowd(Zombies.Regulars, 12, Ahead(11), 3), isArmed: true, 1.2f, 2.2f, 3.1f),
            .. Fight("shield", kit => kit.Zombie(Zombies.Shield, Ahead(10)), isArmed: true, 0.5f, 1.4f, 3f),
            .. Fight("acid", kit => kit.Zombie(Zombies.Acid, Ahead(14)), isArmed: true, 0.5f, 2.4f, 3.6f),
            .. Fight("big", kit => kit.Zombie(Zombies.Big, Ahead(12)), isArmed: true, 1f, 3.6f, 6f),
        ], columns: 3);
        yield return Sheet.Wide("fights-unarmed",
        [
            .. Fight("spitter", kit => kit.Zombie(Zombies.Projectile, Ahead(9)), isArmed: false, 1f, 1.4f, 1.55f),
            .. Fight("bombers", kit => kit.Group("Bombers").Add([Zombies.Exploding01, Zombies.Exploding02], Ahead(9), Ahead(13)), isArmed: false, 1f, 2f, 2.7f),
            .. Fight("enraged", kit => Enraged(kit, 8), isArmed: false, 2.9f, 3.6f, 5f),
            .. Fight("summoner", kit => kit.Zombie(Zombies.Summoner, Ahead(12)), isArmed: false, 0.8f, 1.4f, 2.4f),
        ], columns: 3);
        yield return Sheet.Wide("fights-close",
        [
            .. Fight("deaths", Deaths, isArmed: false, 0.85f, 1.2f, 2.5f, 9.2f),
            .. Fight("gear lost", GearLost, isArmed: false, 0.4f, 0.75f, 1.3f, 2.3f),
            .. Fight("flame", kit => Enraged(kit, 3), isArmed: false, 1f, 2.8f, 3.75f, 6.2f),
            .. Fight("mob", kit => WatchFromTheSide(kit, 0).Group("Mob").Crowd(Zombies.Regulars, 9, Ahead(5), 2), isArmed: false, 0.6f, 1.2f, 2f, 2.6f),
        ], columns: 4);
    }

    /// <summary>
    /// Ahead(11) is (0.7 + 0.7, 0, -16 + 11), that is (1.4, 0, -5).
    /// </summary>
    private static Vector3 Ahead(float metres) => Stage + new Vector3(0.7f, 0, metres);

    /// <summary>
    /// The frame is a cube of side 1 centred at height 0.6, the height at which the skull is
    /// placed.
    /// </summary>
    private static Cell Floating(Template skull) => new(skull.Name, scene => scene.Place(skull, Vector3.UnitY * 0.6f))
    {
        Seconds = 1,
        Focus = new Bounds(new Vector3(-0.5f, 0.1f, -0.5f), new Vector3(0.5f, 1.1f, 0.5f)),
    };

    /// <summary>
    /// Stands the camera 5 to the side and 2.2 up, aimed one metre further along at a height of 1.
    /// It hands the kit back so that casting can follow in the same expression.
    /// </summary>
    private static LevelKit WatchFromTheSide(LevelKit kit, float metres)
    {
        var eye = kit.Scene.Add("Side view", Ahead(metres) + new Vector3(5, 2.2f, 0));
        eye.LookAt(Ahead(metres + 1) + Vector3.UnitY);
        // With no blend time the view is there from the first picture instead of gliding in from
        // another camera.
        eye.Add(new VirtualCamera { Priority = 30, BlendSeconds = 0, FieldOfView = 45 });
        kit.Screens.Hud.Active = false;
        return kit;
    }

    private static void Wound(Entity zombie, float share, float seconds)
    {
        var agent = zombie.Require<EnemyAgent>();
        agent.CallLater(nameof(Wound), seconds, () =>
        {
            // The health is read when the call comes due, not when it is scheduled. A share of 1
            // asks for all that is left then, and 0.5 for half of it.
            agent.TakeDamage(agent.health * share, Vector3.UnitZ);
            agent.FlashWhite();
        });
    }

    /// <summary>
    /// Distances under 5 also switch to the side view, so the fight at 3 metres is seen from the
    /// side and the one at 8 from the player's camera.
    /// </summary>
    private static void Enraged(LevelKit kit, float metres)
    {
        Wound(kit.Zombie(Zombies.Big, Ahead(metres)), 0.5f, 0.1f);
        if (metres < 5)
        {
            WatchFromTheSide(kit, 0.5f);
        }
    }

    /// <summary>
    /// The blow lands at 0.5 seconds, so the earliest picture, at 0.85, is 0.35 seconds into the
    /// deaths.
    /// </summary>
    private static void Deaths(LevelKit kit)
    {
        foreach (var agent in WatchFromTheSide(kit, 6).Group("Doomed").Crowd(Zombies.Regulars, 8, Ahead(7), 2.4f).Agents)
        {
            Wound(agent.Entity, 1, 0.5f);
        }
    }

    private static void GearLost(LevelKit kit)
    {
        Wound(WatchFromTheSide(kit, 5).Zombie(Zombies.Acid, Ahead(9)), 0.6f, 0.5f);
        var shield = kit.Zombie(Zombies.Shield, Ahead(6)).GetAllInChildren<EnemyShield>()[0];
        // Falls at the same 0.5 seconds as the acid zombie's wound, so the picture at 0.4 shows
        // both with their gear and the later ones what follows.
        shield.CallLater(nameof(GearLost), 0.5f, shield.DetachShield);
    }

    /// <summary>
    /// The label keeps one or two decimals, so 3 reads "3.0 s" and 0.85 reads "0.85 s".
    /// </summary>
    private static IEnumerable<Cell> Fight(string name, Action<LevelKit> cast, bool isArmed, params float[] moments) =>
        moments.Select(seconds => Cell.OfGame($"{name} {seconds:0.0#} s", () =>
        {
            var game = Headless.Fixture(scene => cast(SetStage(scene)), "S_15", Outfit.For(5));
            // SetStage switches the countdown off, so its finished flag is set by hand here,
            // before any time runs. This is what isArmed comes down to.
            game.App.Shared<CountdownController.Statics>().countdownControllerFinished = isArmed;
            game.Run(seconds);
            return game;
        }));

    /// <summary>
    /// The number 15 gives the kit its rules and matches the scene name used by Fight, though the
    /// place built is the level 5 beach.
    /// </summary>
    private static LevelKit SetStage(Scene scene)
    {
        var beach = new Level05();
        scene.Atmosphere = beach.Atmosphere;
        beach.BuildPlace(scene);
        var kit = new LevelKit(scene, 15, Stage);
        kit.Countdown.Entity.Active = false;
        kit.Screens.CountdownText.Entity.Active = false;
        return kit;
    }
}
