/*
 * Blinks a renderer by swapping its material on a repeating call. StartBlink must run first, since
 * it finds the renderer and remembers the material that ResetColor puts back; until then the
 * colour methods do nothing. Derived devices choose the flash material and the part that blinks.
 */
namespace Tobin.Game;

/// <summary>A device that blinks to say that it is live.</summary>
public abstract class BlinkingDevice : Component
{
    public float interval = 0.2f;
    public float startDelay = 0.5f;

    private MeshRenderer? meshRenderer;
    private Material originalMeshMaterial = Material.Default;
    private bool isFlashing;
    private bool isBlinking;

    protected virtual string FlashMaterial => ResourceNames.ZombieBoss_Enraged;

    protected virtual Entity BlinkingPart => Entity;

    public void StartBlink()
    {
        // A second start would schedule another repeating call and could record the flash material
        // as the original.
        if (isBlinking)
        {
            return;
        }

        isBlinking = true;
        meshRenderer = BlinkingPart.Require<MeshRenderer>();
        originalMeshMaterial = meshRenderer.Material;
        CallRepeating(nameof(ToggleState), startDelay, interval, ToggleState);
    }

    public void ToggleState()
    {
        // The flag starts false, so the first call only resets the colour and the second one
        // flashes.
        if (isFlashing)
        {
            Flash();
        }
        else
        {
            ResetColor();
        }

        isFlashing = !isFlashing;
    }

    public void Flash() => meshRenderer?.Material = App.Resources.Get<Material>(FlashMaterial);

    public void ResetColor() => meshRenderer?.Material = originalMeshMaterial;

    public void StopFlash()
    {
        CancelCalls(nameof(ToggleState));
        ResetColor();
    }
}
