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
}
