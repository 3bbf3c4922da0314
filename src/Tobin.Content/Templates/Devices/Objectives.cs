/*
 * Builds the two level objectives, each a root entity with named parts and one component that runs
 * it. The electrical box splits its solid, lockable battery from a wider touch trigger, and hands
 * its effect parts to ElectricalHazard. The supplies carry solid, trigger and animator on the
 * root, and the Wobble clip moves their jelly.
 */
namespace Tobin.Content;

/// <summary>The electrical box and the supplies.</summary>
public static class Objectives
{
    /// <summary>
    /// The scale swings every 0.6 seconds and the tilt every 1.2, so both are back at rest when the
    /// clip loops. At 0.15 the jelly is 1.04 wide and 0.94 high.
    /// </summary>
    private static readonly StateMachine Wobble = MachineBuilder.Single(new ClipBuilder("Wobble", 1.2f)
        .Scale("Jelly", time => Vector3.One + new Vector3(0.04f, -0.06f, 0.04f) * float.SinPi(time / 0.3f))
        .Turn("Jelly", time => new Vector3(0, 0, 2.5f * float.SinPi(time / 0.6f)))
        .Loop()
        .Build());

    /// <summary>1.5 wide and 2.4 high, with an arrow over it. Walking into it blows it up.</summary>
    public static Template ElectricalBox { get; } = new("ElectricalHazard", box =>
    {
        box.ShowMesh(HazardModels.BoxStand);
        var battery = box.MeshPart("Battery", HazardModels.BoxCabinet).Entity;
        battery.SolidBlock((1.4f, 2f, 1f));
        battery.Add<NavBlocker>();
        battery.LockOnAs(Tags.ElectricalHazard);
        var touch = box.AddChild("Touch");
        touch.Tag = Tags.ElectricalHazard;
        // It stands out 0.15 past the battery on each side, so the solid does not keep a body from
        // touching it.
        touch.TriggerBlock((1.7f, 2f, 1.3f));
        var arcs = box.EffectPart(Effects.Electricity, (0, 2.2f, 0));
        arcs.Drone(Sfx.MainsHum, range: 12, volume: 0.4f);
        box.AddBlastShake(0.12f);
        box.Add(new ElectricalHazard
        {
            battery = battery,
            radius = 6,
            smokeEffect = Effects.Smoke,
            explosionEffect = Effects.Explosion,
            electricityFX = [arcs],
            fireFX = [box.EffectPart(Effects.Fire, (0, 1.7f, 0), isShown: false)],
            disarmSmoke = [box.EffectPart(Effects.Steam, (0, 2f, 0), isShown: false)],
            indicatorEffect = box.EffectPart(Effects.Arrow, (0, 2.2f, 0)),
        });
    });

    /// <summary>The jelly on its crate, two and a half metres square.</summary>
    public static Template Supplies { get; } = new("Supplies", crate =>
    {
        const float side = 2.3f;
        crate.Tag = Tags.Supplies;
        crate.ShowMesh(PickupModels.JellyCrates);
        crate.MeshPart("Jelly", PickupModels.Jelly, (0, 1.34f, 0));
        crate.Add(new Animator(Wobble));
        crate.SolidBlock((side, 1.3f, side));
        // With the reach on all four sides this is 4.4 square around a solid of 2.3.
        crate.TriggerBlock((side + 2 * Hazards.FeelerReach, 2f, side + 2 * Hazards.FeelerReach));
        crate.Add(new Supplies { explosionEffect = Effects.BigExplosion });
    });
}
