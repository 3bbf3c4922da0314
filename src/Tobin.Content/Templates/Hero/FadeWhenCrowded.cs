namespace Tobin.Content;

/// <summary>Lets the player see through the hero, though never lose him wholly, while a wall presses the camera up against his head, where this sits, or his head under the crosshair.</summary>
internal sealed class FadeWhenCrowded(Entity hero, Camera camera) : Component
{
    private const float SolidFrom = 1.9f;
    private const float GoneAt = 0.9f;

    // How far the edge of his head is from the crosshair, as the camera sees it across the picture: near or far, it hides the same.
    // Clear by a body's width at a fighting distance, he is solid; with the edge about on the crosshair, a ghost.
    private const float HeadRadius = 0.25f;
    private const float ClearOfCrosshair = 0.1f;
    private const float UnderCrosshair = 0.03f;
    private const float Ghostly = 0.35f;

    private List<Renderer>? faded;

    protected override void OnPresent()
    {
        var opacity = camera.Live is { AvoidWalls: true } ? OpacityFrom(camera.Entity) : 1f;
        if (opacity < 1f)
        {
            faded ??= hero.GetAllInChildren<Renderer>(includeInactive: true);
        }

        if (faded is null)
        {
            return;
        }

        foreach (var renderer in faded)
        {
            renderer.Opacity = opacity;
        }

        faded = opacity < 1f ? faded : null;
    }

    private float OpacityFrom(Entity eye)
    {
        var toHead = Entity.Position - eye.Position;
        var offLine = (Vector3.Cross(toHead, eye.Forward).Length() - HeadRadius) / MathF.Max(Vector3.Dot(toHead, eye.Forward), 0.1f);
        var byDistance = MathF.Max(Ghostly, Maths.Clamp01((toHead.Length() - GoneAt) / (SolidFrom - GoneAt)));
        return MathF.Min(byDistance, Maths.Lerp(Ghostly, 1f, (offLine - UnderCrosshair) / (ClearOfCrosshair - UnderCrosshair)));
    }
}
