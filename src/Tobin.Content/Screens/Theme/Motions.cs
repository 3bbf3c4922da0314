/*
 * Each method adds one effect component to an element, and that effect does the moving from then
 * on. The same element or label comes back, so these calls chain with the placing ones.
 */
namespace Tobin.Content;

/// <summary>Gives elements their movement. None of it changes where they take touches.</summary>
public static class Motions
{
    public static Entity PopsIn(this Entity element, float delay = 0) => element.Add(new Entrance { FromZoom = 0.6f, Delay = delay }).Entity;

    public static Entity SlidesIn(this Entity element, float fromX, float fromY, float delay = 0) =>
        element.Add(new Entrance { FromOffset = new Vector2(fromX, fromY), Delay = delay, Seconds = 0.4f }).Entity;

    public static Entity FadesIn(this Entity element, float seconds = 0.2f) => element.Add(new Fade(0, 1, seconds)).Entity;

    /// <summary>
    /// Over Sway's default cycle of 1.1 seconds, a swell of 0.05 takes the zoom up to 1.05 and down
    /// to 0.95.
    /// </summary>
    public static Entity Pulsing(this Entity element, float swell = 0.05f) => element.Add(new Sway { Swell = swell }).Entity;

    public static Entity Floating(this Entity element) => element.Add(new Sway { Travel = new Vector2(0, 4), Rock = 0.8f, Seconds = 4 }).Entity;

    public static Label Punchy(this Label label, float strength = 0.3f)
    {
        label.Entity.Add(new Punch(label, strength));
        return label;
    }
}
