namespace Tobin.Content;

/// <summary>Where a camera stands and what it looks at; a caption is written on the letterbox.</summary>
public sealed record Shot(Xyz From, Xyz At, float FieldOfView = 45, string Caption = "")
{
    private const float CreepPerSecond = 0.025f;

    /// <summary>Puts a camera there, creeping towards its subject while it has the view.</summary>
    public void Aim(VirtualCamera camera)
    {
        camera.Entity.Position = From.Vector;
        camera.Entity.LookAt(At.Vector);
        camera.FieldOfView = FieldOfView;
        camera.Drift = Vector3.UnitZ * Vector3.Distance(From.Vector, At.Vector) * CreepPerSecond;
    }
}
