namespace Tobin.Game;

/// <summary>Turns something that the hero held into litter that falls, and that shots pass through.</summary>
internal static class LooseProp
{
    public static void Release(Entity prop)
    {
        prop.SetParent(null);
        prop.Layer = Layers.Debris;
        if (prop.Get<MeshRenderer>()?.Mesh is { } mesh)
        {
            prop.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });
        }

        prop.Add(new Body());
    }
}
