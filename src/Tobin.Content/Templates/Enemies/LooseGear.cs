namespace Tobin.Content;

/// <summary>What tumbles to the ground when a zombie loses its gear.</summary>
internal static class LooseGear
{
    public static Template Shield { get; } = Make("Loose_Shield", ZombieGear.Shield, spin: new Vector3(-7, 2, 3));

    public static Template Wheelbarrow { get; } = Make("Loose_Wheelbarrow", ZombieGear.Wheelbarrow, spin: new Vector3(2, 1, 5));

    /// <summary>As small as the one that rode in the wheelbarrow.</summary>
    public static Template AcidBarrel { get; } = Hazards.AcidBarrel.With(barrel => barrel.LocalScale = new Vector3(0.7f));

    // It is dropped at the zombie's feet, so it starts at the height of the hand and off to that side.
    public static Template Pipe { get; } = Make("Loose_Pipe", ZombieGear.Pipe, spin: new Vector3(2, 3, 0), offset: new Vector3(1, 1.3f, 0));

    private static Template Make(string name, Mesh mesh, Vector3 spin, Vector3 offset = default) => new(name, entity =>
    {
        entity.LocalPosition += entity.LocalRotation.Turn(offset);
        entity.Layer = Layers.Debris;
        entity.Add(new MeshRenderer { Mesh = mesh });
        entity.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });
        entity.Add(new Body { Mass = 1.3f, AngularVelocity = entity.LocalRotation.Turn(spin) });
    });
}
