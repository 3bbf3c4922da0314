using Raylib_cs;

namespace Tobin.Desktop;

/// <summary>The glyph atlas on the graphics card.</summary>
internal sealed unsafe class GlyphTexture : IDisposable
{
    private readonly uint texture = Gl.MakeTexture(GlyphAtlas.Side, GlyphAtlas.Side, Gl.R8);
    private int uploadedVersion;

    // The rows above this were done when last sent, so only the rest need be sent again.
    private int openRow;

    public GlyphAtlas Atlas { get; } = new();

    /// <summary>The texture, with every glyph asked for so far.</summary>
    public uint Current()
    {
        if (uploadedVersion != Atlas.Version)
        {
            uploadedVersion = Atlas.Version;
            Gl.Bind(TextureUnit.Source, texture);
            var rows = Math.Min(Atlas.RowsUsed + 1, GlyphAtlas.Side) - openRow;
            fixed (byte* pixels = Atlas.Pixels)
            {
                Rlgl.UpdateTexture(texture, 0, openRow, GlyphAtlas.Side, rows, PixelFormat.UncompressedGrayscale, pixels + (openRow * GlyphAtlas.Side));
            }

            openRow = Atlas.OpenRow;
        }

        return texture;
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, texture);
}
