/*
 * Sets up a shooting level and gives short names to the parts of it that tests read. A test makes
 * a save with Wearing and With, hands it to Open, places targets with Dummy and fires with
 * ShootOnceAt, which aims through AimAt. Wounds and ShotsFired then tell what came of it. Both are
 * differences from a full value, so neither needs a reading taken beforehand.
 */
namespace Tobin.Tests;

/// <summary>The hero on an empty floor after the countdown, with zombies that stand still to be shot.</summary>
internal static class FiringRange
{
    public static readonly Vector3 Chest = new(0f, 1f, 0f);

    public static SettingsStore Wearing(params ItemType[] items)
    {
        var store = new SettingsStore();
        Array.ForEach(items, item => store.SetFlag(SaveKeys.Equipped(item)));
        store.SetInt(SaveKeys.EquippedItemCount, items.Length);
        store.SetFlag(SaveKeys.SkillIntroduced);
        return store;
    }

    public static SettingsStore With(this SettingsStore store, string key, int value)
    {
        store.SetInt(key, value);
        return store;
    }

    public static Headless Open(SettingsStore? store = null, int level = 24, Action<LevelKit>? populate = null)
    {
        var game = BareLevel.Open(level, store ?? Wearing(), populate);
        game.RunCountdown();
        return game;
    }

    public static Entity Hero(this Headless game) => game.Scene.Require<Player>().Entity;

    public static WeaponSystem Gun(this Headless game) => game.Scene.Require<WeaponSystem>();

    public static PlayerHealth Health(this Headless game) => game.Scene.Require<PlayerHealth>();

    public static PlayerController Controller(this Headless game) => game.Scene.Require<PlayerController>();

    /// <summary>
    /// Rounds missing from a full magazine, so it counts from the last time the ammo was full: 12
    /// of 15 left means 3 shots.
    /// </summary>
    public static int ShotsFired(this Headless game) => game.Gun().maxAmmo - game.Gun().currentAmmo;

    public static EnemyAgent Dummy(this Headless game, Vector3 at, Template? kind = null)
    {
        // The health is set on the template, before the zombie is placed, and is high enough that
        // ordinary hits leave it standing.
        var sturdy = (kind ?? Zombies.Regular(1)).Rooted().With(zombie => zombie.Require<EnemyAgent>().health = 5000f);
        return game.Scene.Place(sturdy, at, 180f).Require<EnemyAgent>();
    }

    /// <summary>
    /// The 5000 must stay the same as in Dummy: a dummy with 4870 left has taken 130.
    /// </summary>
    public static float Wounds(this EnemyAgent dummy) => 5000f - dummy.health;

    /// <summary>Moves the mouse once, by just enough to put the crosshair on the point.</summary>
    public static void AimAt(this Headless game, Vector3 point)
    {
        var look = game.Scene.Require<TouchMove>();
        var offset = game.Scene.Require<Camera>().Live?.Offset ?? default;
        Vector3 line = default;
        // The camera's offset turns with the view, and the view depends on where the offset puts
        // the camera. Each pass turns the offset by the last line found, so the line settles; the
        // first pass has none yet and uses the point itself.
        for (var pass = 0; pass < 30; pass++)
        {
            line = point - look.CameraPole.Position - Rotations.Facing(pass == 0 ? point : line).Turn(offset with { Z = 0f });
        }

        var turn = new Vector2(Maths.AngleBetween(look.Yaw, Rotations.YawOf(line)), look.Pitch - Rotations.PitchOf(line));
        // Dividing by the factors that the look control applies to mouse movement gives the mouse
        // distance for exactly this turn.
        game.App.Input.MoveMouseBy(turn / (look.speed * TouchMove.MouseAxisPerPixel * look.sensitivityModifier));
        game.Step();
    }

    public static void ShootOnceAt(this Headless game, Vector3 point)
    {
        // Read before aiming, because AimAt runs a step in which the gun may already fire.
        var before = game.Gun().currentAmmo;
        game.AimAt(point);
        game.RunUntil(() => game.Gun().currentAmmo < before, 3f);
    }
}
