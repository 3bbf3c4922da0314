namespace Tobin.Content;

/// <summary>Words and flags. Text shrinks to fit its board, and '\n' starts a new line.</summary>
public static class Signs
{
    /// <summary>A framed board with words, facing +z in the current frame; the words shine after dark.</summary>
    public static void Board(this Place p, Xyz center, Xy size, string text, Color board, Color ink)
    {
        using var at = p.At(center);
        var rim = MathF.Min(size.Y * 0.07f, 0.16f);
        p.Box(0, (size.X, size.Y, 0.14f), ink.Mixed(board, 0.25f));
        p.Panel((0, 0, 0.085f), (size.X - rim * 2, size.Y - rim * 2), board).Glow(p.IsDark ? 0.3f : 0);
        p.Text((0, 0, 0.105f), text, size.Y / (text.Count('\n') * 1.3f + 1.75f), ink, maxWidth: size.X - rim * 5).Glow(p.IsDark ? 0.8f : 0);
    }

    /// <summary>A notice on a post, at eye height.</summary>
    public static void Sign(this Place p, Spot at, string text, Color? color = null)
    {
        using var stand = p.Stand(at);
        var lines = text.Count('\n') + 1;
        p.SolidBlock((0, 0, -0.1f), (0.12f, 2.4f, 0.12f), Palette.Slate);
        p.Board((0, 2 + lines * 0.2f, 0), (Lettering.Width(text) * 0.3f + 0.4f, 0.2f + lines * 0.38f), text, color ?? Palette.Denim, Palette.White);
    }

    /// <summary>A hoarding, 8 by 3.6, on legs of this height.</summary>
    public static void Billboard(this Place p, Spot at, string text, Color? color = null, float legs = 3.5f)
    {
        using var stand = p.Stand(at);
        p.BothSides(_ => p.SolidBlock((2.6f, -1, -0.25f), (0.32f, legs + 4, 0.32f), Palette.Slate));
        p.Solid((0, legs, 0), (8, 3.6f, 0.2f));
        p.Board((0, legs + 1.8f, 0), (8, 3.6f), text, color ?? p.Random.Pick(Paints.Trim), Palette.Cream);
        p.Box((0, legs - 0.1f, 0.3f), (8.2f, 0.1f, 0.9f), Palette.Charcoal);
        p.Box((-2.6f, legs + 3.66f, 0.35f), (0.5f, 0.16f, 0.9f), Palette.Charcoal).Repeat(3, (2.6f, 0, 0));
    }

    /// <summary>A name over a way in, on two pillars this far apart; it reads from both sides.</summary>
    public static void Archway(this Place p, Spot at, string text, float width = 9, Color? color = null, float height = 4.8f)
    {
        using var stand = p.Stand(at);
        var paint = color ?? Palette.Teal;
        p.BothSides(_ =>
        {
            p.SolidBlock((width / 2, 0, 0), (0.6f, height + 1.6f, 0.6f), Palette.Cream, 0.08f);
            p.Block((width / 2, 0, 0), (0.9f, 1, 0.9f), paint, 0.1f);
            p.Ball((width / 2, height + 1.95f, 0), 0.42f, Palette.Gold, 6, 4).Glow(p.IsDark ? 0.8f : 0);
        });
        p.Board((0, height + 0.7f, 0.07f), (width - 0.6f, 1.4f), text, paint, Palette.White);
        using var back = p.At(0, 180);
        p.Board((0, height + 0.7f, 0.07f), (width - 0.6f, 1.4f), text, paint, Palette.White);
    }

    /// <summary>Free-standing luminous letters with their middle at this height: on a roof or against a wall.</summary>
    public static void Neon(this Place p, Spot at, float height, string text, Color color, float size = 1.5f)
    {
        using var stand = p.Stand(at);
        p.Text((0, height, 0), text, size, color, depth: size * 0.12f).Glow();
        p.Box((0, height - size * 0.3f, -0.06f), (Lettering.Width(text) * size, 0.08f, 0.08f), Palette.Charcoal).Repeat(2, (0, size * 0.6f, 0));
        p.Shine((0, height, 2), color, 8 + size * 3);
    }

    /// <summary>Words daubed on a wall; the spot is on the wall's face and looks out of it.</summary>
    public static void Graffiti(this Place p, Spot at, string text, Color? color = null, float height = 1.5f, float size = 0.55f)
    {
        using var stand = p.Stand(at);
        p.Text((0, height, 0.035f), text, size, color ?? Palette.White).Jitter(size * 0.035f).Scale(1, 1, 0).Turn(roll: p.Random.Spread(6));
    }

    /// <summary>Pennants on a string that sags between points in the air.</summary>
    public static void Bunting(this Place p, params ReadOnlySpan<Xyz> points) => Hang(p, points, 0.8f, (from, to, index) =>
        p.Polygon(Paints.Bright[index % Paints.Bright.Length], from, Vector3.Lerp(from, to, 0.7f), Vector3.Lerp(from, to, 0.35f) - Vector3.UnitY * 0.55f)
            .TwoSided()
            .Glow(0.25f)
            .Flutters(corner => corner.Y < from.Y - 0.35f ? 0.14f : 0));

    /// <summary>Coloured bulbs on a string that sags between points in the air.</summary>
    public static void FairyLights(this Place p, params ReadOnlySpan<Xyz> points) => Hang(p, points, 1.2f, (from, _, index) =>
        p.Ball(from - Vector3.UnitY * 0.13f, 0.14f, Paints.Bright[index % Paints.Bright.Length].Mixed(Palette.Cream, 0.35f), 4, 2).Glow());

    /// <summary>A bare cable that sags between points in the air.</summary>
    public static void Cable(this Place p, params ReadOnlySpan<Xyz> points) => Hang(p, points, 3, null);

    public static void Flag(this Place p, Spot at, Color? color = null, float height = 7)
    {
        using var stand = p.Stand(at);
        p.Solid(0, (0.2f, height, 0.2f));
        p.Lathe(0, Palette.Silver, 5, (0.25f, 0), (0.08f, 0.4f), (0.05f, height), (0.13f, height + 0.1f), (0, height + 0.25f));
        for (var fold = 0; fold < 4; fold++)
        {
            var (near, far) = (Edge(fold), Edge(fold + 1));
            p.Polygon(color ?? Palette.Coral, near, far, far - Vector3.UnitY * 1.1f, near - Vector3.UnitY * 1.1f)
                .TwoSided()
                .Flutters(corner => MathF.Sqrt(corner.X) * 0.17f);
        }

        Vector3 Edge(int fold) => new(fold * 0.48f, height - 0.1f - fold * 0.05f, fold % 2 * 0.2f);
    }

    private static void Hang(Place p, ReadOnlySpan<Xyz> points, float pitch, Action<Vector3, Vector3, int>? ornament)
    {
        for (var span = 1; span < points.Length; span++)
        {
            var (start, end) = (points[span - 1].Vector, points[span].Vector);
            var length = Vector3.Distance(start, end);
            var pieces = Math.Max(4, (int)(length / pitch));
            p.Tube(Palette.Charcoal, 0.025f, 3, [.. Enumerable.Range(0, 7).Select(knot => (Xyz)Along(knot / 6f))]);
            for (var piece = 0; piece < pieces; piece++)
            {
                ornament?.Invoke(Along((float)piece / pieces), Along((piece + 1f) / pieces), piece);
            }

            Vector3 Along(float share) => Vector3.Lerp(start, end, share) - Vector3.UnitY * length * 0.22f * share * (1 - share);
        }
    }
}
