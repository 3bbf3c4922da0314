namespace Tobin.Desktop;

/// <summary>Draws all that an app shows, the scene and then the interface, into the window or a snapshot. The window must be open.</summary>
public sealed unsafe class Screen : IDisposable
{
    private const int Samples = 4;
    private const int ShadowSize = 4096;
    private const int SoftwareShadowSize = 2560;

    // Without a graphics card, a large window gets the scene at this many pixels, enlarged; the interface stays sharp.
    private const float MostSoftwarePixels = 1600f * 900f;

    private static readonly Framing AsPlayed = new();
    private static readonly PostEffects Streaked = new() { MotionBlur = 1f };

    private readonly SceneRenderer renderer;
    private readonly PictureCache pictures;
    private readonly UiPainter painter;
    private readonly MapShelf shelf = new();
    private Stage? stage;
    private RenderTarget? keptCanvas;
    private App? watched;
    private (Scene Scene, Task<MergedScenery> Scenery)? mergingAhead;

    public Screen()
    {
        var glyphs = new GlyphTexture();
        renderer = new SceneRenderer(glyphs);
        pictures = new PictureCache(renderer);
        painter = new UiPainter(glyphs, (sprite, shownHeight) => sprite is ScenePicture picture ? pictures.Get(picture, shownHeight)?.Color ?? 0 : 0);
    }

    /// <summary>In the last scene drawn, shadows included.</summary>
    public int TrianglesDrawn => renderer.TrianglesDrawn;

    public void Draw(App app, int width, int height)
    {
        Watch(app);
        pictures.Work(app);
        Draw(app, app.Scene, AsPlayed, null, width, height);
    }

    /// <summary>Draws off the screen at the best quality, and waits for the pictures that the interface wants.</summary>
    public Snapshot Photograph(Scene scene, int width, int height, Framing? framing = null)
    {
        using var output = new RenderTarget(width, height, Gl.Rgba8, hasDepth: false);
        Draw(scene.App, scene, framing ?? AsPlayed, output, width, height);
        if (!pictures.IsBusy)
        {
            return Snapshot.Read(width, height);
        }

        while (pictures.IsBusy)
        {
            pictures.Work(scene.App);
            Thread.Sleep(1);
        }

        Draw(scene.App, scene, framing ?? AsPlayed, output, width, height);
        return Snapshot.Read(width, height);
    }

    /// <summary>
    /// Draws a scene once, small and out of sight, as a level is drawn and again as the interface's pictures are, so that
    /// the graphics driver has made what its shaders, its many-sampled targets and its shrunk pictures need before a level
    /// first shows. Then paints the scene's interface as large as the window, which makes its icons at the sizes a level
    /// shows them. Its meshes are let go again, with those of the scene on show, which come back as that is drawn, and the
    /// memory that its pictures took is handed back. Its maps are kept for the stages to come, which want the same sizes.
    /// </summary>
    public void WarmUp(Scene scene, int windowWidth, int windowHeight)
    {
        const int Width = 320;
        const int Height = 180;
        const int PictureWidth = 256;
        const int PictureHeight = 128;
        if (scene.Atmosphere is null || scene.Find<Camera>()?.View is not { } view)
        {
            return;
        }

        using (var warm = new Stage(scene, Gl.IsSoftware ? SoftwareShadowSize : ShadowSize, shelf))
        {
            using var canvas = new RenderTarget(Width, Height, Gl.Rgba8, hasDepth: true, Gl.IsSoftware ? 1 : Samples);
            using var output = new RenderTarget(Width, Height, Gl.Rgba8, hasDepth: false);
            renderer.Draw(warm, view, canvas);

            // Once more through the hole that opens when scenery hides whom the camera follows: it is drawn in a way of its
            // own, which the first frame of play that needed it would otherwise wait several milliseconds to make ready.
            warm.Peephole.OpenNow(warm);
            renderer.Draw(warm, view, canvas);
            renderer.Finish(canvas, scene.Find<PostEffects>(), output, Width, Height);

            // And streaked, as super speed shows it: the first coffee of a run once froze the picture for a tenth of a second.
            renderer.Finish(canvas, Streaked, output, Width, Height);

            // Sized as the pictures are, in powers of two, which software GL draws and shrinks by code of their own.
            pictures.Draw(warm, view, PictureWidth, PictureHeight).Dispose();
        }

        using (var window = new RenderTarget(windowWidth, windowHeight, Gl.Rgba8, hasDepth: false))
        {
            window.Bind();
            painter.Draw(scene.App, windowWidth, windowHeight);
        }

        renderer.ForgetMeshes();
        FreedMemory.GiveBack();
    }

