/*
 * Lays out the lost-level screen over the overrun street: two dark fades, a banner, a tally panel
 * and two buttons, on one canvas. GameOverMenu is the hub; it receives the labels and images of
 * the tally and supplies the handlers for both buttons and the boost offer. So the menu has to
 * exist before those are made.
 */
namespace Tobin.Content;

/// <summary>The screen after a lost level.</summary>
public static class GameOverScreen
{
    public static void Build(Scene scene)
    {
        MenuBackdrop.AddOverrunStreet(scene);
        var canvas = scene.Canvas();
        // The two fades leave a clear band for the street: this one ends at 45% of the height, the
        // next starts at 55%.
        canvas.Picture(Theme.FadeUp, Theme.Ink.WithAlpha(0.85f)).Rect().AnchorMax = new Vector2(1, 0.45f);
        canvas.Picture(Theme.FadeDown, Theme.Ink.WithAlpha(0.92f)).Rect().AnchorMin = new Vector2(0, 0.55f);
        canvas.Banner("GAME OVER", 112, Theme.Red).At(Pin.Top, 0, -108, 900, 140).Tilted(2).Entity.PopsIn(0.2f).Floating();
        canvas.SkullCounter();

        var tally = canvas.Panel("Tally").At(Pin.Bottom, 0, 152, 580, 92).SlidesIn(0, -60, 0.35f);
        tally.Picture(Icons.Skull).At(Pin.Left, -20, 6, 108, 108).Tilted(8);
        var multiplier = tally.Picture(Theme.Face(Tone.Special)).Named("Multiplier").At(Pin.TopRight, 24, 32, 200, 46).Tilted(-4).Hidden();
        var menu = canvas.Add(new GameOverMenu
        {
            audioSource = canvas.ClickSound(),
            skullsCollectedInLevelText = tally.Heading("", 38).Inset(96, 6, 24, 12),
            difficultyModeMultiplierBackgroundImage = multiplier,
            mediumDifficultyMultiplierText = multiplier.Entity.Heading("MEDIUM \u00d71.5", 22).Inset(8, 0, 8, 6).Hidden(),
            hardDifficultyMultiplierText = multiplier.Entity.Heading("HARD \u00d72", 22).Inset(8, 0, 8, 6).Hidden(),
        });

        canvas.Button("Home", "HOME", Tone.Plain, Key.Escape, Icons.Home).At(Pin.Bottom, -172, 44, 236, 86).OnClick(menu.Home).Entity.SlidesIn(0, -60, 0.45f);
        canvas.Button("Replay", "TRY AGAIN", Tone.Main, Key.Enter, Icons.Replay, 34)
            .At(Pin.Bottom, 128, 44, 324, 86)
            .OnClick(menu.PlayAgain)
            .Entity.SlidesIn(0, -60, 0.5f);

        // Set after construction because each needs the other: the offer takes menu.Ready as its
        // continue action, and the menu holds the offer's root.
        menu.missionBoostMenu = MissionBoostOffer.Add(canvas, menu.Ready);
        canvas.OpensFromDark();
    }
}
