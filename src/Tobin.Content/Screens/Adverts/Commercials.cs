namespace Tobin.Content;

/// <summary>The town's adverts.</summary>
public static class Commercials
{
    public static IReadOnlyList<Commercial> All { get; } = [new("Barry", Sfx.BarryVoice, stage => stage.Banner("IT'S BARRY.", 110).Entity.Pulsing())];
}
