namespace Tobin.Content;

/// <summary>The town's missing coffee, and the rope to queue behind for it.</summary>
public static class CoffeeProps
{
    private const float SackLength = 1.3f;
    private const float SackHeight = 0.6f;

    /// <summary>A pallet of sacks that stops shots: 1.3 wide for each sack across, 0.6 high for each layer.</summary>
    public static void BeanSacks(this Place p, Spot at, int across = 3, int layers = 4)
    {
        using var stand = p.Stand(at);
        var width = across * SackLength;
        p.Solid(0, (width, layers * SackHeight + 0.1f, 1.3f));
        p.Block(0, (width + 0.1f, 0.14f, 1.4f), Palette.Bark).NoBottom();
        for (var layer = 0; layer < layers; layer++)
        {
            foreach (var (x, _) in Place.Bays(width, SackLength))
            {
                using var sack = p.At((x + p.Random.Spread(0.07f), 0.14f + layer * SackHeight, 0), p.Random.Spread(6));
                var burlap = Palette.Sand.Mixed(Palette.Wood, p.Random.Range(0.1f, 0.7f));
                p.Loft(0, burlap, 4, (0, 1.1f, 1.05f), (0.16f, 1.36f, 1.3f), (0.44f, 1.36f, 1.3f), (SackHeight, 1.1f, 1.05f)).NoBottom();
                if (p.Random.Chance(0.35f))
                {
                    p.Disc((0, 0.3f, 0.66f), (0.22f, 0.12f), Palette.Coffee, 6).MirrorZ();
                }
            }
        }
    }

    /// <summary>A paper cup with its lid and sleeve, 1.3 high at scale 1.</summary>
    public static void PaperCup(this Place p, Xyz foot, float scale = 1)
    {
        using var at = p.At(foot, scale: scale);
        p.Lathe(0, Palette.White, 12, (0.32f, 0), (0.46f, 1.12f));
        p.Lathe(0, Palette.Rust, 12, (0.375f, 0.33f), (0.435f, 0.82f));
        p.Lathe(0, Palette.Coffee, 12, (0.5f, 1.1f), (0.5f, 1.19f), (0.42f, 1.2f), (0.39f, 1.31f));
    }

    /// <summary>Brass posts with a velvet rope between them; it stops walkers only.</summary>
    public static void VelvetRope(this Place p, params Xy[] path) => p.Runs(path, length =>
    {
        p.Screen(0, (length, 1.1f, 0.2f));
        foreach (var (x, bay) in Place.Bays(length, 2.8f))
        {
            p.Tube(Palette.Red, 0.045f, 3, (x - bay / 2, 0.85f, 0), (x - bay / 5, 0.62f, 0), (x + bay / 5, 0.62f, 0), (x + bay / 2, 0.85f, 0));
            Post(x - bay / 2);
        }

        Post(length / 2);

        void Post(float x) => p.Lathe((x, 0, 0), Palette.Gold, 5, (0.2f, 0), (0.05f, 0.12f), (0.05f, 0.88f), (0.11f, 0.96f), (0, 1.06f)).NoBottom().Glow(0.2f);
    });
}
