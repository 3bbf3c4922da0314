namespace Tobin.Content;

/// <summary>Turns a bunny back whenever it has strayed too far from where it was put.</summary>
public sealed class Homebody(float range) : Component
{
    private Vector3 home;

    private WanderingBunny Bunny => field ??= Entity.Require<WanderingBunny>();

    protected override void OnStart() => home = Entity.Position;

    protected override void OnFrame()
    {
        if (Vector3.Distance(Entity.Position, home) > range)
        {
            Bunny.walkPoint = home;
        }
    }
}
