/*
 * Keeps the shown canvases in order and walks the element trees under them to draw, to find what a
 * pixel hits and to collect components. A canvas comes in through Show and goes out through Hide.
 * Drawing and hit-testing start from the Screen placement and derive a child's placement from its
 * parent's through Place; no placement is stored here, so a moved element counts from the next
 * call. Drawing also applies UiEffect components, which hit-testing and PlacementOf leave out.
 */
namespace Tobin.Engine;

/// <summary>The interface of one app: its canvases, what lies under a pointer and what there is to draw.</summary>
public sealed class UiSystem
{
    /// <summary>
    /// Sorted by Order, lowest first. Drawing walks it forwards and touches walk it backwards, so
    /// the canvas drawn last is asked first.
    /// </summary>
    private readonly List<Canvas> canvases = [];
    private Entity? selected;

    public UiSystem(App app) => Pointers = new PointerDispatcher(app, this);

    /// <summary>The screen in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => MathF.Min(ScreenSize.Y / Canvas.Height, ScreenSize.X / Canvas.LeastWidth);

    /// <summary>Whether touches, clicks and shortcuts reach the interface. Switching it off lasts at most until the scene ends.</summary>
    public bool Enabled
    {
        get => Pointers.Enabled;
        set => Pointers.Enabled = value;
    }

    /// <summary>The button pressed last.</summary>
    public Entity? Selected
    {
        // An entity that is gone reads as null, though the field still holds it.
        get => selected is { IsGone: false } ? selected : null;
        set => selected = value;
    }

    public bool WantsCursor => CursorUsers > 0;

    /// <summary>Whether the mouse rests on something that a click would work.</summary>
    public bool IsOverControl => Pointers.Hovered?.Get<Button>() is { Interactable: true } || Pointers.Hovered?.Get<Slider>() is { Interactable: true };

    internal int CursorUsers { get; set; }

    internal PointerDispatcher Pointers { get; }

    /// <summary>
    /// The root placement: a box in canvas units centred on the origin, clipped to the whole screen
    /// at full opacity. Scaling must come before the shift, since the shift is in pixels; on a 1280
    /// by 720 screen the canvas point (0, 0) lands on pixel (640, 360).
    /// </summary>
    private Placement Screen => new(
        Box2.Centered(Vector2.Zero, ScreenSize / Scale),
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(ScreenSize / 2),
        new Box2(Vector2.Zero, ScreenSize),
        1);

    public Placement PlacementOf(Entity? element)
    {
        if (element is null)
        {
            return Screen;
        }

        // Climbs to the nearest canvas, which starts afresh from the screen, so a nested canvas
        // takes no position, clip or opacity from the elements above it.
        return Place(element, element.Get<Canvas>() is null ? PlacementOf(element.Parent) : Screen);
    }

    /// <summary>The element that a touch at this pixel would go to.</summary>
    public Entity? TargetAt(Vector2 pixel)
    {
        Entity? hit = null;
        for (var i = canvases.Count - 1; i >= 0 && hit is null; i--)
        {
            hit = Hit(canvases[i].Entity, Screen, pixel);
        }

        // The topmost hit may be a mere picture inside a control, so the touch goes to the nearest
        // ancestor with a PointerTarget. If there is none the result is null, and what lies
        // beneath stays blocked.
        while (hit is not null && hit.Get<PointerTarget>() is null)
        {
            hit = hit.Parent;
        }

        return hit;
    }

    /// <summary>A pixel at which a click would reach the element now, if there is one.</summary>
    public Vector2? ReachablePoint(Entity element)
    {
        if (!Enabled || !element.IsLive)
        {
            return null;
        }

        var visible = PlacementOf(element).Visible;
        if (visible.IsEmpty)
        {
            return null;
        }

        // Tries nine points, the centre first, so that an element partly covered by another can
        // still be found. Null means that all nine samples missed, not that every pixel is
        // covered.
        ReadOnlySpan<float> samples = [0.5f, 0.15f, 0.85f];
        foreach (var y in samples)
        {
            foreach (var x in samples)
            {
                var pixel = visible.At(new Vector2(x, y));
                if (TargetAt(pixel) == element)
                {
                    return pixel;
                }
            }
        }

        return null;
    }

    /// <summary>The press on this element has become a swipe, so its release is no click.</summary>
    public void ForgoClick(Entity element) => Pointers.ForgoClick(element);

    public bool CanClick(Button button) => button is { Enabled: true, Interactable: true } && ReachablePoint(button.Entity) is not null;

    /// <summary>The enabled components of a kind on the elements that are showing, bottom first.</summary>
    public List<T> Showing<T>()
        where T : Component
    {
        List<T> found = [];
        foreach (var canvas in canvases)
        {
            Collect(canvas.Entity, found);
        }

        return found;
    }

