namespace Tobin.Desktop;

/// <summary>Draws a scene from a viewpoint: shadows, solid things, sky, see-through things, and the finish.</summary>
internal sealed unsafe class SceneRenderer(GlyphTexture glyphs)
{
    private const float MovingShadowReach = 17f;

    private static readonly Atmosphere Studio = new()
    {
        SunYaw = 55f,
        SunHeight = 42f,
        SkyLight = Color.Hex(0xBCC8E0),
        GroundLight = Color.Hex(0xA89C90),
        FogStart = 1e5f,
        FogEnd = 2e5f,
    };

    private readonly Cast _cast = new();
    private readonly Lighting _lighting = new();
    private readonly Baker _baker = new();
    private readonly MeshPainter _meshes = new();
    private readonly ParticlePainter _particles = new();
    private readonly WorldTextPainter _texts = new(glyphs);
    private readonly SkyPainter _sky = new();
    private readonly Finisher _finisher = new();
    private readonly ShadowMap _movingShadow = new(1024);

    /// <summary>In the last picture, shadows included.</summary>
    public int TrianglesDrawn { get; private set; }

    private ShaderProgram SceneryShader => field ??= new ShaderProgram("Surface", "LIT");

    /// <summary>Draws the stage's lasting maps if they are out of date.</summary>
    public void Bake(Stage stage, in Viewpoint view)
    {
        if (!stage.NeedsBaking(view)) return;
        BeginSolid();
        _baker.BakeShadow(stage, (stage.Scene.Atmosphere ?? Studio).ToSun);
        _baker.BakeOcclusion(stage);
    }

    /// <summary>Leaves the picture in the canvas: with its glow in the alpha channel, or transparent around a scene that has no sky.</summary>
    public void Draw(Stage stage, in Viewpoint view, RenderTarget canvas)
    {
        var scene = stage.Scene;
        var isCutOut = scene.Atmosphere is null;

        // A model on its own is lit from over the viewer's shoulder, whichever side of it is shown.
        var atmosphere = scene.Atmosphere ?? Studio with { SunYaw = Rotations.YawOf(-view.Forward) + 35f };
        var lens = new Lens(view, (float)canvas.Width / canvas.Height, canvas.Height);
        Bake(stage, view);
        Gather(stage, lens);

        BeginSolid();
        var ahead = view.Position + view.Forward.Flat().Normalized() * (MovingShadowReach * 0.7f);
        _movingShadow.Begin(stage.Focus ?? Bounds.Around(ahead, new Vector3(MovingShadowReach * 0.85f, 6f, MovingShadowReach * 0.85f)), atmosphere.ToSun);
        _meshes.DrawShadows(_movingShadow.Lens);

        canvas.Bind();
        Gl.ClearColor(0f, 0f, 0f, 0f);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        _lighting.Begin(lens, atmosphere, stage, _movingShadow, _cast.Lights);
        _meshes.Draw(_lighting, seeThrough: false, isCutOut);
        _lighting.Use(SceneryShader);
        SceneryShader.Set("uOutput", new Vector4(isCutOut ? 1f : 0f, 0f, 0f, 0f));
        stage.Scenery.Draw(lens);
        if (!isCutOut) _sky.Draw(_lighting, (float)scene.App.Time.Now);
        DrawSeeThrough(isCutOut);
        canvas.Resolve();
        TrianglesDrawn = stage.Scenery.TrianglesDrawn + _meshes.TrianglesDrawn;
    }

    /// <summary>Takes the canvas to the output, which is the window if null.</summary>
    public void Finish(RenderTarget canvas, PostEffects? effects, RenderTarget? output, int width, int height)
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        _finisher.Draw(canvas, effects, output, width, height);
    }

    public void ForgetMeshes() => _meshes.Forget();

    private static void BeginSolid()
    {
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
        Gl.FrontFace(Gl.Clockwise);
    }

    private void Gather(Stage stage, in Lens lens)
    {
        _cast.Gather(stage.Scene);
        _meshes.Begin();
        foreach (var renderer in _cast.Renderers)
        {
            if (!stage.Scenery.Holds(renderer)) _meshes.Add(renderer);
        }

        _particles.Gather(_cast, lens, _meshes);
    }

    private void DrawSeeThrough(bool isCutOut)
    {
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, isCutOut ? Gl.One : 0, Gl.OneMinusSourceAlpha);
        Gl.Disable(Gl.CullFace);
        _texts.DrawSigns(_cast.Texts, _lighting);
        _meshes.Draw(_lighting, seeThrough: true, isCutOut);
        Gl.Disable(Gl.CullFace);
        _particles.Draw(_cast, _lighting);
        _texts.DrawFloating(_cast.Texts, _lighting);
        Gl.DepthMask(1);
    }
}
