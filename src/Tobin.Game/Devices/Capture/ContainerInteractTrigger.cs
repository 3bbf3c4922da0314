/*
 * Shuts a container's rear doors when the hero steps in, then counts down in OnFrame and lets
 * Rearm open them and take the next step. While triggerActive is false, further steps are ignored.
 * A capture takes another path: ChangeLightMaterialBlue raises a flag shared by all plates, which
 * pauses their clocks, and ResetContainers lowers it a second later. The lamp, the doors and the
 * laser tint each keep their own state, so they must be changed together.
 */
namespace Tobin.Game;

/// <summary>The floor plate or laser that shuts a container's rear doors for eight seconds.</summary>
public sealed class ContainerInteractTrigger : Component
{
    private const float ShutSeconds = 8f;
    private const float CaptureHoldSeconds = 1f;

    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Green = new(0f, 1f, 0f);

    public required ContainerAnims container;
    public required MeshRenderer light;
    public Entity? tutorialArrow;

    private Material originalMaterial = Material.Default;
    private ParticleEmitter? particles;
    private float timer;
    /// <summary>
    /// Follows the lamp, not the doors: true means that the next ToggleLightMaterial puts on the
    /// red glow, false that it brings back the original material.
    /// </summary>
    private bool isOpen = true;
    private bool triggerActive = true;
    private bool isParticleSystemGreen;
    private bool isParticleSystemRed;

    /// <summary>Stepping on it now would work the doors.</summary>
    public bool IsArmed => triggerActive;

    public bool GetIsParticleSystemGreen() => isParticleSystemGreen;

    public bool GetIsParticleSystemRed() => isParticleSystemRed;

    public void ActivateContainerInteractTrigger()
    {
        Entity.Require<SoundSource>().Play();
        ToggleLightMaterial();
        container.ToggleRearDoors();
    }

    public void ToggleLightMaterial()
    {
        if (isOpen)
        {
            light.Wear(ResourceNames.RedGlow);
        }
        else
        {
            light.Material = originalMaterial;
        }

        isOpen = !isOpen;
    }

    /// <summary>Its container has secured a zombie: it is dead for the rest of the level.</summary>
    public void ChangeLightMaterialBlue()
    {
        Shared<Statics>().isEnemySecured = true;
        // The flag stays up for one second, so a plate with 3 s left still has 3 s afterwards.
        // ResetContainers then zeroes this plate's timer, so OnFrame returns early, Rearm is not
        // reached and triggerActive stays false.
        CallLater(nameof(ResetContainers), CaptureHoldSeconds, ResetContainers);
        light.Wear(ResourceNames.BlueGlow);
        triggerActive = false;
    }

    public void ResetContainers()
    {
        timer = 0f;
        Shared<Statics>().isEnemySecured = false;
    }

    public void ChangeParticleSystemColorRed() => TintLaser(isGreen: false);

    public void ChangeParticleSystemColorGreen() => TintLaser(isGreen: true);

    protected override void OnCreate()
    {
        // Must be read before any glow is worn, or the lamp would later go back to the glow.
        originalMaterial = light.Material;
        particles = Entity.Get<ParticleEmitter>();
        ChangeParticleSystemColorRed();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!triggerActive || other.Entity.Get<Player>() is null)
        {
            return;
        }

        ActivateContainerInteractTrigger();
        particles?.Stop();
        tutorialArrow?.Active = false;
        // OnFrame does nothing at zero or below, so setting this is what starts the countdown to
        // Rearm.
        timer = ShutSeconds;
        triggerActive = false;
    }

    protected override void OnFrame()
    {
        // A capture anywhere holds the clock rather than spending it, or this plate might never come back.
        if (timer <= 0f || Shared<Statics>().isEnemySecured)
        {
            return;
        }

        timer -= Time.Delta;
        if (timer <= 0f)
        {
            Rearm();
        }
    }

    private void Rearm()
    {
        // Something else may have opened the doors in the meantime, and a toggle would then shut
        // them again. The animator is asked first for that reason.
        if (container.IsRearShut)
        {
            container.ToggleRearDoors();
            ToggleLightMaterial();
        }

        this.PlaySound(SoundNames.Error);
        particles?.Play();
        tutorialArrow?.Active = true;
        triggerActive = true;
    }

    private void TintLaser(bool isGreen)
    {
        // On an entity with another tag nothing is tinted, and both colour flags stay false.
        if (Entity.Tag != Tags.LaserTrigger)
        {
            return;
        }

        particles?.Tint = isGreen ? Green : Red;
        isParticleSystemGreen = isGreen;
        isParticleSystemRed = !isGreen;
    }

    /// <summary>What all plates know of a capture.</summary>
    public sealed class Statics
    {
        public bool isEnemySecured;
    }
}
