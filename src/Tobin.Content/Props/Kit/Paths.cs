namespace Tobin.Content;

/// <summary>Turns the few points that describe a road or a path into the many that draw it.</summary>
public static class Paths
{
    /// <summary>The path with each corner curved over this reach and each straight cut into steps.</summary>
    public static Vector2[] Rounded(ReadOnlySpan<Xy> path, float reach, float step)
    {
        List<Vector2> line = [path[0].Vector];
        for (var index = 1; index < path.Length - 1; index++)
        {
            var corner = path[index].Vector;
            var (entry, exit) = (Toward(corner, path[index - 1].Vector), Toward(corner, path[index + 1].Vector));
            RunTo(entry);
            var pieces = Math.Max(4, (int)(Vector2.Distance(entry, exit) / 1.6f));
            for (var piece = 1; piece <= pieces; piece++)
            {
                var share = (float)piece / pieces;
                line.Add(Vector2.Lerp(Vector2.Lerp(entry, corner, share), Vector2.Lerp(corner, exit, share), share));
            }
        }

        RunTo(path[^1].Vector);
        return [.. line];

        Vector2 Toward(Vector2 from, Vector2 to) => Vector2.Lerp(from, to, MathF.Min(0.45f, reach / Vector2.Distance(from, to)));

        void RunTo(Vector2 end)
        {
            var start = line[^1];
            var steps = Math.Max(1, (int)MathF.Round(Vector2.Distance(start, end) / step));
            line.AddRange(Enumerable.Range(1, steps).Select(done => Vector2.Lerp(start, end, (float)done / steps)));
        }
    }

    /// <summary>Points along part of a circle, from one bearing to another (0 is north, 90 east).</summary>
    public static Xy[] Arc(Xy center, float radius, float from = 0, float to = 360, int steps = 16) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.Lerp(from, to, (float)step / steps) / 180)
            .Select(turn => (Xy)(center.Vector + radius * new Vector2(float.SinPi(turn), float.CosPi(turn)))),
    ];
}
