namespace Tobin.Desktop;

/// <summary>Somewhere off the screen to draw: a colour texture, a depth texture or both.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint frame = Gl.Make(Gl.GenFramebuffers);
    private readonly uint[] sampleBuffers = [];
    private readonly uint sampledFrame;

    /// <param name="colorFormat">Zero for depth alone.</param>
    /// <param name="samples">Above one, drawing is multisampled and reaches the textures on <see cref="Resolve"/>.</param>
    public RenderTarget(int width, int height, uint colorFormat, bool hasDepth, int samples = 1)
    {
        Width = width;
        Height = height;
        Gl.BindFramebuffer(Gl.Framebuffer, frame);
        if (colorFormat == 0)
        {
            Gl.DrawBuffer(0);
            Gl.ReadBuffer(0);
        }
        else
        {
            Color = Attach(Gl.ColorAttachment, colorFormat);
        }

        if (hasDepth && samples == 1)
        {
            Depth = Attach(Gl.DepthAttachment, Gl.Depth24);
        }

        if (samples > 1)
        {
            sampledFrame = Gl.Make(Gl.GenFramebuffers);
            Gl.BindFramebuffer(Gl.Framebuffer, sampledFrame);
            sampleBuffers = [AttachSampled(Gl.ColorAttachment, colorFormat, samples), AttachSampled(Gl.DepthAttachment, Gl.Depth24, samples)];
        }
    }

    public int Width { get; }

    public int Height { get; }

    public uint Color { get; }

    public uint Depth { get; }

    public bool IsMultisampled => sampledFrame != 0;

    /// <summary>A depth map whose lookups answer how lit a point is.</summary>
    public static RenderTarget ShadowMap(int size)
    {
        var map = new RenderTarget(size, size, 0, hasDepth: true);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        return map;
    }

    /// <summary>Sends drawing to the target, or to the window when there is none.</summary>
    public static void Bind(RenderTarget? target, int width, int height)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, target is null ? 0 : target.IsMultisampled ? target.sampledFrame : target.frame);
        Gl.Viewport(0, 0, width, height);
    }

    public void Bind() => Bind(this, Width, Height);

    public void Resolve()
    {
        if (!IsMultisampled)
        {
            return;
        }

        Gl.BindFramebuffer(Gl.ReadFramebuffer, sampledFrame);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, frame);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
    }

    /// <summary>Copies the colours to a target of the same size.</summary>
    public void CopyTo(RenderTarget other)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, frame);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, other.frame);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
    }

    /// <summary>Copies the colours to the window, which must be the same size.</summary>
    public void CopyToWindow()
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, frame);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
    }

    /// <summary>Keeps the finished picture smooth when it is shown smaller.</summary>
    public void AllowShrinking()
    {
        Gl.Bind(TextureUnit.Source, Color);
        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Trilinear);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, frame);
        Gl.Free(Gl.DeleteFramebuffers, sampledFrame);
        Gl.Free(Gl.DeleteTextures, Color);
        Gl.Free(Gl.DeleteTextures, Depth);
        foreach (var buffer in sampleBuffers)
        {
            Gl.Free(Gl.DeleteRenderbuffers, buffer);
        }
    }

    private uint Attach(uint attachment, uint format)
    {
        var texture = Gl.MakeTexture(Width, Height, format);
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture, 0);
        return texture;
    }

    private uint AttachSampled(uint attachment, uint format, int samples)
    {
        var buffer = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
