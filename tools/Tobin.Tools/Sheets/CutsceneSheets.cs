using Step = Tobin.Game.TutorialManager.Step;

namespace Tobin.Tools;

/// <summary>The introductions with their title cards, and the first level step by step.</summary>
internal sealed class CutsceneSheets : SheetSet
{
    private static readonly (Introduction Card, Template Zombie)[] Cast =
    [
        (Introduction.Regular, Zombies.Regular(1)), (Introduction.Shield, Zombies.Shield), (Introduction.Projectile, Zombies.Projectile),
        (Introduction.Big, Zombies.Big), (Introduction.Acid, Zombies.Acid), (Introduction.Exploding, Zombies.Exploding01),
        (Introduction.Summoner, Zombies.Summoner),
    ];

    private static readonly float[] Moments = [0.3f, 1.5f, 2.9f, 3.15f, 5f, 6.3f];

    public override IEnumerable<Sheet> Sheets() =>
    [
        Sheet.Wide("introductions", Cast.Select(star => Cell.OfGame(star.Card.Name, () => Introduce(star.Card, star.Zombie, 4))), columns: 3),
        Sheet.Wide("cut-scene", Moments.Select(at => Cell.OfGame($"{at} s", () => Introduce(Cast[2].Card, Cast[2].Zombie, at))), columns: 3),
        Sheet.Wide("first-level", Enum.GetValues<Step>().Select(step => Cell.OfGame($"{step}", () => PlayUntil(step))), columns: 3),
    ];

    private static Headless Introduce(Introduction card, Template zombie, float seconds)
    {
        Headless game = Headless.Fixture(
            scene =>
            {
                var beach = new Level05();
                beach.BuildBackdrop(scene);
                var kit = new LevelKit(scene, beach.Number, beach.HeroStart);
                kit.Introduce(card, kit.Zombie(zombie, (0, 0, 26)));
            },
            "S_5");
        game.Run(5);
        game.Scene.Require<CameraManager>().PlayCutscene();
        game.Scene.Require<GameManager>().SetCutSceneEnemyActive(true);
        game.Run(seconds);
        return game;
    }

    private static Headless PlayUntil(Step step)
    {
        var game = new Headless("S_1");
        using var pilot = new Autopilot(game, seed: 1);
        TutorialManager tutorial = game.Scene.Require<TutorialManager>();
        game.RunUntil(() => tutorial.CurrentStep == step && tutorial.popUps[(int)step].IsLive, 180);
        game.Run(0.6f);
        return game;
    }
}
