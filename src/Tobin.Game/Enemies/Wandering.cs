namespace Tobin.Game;

/// <summary>Where a patrolling zombie or a bunny goes next.</summary>
public static class Wandering
{
    public static Vector3 DrawPoint(Component walker, float range)
    {
        var z = walker.Dice.Range(-range, range);
        var x = walker.Dice.Range(-range, range);
        return walker.Entity.Position + new Vector3(x, 0, z);
    }
}
