/*
 * Reacts to a hit by swinging the container's front doors, opening a door, or both if both are
 * set. A hit moves the switch to the default layer. OnFrame puts it back on the enemy layer only
 * after Swing has set the timer, which it does for containers other than the entrance one. Once
 * SetLightMaterialBlue has marked a capture, hits are ignored and the layer is no longer restored.
 * Colour changes are passed on to the Container beside the doors, so that its lights match.
 */
namespace Tobin.Game;

/// <summary>A switch that is worked by shooting it: it swings a container's front doors, or opens a door.</summary>
public sealed class ContainerTarget : Component
{
    private const float LockOutSeconds = 1f;
    private const float ClubhouseShotSeconds = 3f;

    public required MeshRenderer lightMeshRenderer;
    public ContainerAnims? container;
    public DoorAnims? door;

    private Material originalMaterial = Material.Default;
    private float timer;
    private bool isOpen = true;
    private bool enemySecured;

    /// <summary>
    /// Null when there is no container or its entity has no Container; the colour calls then change
    /// this lamp alone.
    /// </summary>
    private Container? ContainerScript => container?.Entity.Get<Container>();

    public void ContainerTargetHit()
    {
        if (enemySecured)
        {
            return;
        }

        if (container is not null)
        {
            Swing(container);
        }

        // A null door fails this pattern too. A door that already stands open is left alone, so a
        // second hit does not start the clubhouse countdown again.
        if (door is { StandsOpen: false })
        {
            Open(door);
        }
    }

    public void SetLightMaterialBlue()
    {
        lightMeshRenderer.Wear(ResourceNames.BlueGlow);
        Entity.Layer = Layers.Default;
        enemySecured = true;
        ContainerScript?.SetLightMaterialBlue();
    }

    public void SetLightMaterialYellow()
    {
        lightMeshRenderer.Wear(ResourceNames.YellowGlow);
        ContainerScript?.SetLightMaterialYellow();
    }

    public void SetLightMaterialGreen()
    {
        lightMeshRenderer.Wear(ResourceNames.GreenGlow);
        ContainerScript?.SetLightMaterialGreen();
    }

    public void ToggleLightMaterial()
    {
        // The first toggle gives yellow, the second the original material, and so on in turn.
        if (isOpen)
        {
            SetLightMaterialYellow();
        }
        else
        {
            lightMeshRenderer.Material = originalMaterial;
            ContainerScript?.SetLightMaterialOriginal();
        }

        isOpen = !isOpen;
    }

    protected override void OnStart()
    {
        // Saved before the yellow glow goes on, so that it holds the material the lamp came with.
        originalMaterial = lightMeshRenderer.Material;
        if (container?.Entity.Tag == Tags.EntranceContainer)
        {
            SetLightMaterialYellow();
        }
    }

    protected override void OnFrame()
    {
        if (timer <= 0f)
        {
            return;
        }

        timer -= Time.Delta;
        // If a capture comes during the lock-out, the timer still runs down but the switch stays
        // on the default layer.
        if (timer <= 0f && !enemySecured)
        {
            Entity.Layer = Layers.Enemy;
        }
    }

    private void Swing(ContainerAnims doors)
    {
        Acknowledge();
        if (doors.Entity.Tag == Tags.EntranceContainer)
        {
            doors.OpenFrontDoors();
            SetLightMaterialGreen();
            // Returns before the timer is set, so OnFrame does not bring the enemy layer back: the
            // entrance doors are opened, not toggled.
            return;
        }

        doors.TogglefrontDoors();
        ToggleLightMaterial();
        timer = LockOutSeconds;
    }

    private void Open(DoorAnims shutDoor)
    {
        shutDoor.OpenDoor();
        Entity.Require<SoundSource>().Play();
        Acknowledge();
        if (shutDoor.Entity.Get<Clubhouse>() is { } clubhouse)
        {
            clubhouse.SetTimerActive(true);
            StartRoutine(Scene.Require<CameraManager>().EnableWaitDisableAlternateCam1(ClubhouseShotSeconds));
            clubhouse.SetLightMaterialGreen();
        }

        SetLightMaterialGreen();
    }

    private void Acknowledge()
    {
        this.PlaySound(SoundNames.Ping);
        Entity.Layer = Layers.Default;
    }
}
