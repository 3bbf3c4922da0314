namespace Tobin.Game;

/// <summary>The aim point: it sits on whatever is under the crosshair.</summary>
public sealed class CrosshairTarget : Component
{
    private const float DistanceWithoutHit = 1000f;

    private Entity? mainCamera;
    private WeaponRaycastOrigin? shotOrigin;

    protected override void OnStart()
    {
        mainCamera = Scene.FindTagged(Tags.MainCamera);
        shotOrigin = Scene.Find<WeaponRaycastOrigin>();
    }

    protected override void OnFrame()
    {
        if (mainCamera is null)
        {
            return;
        }

        // Starting level with the hero keeps a zombie between him and the camera from turning the gun backwards.
        var origin = mainCamera.Position;
        var direction = mainCamera.Forward;
        var heroDepth = shotOrigin is null ? 0f : MathF.Max(0f, Vector3.Dot(shotOrigin.Entity.Position - origin, direction));
        var isHit = Physics.Raycast(origin + direction * heroDepth, direction, out var hit);
        Entity.Position = isHit ? hit.Point : origin + direction * DistanceWithoutHit;
    }
}
