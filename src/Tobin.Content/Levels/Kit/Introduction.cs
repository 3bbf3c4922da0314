/*
 * Holds the wording, colour and height of each enemy's introduction as shared records.
 * LevelKit.Introduce turns Clip into the camera manager's tag, gives Height to CloseUpDolly and
 * passes the whole record to TitleCard, while IntroduceBoss only adds the card.
 */
namespace Tobin.Content;

/// <summary>What the title card says of a new enemy, and how tall the close-up must reckon it is.</summary>
public sealed record Introduction(int Clip, string Name, string Quip, string Advice, Color Color, float Height = 1.8f)
{
    public static Introduction Regular { get; } = new(1, "THE ZOMBIE", "Not a morning person.", "Headshots hurt twice as much.", Theme.Green);

    /// <summary>
    /// Height scales the close-up: at 2.15 the camera starts 6.88 away and closes to about 3.76,
    /// unless a wall cuts that short.
    /// </summary>
    public static Introduction Shield { get; } = new(2, "TERRY", "Has always been a bit defensive.", "Break the shield, or go round it.", Theme.Blue, Height: 2.15f);

    public static Introduction Projectile { get; } = new(3, "THE SPITTER", "Say it, don't spray it.",
        "Keep moving sideways and he will miss.", Theme.Green, Height: 2.05f);

    public static Introduction Big { get; } = new(4, "BIG LARRY", "Never skips pipe day.", "Keep your distance. He gets cross.", Theme.Orange, Height: 2.9f);

    public static Introduction Acid { get; } = new(5, "THE COURIER", "Nobody ordered this.", "Stay out of his puddles.", Theme.Green, Height: 2.3f);

    public static Introduction Exploding { get; } = new(6, "THE BOMBER", "Has a very short fuse.", "Drop him while he is far away.", Theme.Red, Height: 2.7f);

    public static Introduction Summoner { get; } = new(7, "THE MAGICIAN", "His bunnies bite.", "Shoot when his force field is down.", Theme.Purple, Height: 2.7f);

    /// <summary>
    /// IntroduceBoss sets no tag and adds no dolly, so the 0 selects no clip there.
    /// </summary>
    public static Introduction Boss { get; } = new(0, "BARRY", "You should have left him on the crane.", "Use cover. Destroy the turret.", Theme.Red);
}
