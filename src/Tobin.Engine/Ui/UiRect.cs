namespace Tobin.Engine;

/// <summary>An element's rectangle, anchored in its parent's. The entity's local x and y, its roll and its scale apply, so clips can move it.</summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point of the rectangle that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size, on top of the span between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Whether children are cut off at this rectangle's edge, for drawing and for touches.</summary>
    public bool Masks { get; set; }

    /// <summary>The pivot's offset from the anchor.</summary>
    public Vector2 Position
    {
        get => new(Entity.LocalPosition.X, Entity.LocalPosition.Y);
        set => Entity.LocalPosition = new Vector3(value, 0);
    }

    /// <summary>The pivot on the screen, in pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Placement.ToScreen.Translation;
        set
        {
            var parent = App.Ui.PlacementOf(Entity.Parent);
            Position = parent.ToLocal(value) - AnchorIn(parent.Box);
        }
    }

    /// <summary>The size in pixels.</summary>
    public Vector2 ScreenSize => Placement.ScreenBounds.Size;

    /// <summary>The size in canvas units, the anchors' span included.</summary>
    public Vector2 FullSize => Placement.Box.Size;

    public Placement Placement => App.Ui.PlacementOf(Entity);

    /// <summary>A pixel in this rectangle's own units, measured from its pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => Placement.ToLocal(pixel);

    internal Placement Within(in Placement parent)
    {
        var size = (parent.Box.Size * (AnchorMax - AnchorMin)) + Size;
        var box = new Box2(-size * Pivot, size * (Vector2.One - Pivot));
        var local = Matrix3x2.CreateScale(Entity.LocalScale.X, Entity.LocalScale.Y);
        var turn = Entity.LocalRotation;
        if (turn.Z != 0)
        {
            local *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        }

        local.Translation = AnchorIn(parent.Box) + Position;
        var toScreen = local * parent.ToScreen;
        return parent with { Box = box, ToScreen = toScreen, Clip = Masks ? parent.Clip.Intersect(box.Transform(toScreen)) : parent.Clip };
    }

    private Vector2 AnchorIn(Box2 parent) => parent.At(AnchorMin + ((AnchorMax - AnchorMin) * Pivot));
}
