namespace Tobin.Content;

public static partial class Cast
{
    private static readonly Mesh BedHair = Model.Make(Survivors.BedHair);

    /// <summary>Tobin as he is played: the body's animator is on the entity, the hands' on a child.</summary>
    public static TobinRig Tobin(Entity entity)
    {
        var rig = Tobin(entity, TobinMoves.InLevel, GunMoves.InLevel);
        var grenade = Show(rig.LeftHand, GunMoves.Grenade, HeroProps.Grenade, new Vector3(0.03f, 0.06f, 0.02f));
        rig.Hands.Drive(GunMoves.Grenade, shown => grenade.Active = shown > 0.5f, 0);
        return rig;
    }

    /// <summary>Tobin as he stands in the menus: his animator has "isArmed", and he shows off whichever gun is active in the socket.</summary>
    public static TobinRig TobinPreview(Entity entity) => Tobin(entity, TobinMoves.InMenu, GunMoves.InMenu);

    /// <summary>Tobin with his nose in his phone.</summary>
    public static TobinRig TobinTexting(Entity entity)
    {
        var rig = Tobin(entity, TobinMoves.Texting, GunMoves.InMenu);
        Show(rig.Skin.Bone(HumanBone.LeftHand), "Phone", HeroProps.Phone, new Vector3(0.045f, -0.12f, 0));
        return rig;
    }

    private static TobinRig Tobin(Entity entity, StateMachine bodyMoves, StateMachine handMoves)
    {
        var physique = TobinMoves.Build;
        var faces = SkinOf(Survivors.Tobin, physique, Palette.Skin);
        var skin = physique.Embody(entity, faces.Resting);
        var body = entity.Add(new Animator(bodyMoves));
        entity.Add(new LivingFace(skin, faces) { Mood = () => TobinMoves.FaceOf(body) });

        var pivot = entity.AddChild("HandRig", Vector3.UnitY * Physique.ShoulderHeight);
        var socket = pivot.AddChild(GunHold.Carriage).AddChild(GunHold.Holder);
        var rightGoal = socket.AddChild("RightWrist", new Vector3(0.012f, 0, GunHold.Palm.Y));
        rightGoal.LocalRotation = Rotations.Euler(-90, 0, 0);
        var hands = pivot.Add(new Animator(handMoves));
        var aim = entity.Add(new AimRig
        {
            Chest = skin.Bone(HumanBone.Chest),
            Head = skin.Bone(HumanBone.Head),
            RightHand = skin.Bone(HumanBone.RightHand),
            LeftHand = skin.Bone(HumanBone.LeftHand),
            Pivot = pivot,
            PivotOffset = pivot.LocalPosition - physique.Joint(HumanBone.Chest),
            RightGoal = rightGoal,
            LeftGoal = pivot.AddChild("LeftWrist"),
        });
        pivot.Add(new GunHold { Rig = aim, Socket = socket, ErrandMark = pivot.AddChild(GunHold.Errand) }).Follow(hands);

        var leftPalm = skin.Bone(HumanBone.LeftHand).AddChild("LeftPalm", GunHold.Palm + new Vector3(0.03f, -0.02f, 0.03f));
        leftPalm.LocalRotation = Rotations.Euler(90, 0, 0);
        var grenadeSpawn = pivot.AddChild("GrenadeSpawn", new Vector3(-0.1f, 0.3f, 0.2f));
        grenadeSpawn.LocalRotation = Rotations.Euler(-22, 3, 0);

        // Deep inside his body, so that no wall he leans on can be behind the start of a shot.
        entity.AddChild("ShotOrigin", new Vector3(0.1f, 1.45f, 0)).Tag = Tags.RaycastOrigin;

        var hats = skin.Bone(HumanBone.Head).AddChild(TobinRig.HatSocket);
        hats.Add(new HatHair(Show(skin.Bone(HumanBone.Head), "BedHair", BedHair)));
        return new TobinRig(body, hands, aim, skin, socket, leftPalm, grenadeSpawn);
    }
}
