namespace Tobin.Game;

/// <summary>Moves the Armory's view in on a purchase, step by step, and back again.</summary>
public sealed class ArmoryCamera : Component
{
    private Vector3 startPos;

    /// <summary>How far all the steps so far have moved it in.</summary>
    public float Zoom => startPos.Z - Entity.Position.Z;

    public void CameraZoom(float amount) => Entity.Position -= Vector3.UnitZ * amount;

    public void ResetCameraPos() => Entity.Position = startPos;

    protected override void OnCreate() => startPos = Entity.Position;
}