    /// <summary>The labels that have text on the screen and are not faded out.</summary>
    public List<Label> VisibleLabels() => Showing<Label>().FindAll(label =>
        label.Text.Length > 0 && PlacementOf(label.Entity) is { Visible.IsEmpty: false } place && place.Opacity * label.Alpha > 0);

    public void Draw(UiDrawList list)
    {
        list.Clear();
        foreach (var canvas in canvases)
        {
            Draw(canvas.Entity, Screen, list);
        }
    }

    internal void Show(Canvas canvas)
    {
        // Steps back only past higher orders, so a canvas goes above those of equal order: a new 5
        // among 0, 5, 5, 10 lands at index 3, just before the 10.
        var index = canvases.Count;
        while (index > 0 && canvases[index - 1].Order > canvas.Order)
        {
            index--;
        }

        canvases.Insert(index, canvas);
    }

    internal void Hide(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>
    /// A nested canvas is left out because it is walked from the canvas list in its own right;
    /// following it here too would draw it twice.
    /// </summary>
    private static bool IsShownChild(Entity child) => child.IsLive && child.Get<Canvas>() is null;

    private static Placement Place(Entity element, in Placement parent)
    {
        // A canvas ignores its own UiRect and keeps the placement it is given. Group opacities
        // multiply down the tree, so 0.5 inside 0.5 gives 0.25.
        var place = element.Get<UiRect>() is UiRect rect && element.Get<Canvas>() is null ? rect.Within(parent) : parent;
        return element.Get<UiGroup>() is UiGroup group ? place with { Opacity = place.Opacity * Math.Clamp(group.Opacity, 0, 1) } : place;
    }

    /// <summary>
    /// An Image, where there is one, decides alone, even beside a PointerTarget. Without an Image
    /// any PointerTarget will do, except a slider that is not interactable.
    /// </summary>
    private static bool TakesTouches(Entity element) => element.Get<Image>() is Image image
        ? image.Enabled && image.TakesTouches
        : element.Get<PointerTarget>() is not (null or Slider { Interactable: false });

    private static Entity? Hit(Entity element, in Placement parent, Vector2 pixel)
    {
        var place = Place(element, parent);
        // Last child first, and children before the element itself, the reverse of the drawing
        // order. Children are tried even when the pixel lies outside this element's own rectangle.
        for (var i = element.Children.Length - 1; i >= 0; i--)
        {
            if (IsShownChild(element.Children[i]) && Hit(element.Children[i], place, pixel) is Entity hit)
            {
                return hit;
            }
        }

        return TakesTouches(element) && place.Contains(pixel) ? element : null;
    }

    private static void Collect<T>(Entity element, List<T> found)
        where T : Component
    {
        if (element.Get<T>() is { Enabled: true } component)
        {
            found.Add(component);
        }

        foreach (var child in element.Children)
        {
            if (IsShownChild(child))
            {
                Collect(child, found);
            }
        }
    }

    private static Placement WithEffects(Entity element, in Placement place)
    {
        var look = Appearance.Unchanged;
        foreach (var component in element.Components)
        {
            if (component is UiEffect { Enabled: true } effect)
            {
                // Effects build on one another, in the order of the element's components.
                effect.Apply(ref look);
            }
        }

        return look == Appearance.Unchanged ? place : look.ApplyTo(place);
    }

    private static void Draw(Entity element, in Placement parent, UiDrawList list)
    {
        // The margin by which a graphic may reach past its rectangle before the test below could
        // wrongly skip it.
        const float OverhangPixels = 200;
        var place = WithEffects(element, Place(element, parent));
        if (place.Opacity <= 0 || place.Clip.IsEmpty)
        {
            return;
        }

        // Comes before the children are drawn, so that what it changes in them shows in this same
        // frame.
        element.Get<Slider>()?.Arrange();
        if (element.Get<Graphic>() is { Enabled: true, Alpha: > 0 } graphic && !place.ScreenBounds.Grow(OverhangPixels).Intersect(place.Clip).IsEmpty)
        {
            var color = graphic.Color;
            // The parent's clip is used because a mask cuts off the children, not the masking
            // element's own graphic. Alpha is capped before fading: 2 at opacity 0.5 gives 0.5,
            // where the uncapped product would be 1 and show no fade.
            graphic.Draw(list, place with { Clip = parent.Clip }, color.ToVector() with { W = MathF.Min(color.A, 1) * place.Opacity });
        }

        for (var i = 0; i < element.Children.Length; i++)
        {
            if (IsShownChild(element.Children[i]))
            {
                Draw(element.Children[i], place, list);
            }
        }
    }
}
