/*
 * Animates a small flock: Birds gives each bird its own circle, height and head start, Bird builds
 * the shared shape, and Fly sets the pose for a given time.
 */
namespace Tobin.Content;

/// <summary>What lives in the sky.</summary>
public static class Wildlife
{
    private const int FlockSize = 5;

    /// <summary>A few birds that wheel high over a spot, flapping and gliding by turns.</summary>
    public static void Birds(this Place p, Xy over)
    {
        for (var bird = 0; bird < FlockSize; bird++)
        {
            // The remainders give radii of 15, 22, 18, 25 and 21. The lead shifts both time and
            // bearing in Fly, so bird 1 starts 12 * 23 = 276 degrees round.
            var (radius, lead) = (15f + bird * 7 % 11, bird * 23f + bird / 3 * 120);
            using var orbit = p.At((over.X, 15 + bird * 1.3f, over.Y), scale: 1.3f);
            p.Moving(Bird, (flier, time) => Fly(flier, time + lead, radius, lead));
        }
    }

    private static void Bird(Model m)
    {
        m.Polygon(Palette.White, (0, 0, 0.25f), (0.5f, 0.3f, 0.25f), (0.5f, 0.3f, -0.1f), (0, 0, -0.2f)).TwoSided().Mirror().Glow(0.5f);
        m.Polygon(Palette.Slate, (0.5f, 0.3f, 0.25f), (1.05f, 0.36f, -0.2f), (0.5f, 0.3f, -0.1f)).TwoSided().Mirror();
        m.Lathe(0, Palette.White, 4, (0, -0.55f), (0.13f, 0.15f), (0, 0.55f)).AlongZ().Glow(0.5f);
    }

    private static void Fly(Entity bird, float time, float radius, float lead)
    {
        var bearing = lead + time * 11;
        // Below a sine of -0.2 this clamps to 0, and the wings hold still at 0.6 for a glide.
        var effort = Maths.Clamp01(0.4f + 2 * MathF.Sin(time * 0.9f));
        bird.LocalPosition = Rotations.Yaw(bearing).Turn(new Vector3(0, MathF.Sin(time * 0.5f), radius));
        bird.LocalRotation = Rotations.Euler(0, bearing + 90, -18);

        // Squashing it flat and beyond takes the wings down.
        bird.LocalScale = new Vector3(1, 0.6f + effort * (1.2f * MathF.Sin(time * 11) - 0.3f), 1);
    }
}
