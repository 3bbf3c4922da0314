namespace Tobin.Tools;

/// <summary>
/// What a player would know about getting through a level. Most levels need none, since <see cref="Instinct"/> finds the way;
/// one that does gets a class of its own in Walkthroughs.
/// </summary>
public class Walkthrough
{
    private static readonly Dictionary<int, Type> ByLevel = typeof(Walkthrough).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Walkthrough)) && type.GetConstructor([]) is not null)
        .ToDictionary(type => Create(type).Level);

    private Sight? sight;
    private Instinct? instinct;

    protected virtual int Level => 0;

    protected Sight Sight => sight ?? throw new InvalidOperationException("The walkthrough has not begun.");

    protected Scene Scene => Sight.Scene;

    public static Walkthrough For(int level) => ByLevel.TryGetValue(level, out var type) ? Create(type) : new Walkthrough();

    /// <summary>The level's own orders, and after them whatever instinct says.</summary>
    public IEnumerable<Order> Begin(Sight view)
    {
        (sight, instinct) = (view, new Instinct(view));
        return Orders().Concat(ByInstinctUntil(() => false));
    }

    protected virtual IEnumerable<Order> Orders() => [];

    protected IEnumerable<Order> ByInstinctUntil(Func<bool> isDone)
    {
        while (instinct is not null && !isDone())
        {
            var order = instinct.Next();
            yield return order with { IsDone = () => isDone() || order.IsDone() };
        }
    }

    protected Order GoTo(Vector3 place, float within = 0.8f) =>
        new($"going to {place}", () => Vector3.Distance(Sight.Position, place) < within) { Destination = () => place };

    protected Order GoTo(Entity entity, float within = 0.8f) =>
        new($"going to {entity.Name}", () => !entity.IsLive || (entity.Position - Sight.Position).Flat().Length() < within) { Destination = () => entity.Position };

    /// <summary>Until the mark can be shot no more, or as long as it takes for something else to be true.</summary>
    protected static Order Shoot(Entity mark, Func<bool>? until = null) => until is null ? Order.Shooting(mark) : Order.Shooting(mark) with { IsDone = until };

    protected static Order WaitUntil(Func<bool> isDone) => new("waiting", isDone);

    protected static Order WaitFor(float seconds) => new("waiting", () => false) { MostSeconds = seconds };

    /// <summary>Looks at a point and presses a key, as for a grenade; with no point, just presses it.</summary>
    protected static Order Press(Key key, Vector3? lookingAt = null) =>
        new($"pressing {key}", () => true) { Press = key, Gaze = lookingAt is null ? null : () => lookingAt };

    private static Walkthrough Create(Type type) => Activator.CreateInstance(type) as Walkthrough ?? new Walkthrough();
}
