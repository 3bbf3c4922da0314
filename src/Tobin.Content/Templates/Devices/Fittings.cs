namespace Tobin.Content;

/// <summary>Shorthand for putting a device together.</summary>
internal static class Fittings
{
    public static MeshRenderer ShowMesh(this Entity entity, Mesh mesh) => entity.Add(new MeshRenderer { Mesh = mesh });

    public static MeshRenderer MeshPart(this Entity parent, string name, Mesh mesh, Xyz at = default, float yaw = 0) => parent.AddChild(name, at, yaw).ShowMesh(mesh);

    /// <summary>A solid box standing on a point.</summary>
    public static BoxCollider SolidBlock(this Entity entity, Xyz size, Xyz foot = default) =>
        entity.Add(new BoxCollider { Size = size, Center = foot.Vector + Vector3.UnitY * (size.Y / 2) });

    public static BoxCollider TriggerBlock(this Entity entity, Xyz size, Xyz foot = default)
    {
        var box = entity.SolidBlock(size, foot);
        box.IsTrigger = true;
        return box;
    }

    /// <summary>A sound of the entity's own: heard within a range or, with none, everywhere.</summary>
    public static SoundSource Speaker(this Entity entity, SoundClip clip, float range = 0) => entity.Add(new SoundSource { Clip = clip, Range = range });

    public static SoundSource Drone(this Entity entity, SoundClip clip, float range, float volume) =>
        entity.Add(new SoundSource { Clip = clip, Range = range, Volume = volume, Loop = true, PlayOnEnable = true });

    public static Entity EffectPart(this Entity parent, Template effect, Xyz at = default, float scale = 1, bool isShown = true)
    {
        var part = parent.AddChild(effect, at);
        part.LocalScale = new Vector3(scale);
        part.Active = isShown;
        return part;
    }

    /// <summary>Makes it something that the guns lock on to.</summary>
    public static void LockOnAs(this Entity entity, string tag)
    {
        entity.Tag = tag;
        entity.Layer = Layers.Enemy;
        entity.Add<ObjectLockOn>();
    }

    /// <summary>The rules shake by 5 for a bomb and 20 for a disaster.</summary>
    public static void AddBlastShake(this Entity entity, float strength = 0.3f) => entity.Add(new ShakeSource { Strength = strength });

    public static void BlockDoorway(this Entity parent, Animator door, string parameter, bool shutWhen, Xyz size, Xyz foot = default)
    {
        var blocker = parent.AddChild("Blocker", foot);
        blocker.SolidBlock(size);
        blocker.Add<NavBlocker>();
        blocker.Add(new DoorBlocker(door, parameter, shutWhen));
    }

    /// <summary>A layer that rests until a flag is raised, plays one clip then, and the other when it is lowered again.</summary>
    public static MachineBuilder OnAndOff(this MachineBuilder machine, string flag, AnimationClip on, AnimationClip off, AnimationClip? rest = null) => machine
        .State(flag + " at rest", rest)
        .State(on.Name, on)
        .State(off.Name, off)
        .Go(flag + " at rest", on.Name, When.True(flag), fade: 0)
        .Go(on.Name, off.Name, When.False(flag), fade: 0)
        .Go(off.Name, on.Name, When.True(flag), fade: 0);

    public static Vector3 Yawed(float degrees) => new(0, degrees, 0);

    public static Vector3 Pitched(float degrees) => new(degrees, 0, 0);
}
