namespace Tobin.Tools;

/// <summary>How an attempt at a level ended: won, lost or stuck, after how many game seconds and kills, with how much health left.</summary>
public sealed record Attempt(string Outcome, float Seconds, int Kills, float Health, int Skulls)
{
    public const string Won = "won";
    public const string Lost = "lost";
    public const string Stuck = "stuck";

    private const float MostSeconds = 900f;

    /// <summary>Runs the level that is loaded until it ends. <paramref name="eachSecond"/> can watch.</summary>
    public static Attempt Run(Headless game, Action<float>? eachSecond = null, float mostSeconds = MostSeconds)
    {
        var (scene, start) = (game.Scene, game.App.Time.Now);
        var (level, health) = (scene.Require<GameManager>(), scene.Require<PlayerHealth>());
        for (var frame = 0; frame < mostSeconds * 60f && game.Scene == scene && !scene.HasLevelEnded(); frame++)
        {
            if (frame % 60 == 0)
            {
                eachSecond?.Invoke((float)(game.App.Time.Now - start));
            }

            game.Step();
        }

        var outcome = level.GetIsLevelComplete() ? Won : level.GetIsGameOver() ? Lost : Stuck;
        return new Attempt(outcome, (float)(game.App.Time.Now - start), level.GetZombieKillCount(),
            health.GetHealth(), game.App.Shared<GameManager.Statics>().skullsCollectedThisLevel);
    }

    public override string ToString() => $"{Outcome} {Seconds:0} s, {Kills} kills, {Health:0} health, {Skulls} skulls";
}
