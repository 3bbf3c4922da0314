/*
 * Shows the devices and pickups on two still sheets and one sheet of strips. The stills come from
 * template lists, with the targets first put through Raised so that they stand up. The strips
 * place a device, set one animator flag on it and follow the movement this starts.
 */
namespace Tobin.Tools;

/// <summary>The devices and pickups, at rest and in motion.</summary>
internal sealed class DeviceSheets : SheetSet
{
    public override IEnumerable<Sheet> Sheets() =>
    [
        new("devices", Small().Select(template => Cell.Of(template) with { Seconds = 0.45f, Yaw = 20 })),
        new("devices-doors", Doorways().Select(template => Cell.Of(template) with { Yaw = 20 })) { Columns = 4, CellWidth = 480, CellHeight = 400 },
        Sheet.Strips("devices-motion",
        [
            Moving("Steel", Doors.Door(), AnimatorNames.Open),
            Moving("Shutter", Doors.Door(DoorStyle.Shutter), AnimatorNames.Open),
            Moving("Timber", Doors.Door(DoorStyle.Timber), AnimatorNames.Open),
            Moving("Spikes", Hazards.SpikeTrap, AnimatorNames.IsActivated) with { Seconds = 0.9f },
            Moving("Loot box", Pickups.LootBox, AnimatorNames.IsOpen),
        ]),
    ];

    /// <summary>
    /// The dynamite has no template of its own here, so one is made on the spot by attaching a bomb
    /// to an otherwise empty entity.
    /// </summary>
    private static Template[] Small() =>
    [
        Bombs.Round, Bombs.Crate, Bombs.ExplodingBarrel, Bombs.PlainBarrel, Hazards.AcidBarrel, Bombs.GameOver,
        Hazards.Acid(1.5f), Hazards.Fire(), Hazards.SpikeTrap, Hazards.Barricade(), Hazards.TallBarricade(), Objectives.ElectricalBox,
        Raised(Targets.Standing), .. Targets.WithLady.Select(Raised), Raised(Targets.Phone), Objectives.Supplies,
        Pickups.LootBox, Pickups.LargeLootBox, Pickups.Revolver, Pickups.Grenades, Pickups.HealthPack,
        new("Dynamite", bomb => Bombs.Attach(bomb, 1)),
    ];

    /// <summary>
    /// Taking the styles from the enum means a new DoorStyle gets its cell without a change here.
    /// The rigged entrance is renamed to tell it from the plain one, which comes from the same
    /// method.
    /// </summary>
    private static Template[] Doorways() =>
    [
        .. Enum.GetValues<DoorStyle>().Select(Doors.Door), Doors.Shed,
        Doors.Locked(), Doors.Locked(DoorStyle.Timber), Doors.Entrance(isRigged: false), Doors.Entrance(isRigged: true).Named("Rigged entrance"),
    ];

    /// <summary>
    /// Sets the flag on the animators of the whole entity, inactive ones included, since a target
    /// may hold more than one.
    /// </summary>
    private static Template Raised(Template target) => target.With(entity =>
    {
        foreach (var animator in entity.GetAllInChildren<Animator>(includeInactive: true))
        {
            animator.SetBool(AnimatorNames.IsUp, true);
        }
    });

    /// <summary>
    /// The flag is set as soon as the device is placed, so the movement fills the 0.6 seconds. The
    /// device needs an Animator of its own, and a slower one can be given longer, as the spikes are
    /// with 0.9.
    /// </summary>
    private static Cell Moving(string label, Template device, string flag) =>
        new(label, scene => scene.Place(device).Require<Animator>().SetBool(flag, true)) { Seconds = 0.6f };
}
