/*
 * Builds the pause panel and fills the fields of the pause menu with the widgets it needs. The
 * card and the place for the health-pack offer stand side by side in a lineup under one backdrop,
 * and LevelScreens shows that root when the pause button is clicked. Clicks call the menu's
 * methods; only the continue button also hides the root itself. The menu must exist first, since
 * its methods are bound and its sensitivity preset is read during construction.
 */
namespace Tobin.Content;

/// <summary>The panel that the pause button opens: the ways on, back and out, and the settings that matter in a level.</summary>
public sealed class PausePanel
{
    private const float Width = 520;

    public PausePanel(Entity canvas, PauseMenu menu)
    {
        Root = Dialog.Backdrop(canvas, "PausePanel");
        var cards = Root.Group("Cards").Add(new Lineup { IsAcross = true, Gap = 24 }).Entity;
        var card = cards.Panel("Card").At(Pin.Center, 0, -34, Width, 520).PopsIn();
        card.Ribbon("PAUSED", Pin.Top, 0, 32, 280, 72);
        AddWaysOut(card, menu);
        AddSensitivity(card, menu);
        AddSwitches(card, menu);
        // Starts hidden and empty, the same height as the card; HealthPackOffer.Add is given this
        // panel to work with.
        Offer = cards.Group("HealthPackOffer").At(Pin.Center, 0, -34, 340, 520).Hidden();
        OfferArrow = Offer.HintArrow(Pin.BottomLeft, -62, 90, Pin.Right).Hidden();
    }

    public Entity Root { get; }

    /// <summary>The place of the health-pack offer, beside the card.</summary>
    public Entity Offer { get; }

    public Entity OfferArrow { get; }

    /// <summary>
    /// Gives a button the dimming that goes with a lock and returns it, so the call can wrap a
    /// button in the midst of its layout chain.
    /// </summary>
    private static Button Lockable(Button button)
    {
        button.Entity.Add(new DimWhileLocked(button.Face()));
        return button;
    }

    private static void AddSensitivity(Entity card, PauseMenu menu)
    {
        var well = card.Picture(Theme.Well).Row(262, 126).Entity;
        well.Caption("LOOK SPEED", TextAlign.Left).Row(10, 30, 18);
        // Shares the caption's row: one is aligned left and the other right, so both fit on the
        // same line.
        menu.sensitivityWarningText = well.Text("Halved while aiming", 19, Theme.Gold, TextAlign.Right).Row(10, 30, 18).Hidden();
        menu.sensitivityPresetButtons = well.Group("Presets").Row(46, 64, 12).SensitivityPresets(menu.SensitivityPreset);
        foreach (var cover in menu.sensitivityPresetButtons)
        {
            // The presets come back as cover images, and it is the button above each that must
            // dim. A cover without one throws while the level is being built, not later at a
            // click.
            Lockable(cover.Entity.GetInParents<Button>() ?? throw new InvalidOperationException("A preset lies on its button."));
        }
    }

    private static void AddSwitches(Entity card, PauseMenu menu)
    {
        (menu.soundOnImage, menu.soundOnCheckMarkImage) = Switch(card, "Sound", Pin.BottomLeft, 24, menu.ToggleSoundOn);
        (menu.musicOnImage, menu.musicOnCheckMarkImage) = Switch(card, "Music", Pin.BottomRight, -24, menu.ToggleMusic);
        // The negative offset hangs the plate beneath the card: its 30 units lie from 44 to 14
        // below the lower edge.
        menu.soundsOffWarningText = card.Plate("Sound must be on!", 22, Theme.Red).At(Pin.Bottom, 0, -44, 400, 30).Hidden();
    }

    /// <summary>
    /// Makes one switch and returns its face and tick for the menu to hold. The click calls only
    /// the toggle, so showing the right state is up to the menu.
    /// </summary>
    private static (Image Face, Image Check) Switch(Entity card, string name, Pin pin, float x, Action toggle)
    {
        var button = Lockable(card.Button(name, name, Tone.Quiet, size: 26)).At(pin, x, 36, 228, 74).OnClick(toggle);
        // The tick's box ends at 18 + 44 = 62, so the text starts 8 beyond it.
        button.Label().Inset(70, 3, 16, 10);
        var box = button.Entity.Picture(Theme.Well).At(Pin.Left, 18, 3, 44, 44).Entity;
        return (button.Face(), box.Picture(Icons.Check).Inset(-2));
    }

    private void AddWaysOut(Entity card, PauseMenu menu)
    {
        // Escape is the pause button's key too, so the same key opens the panel and closes it. The
        // root is hidden first, then the game resumes.
        var resume = Lockable(card.Button("Continue", "CONTINUE", Tone.Main, Key.Escape, size: 38)).Row(62, 86).OnClick(() =>
        {
            Root.Active = false;
            menu.ResumeGame();
        });
        resume.OtherShortcut = Key.Enter;
        menu.continueBtnImage = resume.Face();

        // Seen only where the two buttons over it are withheld.
        var note = card.Text("No way out until the training is done.", 22, Theme.Mist).Row(174, 70);
        // Restart and abort lie over the note, at the same depth of 174. Each is 228 wide and 24
        // from its side, which leaves 16 between them on a card of 520.
        menu.replayButton = Lockable(card.Button("Restart", "RESTART", Tone.Plain, icon: Icons.Replay, size: 26))
            .At(Pin.TopLeft, 24, -174, 228, 72)
            .OnClick(menu.Restart)
            .Entity;
        menu.abortButton = Lockable(card.Button("Abort", "ABORT", Tone.Danger, icon: Icons.Home, size: 26))
            .At(Pin.TopRight, -24, -174, 228, 72)
            .OnClick(menu.AbortLevel)
            .Entity;
        // Shows the note just while the abort button is not shown; the restart button has no say.
        // It must follow the assignment above, as the entity is passed here and now.
        note.Entity.Add(new ShownWith(menu.abortButton) { Inverted = true });
    }
}
