/*
 * Stages the zombie introductions, the tutorial steps and the moments common to the levels, each
 * cell in its own headless game. OnTheBeach makes a bare scene on the level 5 backdrop and lets a
 * callback fill it through a LevelKit, while PlayUntil has an autopilot play the real first level.
 * After takes either kind of game, optionally waits for the countdown and acts, then runs it for
 * the seconds that decide the picture.
 */
using Step = Tobin.Game.TutorialManager.Step;

namespace Tobin.Tools;

/// <summary>The introductions with their title cards, the first level step by step, and the moments that all levels share.</summary>
internal sealed class CutsceneSheets : SheetSet
{
    /// <summary>
    /// The order matters, because the cut-scene sheet takes its star by position: index 2 is the
    /// Projectile pair.
    /// </summary>
    private static readonly (Introduction Card, Template Zombie)[] Cast =
    [
        (Introduction.Regular, Zombies.Regular(1)), (Introduction.Shield, Zombies.Shield), (Introduction.Projectile, Zombies.Projectile),
        (Introduction.Big, Zombies.Big), (Introduction.Acid, Zombies.Acid), (Introduction.Exploding, Zombies.Exploding01),
        (Introduction.Summoner, Zombies.Summoner),
    ];

    /// <summary>
    /// Seconds after the cut-scene has been started. Each one gets a fresh game rather than a
    /// continuation of the one before.
    /// </summary>
    private static readonly float[] Moments = [0.3f, 1.5f, 2.9f, 3.15f, 5f, 6.3f];

    public override IEnumerable<Sheet> Sheets() =>
    [
        Sheet.Wide("introductions", Cast.Select(star => Cell.OfGame(star.Card.Name, () => Introduce(star.Card, star.Zombie, 4))), columns: 3),
        Sheet.Wide("cut-scene", Moments.Select(at => Cell.OfGame($"{at} s", () => Introduce(Cast[2].Card, Cast[2].Zombie, at))), columns: 3),
        Sheet.Wide("first-level", Enum.GetValues<Step>().Select(step => Cell.OfGame($"{step}", () => PlayUntil(step))), columns: 3),
        Sheet.Wide("level-moments", LevelMoments(), columns: 3),
    ];

    /// <summary>
    /// Entries without an action, such as the opening shot, skip the wait for the countdown, so
    /// their seconds count from the very start of the scene.
    /// </summary>
    private static Cell[] LevelMoments() =>
    [
        Cell.OfGame("First zombie", () => After(7, PlayUntil(Step.Zombie), game => game.App.Input.KeyDown(Key.W))),
        Cell.OfGame("Opening shot", () => After(1, OnTheBeach(4, kit => kit.AlternateShots(new Level05().Postcard with { Caption = "Merry Bay, closing time." })))),
        Cell.OfGame("Boss", () => After(8, OnTheBeach(25, AddBossShots), StartTwoShot)),
        Cell.OfGame("Death", () => After(2.5f, OnTheBeach(5, _ => { }), game => game.Scene.Require<PlayerHealth>().TakeDamage(1000))),
        Cell.OfGame("Win", () => After(1.2f, OnTheBeach(5, _ => { }), game => game.Scene.Require<GameManager>().LevelComplete())),
        Cell.OfGame("Checkpoint", () => After(1, OnTheBeach(5, AddWayfinding), game => game.App.Input.KeyDown(Key.W))),
    ];

    private static void AddBossShots(LevelKit kit)
    {
        kit.AlternateShots(new Level05().Postcard);
        kit.IntroduceBoss();
    }

    private static void StartTwoShot(Headless game)
    {
        var cameras = game.Scene.Require<CameraManager>();
        // This only starts the routine on the camera manager. It is the 8 seconds After runs
        // afterwards that carry it forward.
        cameras.StartRoutine(cameras.EnableWaitSwitchWaitDisableAlternateCams(2));
    }

    private static void AddWayfinding(LevelKit kit)
    {
        kit.Checkpoint((0, 0, -1), (8, 3, 1));
        kit.Goal((0, 0, 22));
    }

    /// <summary>
    /// The number picks the kit's rules and the scene's name, so 25 gives "S_25", but the place is
    /// the level 5 beach whatever the number.
    /// </summary>
    private static Headless OnTheBeach(int rulesOfLevel, Action<LevelKit> populate) => Headless.Fixture(
        scene =>
        {
            var beach = new Level05();
            beach.BuildBackdrop(scene);
            populate(new LevelKit(scene, rulesOfLevel, beach.HeroStart));
        },
        $"S_{rulesOfLevel}");

    /// <summary>Lets the countdown finish before it acts.</summary>
    private static Headless After(float seconds, Headless game, Action<Headless>? act = null)
    {
        if (act is not null)
        {
            game.RunUntil(() => game.App.Shared<CountdownController.Statics>().countdownControllerFinished);
            act(game);
        }

        game.Run(seconds);
        return game;
    }

    /// <summary>
    /// The zombie and its card are registered while the scene is being built. The cut-scene is
    /// started only after the countdown, so the seconds are measured from its start.
    /// </summary>
    private static Headless Introduce(Introduction card, Template zombie, float seconds) => After(
        seconds,
        OnTheBeach(5, kit => kit.Introduce(card, kit.Zombie(zombie, (0, 0, 26)))),
        game =>
        {
            game.Scene.Require<CameraManager>().PlayCutscene();
            game.Scene.Require<GameManager>().SetCutSceneEnemyActive(true);
        });

    /// <summary>
    /// The autopilot is disposed on return, so whatever a caller does next, such as the key press
    /// for the first zombie, comes after the pilot's work is over.
    /// </summary>
    private static Headless PlayUntil(Step step)
    {
        var game = new Headless("S_1");
        using var pilot = new Autopilot(game, seed: 1);
        var tutorial = game.Scene.Require<TutorialManager>();
        // The step being current is not enough, as its pop-up must be live too. The step's numeric
        // value is the index into popUps, so the two have to stay in the same order.
        game.RunUntil(() => tutorial.CurrentStep == step && tutorial.popUps[(int)step].IsLive, 180);
        game.Run(0.6f);
        return game;
    }
}
