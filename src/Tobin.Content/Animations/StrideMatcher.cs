namespace Tobin.Content;

/// <summary>Matches a walker's stride to the ground that it really covers, so that its feet neither slide nor run on the spot.</summary>
public sealed class StrideMatcher(Animator animator) : Component
{
    public const string Sideways = "sideways";
    public const string Stride = "stride";
    public const string Cadence = "cadence";

    private const float Response = 10;
    private const float MostCadence = 1.8f;

    private Vector3 lastPosition;
    private float speed;

    /// <summary>The speed that the walk is drawn for.</summary>
    public required float Pace { get; set; }

    protected override void OnStart() => lastPosition = Entity.Position;

    protected override void OnFrame()
    {
        if (!Time.IsFlowing || !animator.Enabled)
        {
            return;
        }

        var moved = (Entity.Position - lastPosition).Flat().Length();
        lastPosition = Entity.Position;
        speed = Maths.Lerp(speed, MathF.Min(moved / Time.Delta, 3 * Pace), Response * Time.Delta);
        var share = speed / (Pace * MathF.Max(animator.Speed, 0.1f));
        animator.SetFloat(Stride, share);
        animator.SetFloat(Cadence, Math.Clamp(share, 1, MostCadence));
    }
}
