/*
 * Builds the talks around a level. Both public methods start with the private Build, which sets
 * the scene, the captions, the phone and the sentences, and returns the canvas and the handler.
 * They then add what only their side needs: the opening gets sound and back buttons and perhaps a
 * boost offer, the closing a hint or a final fade.
 */
namespace Tobin.Content;

/// <summary>A conversation with Mary before or after a level: Tobin stands at its start, and his phone fills the other half of the screen.</summary>
public static class DialogueScreen
{
    private const float CreditsFadeSeconds = 1.5f;

    public static void BuildOpening(Scene scene, int level)
    {
        (var canvas, var handler) = Build(scene, level, Story.Opening(level), $"LEVEL {level}");
        var loader = scene.Add("LevelLoader");
        loader.Add(new LevelLoader { audioSource = loader.ClickSound() });

        // The two buttons share one spot. The second starts hidden and is told apart by a slanting
        // red bar, and DialogueScene holds both so that it can exchange them.
        var mute = canvas.IconButton("Mute", Icons.Music, Tone.Plain, round: true).At(Pin.TopLeft, 120, -30, 62, 64);
        var unmute = canvas.IconButton("Unmute", Icons.Music, Tone.Quiet, round: true).At(Pin.TopLeft, 120, -30, 62, 64).Hidden();
        unmute.Entity.Picture(Theme.Rounded, Theme.Red).At(Pin.Center, 0, 3, 52, 7).Tilted(-45);
        var buttons = canvas.Add(new DialogueScene { audioSource = canvas.ClickSound(), muteButton = mute.Entity, unmuteButton = unmute.Entity });
        mute.OnClick(buttons.Mute);
        unmute.OnClick(buttons.Unmute);
        canvas.BackButton().OnClick(buttons.Back);
        // Level 1 has no offer, so missionBoostMenu stays unset there. Elsewhere the offer is
        // given handler.Ready to call back.
        if (level > 1)
        {
            handler.missionBoostMenu = MissionBoostOffer.Add(canvas, handler.Ready);
        }

        canvas.OpensFromDark();
    }

    public static void BuildClosing(Scene scene, int level)
    {
        (var canvas, var handler) = Build(scene, level, Story.Closing(level), "AFTERWARDS");
        if (level == 1)
        {
            handler.tutorialInstructionsIcon = Phone.AddInstruction(handler);
        }

        // Only the last level's closing talk has a fade to the credits; for the others crossFade
        // stays unset.
        if (level == Loader.LevelCount)
        {
            handler.crossFade = canvas.CrossFade("CrossFade", CreditsFadeSeconds).Entity;
        }

        canvas.OpensFromDark();
    }

    private static (Entity Canvas, DialogueHandler Handler) Build(Scene scene, int level, string[] sentences, string caption)
    {
        // The camera moves 0.85 the opposite way, which puts Tobin off the middle, and he turns by
        // 0.85 * 42, about 36 degrees, from facing straight back.
        MenuHero.Dress(Cast.TobinTexting(LevelBackdrop.AddStart(scene, LevelCatalogue.Find(level), aside: -0.85f, distance: 3.1f)), holdsGun: false);
        var canvas = scene.Canvas();
        canvas.Picture(Theme.FadeUp, Theme.Ink.WithAlpha(0.8f)).Rect().AnchorMax = new Vector2(1, 0.26f);
        canvas.Text(caption, 22, Color.White, TextAlign.Left, Theme.Outlined).At(Pin.BottomLeft, 36, 86, 400, 30);
        canvas.Heading(LevelTitles.Of(level), 50, Theme.Gold, TextAlign.Left).At(Pin.BottomLeft, 34, 26, 420, 62);

        var tapArea = canvas.TapArea("TapAnywhere", Key.Space).Hidden();
        var handler = Phone.Add(canvas, tapArea);
        // The sentences enter the scene through this trigger; the handler is not given them here.
        scene.Add("DialogueTrigger").Add(new DialogueTrigger { dialogue = new Dialogue(sentences) });
        return (canvas, handler);
    }
}
