namespace Tobin.Game;

/// <summary>Where shots start from; it follows the point of the hero's rig that is tagged for it.</summary>
public sealed class WeaponRaycastOrigin : Component
{
    private Entity? parentObject;

    protected override void OnStart()
    {
        parentObject = Scene.FindTagged(Tags.RaycastOrigin);
        Follow();
    }

    protected override void OnPresent() => Follow();

    private void Follow()
    {
        if (parentObject is not null)
        {
            Entity.Position = parentObject.Position;
        }
    }
}
