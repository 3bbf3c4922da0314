/*
 * Builds a zombie on a given entity from its look. Role picks an outfit and a way of moving, the
 * movement supplies the state machine, physique and pace, and the physique puts the skin on the
 * entity. The ragdoll, the hit zones and the gear all need that skin's bones, so it comes before
 * them. Equipped runs last and hangs on what the look carries, mostly through Riding. Finished
 * movements are kept in a static cache that zombies share.
 */
using System.Collections.Concurrent;

namespace Tobin.Content;

public static partial class Cast
{
    /// <summary>
    /// Keyed by the factory method itself. Delegates to the same static method compare equal, so
    /// Regular02, Regular04 and Regular06, which all use Waddler, share one Moves.
    /// </summary>
    private static readonly ConcurrentDictionary<Func<Moves>, Moves> ZombiesMoves = [];

    /// <summary>A zombie with its animator, the zones that shots meet, its ragdoll and whatever it carries.</summary>
    public static ZombieBody Zombie(Entity entity, ZombieLook look)
    {
        var (dress, move) = Role(look);
        var (machine, physique, pace) = ZombiesMoves.GetOrAdd(move, make => make());
        var complexion = Palette.Zombie.Mixed((int)look % 2 == 0 ? Palette.ZombieDark : Palette.Mint, (int)look % 3 * 0.15f);
        var faces = SkinOf(dress, physique, complexion);
        var skin = physique.Embody(entity, faces.Resting);
        var animator = entity.Add(new Animator(machine) { StartsAnywhere = true });
        entity.Add(new StrideMatcher(animator) { Pace = pace });
        Ragdoll.AddTo(skin.Bones, physique);
        // The mesh is swapped when the event fires, not here, so AddHitZones below still reads the
        // resting mesh. Its outlines are cached by mesh, and zombies with the same cached skin
        // reuse them.
        entity.Add<RagdollController>().WentLimp += () => skin.Mesh = faces.With(FacePart.ShutEyes, FacePart.RestingMouth);

        AddHitZones(entity.AddChild("HitZones"), skin);

        var scale = physique.Scale;

        var mouth = entity.AddChild("Mouth", new Vector3(0, 1.3f, 0.6f) * scale);
        // A Big zombie has a fixed radius that ignores its scale; the others grow with theirs, so
        // a scale of 1.1 gives 0.374.
        var radius = look == ZombieLook.Big ? 0.65f : 0.34f * scale;
        return Equipped(new ZombieBody(animator, Physique.Height * scale, 1.36f * scale, radius, pace, mouth), look, skin);
    }

    /// <summary>
    /// The "with" expressions return a changed copy and leave the argument as it was, so the caller
    /// must use the result. A look without a case gets its body back untouched.
    /// </summary>
    private static ZombieBody Equipped(ZombieBody body, ZombieLook look, SkinnedRenderer skin)
    {
        var (root, chest) = (skin.Entity, skin.Bone(HumanBone.Chest));
        switch (look)
        {
            // Terry holds the same shield 0.06 further from the chest than the ordinary bearer.
            case ZombieLook.Shield or ZombieLook.Terry:
                return body with
                {
                    Shield = Riding(Show(root, EntityNames.Shield, ZombieGear.Shield), chest, new Vector3(0, -0.08f, look == ZombieLook.Terry ? 0.6f : 0.54f))
                };
            case ZombieLook.Exploding01:
                return body with { Bomb = Riding(Show(root, "Bomb", ZombieGear.Bomb), chest, new Vector3(0, 1.2f, 0.02f)) };
            case ZombieLook.Exploding02:
                return body with { Bomb = Riding(Show(root, "Bomb", ZombieGear.Keg), skin.Bone(HumanBone.Hips), new Vector3(0, 0.06f, 0)) };
            case ZombieLook.Acid:
                // The barrow is a plain child of the root and not a rider, so it moves with the
                // entity and does not sway with a bone. Wheel and barrel are its children and go
                // where it goes.
                var barrow = Show(root, "Wheelbarrow", ZombieGear.BarrowTray, new Vector3(0, 0, 1.02f));
                Show(barrow, "Wheel", ZombieGear.BarrowWheel, ZombieGear.Axle).Add(new RollingWheel(ZombieGear.Axle.Y));
                var bomb = Riding(Show(root, "Bomb", ZombieGear.HandBomb), skin.Bone(HumanBone.RightHand), new Vector3(0, -0.3f, 0));
                // Hidden only after Riding has given it its seat, so it is already tied to the
                // hand when something makes it active.
                bomb.Active = false;
                Show(barrow, EntityNames.AcidBarrel, ZombieGear.AcidBarrel, new Vector3(0, 0.52f, 0.05f));
                return body with { Wheelbarrow = barrow, Bomb = bomb };
            case ZombieLook.Big:
                // The nesting order is fixed: Show adds the renderer, Shootable reads the mesh
                // from it to make the hull, and Riding then sets the layer and ties it to the
                // hand.
                return body with { Pipe = Riding(Shootable(Show(root, "Pipe", ZombieGear.Pipe)), skin.Bone(HumanBone.RightHand), new Vector3(0, -0.23f, 0)) };
            default:
                return body;
        }
    }

