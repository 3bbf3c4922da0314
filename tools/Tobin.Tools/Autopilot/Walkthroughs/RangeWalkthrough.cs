namespace Tobin.Tools;

/// <summary>Fetches the loot box before the first target is up, and then shoots from the middle of the counter.</summary>
public abstract class RangeWalkthrough : Walkthrough
{
    protected override IEnumerable<Order> Orders()
    {
        if (Scene.Find<LootBox>() is not { } loot)
        {
            yield break;
        }

        var counter = Sight.Position;
        yield return GoTo(loot.Entity) with { IsDone = () => loot.lootBoxOpened, MostSeconds = 2f };
        yield return GoTo(counter) with { MostSeconds = 2f };
    }
}
