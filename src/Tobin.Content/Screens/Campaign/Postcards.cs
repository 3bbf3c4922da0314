namespace Tobin.Content;

/// <summary>A level's picture in a frame.</summary>
public static class Postcards
{
    private static readonly BoxSprite Rim = new("PostcardRim") { Radius = 12, Ring = 6 };

    /// <summary>Place it, 16 wide to 9 high.</summary>
    public static Entity Postcard(this Entity parent, int level)
    {
        // The sky's colour stands in until the picture has been drawn.
        var place = LevelCatalogue.Find(level);
        var card = parent.Picture(null, place.Atmosphere.Horizon).Named("Postcard").Entity;
        card.Picture(place.Picture);
        card.Picture(Rim, Theme.Ink).Inset(-4);
        return card;
    }
}
