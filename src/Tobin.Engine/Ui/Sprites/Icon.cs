namespace Tobin.Engine;

/// <summary>A drawing in layers, sharp at any size. Its sheet is 100 high with the origin in the middle, y up.</summary>
public sealed class Icon(string name, IReadOnlyList<IconLayer> layers, float aspect = 1) : Sprite(name)
{
    private const float SheetHeight = 100;

    public override float Aspect => aspect;

    public int WidthAt(int height) => Math.Max(1, (int)MathF.Round(height * aspect));

    /// <summary>RGBA bytes with the alpha multiplied in, bottom row first.</summary>
    public byte[] Rasterize(int height)
    {
        var width = WidthAt(height);
        var bytes = new byte[width * height * 4];
        var pixel = new Vector2(SheetHeight * aspect / width, SheetHeight / height);
        Parallel.For(0, height, row =>
        {
            var line = new Vector4[width];
            var start = new Vector2(0.5f - (width / 2f), row + 0.5f - (height / 2f)) * pixel;
            foreach (var layer in layers)
            {
                Paint(line, layer, start, pixel.X);
            }

            for (var i = 0; i < width * 4; i++)
            {
                bytes[(row * width * 4) + i] = (byte)((Math.Clamp(line[i / 4][i % 4], 0, 1) * 255) + 0.5f);
            }
        });
        return bytes;
    }

    private static void Paint(Vector4[] line, IconLayer layer, Vector2 start, float step)
    {
        var softness = MathF.Max(layer.Blur, step);
        var bounds = layer.Stencil.Bounds.Grow(softness);
        if (start.Y < bounds.Min.Y || start.Y > bounds.Max.Y)
        {
            return;
        }

        var color = Color.Lerp(layer.Bottom ?? layer.Top, layer.Top, (start.Y - bounds.Min.Y) / bounds.Size.Y);
        var paint = color.ToVector() with { W = 1 };
        for (var x = 0; x < line.Length;)
        {
            // Nothing changes until the edge is reached, so the distance to it says how far to stride.
            var distance = layer.Stencil.Distance(start + new Vector2(x * step, 0));
            var end = Math.Min(line.Length, x + Math.Max(1, (int)((MathF.Abs(distance) - (softness / 2)) / step)));
            var cover = Math.Clamp(0.5f - (distance / softness), 0, 1) * color.A;
            for (; x < end; x++)
            {
                var fade = layer.Reach > 0 ? Maths.SmoothStep(1 - ((start + new Vector2(x * step, 0)).Length() / layer.Reach)) : 1;
                line[x] = Vector4.Lerp(line[x], paint, cover * fade);
            }
        }
    }
}
