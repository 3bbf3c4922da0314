namespace Tobin.Content;

/// <summary>A gun's looks. Its origin is the right palm on the grip and its barrel points along +z.</summary>
/// <param name="Magazine">The part that comes off in a reload, modelled round its own middle.</param>
/// <param name="LeftGrip">Where the left palm goes.</param>
public sealed record GunModel(Mesh Body, Mesh Magazine, Vector3 MagazineAt, Vector3 Muzzle, Vector3 LeftGrip)
{
    /// <summary>The gun with its magazine in, for showing it off.</summary>
    public Mesh Whole { get; } = Model.Make(m =>
    {
        m.Add(Body);
        m.Add(Magazine, MagazineAt);
    });

    /// <summary>The same gun stretched about its grip; the left hand stays where it can reach.</summary>
    public GunModel Stretched(Vector3 by) => new(Stretch(Body, by), Stretch(Magazine, by), MagazineAt * by, Muzzle * by, LeftGrip);

    private static Mesh Stretch(Mesh mesh, Vector3 by) => Model.Make(m => m.Add(mesh).Scale(by.X, by.Y, by.Z));
}
