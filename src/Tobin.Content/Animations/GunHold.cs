namespace Tobin.Content;

/// <summary>
/// Decides where Tobin's left hand goes: to the gun's fore-grip or, as the clips say, to its magazine, to his belt or
/// off on an errand. Without a gun it leaves his arms to his body's clips.
/// </summary>
public sealed class GunHold : Component
{
    public const string Holder = "WeaponHolder";
    public const string Carriage = "Carriage";
    public const string Errand = "Errand";
    public const string Twist = "Twist";
    public const string Nod = "Nod";
    public const string AtMagazine = "AtMagazine";
    public const string AtBelt = "AtBelt";
    public const string OnErrand = "OnErrand";
    public const string Slide = "Slide";

    /// <summary>From a wrist to the middle of its fist.</summary>
    public static readonly Vector3 Palm = new(0, -0.08f, 0);

    private const float SecondsToTakeHold = 0.15f;

    private static readonly Quaternion Cradling = Rotations.Euler(-105, 38, 0);
    private static readonly Vector3 Belt = new(-0.24f, -0.4f, 0.12f);

    private Entity? gun;
    private Entity? grip;
    private Entity? magazine;
    private float atMagazine;
    private float atBelt;
    private float onErrand;
    private float slide;

    public required AimRig Rig { get; init; }

    public required Entity Socket { get; init; }

    public required Entity ErrandMark { get; init; }

    /// <summary>Takes the values that the clips of a hand animator carry.</summary>
    public void Follow(Animator hands) => hands
        .Drive(Twist, value => Rig.Twist = value, 0)
        .Drive(Nod, value => Rig.Nod = value, 0)
        .Drive(AtMagazine, value => atMagazine = value, 0)
        .Drive(AtBelt, value => atBelt = value, 0)
        .Drive(OnErrand, value => onErrand = value, 0)
        .Drive(Slide, value => slide = value, 0);

    protected override void OnAnimate()
    {
        FindGun();
        Rig.RightWeight = Maths.MoveTowards(Rig.RightWeight, gun is null ? 0 : 1, Time.RealDelta / SecondsToTakeHold);
        Rig.LeftWeight = MathF.Max(Rig.RightWeight, onErrand);

        var away = gun is null ? 1 : onErrand;
        var palm = (grip ?? Socket).Position + Socket.Forward * slide;
        palm = Vector3.Lerp(palm, magazine is null ? palm : magazine.Position - Socket.Up * 0.05f, atMagazine);
        palm = Vector3.Lerp(palm, Rig.Pivot.ToWorld(Belt), atBelt);
        palm = Vector3.Lerp(palm, ErrandMark.Position, away);
        var rotation = Quaternion.Slerp(Socket.Rotation * Cradling, ErrandMark.Rotation * Rotations.Euler(-90, 0, 0), away);
        Rig.LeftGoal.Position = palm - rotation.Turn(Palm);
        Rig.LeftGoal.Rotation = rotation;
    }

    private void FindGun()
    {
        Entity? held = null;
        foreach (var child in Socket.Children)
        {
            held = child.Active && child != Rig.RightGoal ? child : held;
        }

        if (held != gun)
        {
            gun = held;
            grip = gun?.FindChild("LeftGrip");
            magazine = gun?.FindChild("Magazine");
        }
    }
}
