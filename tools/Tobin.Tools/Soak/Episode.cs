namespace Tobin.Tools;

/// <summary>Five minutes of abuse from one seed: a monkey and a sensible player take turns, and at the end the campaign must still go on.</summary>
public sealed class Episode(int seed)
{
    public const int Minutes = 5;

    private const int DeedsRemembered = 12;
    private const int ScreensOfTutorial = 38;
    private const float MostSecondsToRegainControl = 90f;

    /// <summary>How many screens a veteran plays before the abuse begins: the sixth is the level, the ninth its rewards.</summary>
    private static readonly int[] ScreensOfLevel = [0, 2, 3, 6, 6, 7, 8, 9, 9, 9, 10];

    private readonly Dice dice = new(seed);
    private readonly Queue<string> deeds = [];
    private int frames;

    /// <summary>How often it came to each kind of place and did each kind of thing.</summary>
    public Dictionary<string, int> Tally { get; } = [];

    /// <summary>The apps that it has run, none of which may outlive it.</summary>
    public List<WeakReference> Apps { get; } = [];

    private bool IsAbsurd => seed % 3 == 0;

    private bool IsTouch => seed % 4 == 0;

    /// <returns>The fault that it found, if any.</returns>
    public string? Run()
    {
        try
        {
            var isNewcomer = dice.Chance(0.35f);
            using var honest = Start(isNewcomer ? new SettingsStore() : Saves.Veteran(dice), isHonest: true);
            PlayHonestly(honest, isNewcomer ? dice.Range(0, ScreensOfTutorial) : dice.Pick(ScreensOfLevel));
            if (!IsAbsurd && dice.Chance(0.4f))
            {
                honest.Restart();
            }

            using var spoilt = IsAbsurd ? Start(Saves.Spoil(honest.Store, dice), isHonest: false) : null;
            var game = spoilt ?? honest;
            frames = 0;
            var monkey = new Monkey(game, dice);
            while (frames < Minutes * 3600)
            {
                Remember($"{game.Scene.Name}: {Act(game, monkey)}");
            }

            ProveWayOn(game);
            Count("aborts", game.Events.Count(sent => sent.Name == EventNames.LevelAborted));
            Count("level restarts", game.Events.Count(sent => sent.Name == EventNames.LevelRestarted));
            Count("purchases", game.Events.Count(sent => sent.Name.StartsWith("purchased", StringComparison.Ordinal)));
            return null;
        }
        catch (Exception error)
        {
            var place = string.Join('\n', (error.StackTrace ?? "").Split('\n').Take(4));
            return $"seed {seed}{(IsAbsurd ? ", absurd save" : "")}{(IsTouch ? ", touch" : "")}: {error.Message}\n{place}\n   after {string.Join("; ", deeds)}";
        }
    }

    private static bool IsInAttempt(Headless game) => game.Scene.LevelNumber() > 0 && !game.Scene.HasLevelEnded();

    private Headless Start(SettingsStore save, bool isHonest)
    {
        var game = new Headless(store: save, seed: seed, isTouch: IsTouch);
        _ = new Ledger(game, () => Count("devices spent"));
        var (scene, wasPaused) = (default(Scene), false);
        game.Stepping += () =>
        {
            frames++;
            var isPaused = game.App.Shared<PauseMenu.Statics>().gameIsPaused;
            if (isPaused && !wasPaused)
            {
                Count("pauses");
            }

            wasPaused = isPaused;
            if (scene == game.Scene || game.Scene.Name.Length == 0)
            {
                return;
            }

            scene = game.Scene;
            Count(scene.LevelNumber() > 0 ? "levels" : scene.Name.Split('_')[0]);
            if (scene.Name == TobinGame.TitleScene)
            {
                Apps.Add(new WeakReference(game.App));
            }
            else if (isHonest)
            {
                Saves.RequireSound(game.Store);
            }
        };
        return game;
    }

    /// <summary>Plays on through so many screens and a few taps into the next, so that the abuse can begin anywhere in the campaign.</summary>
    private void PlayHonestly(Headless game, int screens)
    {
        using var autopilot = new Autopilot(game, seed);
        var road = new Road(game, seed);
        for (; screens > 0; screens--)
        {
            var scene = game.Scene;
            road.Goal = CampaignTool.NextGoal(game.Store, []);
            road.Follow(until: () => game.Scene != scene);
            if (!game.TryRunUntil(() => game.Scene != scene, 300f))
            {
                return;
            }
        }

        var steps = dice.Range(0, 8);
        road.Follow(until: () => steps-- <= 0);
    }

