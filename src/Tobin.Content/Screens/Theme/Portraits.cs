namespace Tobin.Content;

/// <summary>The faces that the messenger shows.</summary>
public static class Portraits
{
    public static readonly ScenePicture Mary = new("Mary", scene => Cast.Person(scene.Add("Mary"), PersonLook.Mary))
    {
        View = Viewpoint.Looking(new Vector3(0.55f, 1.72f, 1.7f), new Vector3(0, 1.66f, 0), 25),
        Seconds = 0.1f,
    };

    /// <summary>Mary on a coloured tile. Place it, square.</summary>
    public static Entity MaryAvatar(this Entity parent)
    {
        Entity tile = parent.Picture(Theme.Tile, Color.Hex(0x7FE3D2)).Named("Avatar").Entity;
        tile.Picture(Mary).Inset(6, 3, 6, 4);
        return tile;
    }
}
