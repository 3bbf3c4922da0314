namespace Tobin.Content;

/// <summary>Shows a laser gate's beams while it is armed: green when a zombie is in the container, else red.</summary>
internal sealed class LaserBeams(MeshRenderer beams) : Component
{
    private static readonly Material Red = DeviceMaterials.Lamp(new Color(1, 0.1f, 0.1f));
    private static readonly Material Green = DeviceMaterials.Lamp(new Color(0.1f, 1, 0.2f));

    protected override void OnLateFrame()
    {
        var gate = Entity.Require<ContainerInteractTrigger>();
        beams.Enabled = gate.IsArmed;
        beams.Material = gate.GetIsParticleSystemGreen() ? Green : Red;
    }
}
