namespace Tobin.Content;

/// <summary>A card that pops up over a dimmed screen, takes all touches and frees the mouse. Show it by activating its root.</summary>
public sealed record Dialog(Entity Root, Entity Card, Label Title)
{
    /// <summary>How much of the card's top the title covers.</summary>
    public const float TitleRoom = 60;

    /// <summary>Adds a hidden dialog. Keep it within 900 by 620, so that it fits every screen.</summary>
    public static Dialog Add(Entity parent, string name, string title, float width, float height, Tone tone = Tone.Plain)
    {
        var root = Backdrop(parent, name);
        var card = root.Panel("Card").At(Pin.Center, 0, -14, width, height).PopsIn();
        var titleWidth = Math.Clamp(Label.Measure(title, Theme.Heavy, 39).X + 90, MathF.Min(280, width - 120), width - 120);
        return new Dialog(root, card, card.Ribbon(title, Pin.Top, 0, 32, titleWidth, 72, tone).Named("Title"));
    }

    /// <summary>Adds only the hidden, dimming root, for cards of the caller's own.</summary>
    public static Entity Backdrop(Entity parent, string name)
    {
        var root = parent.Picture(null, Theme.Dim).Named(name).Hidden().Entity.FadesIn(0.12f);
        root.Require<Image>().TakesTouches = true;
        root.Add<FreesCursor>();
        return root;
    }
}
