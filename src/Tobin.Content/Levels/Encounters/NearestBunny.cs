namespace Tobin.Content;

/// <summary>Keeps the on-screen marker over the nearest bunny that still needs saving.</summary>
public sealed class NearestBunny(MissionWaypoint marker, Entity hero, Entity[] bunnies) : Component
{
    /// <summary>By how much another must be nearer before the marker changes its mind.</summary>
    private const float Loyalty = 3;

    protected override void OnFrame()
    {
        var least = float.MaxValue;
        var current = marker.target;
        foreach (var bunny in bunnies)
        {
            if (!bunny.IsLive)
            {
                continue;
            }

            var distance = Vector3.Distance(bunny.Position, hero.Position) - (bunny == current ? Loyalty : 0);
            if (distance < least)
            {
                (least, marker.target) = (distance, bunny);
            }
        }
    }
}
