/*
 * Each placement overwrites the anchors, pivot, position and size of an element's rectangle, so
 * the last call among At, Inset and Row wins. At gives a fixed size, while Inset and Row stretch
 * the anchors, which makes size a difference from the parent's. The generic overloads act on a
 * component's entity and return the component, so its own type survives the chain.
 */
namespace Tobin.Content;

/// <summary>Puts interface elements in their places. Offsets are canvas units, x right and y up.</summary>
public static class Placing
{
    public static Entity At(this Entity element, Pin pin, float x, float y, float width, float height)
    {
        var rect = element.Rect();
        // Pin counts row by row from the top left, so the remainder gives the column and the
        // quotient the row, flipped because y runs up: Right is 5, giving (2, 1) / 2 = (1, 0.5).
        // Reordering Pin would break this.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2((int)pin % 3, 2 - ((int)pin / 3)) / 2;
        rect.Position = new Vector2(x, y);
        rect.Size = new Vector2(width, height);
        return element;
    }

    public static T At<T>(this T part, Pin pin, float x, float y, float width, float height)
        where T : Component
    {
        part.Entity.At(pin, x, y, width, height);
        return part;
    }

    /// <summary>Fills the parent but for a gap at each side. A new element fills its parent until it is placed.</summary>
    public static Entity Inset(this Entity element, float left, float top, float right, float bottom)
    {
        var rect = element.Rect();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f);
        // With a centred pivot, uneven gaps shift the middle by half their difference: gaps of 5,
        // 5, 5 and 4 give position (0, -0.5) and size (-10, -9).
        rect.Position = new Vector2(left - right, bottom - top) / 2;
        rect.Size = -new Vector2(left + right, top + bottom);
        return element;
    }

    public static T Inset<T>(this T part, float left, float top, float right, float bottom)
        where T : Component
    {
        part.Entity.Inset(left, top, right, bottom);
        return part;
    }

    public static T Inset<T>(this T part, float gap)
        where T : Component => part.Inset(gap, gap, gap, gap);

    /// <summary>Spans the parent's width, so far below its top.</summary>
    public static Entity Row(this Entity element, float fromTop, float height, float sideGap = Theme.Margin)
    {
        var rect = element.At(Pin.Top, 0, -fromTop, -2 * sideGap, height).Rect();
        // Only the anchors widen; the top pivot from At stays, and the negative width now trims
        // sideGap off each end.
        rect.AnchorMin = Vector2.UnitY;
        rect.AnchorMax = Vector2.One;
        return element;
    }

    public static T Row<T>(this T part, float fromTop, float height, float sideGap = Theme.Margin)
        where T : Component
    {
        part.Entity.Row(fromTop, height, sideGap);
        return part;
    }

    /// <summary>Turns the element anticlockwise about its pin.</summary>
    public static Entity Tilted(this Entity element, float degrees)
    {
        element.LocalRotation = Rotations.Around(Vector3.UnitZ, degrees);
        return element;
    }

    public static T Tilted<T>(this T part, float degrees)
        where T : Component
    {
        part.Entity.Tilted(degrees);
        return part;
    }

    public static Entity Hidden(this Entity element)
    {
        element.Active = false;
        return element;
    }

    public static T Hidden<T>(this T part)
        where T : Component
    {
        part.Entity.Active = false;
        return part;
    }

    public static T Named<T>(this T part, string name)
        where T : Component
    {
        part.Entity.Name = name;
        return part;
    }
}