    /// <summary>
    /// Makes a thing that can be shot move with a bone. It is not the bone's child, because a hit counts for the
    /// nearest body above it, and that must be the zombie's own and not a limb of its ragdoll.
    /// </summary>
    private static Entity Riding(Entity rider, Entity bone, Vector3 offset)
    {
        // The seat is the bone's child and holds the offset, so it turns with the bone while the
        // rider only follows it. A rider called "Shield" gets a "ShieldSeat".
        var seat = bone.AddChild(rider.Name + "Seat", offset);
        rider.Layer = Layers.Enemy;
        // Puts the rider in place at once, without waiting for the constraint to move it.
        rider.Position = seat.Position;
        rider.Add(new FollowConstraint { Source = seat });
        return rider;
    }

    /// <summary>
    /// Returns methods and calls none of them: the outfit becomes part of the key in SkinOf, and
    /// the movement is made only when the cache lacks it. A value not listed, even an undefined
    /// one, becomes a Summoner.
    /// </summary>
    private static (Action<Figure> Dress, Func<Moves> Move) Role(ZombieLook look) => look switch
    {
        ZombieLook.Regular01 => (Townsfolk.Clerk, ZombieMoves.Reacher),
        ZombieLook.Regular02 => (Townsfolk.Cook, ZombieMoves.Waddler),
        ZombieLook.Regular03 => (Townsfolk.Jogger, ZombieMoves.Trotter),
        ZombieLook.Regular04 => (Townsfolk.Builder, ZombieMoves.Waddler),
        ZombieLook.Regular05 => (Townsfolk.Granny, ZombieMoves.Trotter),
        ZombieLook.Regular06 => (Townsfolk.Tourist, ZombieMoves.Waddler),
        ZombieLook.Regular07 => (Townsfolk.Punk, ZombieMoves.Limper),
        ZombieLook.Regular08 => (Townsfolk.Postman, ZombieMoves.Limper),
        ZombieLook.Regular09 => (Townsfolk.Sleeper, ZombieMoves.Reacher),
        ZombieLook.Regular10 => (Townsfolk.Farmhand, ZombieMoves.Limper),
        ZombieLook.Regular11 => (Townsfolk.Nurse, ZombieMoves.Reacher),
        ZombieLook.Terry => (Townsfolk.Terry, ZombieMoves.ShieldBearer),
        ZombieLook.Shield => (Specialists.Shield, ZombieMoves.ShieldBearer),
        ZombieLook.Projectile => (Specialists.Spitter, ZombieMoves.Spitter),
        ZombieLook.Exploding01 => (Specialists.BombCarrier, ZombieMoves.BombCarrier),
        ZombieLook.Exploding02 => (Specialists.KegWearer, ZombieMoves.KegWearer),
        ZombieLook.Acid => (Specialists.AcidPorter, ZombieMoves.AcidPorter),
        ZombieLook.Big => (Specialists.Big, ZombieMoves.Big),
        _ => (Specialists.Summoner, ZombieMoves.Summoner),
    };
}
