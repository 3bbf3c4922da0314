namespace Tobin.Engine;

/// <summary>Something that an image can show. Unless it draws itself, it is a picture fitted into the image's rectangle.</summary>
public abstract class Sprite(string name)
{
    public string Name { get; } = name;

    /// <summary>Width over height; 0 stretches the picture over the whole rectangle.</summary>
    public virtual float Aspect => 1;

    internal virtual void Draw(UiDrawList list, in Placement place, Vector4 tint)
    {
        var room = place.Box.Size;
        var height = MathF.Min(room.Y, room.X / Aspect);
        list.AddPicture(this, Aspect > 0 ? Box2.Centered(place.Box.Center, new Vector2(height * Aspect, height)) : place.Box, tint);
    }
}
