/*
 * Builds a small stand-alone scene under a real level's name, so that the level's number, save and
 * gear apply to it. Open lays the ground and lets the caller's populate fill the yard, or else
 * AddObjective, which picks the objective by level number. The scene is built when Headless starts
 * it, and the caller owns the returned game and must dispose of it.
 */
namespace Tobin.Tools;

/// <summary>Each objective by itself in an empty yard, under the rules of a level that uses it: for tests and pictures.</summary>
public static class ProvingGround
{
    private const float HalfYard = 32f;

    private static readonly Xyz[] RangePoints = [(-10, 0, 16), (-5, 0, 18), (0, 0, 16), (5, 0, 18), (10, 0, 16)];

    /// <summary>The hero stands at the origin and faces +z, with the gear that a player has by that level.</summary>
    public static Headless Open(int level, Action<LevelKit>? populate = null, float difficulty = Difficulty.Easy, ItemType? gun = null, int seed = 1)
    {
        // A capture needs the fence that its level sets the cages in.
        if (level is 6 or 13 && populate is null)
        {
            // No definition is passed, so this opens the game's own scene. With a populate of
            // their own, levels 6 and 13 get the yard like any other.
            return new Headless($"S_{level}", Outfit.For(level, difficulty, gun), seed);
        }

        // These replace the game's scenes instead of joining them, as they do in Headless.Fixture.
        // The two empty ones let the level load its end dialogue or the game over menu.
        Dictionary<string, Action<Scene>> scenes = new()
        {
            [Loader.Scene.EndDialogue_Lv1.For(level).Name()] = _ => { },
            [nameof(Loader.Scene.GameOverMenu)] = _ => { },
            [$"S_{level}"] = scene =>
            {
                scene.Atmosphere = Skies.Noon;
                scene.Add("Floor").Add(new MeshRenderer { Mesh = Floor, IsStatic = true });
                // The box is 1 thick and centred at -0.5, which puts its top at height 0, where
                // the hero stands.
                scene.Add("Ground", new Vector3(0, -0.5f, 0)).Add(new BoxCollider { Size = new Vector3(2 * HalfYard, 1, 2 * HalfYard) });
                (populate ?? (kit => AddObjective(kit, level)))(new LevelKit(scene, level, (0, 0, 0)));
            },
        };
        return new Headless($"S_{level}", Outfit.For(level, difficulty, gun), seed, TobinGame.Definition with { Scenes = scenes });
    }

    /// <summary>
    /// Built on first use and then shared by the yards opened later, so it must not be altered for
    /// one of them.
    /// </summary>
    private static Mesh Floor => field ??= Model.Make(m => m.Panel(0f, 400f, Palette.Khaki).OnGround());

    private static void AddObjective(LevelKit kit, int level)
    {
        // A level without a case adds nothing and raises no error: the yard stays empty.
        switch (level)
        {
            case 8:
                kit.TargetRange(RangePoints, [(3, 0.6f), (5, 0.6f)]);
                break;
            case 10:
                kit.Crane((-6, 0, 24), 160, 80, kit.ElectricalBox((8, 0, 10), 200));
                break;
            case 14:
                var entrance = kit.EntranceContainer((0, 0, 14), 180, switchAt: (4, 0, 8));
                kit.EntranceTrigger(entrance, (0, 0, 19), (4, 2, 1));
                break;
            case 16:
                // Nine boxes, 4 apart, from x = -16 to 16. All are placed, but only the first is
                // handed to the countdown.
                ElectricalHazard[] boxes = [.. Enumerable.Range(0, 9).Select(i => kit.ElectricalBox((i * 4 - 16, 0, 12), 180, (i * 4 - 15, 0, 15)))];
                kit.DisarmCountdown(boxes[0], 90, (0, 0, 24), 180);
                break;
            case 21:
                kit.Clubhouse((0, 0, 20), 180, 70, switchAt: (8, 0, 12));
                break;
            case 23:
                var range = kit.TargetRange(RangePoints, [(2, 0.6f)]);
                kit.PhoneAndBomb(range, (0, 0, 12), kit.ElectricalBox((-8, 0, 26), 180), (0, 0, 27), 180);
                kit.ZombieContainer((16, 0, 22), 200, Palette.Purple, kit.Group("Cargo").Crowd(Zombies.Mix(4), 3, (16, 0, 22), 1));
                kit.AlternateShots(new Shot((6, 4, 12), (0, 2, 27)), new Shot((10, 3, 8), (16, 1.5f, 20)));
                break;
            case 25:
                // Walking along +z from the origin, the hero comes to the reveal zone at 7 before
                // the battle zone at 9.
                kit.Boss((0, 0, 26), 180, fenceAt: (-6, 0, 16), revealZone: ((0, 0, 7), (20, 2, 1)), battleZone: ((0, 0, 9), (20, 2, 1)));
                break;
        }
    }
}