    private void Draw(App app, Scene scene, Framing framing, RenderTarget? output, int width, int height)
    {
        if (stage is not null && (stage.Scene != scene || stage.Focus != framing.Focus))
        {
            LeaveStage();
        }

        if (scene.Atmosphere is not null && (framing.View ?? scene.Find<Camera>()?.View) is { } view)
        {
            var canvas = Canvas(width, height, isLive: output is null);
            stage ??= new Stage(scene, Gl.IsSoftware ? SoftwareShadowSize : ShadowSize, shelf, MergedAhead(scene)) { Focus = framing.Focus };
            renderer.Draw(stage, view, canvas, bakesAtOnce: output is not null);

            // The finish must wait for the scene's pixels: software GL fills them on its other cores while this one lays out the interface.
            Gl.Flush();
            PrepareInterface(app, framing, width, height);
            renderer.Finish(canvas, scene.Find<PostEffects>(), output, width, height);
        }
        else
        {
            RenderTarget.Bind(output, width, height);
            Gl.ClearColor(0.06f, 0.07f, 0.11f, 1f);
            Gl.Clear(Gl.ColorBit);
            PrepareInterface(app, framing, width, height);
        }

        if (!framing.HidesInterface)
        {
            painter.Send(width, height);
        }
    }

    private void PrepareInterface(App app, Framing framing, int width, int height)
    {
        if (!framing.HidesInterface)
        {
            painter.Prepare(app, width, height);
        }
    }

    /// <summary>Lets go of the scene's maps and the canvas; what stays is small and lasts the run.</summary>
    public void Dispose()
    {
        if (watched is not null)
        {
            watched.SceneBuilt -= MergeAhead;
            watched = null;
        }

        LeaveStage();
        shelf.Dispose();
        keptCanvas?.Dispose();
        keptCanvas = null;
    }

    // The app tells of each scene that it builds, so that the scenery is merged on other cores while the scene's rules start.
    private void Watch(App app)
    {
        if (watched == app)
        {
            return;
        }

        if (watched is not null)
        {
            watched.SceneBuilt -= MergeAhead;
        }

        watched = app;
        app.SceneBuilt += MergeAhead;
    }

    private void MergeAhead(Scene scene) =>
        mergingAhead = scene.Atmosphere is null ? null : (scene, MergedScenery.MakeAside(Tableau.Shown<MeshRenderer>(scene).FindAll(MergedScenery.Takes)));

    private MergedScenery? MergedAhead(Scene scene)
    {
        if (mergingAhead is not { } merging || merging.Scene != scene)
        {
            return null;
        }

        mergingAhead = null;
        return merging.Scenery.GetAwaiter().GetResult();
    }

    private void LeaveStage()
    {
        stage?.Dispose();
        stage = null;
        renderer.ForgetMeshes();
    }

    private RenderTarget Canvas(int width, int height, bool isLive)
    {
        var mustSpare = isLive && Gl.IsSoftware;
        var scale = mustSpare ? MathF.Min(1f, MathF.Sqrt(MostSoftwarePixels / (width * height))) : 1f;
        (width, height) = ((int)(width * scale), (int)(height * scale));
        if (keptCanvas is { } canvas && (canvas.Width, canvas.Height, canvas.IsMultisampled) == (width, height, !mustSpare))
        {
            return canvas;
        }

        keptCanvas?.Dispose();
        return keptCanvas = new RenderTarget(width, height, Gl.Rgba8, hasDepth: true, mustSpare ? 1 : Samples);
    }
}
