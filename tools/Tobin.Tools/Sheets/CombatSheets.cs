/*
 * Builds the single "combat" sheet, in which each cell is a separate headless game of level 5
 * played with one gun up to a chosen instant. Moment opens the game, waits for the countdown and
 * then hands over to an action, and the cell gets the game in whatever state that action leaves
 * it. The actions are combined from Use, Wall and Fire, which place things relative to the hero
 * and advance the game's time themselves.
 */
namespace Tobin.Tools;

/// <summary>Moments of a fight as the player sees them.</summary>
internal sealed class CombatSheets : SheetSet
{
    public override IEnumerable<Sheet> Sheets() =>
    [
        Sheet.Wide("combat", [
            Moment("Revolver", ItemType.Revolver_01, game => Fire(game, shots: 1, frames: 1)),
            Moment("Shotgun", ItemType.Shotgun_02, game => Fire(game, shots: 1, frames: 5)),
            Moment("Flames", ItemType.Flamethrower, game => Fire(game, shots: 9, frames: 0)),
            Moment("Aiming", ItemType.SMG_02, game =>
            {
                // The 0.4 seconds of aiming pass before Fire places the zombie.
                Use(game, "Aim", 0.4f);
                Fire(game, shots: 7, frames: 1);
            }),
            Moment("Reload", ItemType.Rifle_03, game => Use(game, "Reload", 0.6f)),
            Moment("Grenade", ItemType.Hybrid_02, game => Use(game, "Grenade", 0.8f)),
            Moment("Blast", ItemType.Rifle_05, game => Use(game, "Grenade", 3.7f)),
            Moment("Super speed", ItemType.Rifle_07, game => Use(game, "Skill", 1.45f)),
            Moment("Wall behind", ItemType.Rifle_04, game => Wall(game, new Vector3(0f, 2f, -0.9f), new Vector3(8f, 4f, 0.4f))),
            Moment("Wall beside", ItemType.Rifle_04, game => Wall(game, new Vector3(0.6f, 2f, 0f), new Vector3(0.4f, 4f, 12f))),
        ]),
    ];

    private static Cell Moment(string label, ItemType gun, Action<Headless> play) => Cell.OfGame(label, () =>
    {
        var save = Outfit.For(5, gun: gun);
        // The save is handed to the game's constructor, so the grenades must be in it before the
        // game is made.
        save.SetInt(SaveKeys.GrenadeCount, 3);
        var game = new Headless(Loader.Scene.S_1.For(5).Name(), save);
        game.RunUntil(() => game.App.Shared<CountdownController.Statics>().countdownControllerFinished);
        game.Run(1f);
        play(game);
        return game;
    });

    private static void Use(Headless game, string button, float seconds)
    {
        game.TapWhenReady(button);
        game.Run(seconds);
    }

    /// <summary>
    /// Takes the centre in the hero's own space. A centre 2 up with a height of 4 makes the wall
    /// reach from the hero's ground level to 4 above it.
    /// </summary>
    private static void Wall(Headless game, Vector3 centre, Vector3 size)
    {
        var hero = game.Scene.Require<Player>().Entity;
        var wall = game.Scene.Add("Wall", hero.ToWorld(centre), hero.Yaw);
        wall.Add(new BoxCollider { Size = size });
        wall.Add(new MeshRenderer { Mesh = Model.Make(m => m.Box(0, size, Palette.Brick)) });
        game.Run(0.5f);
    }

    private static void Fire(Headless game, int shots, int frames)
    {
        var hero = game.Scene.Require<Player>().Entity;
        game.Scene.Place(Zombies.Big, hero.ToWorld(new Vector3(0.85f, 0f, 7f)), hero.Yaw + 180f);
        var gun = game.Scene.Require<WeaponSystem>();
        // Counts rounds missing from a full gun, not rounds fired since this call, so the gun has
        // to be full beforehand. With 9 shots the wait ends once currentAmmo is 9 below maxAmmo.
        game.RunUntil(() => gun.maxAmmo - gun.currentAmmo >= shots);
        game.Step(frames);
    }
}
