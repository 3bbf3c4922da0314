namespace Tobin.Game;

/// <summary>A volume that starts the two-camera shot the first time the hero walks in.</summary>
public sealed class AlternateCameraTrigger : Component
{
    public Entity? navMeshBlocker;

    public void DisableNavMeshBlocker() => navMeshBlocker.SetActive(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag == Tags.Player && Scene.Find<CameraManager>() is { } cameraManager)
        {
            StartRoutine(cameraManager.EnableWaitSwitchWaitDisableAlternateCams(1));
            Entity.Require<Collider>().Enabled = false;
        }
    }
}
