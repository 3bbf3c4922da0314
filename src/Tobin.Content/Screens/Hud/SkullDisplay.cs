/*
 * Puts the skull counter in the top right corner and gives a SkullManager its label and the notes
 * it can show. The manager is added to the owner, not to the panel, so in a level, where the two
 * are separate entities, it does not sit on what cut-scenes hide.
 */
namespace Tobin.Content;

/// <summary>A level's skull balance, and the notes of what each pickup was worth.</summary>
public static class SkullDisplay
{
    public static SkullManager Add(Entity panel, Entity owner)
    {
        panel.At(Pin.TopRight, -116, -32, 168, 48).Counter("Skulls", Icons.Skull, out var count);
        return owner.Add(new SkullManager
        {
            skullCountText = count.Punchy(),
            regularPopUp = Note(panel, "+1", Color.White),
            bluePopUp = Note(panel, "+10", Theme.Blue),
            greenPopUp = Note(panel, "+25", Theme.Green),
            redPopUp = Note(panel, "+50", Theme.Red),
            purplePopUp = Note(panel, "+100", Theme.Purple),
            goldPopUp = Note(panel, "+200", Theme.Gold),
            doubleText = Note(panel, "DOUBLE!", Theme.Orange, below: 90),
        });
    }

    private static Image Note(Entity panel, string text, Color color, float below = 54)
    {
        // A clear image that only carries the text. Worths share one spot, 6 below the panel's 48,
        // while DOUBLE! hangs at 90 and so can be read beneath one.
        var note = panel.Picture(null, Color.Clear).Named("SkullNote").At(Pin.TopRight, 0, -below, 160, 38).Hidden();
        note.Entity.SlidesIn(0, -24).Heading(text, 30, color, TextAlign.Right).Inset(0, 0, 12, 0);
        return note;
    }
}
