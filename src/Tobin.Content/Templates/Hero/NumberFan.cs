namespace Tobin.Content;

/// <summary>
/// Throws a damage number into a free place beside the hit, so that it covers neither the zombie, its health bar nor another number.
/// When every place is taken, the oldest number gives up its own.
/// </summary>
public sealed class NumberFan(WorldText number) : Component
{
    private const float Snap = 22;

    // All on the right, since Tobin stands on the left.
    private static readonly Vector2[] Places = [new(0.95f, 0.1f), new(1.05f, 0.65f), new(1.05f, -0.45f), new(1.8f, 0.35f), new(1.8f, -0.2f), new(1.85f, -0.75f)];

    private Vector2 place;

    protected override void OnStart()
    {
        var holders = Shared<Statics>().Holders;
        var chosen = 0;
        for (var index = 1; index < holders.Length; index++)
        {
            chosen = Claim(holders[index]) < Claim(holders[chosen]) ? index : chosen;
        }

        holders[chosen]?.Enabled = false;
        holders[chosen] = number;
        place = Places[chosen];
        number.Aside = place / 2;

        // Red and black numbers would be lost in a dark rim.
        number.Outline = number.Color.G < 0.5f ? Palette.White : Palette.Ink;
    }

    protected override void OnFrame() => number.Aside = Vector2.Lerp(number.Aside, place, Snap * Time.RealDelta);

    private static int Claim(WorldText? holder) => holder is { Entity.IsLive: true } ? holder.Order : -1;

    /// <summary>The number in each place.</summary>
    public sealed class Statics
    {
        public WorldText?[] Holders { get; } = new WorldText?[Places.Length];
    }
}
