/*
 * Checks how mouse, fingers and keys reach buttons, and how elements are placed on the screen. The
 * fields and constructor give each case a fresh game with one canvas, a 300-wide panel in the
 * middle and a 100-wide button inside it, whose Clicked event adds to clicks. Tests feed input
 * through the Headless helpers or directly into App.Input, where a Step is needed before the
 * result is read.
 */
namespace Tobin.Tests;

public class PointerTests
{
    private static readonly Vector2 Middle = new(640, 360);
    private readonly Headless game = Headless.Fixture(scene => scene.Add("Canvas").Add<Canvas>());
    private readonly Button button;
    private int clicks;

    public PointerTests()
    {
        button = Element(Element(game.Scene.Require<Canvas>().Entity, 300), 100).Add(new Button { Shortcut = Key.G });
        button.Clicked += () => clicks++;
    }

    /// <summary>
    /// A click and a key press follow in each row, so 2 means that both worked and 0 that neither
    /// did; a 1 would mean that they disagree.
    /// </summary>
    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("decoration on top", 2)]
    [InlineData("cover on a lower canvas", 2)]
    [InlineData("cover on a higher canvas", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("hidden", 0)]
    [InlineData("masked away", 0)]
    [InlineData("dispatcher off", 0)]
    public void A_key_works_exactly_when_a_click_does(string obstacle, int expected)
    {
        var canvas = game.Scene.Add("Other");
        // A higher order lies on top. Rows that do not name a lower canvas put this one above the
        // button, but its image stops touches only in the cover rows.
        canvas.Add(new Canvas { Order = obstacle.Contains("lower") ? -1 : 1 });
        Element(canvas, 500).Add(new Image { TakesTouches = obstacle.Contains("cover") });
        button.Interactable = obstacle != "not interactable";
        button.Entity.Active = obstacle != "hidden";
        game.App.Ui.Enabled = obstacle != "dispatcher off";
        // The panel reaches 150 from the middle and the button now spans 200 to 300, wholly
        // outside it. Only the mask row hides it for that.
        button.Rect().Position = new Vector2(250, 0);
        canvas.Children[0].Rect().Position = new Vector2(250, 0);
        button.Entity.Parent?.Rect().Masks = obstacle == "masked away";

        game.ClickAt(Middle + new Vector2(250, 0));
        game.Press(Key.G);

        Assert.Equal(expected, clicks);
        Assert.Equal(expected > 0, game.CanTap(button));
    }

    [Fact]
    public void Sliding_off_a_button_before_lifting_is_no_click()
    {
        // The button reaches 50 from the middle, so 200 ends outside it and 20 still on it.
        game.Swipe(Middle, Middle + new Vector2(200, 0));
        Assert.Equal(0, clicks);
        game.Swipe(Middle, Middle + new Vector2(20, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_captured_mouse_looks_and_does_not_click_until_a_panel_frees_it()
    {
        var input = game.App.Input;
        input.CursorLocked = true;
        input.MoveMouseBy(new Vector2(3, 1));
        input.MoveMouseBy(new Vector2(4, 1));
        game.ClickAt(Middle);
        // The moves add up to (3 + 4, 1 + 1), and the click reached nothing.
        Assert.Equal((0, new Vector2(7, 2)), (clicks, input.MouseDelta));

        var panel = game.Scene.Add("Panel");
        panel.Add<FreesCursor>();
        input.MoveMouseBy(Vector2.One);
        game.ClickAt(Middle);
        Assert.Equal((1, Vector2.Zero), (clicks, input.MouseDelta));

        panel.Active = false;
        // CursorLocked was never reset, so capture returns once the panel is inactive; only the
        // new scene below ends it.
        Assert.True(input.IsCaptured);
        game.App.LoadScene("Fixture");
        game.Step();
        Assert.False(input.IsCaptured);
    }

    [Fact]
    public void A_click_selects_its_own_button_though_a_second_finger_came_down()
    {
        var canvas = game.Scene.Require<Canvas>().Entity;
        var other = Element(canvas, 100).Add<Button>();
        other.Rect().ScreenPosition = new Vector2(100, 100);
        // Read inside the handler, to catch what is selected at the moment of the click.
        Entity? selected = null;
        button.Clicked += () => selected = game.App.Ui.Selected;
        game.App.Input.FingerDown(0, Middle);
        game.App.Input.FingerDown(1, new Vector2(100, 100));
        // All three finger events fall into one frame, so the click must be matched to its button
        // by finger. Finger 1 stays down, which keeps the other button pressed.
        game.App.Input.FingerUp(0);
        game.Step();
        Assert.True(other.IsPressed);
        Assert.Same(button.Entity, selected);
    }

    [Fact]
    public void Losing_focus_lets_go_of_keys_and_of_the_mouse_finger()
    {
        var input = game.App.Input;
        input.TouchMode = true;
        input.MoveMouseTo(Middle);
        // In touch mode the held mouse button acts as a finger, which is why one touch appears
        // below.
        input.KeyDown(Key.MouseLeft);
        input.KeyDown(Key.W);
        game.Step();
        input.MoveMouseTo(Middle + new Vector2(10, 0));
        game.Step();
        var touch = Assert.Single(input.Touches);
        Assert.Equal((TouchPhase.Moved, new Vector2(10, 0), Vector2.UnitY), (touch.Phase, touch.Delta, input.MoveAxis));

        input.SetFocus(false);
        game.Step(2);
        Assert.Empty(input.Touches);
        // The pointer is still over the button, 10 from its middle, yet letting go through lost
        // focus counts as no click.
        Assert.Equal((Vector2.Zero, false, 0), (input.MoveAxis, button.IsPressed, clicks));
    }

    /// <summary>
    /// The offset of 60 scales with the screen: by 1 in the first row, by 2 to 120 in the second,
    /// by 0.5 to 30 in the third.
    /// </summary>
    [Theory]
    [InlineData(960, 720, 900, 660)]
    [InlineData(3360, 1440, 3240, 1320)]
    [InlineData(480, 720, 450, 690)]
    public void An_anchored_element_keeps_its_corner_on_any_screen(int width, int height, int x, int y)
    {
        game.App.Ui.ScreenSize = new Vector2(width, height);
        var rect = Element(game.Scene.Require<Canvas>().Entity, 100).Rect();
        rect.AnchorMin = rect.AnchorMax = Vector2.One;
        rect.Position = new Vector2(-60);
        Assert.Equal(new Vector2(x, y), rect.ScreenPosition);

        rect.ScreenPosition = new Vector2(100, 200);
        // Setting the screen position converts back through anchor and scale, so rounding needs a
        // small tolerance.
        Assert.True(Vector2.Distance(new Vector2(100, 200), rect.ScreenPosition) < 0.01f);
    }

    private static Entity Element(Entity parent, float side) => parent.AddChild("Element").Add(new UiRect { Size = new Vector2(side) }).Entity;
}
