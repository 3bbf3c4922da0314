namespace Tobin.Content;

/// <summary>What <see cref="Cast.Zombie"/> built, for the rules to be wired to.</summary>
/// <param name="Height">To the top of the head.</param>
/// <param name="BodyHeight">Of a capsule that ends below the head, so that the head is hit first.</param>
/// <param name="Pace">The speed that its walk is drawn for; the stride adapts to any other.</param>
/// <param name="Mouth">Where spit and flame come out, facing straight ahead.</param>
public sealed record ZombieBody(Animator Animator, float Height, float BodyHeight, float Radius, float Pace, Entity Mouth)
{
    public Entity? Shield { get; init; }

    public Entity? Wheelbarrow { get; init; }

    /// <summary>The acid zombie's is inactive until it is pulled out.</summary>
    public Entity? Bomb { get; init; }

    public Entity? Pipe { get; init; }
}