    private string Act(Headless game, Monkey monkey)
    {
        var roll = dice.Value;
        if (roll < 0.004f)
        {
            game.Restart();
            return "restart";
        }

        if (game.Scene.LevelNumber() > 0)
        {
            return roll < 0.05f && IsInAttempt(game) ? Play(game) : monkey.Act();
        }

        // Left alone, a monkey would spend most of its time on the first screens and never see a level's end.
        var isAtStart = game.Scene.Name is TobinGame.TitleScene or nameof(Loader.Scene.StartMenu) or nameof(Loader.Scene.SelectLevelMenu);
        if (roll > (isAtStart ? 0.15f : 0.03f))
        {
            return monkey.Act();
        }

        var (scene, isOneScreen) = (game.Scene, dice.Chance(0.6f));
        new Road(game, dice.Range(0, 1000)).Follow(until: () => isOneScreen && game.Scene != scene);
        return "sensible steps";
    }

    /// <summary>Plays for a moment, or plays to win, or stands about until the zombies have won.</summary>
    private string Play(Headless game)
    {
        RegainControl(game);
        if (!IsInAttempt(game))
        {
            return "waited";
        }

        var (isIdle, seconds) = dice.Pick<(bool, float)>([(false, 10f), (false, 30f), (false, 150f), (false, 150f), (true, 70f), (true, 70f), (true, 70f)]);
        using var autopilot = new Autopilot(game, dice.Range(0, 1000)) { IsIdle = isIdle };
        Attempt.Run(game, mostSeconds: seconds);
        return isIdle ? "idle" : "autopilot";
    }

    private void RegainControl(Headless game)
    {
        using var autopilot = new Autopilot(game, seed) { IsIdle = true };
        var (scene, hands) = (game.Scene, new Hands(game, dice));
        bool IsInControl() => hands.HaveControl && game.App.Time.Scale == 1f && scene.Require<PlayerController>().isAbleToMove && game.CanTap("Pause");
        if (game.TryRunUntil(() => game.Scene != scene || scene.HasLevelEnded() || IsInControl(), MostSecondsToRegainControl))
        {
            return;
        }

        var offered = string.Join(", ", game.TappableButtons.Select(button => button.Entity.Name));
        throw new TimeoutException(
            $"No way back into {scene.Name}, at time scale {game.App.Time.Scale}; it offers: {offered}; it shows: {string.Join(" | ", game.Texts)}.");
    }

    /// <summary>
    /// From wherever the abuse has left it, and again after a restart, a sensible
    /// player gets into a level: the second time the one that the campaign needs.
    /// </summary>
    private void ProveWayOn(Headless game)
    {
        new Road(game, seed).Follow();
        RegainControl(game);
        if (IsInAttempt(game))
        {
            PlayToTheEnd(game);
        }

        game.Restart();
        var goal = CampaignTool.NextGoal(game.Store, []);
        Remember($"restart, and on toward {goal}");
        new Road(game, seed) { Goal = goal }.Follow();
        if (game.Scene.LevelNumber() != goal.Level)
        {
            throw new InvalidOperationException($"The way to level {goal.Level} led to {game.Scene.Name}.");
        }

        RegainControl(game);
    }

    /// <summary>Whatever has been done in a level, it can still be won or lost.</summary>
    private void PlayToTheEnd(Headless game)
    {
        using var autopilot = new Autopilot(game, seed);
        var outcome = Attempt.Run(game, mostSeconds: 400f).Outcome;
        if (outcome == Attempt.Stuck)
        {
            throw new TimeoutException($"{game.Scene.Name} can be neither won nor lost, while {autopilot.Pilot?.Doing} at {autopilot.Pilot?.Sight.Position:0}.");
        }
    }

    private void Remember(string deed)
    {
        deeds.Enqueue(deed);
        if (deeds.Count > DeedsRemembered)
        {
            deeds.Dequeue();
        }
    }

    private void Count(string what, int times = 1) => Tally[what] = Tally.GetValueOrDefault(what) + times;
}
