/*
 * Shows medal progress in two layouts built from the same list, MedalLook.All: a shelf of columns
 * for a card and a column of rows for the canvas. Both draw the emblem through MedalLook and then
 * hand picture and counter to AddMedal, which lays the lock over it and attaches the Medal
 * component.
 */
namespace Tobin.Content;

/// <summary>The five medals with their progress.</summary>
public static class MedalDisplays
{
    /// <summary>Side by side, with their terms, on the start menu's card.</summary>
    public static void AddShelf(Entity card)
    {
        foreach ((var index, var look) in MedalLook.All.Index())
        {
            // Centred on the third of five: offsets run -336, -168, 0, 168, 336, so columns 160
            // wide stand 8 apart. A sixth medal would need a new middle.
            var column = card.Picture(Theme.Well).Named(look.Name).At(Pin.Top, 168 * (index - 2), -66, 160, 300).Entity.PopsIn(0.04f * index);
            column.Heading(look.Name, 21, Theme.Gold).Row(150, 32, 4);
            column.Text(look.Terms, 19).Row(184, 56, 8);
            var bar = column.Bar("Progress", Theme.Green).At(Pin.Bottom, 0, 14, 148, 36);
            bar.Max = look.Goal.Target;
            bar.Value = look.Goal.Progress(card.App.Store);
            AddMedal(look.AddPicture(column).At(Pin.Top, 0, -10, 140, 140), look, bar.Entity.Heading("", 19));
        }

        card.Text($"Each medal pays {Hints.Stress($"{MedalBonusManager.skullBonus} skulls")} after your next win.", 21).At(Pin.Bottom, 0, 24, 800, 36);
    }

    /// <summary>One above another, down the left of the reward screen.</summary>
    public static void AddColumn(Entity canvas)
    {
        foreach ((var index, var look) in MedalLook.All.Index())
        {
            var row = canvas.Picture(Theme.Glass).Named(look.Name).At(Pin.Left, 30, 68 * (2 - index), 186, 44).Entity.SlidesIn(-90, 0, 0.06f * index);
            AddMedal(look.AddPicture(row).At(Pin.Left, -20, -2, 68, 68), look, row.Heading("", 19).Inset(44, 0, 4, 2));
        }
    }

    /// <summary>
    /// The picture must already hold its emblem, because the dark blank and padlock are added after
    /// it to lie on top.
    /// </summary>
    private static void AddMedal(Entity picture, MedalLook look, Label counter)
    {
        var locked = picture.Picture(Icons.BlankMedal, Theme.Night.WithAlpha(0.55f)).Named("Locked").Entity;
        var padlock = locked.Picture(Icons.Lock).Rect();
        padlock.AnchorMin = new Vector2(0.6f, 0.08f);
        padlock.AnchorMax = new Vector2(0.96f, 0.44f);
        picture.Add(new Medal { goal = look.Goal, counterText = counter, lockedImage = locked });
    }
}
