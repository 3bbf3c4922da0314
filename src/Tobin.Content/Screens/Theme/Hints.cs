/*
 * Words the control hints so that they fit the way the game is being played. Choose reads the
 * touch mode and picks one of two wordings, and the methods below it supply the pair for one
 * action. Press and TapButton keep the phrasing and the highlighting alike.
 */
namespace Tobin.Content;

/// <summary>Words for the controls in use, for hints: keys and mouse, or touch.</summary>
public static class Hints
{
    /// <summary>
    /// Special keys get a short name or an arrow, and the rest their enum name in capitals, so
    /// Key.Space gives "SPACE".
    /// </summary>
    public static string NameOf(Key key) => key switch
    {
        Key.Escape => "ESC",
        Key.MouseRight => "RIGHT CLICK",
        Key.Left => "\u2190",
        Key.Right => "\u2192",
        _ => key.ToString().ToUpperInvariant(),
    };

    /// <summary>Marks words in a text as the ones that matter.</summary>
    public static string Stress(string words) => $"<b><color=yellow>{words}</color></b>";

    /// <summary>
    /// Both texts are built before the choice. The mode is read at the call, so a stored hint does
    /// not follow a later switch.
    /// </summary>
    public static string Choose(App app, string withKeys, string byTouch) => app.Input.TouchMode ? byTouch : withKeys;

    public static string Tap(App app) => Choose(app, "Click", "Tap");

    public static string Move(App app) => Choose(app, $"Use {Stress("W A S D")} or the arrow keys", $"Drag on the {Stress("left half")} of the screen");

    public static string Look(App app) => Choose(app, $"Move the {Stress("mouse")}", $"Drag on the {Stress("right half")} of the screen");

    public static string Aim(App app) => Choose(app, $"Click the {Stress("right mouse button")}", TapButton("aim"));

    public static string Reload(App app) => Choose(app, Press(Key.R), TapButton("reload"));

    public static string Grenade(App app) => Choose(app, Press(Key.G), TapButton("grenade"));

    public static string Skill(App app) => Choose(app, Press(Key.Space), TapButton("coffee"));

    public static string Pause(App app) => Choose(app, Press(Key.Escape), TapButton("pause"));

    private static string Press(Key key) => $"Press {Stress(NameOf(key))}";

    private static string TapButton(string name) => $"Tap the {Stress(name)} button";
}
