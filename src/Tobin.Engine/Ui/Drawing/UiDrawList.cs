/*
 * Collects quads as triangles and groups neighbours that share paint, picture, picture height and
 * clip into batches. Begin must come first, since it stores the placement and fill that the add
 * methods read. Those describe a quad in the element's own units, Add cuts it to the fill, and
 * AddTriangle turns its corners into pixels and toned colours.
 */
using System.Runtime.InteropServices;

namespace Tobin.Engine;

/// <summary>One frame of the interface as triangles in pixels, back to front.</summary>
public sealed class UiDrawList(GlyphAtlas glyphs)
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<UiBatch> batches = [];
    private Placement place;
    private float fill;
    private FillKind fillKind;

    public GlyphAtlas Glyphs => glyphs;

    /// <summary>
    /// The span looks straight into the list's storage, so it must not be held across a later add
    /// or Clear.
    /// </summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>
    /// The defaults matter: text drawn after a half-filled image would be cut too if the fill were
    /// not set back to 1.
    /// </summary>
    internal void Begin(in Placement element, float filled = 1, FillKind kind = FillKind.Rightward)
    {
        place = element;
        fill = filled;
        fillKind = kind;
    }

    internal void AddPlain(Box2 box, Vector4 color) => Add(UiPaint.Plain, new Quad(box, Box2.Unit, color, color));

    /// <summary>A rounded box; with a ring width, only its rim.</summary>
    internal void AddBox(Box2 box, float radius, Vector4 top, Vector4 bottom, float blur = 0, float ring = 0)
    {
        if (box.IsEmpty || (top.W <= 0 && bottom.W <= 0))
        {
            return;
        }

        var half = box.Size / 2;
        var softness = MathF.Max(blur, 1 / place.PixelsPerUnit);
        // The quad grows to give the soft edge room, while the shape keeps the real half size. A
        // 40 by 20 box with radius 16 gets radius 10.
        var quad = box.Grow(softness);
        var shape = new Vector4(half, MathF.Min(radius, MathF.Min(half.X, half.Y)), softness);
        Add(UiPaint.Box, new Quad(quad, quad.Shift(-box.Center), top, bottom, shape, ring > 0 ? ring : 1e5f));
    }

    internal void AddPicture(Sprite picture, Box2 box, Vector4 color) =>
        Add(UiPaint.Picture, new Quad(box, Box2.Unit, color, color), picture, (int)(box.Size.Y * place.PixelsPerUnit));

    internal void AddGlyph(Box2 box, Box2 uv, Vector4 top, Vector4 bottom, Vector2 edge, float slant, float baseline) =>
        Add(UiPaint.Text, new Quad(box, uv, top, bottom, new Vector4(edge, 0, 0), Slant: slant, Baseline: baseline));

    /// <summary>
    /// Walks the edge of the unit square clockwise from the top middle: 0 gives (0.5, 1), 0.125 the
    /// corner (1, 1) and 0.25 gives (1, 0.5).
    /// </summary>
    private static Vector2 RimPoint(float turns)
    {
        (var sine, var cosine) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + (new Vector2(sine, cosine) / (2 * MathF.Max(MathF.Abs(sine), MathF.Abs(cosine))));
    }

    private void Add(UiPaint paint, in Quad quad, Sprite? picture = null, int pictureHeight = 0)
    {
        var batch = new UiBatch(paint, picture, pictureHeight, place.Clip, vertices.Count, 0);
        // First and Count are levelled out before comparing, or no two quads would match. A
        // matching quad after a batch of 6 vertices extends it to 12.
        if (batches.Count == 0 || batches[^1] with { First = batch.First, Count = 0 } != batch)
        {
            batches.Add(batch);
        }

        if (fill < 1 && fillKind == FillKind.Clockwise)
        {
            AddFan(quad);
        }
        else
        {
            // The same corner cuts box and texture, so a rightward fill of 0.25 shows the left
            // quarter unsqueezed.
            var end = fillKind == FillKind.Upward ? new Vector2(1, fill) : new Vector2(fill, 1);
            AddTriangle(quad, Vector2.Zero, end with { Y = 0 }, end);
            AddTriangle(quad, Vector2.Zero, end, end with { X = 0 });
        }

        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }

    private void AddFan(in Quad quad)
    {
        const float Eighth = 0.125f;
        // The square's corners fall on odd eighths, so these steps never cut one off. A fill of
        // 0.3 ends with a sliver from 0.25 to 0.3.
        for (var from = 0f; from < fill; from += Eighth)
        {
            AddTriangle(quad, new Vector2(0.5f), RimPoint(MathF.Min(from + Eighth, fill)), RimPoint(from));
        }
    }

    private void AddTriangle(in Quad quad, params ReadOnlySpan<Vector2> corners)
    {
        foreach (var corner in corners)
        {
            var point = quad.Box.At(corner);
            // Shears by the height above the baseline, so points on the baseline stay put.
            point.X += (point.Y - quad.Baseline) * quad.Slant;
            var color = Toned(Vector4.Lerp(quad.Bottom, quad.Top, corner.Y));
            vertices.Add(new UiVertex(Vector2.Transform(point, place.ToScreen), quad.Uv.At(corner), color, quad.Shape, quad.Ring));
        }
    }

    private Vector4 Toned(Vector4 color)
    {
        var rgb = color.AsVector3();
        // The grey leans slightly to blue: pure red becomes (0.276, 0.291, 0.33).
        var grey = Vector3.Dot(rgb, new Vector3(0.3f, 0.59f, 0.11f)) * new Vector3(0.92f, 0.97f, 1.1f);
        return new Vector4(Vector3.Min(Vector3.Lerp(rgb, grey, place.Grey) * place.Brightness, Vector3.One), color.W);
    }

    private readonly record struct Quad(Box2 Box, Box2 Uv, Vector4 Top, Vector4 Bottom, Vector4 Shape = default, float Ring = 0, float Slant = 0, float Baseline = 0);
}
