/*
 * Makes one picture for each face, shared by all its avatars, and lays it over a coloured tile
 * that the caller then places.
 */
namespace Tobin.Content;

/// <summary>The faces that the messenger shows.</summary>
public static class Portraits
{
    public static readonly ScenePicture Mary = Of("Mary", entity => Cast.Person(entity, PersonLook.Mary), side: 1);
    public static readonly ScenePicture Tobin = Of("Tobin", entity => Cast.TobinPreview(entity), side: -1);

    /// <summary>Mary on a coloured tile. Place it, square.</summary>
    public static Entity MaryAvatar(this Entity parent) => parent.Avatar(Mary, Color.Hex(0x7FE3D2));

    public static Entity TobinAvatar(this Entity parent) => parent.Avatar(Tobin, Color.Hex(0xFFD98A));

    private static Entity Avatar(this Entity parent, Sprite face, Color color)
    {
        var tile = parent.Picture(Theme.Tile, color).Named("Avatar").Entity;
        tile.Picture(face).Inset(5, 5, 5, 4);
        return tile;
    }

    private static ScenePicture Of(string name, Action<Entity> build, int side) => new(name, scene => build(scene.Add(name)))
    {
        // A side of 1 puts the camera at x 0.5 and -1 puts it at x -0.5, so the two faces are seen
        // from opposite sides.
        View = Viewpoint.Looking(new Vector3(0.5f * side, 1.7f, 1.7f), new Vector3(0, 1.68f, 0), 24),
        Seconds = 0.1f,
    };
}
