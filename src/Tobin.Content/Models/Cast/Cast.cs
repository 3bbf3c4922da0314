using System.Collections.Concurrent;

namespace Tobin.Content;

/// <summary>Gives an entity the looks and motion of one of the game's characters. The rules are added by whoever calls.</summary>
public static partial class Cast
{
    private static readonly ConcurrentDictionary<(Delegate Dress, Physique Physique, Color Skin), FigureSkin> Skins = [];
    private static readonly ConcurrentDictionary<PersonLook, Moves> PeoplesMoves = [];

    /// <summary>One of the living; its animator has "isTerrified".</summary>
    public static Animator Person(Entity entity, PersonLook look)
    {
        var (dress, skin, physique, move) = Role(look);
        var faces = SkinOf(dress, physique, skin);
        entity.Add(new LivingFace(physique.Embody(entity, faces.Resting), faces) { Talks = true });
        return entity.Add(new Animator(PeoplesMoves.GetOrAdd(look, _ => move(physique)).Machine));
    }

    /// <summary>A bunny; its animator has "isMoving", and an evil one raises "PlayHopAudio".</summary>
    public static Animator Bunny(Entity entity, BunnyLook look)
    {
        BunnyModel.Embody(entity, look);
        return entity.Add(new Animator(look == BunnyLook.Evil ? BunnyMoves.Evil : BunnyMoves.Gentle) { StartsAnywhere = true });
    }

    private static (Action<Figure> Dress, Color Skin, Physique Physique, Func<Physique, Moves> Move) Role(PersonLook look) => look switch
    {
        PersonLook.MrCherry => (Survivors.MrCherry, Palette.Skin.Mixed(Palette.Red, 0.28f), Physique.Stout, PeopleMoves.Hailing),
        PersonLook.Kerry => (Survivors.Kerry, Palette.Skin, new Physique(0.96f, 0.205f), PeopleMoves.Hailing),
        PersonLook.Gary => (Survivors.Gary, Palette.SkinTan, Physique.Stout, PeopleMoves.Waving),
        PersonLook.BarryCaptive => (Survivors.BarryCaptive, Palette.Skin, Physique.Stout, PeopleMoves.Dangling),
        PersonLook.BarryGunner => (Survivors.BarryGunner, Palette.Skin, Physique.Stout, PeopleMoves.Gunning),
        PersonLook.BarryScared => (Survivors.BarryScared, Palette.Skin, Physique.Stout, PeopleMoves.Cowering),
        PersonLook.Jerry => (Survivors.Jerry, Palette.Skin, new Physique(1.05f), PeopleMoves.Waving),
        PersonLook.Student => (Survivors.Student, Palette.SkinTan, new Physique(0.8f, 0.21f), PeopleMoves.Cowering),
        _ => (Survivors.Mary, Palette.SkinDark.Mixed(Palette.SkinTan, 0.45f), new Physique(Shoulder: 0.21f), PeopleMoves.Chatting),
    };

    /// <summary>Made once for each outfit on each build and skin, so that two characters may share an outfit and not their looks.</summary>
    private static FigureSkin SkinOf(Action<Figure> dress, Physique physique, Color skin) =>
        Skins.GetOrAdd((dress, physique, skin), key => Figure.Make(key.Physique, key.Skin, dress));

    private static Entity Show(Entity parent, string name, Mesh mesh, Vector3 position = default)
    {
        var child = parent.AddChild(name, position);
        child.Add(new MeshRenderer { Mesh = mesh });
        return child;
    }

    private static Entity Bone(this SkinnedRenderer skin, HumanBone bone) => skin.Bones[(int)bone];
}
