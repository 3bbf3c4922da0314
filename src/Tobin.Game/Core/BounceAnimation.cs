/*
 * Sets the local height each frame from a sine of game time around the height noted in OnStart,
 * and turns the current rotation a little further.
 */
namespace Tobin.Game;

/// <summary>Makes a floating thing bob and spin, out of step with its neighbours.</summary>
public sealed class BounceAnimation : Component
{
    public float bounceSpeed = 8;
    public float bounceAmplitude = 0.05f;
    public float rotationSpeed = 90;

    private float startingHeight;
    private float timeOffset;

    protected override void OnStart()
    {
        startingHeight = Entity.LocalPosition.Y;
        timeOffset = App.CosmeticDice.Range(0f, MathF.Tau);
    }

    protected override void OnFrame()
    {
        // At speed 8 one bob takes 2π / 8, about 0.79 seconds.
        var height = startingHeight + bounceAmplitude * MathF.Sin((float)Time.Now * bounceSpeed + timeOffset);
        Entity.LocalPosition = Entity.LocalPosition with { Y = height };
        // Normalizing keeps rounding errors from building up over many small turns.
        Entity.LocalRotation = Quaternion.Normalize(Rotations.Yaw(rotationSpeed * Time.Delta) * Entity.LocalRotation);
    }
}
