/*
 * Builds a bare level from code and offers the steps and readings that zombie tests need. The
 * constructor writes the save, then has the fixture call Build, which lays the ground and makes
 * the LevelKit that Kit, HeroHealth and Kills read from. Spawn and MoveHero run steps after their
 * change, so that a test sees its effect, but KillAll does not. Dispose ends the game, so a test
 * should hold the yard in a using.
 */
namespace Tobin.Tests;

/// <summary>A flat, empty level for trying zombies in. The hero stands at the origin; the countdown never ends, so he never fires.</summary>
internal sealed class Yard : IDisposable
{
    public static readonly Vector3 FarAway = new(0, 0, 35);

    /// <summary>
    /// Null until Build has run within the constructor.
    /// </summary>
    private LevelKit? kit;

    public Yard(Action<LevelKit>? populate = null, int level = 15, float difficulty = 1, Action<SettingsStore>? save = null)
    {
        var store = new SettingsStore();
        store.SetFloat(SaveKeys.Difficulty, difficulty);
        store.SetInt(SaveKeys.TutorialActive(1), 0);
        store.SetInt(SaveKeys.LevelReached, 25);
        // Runs after the defaults, so a test can overwrite them, and before the scene is built
        // from the save.
        save?.Invoke(store);
        Game = Headless.Fixture(scene => Build(scene, level, populate), $"S_{level}", store);
        Game.Step(2);
    }

    public Headless Game { get; }

    public LevelKit Kit => kit ?? throw new InvalidOperationException("The yard is not built yet.");

    public Scene Scene => Game.Scene;

    public float HeroHealth => Kit.Hero.Health.GetHealth();

    public int Kills => Kit.GameManager.GetZombieKillCount();

    public int LiveCount => LiveZombies.Count(Scene);

    public EnemyAgent Spawn(Template zombie, Vector3 position)
    {
        var agent = Scene.Place(zombie, position).Require<EnemyAgent>();
        Game.Step();
        return agent;
    }

    public void KillAll()
    {
        // Copied to an array first, so that zombies leaving the scene can't disturb the loop.
        foreach (var zombie in Scene.All<EnemyAgent>().ToArray())
        {
            zombie.TakeDamage(10_000, Vector3.UnitZ);
        }
    }

    public void MoveHero(Vector3 position)
    {
        Kit.Hero.Entity.Position = position;
        Game.Step(3);
    }

    public int Logged(string line) => Game.Log.Count(logged => logged.EndsWith(line, StringComparison.Ordinal));

    public void Dispose() => Game.Dispose();

    private void Build(Scene scene, int level, Action<LevelKit>? populate)
    {
        // A box one unit high with its centre at -0.5 has its top at height 0. It reaches 45 units
        // each way, so FarAway, at 35, is still on the ground.
        scene.Add("Ground", new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(90, 1, 90) });
        kit = new LevelKit(scene, level, Vector3.Zero);
        kit.Countdown.Entity.Active = false;
        kit.Cameras.Entity.Require<AlternateCamera>().Enabled = false;
        populate?.Invoke(kit);
    }
}
