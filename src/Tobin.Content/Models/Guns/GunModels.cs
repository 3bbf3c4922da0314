/*
 * Looks up a gun by item type, builds it on first request and keeps it for later calls. The
 * builders all go through Gun, which enlarges body, magazine and attachment points by the same
 * factors so that they still fit together.
 */
namespace Tobin.Content;

/// <summary>The eighteen guns, each modelled the first time it is asked for.</summary>
public static partial class GunModels
{
    private const float Bore = GunParts.Bore;
    /// <summary>
    /// Doubles as the mark of a handgun: Gun compares the hold with this value to choose the scale.
    /// </summary>
    private static readonly Vector3 CuppedHand = new(-0.04f, -0.03f, 0.01f);

    /// <summary>
    /// Holds only delegates, so no builder runs during static initialisation, when fields such as
    /// Heart may not be set yet.
    /// </summary>
    private static readonly IReadOnlyDictionary<ItemType, Lazy<GunModel>> Rack = new Dictionary<ItemType, Lazy<GunModel>>
    {
        [ItemType.Revolver_01] = new(PeaShooter),
        [ItemType.Revolver_02] = new(HomeCooking),
        [ItemType.Flamethrower] = new(MeatMelter),
        [ItemType.Pistol] = new(TheTease),
        [ItemType.Shotgun_01] = new(OldBetsy),
        [ItemType.Shotgun_02] = new(Defender),
        [ItemType.Rifle_01] = new(Coyote),
        [ItemType.Rifle_02] = new(Badger),
        [ItemType.Rifle_03] = new(Gundrick),
        [ItemType.Rifle_04] = new(ThunderStick),
        [ItemType.Rifle_05] = new(TheEnterprise),
        [ItemType.Rifle_06] = new(Lullaby),
        [ItemType.Rifle_07] = new(Jebediah),
        [ItemType.SMG_01] = new(YoungMoney),
        [ItemType.SMG_02] = new(Louise),
        [ItemType.SMG_03] = new(DeathWand),
        [ItemType.Hybrid_01] = new(Trinidad),
        [ItemType.Hybrid_02] = new(Walter),
    };

    /// <summary>
    /// Throws KeyNotFoundException for an item that has no entry in the rack.
    /// </summary>
    public static GunModel Of(ItemType gun) => Rack[gun].Value;

    /// <summary>Guns are drawn true to life and then enlarged, the small ones most, to hold their own beside Tobin's head and hands.</summary>
    private static GunModel Gun(float length, Xyz leftGrip, Xyz magazineAt, Action<Model> magazine, Action<Model> body)
    {
        var isHandgun = leftGrip.Vector == CuppedHand;
        Vector3 scale = isHandgun ? new(1.45f, 1.35f, 1.35f) : new(1.35f, 1.22f, 1.12f);
        // A handgun of length 0.3 gets its muzzle at y = 0.1215, z = 0.405.
        return new(Enlarged(body), Enlarged(magazine), magazineAt.Vector * scale, new Vector3(0, Bore, length) * scale, leftGrip.Vector * scale);

        Mesh Enlarged(Action<Model> describe) => Model.Make(m => m.Group(0, describe).Scale(scale.X, scale.Y, scale.Z));
    }
}
