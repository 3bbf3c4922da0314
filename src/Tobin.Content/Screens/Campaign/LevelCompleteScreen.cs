/*
 * Shows the level last won, taken from the save and not passed in. Tobin is placed at the level's
 * start in his victory pose with confetti, and a card with the summary slides in beside him. Above
 * the card stands a socket for each mode of the level, filled if its star has been collected.
 */
namespace Tobin.Content;

/// <summary>Three seconds of triumph at the place just won, with the level's summary and its stars.</summary>
public static class LevelCompleteScreen
{
    public static void Build(Scene scene)
    {
        var store = scene.App.Store;
        // A missing or out of range number is brought to the nearest real level, since the
        // catalogue and the titles are looked up with it.
        var level = Math.Clamp(store.GetInt(SaveKeys.LastLevelBeat), 1, Loader.LevelCount);
        var tobin = LevelBackdrop.AddStart(scene, LevelCatalogue.Find(level), aside: -1.1f, distance: 3.7f);
        var rig = Cast.Tobin(tobin);
        rig.Body.SetBool(AnimatorNames.IsLevelComplete, true);
        MenuHero.Dress(rig, holdsGun: false);
        var confetti = scene.Place(Effects.Confetti, tobin.Position).Require<ParticleEmitter>();
        confetti.CallLater(nameof(confetti), 0.3f, confetti.Play);

        var canvas = scene.Canvas();
        canvas.Picture(Theme.FadeDown, Theme.Ink.WithAlpha(0.6f)).Rect().AnchorMin = new Vector2(0, 0.65f);
        canvas.Banner("LEVEL COMPLETE!", 88).At(Pin.Top, 0, -36, 920, 120).Tilted(2).Entity.PopsIn(0.15f).Floating();
        var holder = canvas.Group("Summary").At(Pin.Center, 190, -50, 480, 300).SlidesIn(160, 0, 0.3f);
        holder.Rays(Theme.Gold.WithAlpha(0.4f)).At(Pin.Top, 0, 230, 560, 560);
        var card = holder.Panel("Card").Inset(0, 60, 0, 0);
        card.Caption($"Level {level}").Row(76, 28);
        LevelSummary.Add(card, fromTop: 102, titleSize: 52);

        var modes = ModeLook.Of(level);
        foreach ((var index, var mode) in modes.Index())
        {
            // Columns are counted from the middle: three modes give -1, 0 and 1, a single one
            // gives 0. The middle socket is larger and upright, and the outer ones lean by 12
            // degrees.
            var column = index - ((modes.Length - 1) / 2f);
            float size = column == 0 ? 156 : 124;
            var socket = holder.Picture(Icons.EmptyStar).At(Pin.Top, 140 * column, column == 0 ? 36 : 0, size, size).Tilted(-12 * column).Entity;
            if (store.GetFlag(SaveKeys.HasStarBeenCollected(level, mode.Name)))
            {
                // Stars land one after another, at 0.7, 0.95 and 1.2 seconds for three modes. A
                // star not yet won leaves its socket empty, and its turn passes unused.
                socket.Picture(Icons.Star).Entity.Add(new Entrance { FromZoom = 2.6f, Delay = 0.7f + (0.25f * index) });
            }
        }

        scene.Add("LevelLoader").Add<LevelLoader>();
        canvas.OpensFromDark();
    }
}
