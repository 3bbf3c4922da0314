using Raylib_cs;

namespace Tobin.Desktop;

/// <summary>A picture in memory: RGBA bytes, the bottom row first.</summary>
public sealed unsafe record Snapshot(int Width, int Height, byte[] Pixels)
{
    /// <summary>Reads the bottom left of what was last drawn to.</summary>
    internal static Snapshot Read(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        fixed (byte* start = pixels)
        {
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, start);
        }

        return new Snapshot(width, height, pixels);
    }

    public void Paste(Snapshot other, int left, int bottom)
    {
        for (var row = 0; row < other.Height; row++)
        {
            other.Row(row).CopyTo(Row(bottom + row)[(left * 4)..]);
        }
    }

    public void SavePng(string path)
    {
        var rgb = new byte[Width * Height * 3];
        for (var i = 0; i < Width * Height; i++)
        {
            Row(Height - 1 - i / Width).Slice(i % Width * 4, 3).CopyTo(rgb.AsSpan(i * 3));
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        fixed (byte* start = rgb, extension = ".png\0"u8)
        {
            var image = new Raylib_cs.Image { Data = start, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8 };
            int length;
            var png = Raylib.ExportImageToMemory(image, (sbyte*)extension, &length);
            try
            {
                File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, length));
            }
            finally
            {
                Raylib.MemFree(png);
            }
        }
    }

    private Span<byte> Row(int row) => Pixels.AsSpan(row * Width * 4, Width * 4);
}
