namespace Tobin.Desktop;

/// <summary>Draws a scene from a viewpoint: shadows, solid things, sky, see-through things, and the finish.</summary>
internal sealed unsafe class SceneRenderer(GlyphTexture glyphs)
{
    private const float MovingShadowReach = 17f;
    private const float LowestSunForFog = 0.05f;
    // The scenery goes to the other cores in this many batches, the first small, so that they start on it early.
    private const int SceneryBatches = 3;

    private static readonly Atmosphere Studio = new()
    {
        SunHeight = 42f,
        SkyLight = Color.Hex(0xBCC8E0),
        GroundLight = Color.Hex(0xA89C90),
        FogStart = 1e5f,
        FogEnd = 2e5f,
    };

    private readonly DrawList list = new();
    private readonly LampMap lamps = new();
    private readonly Baker baker = new();
    private readonly MeshPainter meshes = new();
    private readonly ParticlePainter particles = new();
    private readonly WorldTextPainter texts = new(glyphs);
    private readonly SkyPainter sky = new();
    private readonly Finisher finisher = new();
    private readonly ShadowMap movingShadow = new(1024);

    /// <summary>In the last picture, shadows included.</summary>
    public int TrianglesDrawn { get; private set; }

    private ShaderProgram SceneryShader => field ??= new ShaderProgram("Surface", "LIT");

    private ShaderProgram PeepholeShader => field ??= new ShaderProgram("Surface", "LIT", "PEEPHOLE");

    /// <summary>
    /// Draws the stage's lasting maps if they are out of date: a step of them, or all at once when there are none yet or when
    /// asked to.
    /// </summary>
    public void Bake(Stage stage, in Viewpoint view, bool atOnce = false) => BakeMaps(stage, view, isWhole: atOnce || !stage.HasMaps);

    /// <summary>Draws one step of the stage's lasting maps if they are out of date, even when it has none yet.</summary>
    public void BakeStep(Stage stage, in Viewpoint view) => BakeMaps(stage, view, isWhole: false);

    private void BakeMaps(Stage stage, in Viewpoint view, bool isWhole)
    {
        while (stage.NextStep(view) is { } step)
        {
            BeginSolid();
            baker.Bake(stage, AtmosphereOf(stage, view).ToSun, step);
            stage.StepDone();
            if (!isWhole)
            {
                return;
            }
        }

        // Whole maps are drawn where a wait does not show, as the stage's first picture or a photograph is: the maps for
        // drawing them again in play are made then too, not in the frame that needs them.
        if (isWhole)
        {
            stage.ReadyNextMaps();
        }
    }

    /// <summary>Leaves the picture in the canvas: with its glow in the alpha channel, or transparent around a scene that has no sky.</summary>
    public void Draw(Stage stage, in Viewpoint view, RenderTarget canvas, bool bakesAtOnce = false)
    {
        var scene = stage.Scene;
        var isCutOut = scene.Atmosphere is null;

        var atmosphere = AtmosphereOf(stage, view);
        var lens = new Lens(view, (float)canvas.Width / canvas.Height, canvas.Height);
        Bake(stage, view, bakesAtOnce);
        Gather(stage, lens);

        BeginSolid();
        var ahead = view.Position + view.Forward.Flat().Normalized() * (MovingShadowReach * 0.7f);
        movingShadow.Begin(stage.Focus ?? Bounds.Around(ahead, new Vector3(MovingShadowReach * 0.85f, 6f, MovingShadowReach * 0.85f)), atmosphere.ToSun);
        meshes.DrawShadows(movingShadow.Lens, lens, Lighting.LookupReach(stage, movingShadow));

        lamps.Draw(list.Lights, lens);

        canvas.Bind();
        Gl.ClearColor(0f, 0f, 0f, 0f);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        var lighting = new Lighting(lens, atmosphere, stage, movingShadow, lamps);
        lighting.BindMaps();
        DrawScenery(lighting, isCutOut);

        // Software GL can now fill the scenery's pixels on other cores while this one prepares the characters.
        Gl.Flush();
        meshes.Draw(lighting, seeThrough: false, isCutOut);
        if (!isCutOut)
        {
            sky.Draw(lighting, (float)scene.App.Time.Now);
        }

        DrawSeeThrough(lighting, isCutOut);
        canvas.Resolve();
        TrianglesDrawn = stage.Scenery.TrianglesDrawn + meshes.TrianglesDrawn;
    }

    /// <summary>Takes the canvas to the output, which is the window if null.</summary>
    public void Finish(RenderTarget canvas, PostEffects? effects, RenderTarget? output, int width, int height)
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        finisher.Draw(canvas, effects, output, width, height);
    }

    public void ForgetMeshes() => meshes.Forget();

    // A model on its own is lit from over the viewer's shoulder, whichever side of it is shown.
    private static Atmosphere AtmosphereOf(Stage stage, in Viewpoint view) => stage.Scene.Atmosphere ?? Studio with { SunYaw = Rotations.YawOf(-view.Forward) + 35f };

    // How far through its swing each of three waves is: two slow ones, out of step, and a quick one.
    private static Vector4 Wind(double seconds) => new((float)(seconds * 0.23 % 1), (float)(seconds * 0.37 % 1), (float)(seconds * 1.3 % 1), 0f);

    // A sun or moon low enough for its disc to reach below the horizon shows where the fog would have hidden the ground.
    private static Fog? FogOf(Atmosphere atmosphere) => atmosphere.ToSun.Y > LowestSunForFog ? new Fog(atmosphere.FogStart, atmosphere.FogEnd) : null;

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
        list.Gather(stage.Scene);
        meshes.Begin();
        foreach (var renderer in list.Renderers)
        {
            if (!stage.Scenery.Holds(renderer))
            {
                meshes.Add(renderer, lens);
            }
        }

        particles.Gather(list, lens, meshes);
    }

    private void DrawScenery(in Lighting lighting, bool isCutOut)
    {
        var hole = lighting.Stage.Peephole.Open(lighting.Stage, lighting.Lens);
        var shader = hole is null ? SceneryShader : PeepholeShader;
        lighting.Use(shader);
        shader.Set("uOutput", new Vector4(isCutOut ? 1f : 0f, 0f, 0f, 0f));
        shader.Set("uWind", Wind(lighting.Stage.Scene.App.Time.Now));
        if (hole is { } shape)
        {
            shader.Set("uPeephole", shape);
        }

        lighting.Stage.Scenery.Draw(lighting.Lens, FogOf(lighting.Atmosphere), batches: SceneryBatches);
    }

    private void DrawSeeThrough(in Lighting lighting, bool isCutOut)
    {
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, isCutOut ? Gl.One : 0, Gl.OneMinusSourceAlpha);
        Gl.Disable(Gl.CullFace);
        texts.DrawSigns(list.Texts, lighting);
        meshes.Draw(lighting, seeThrough: true, isCutOut);
        Gl.Disable(Gl.CullFace);
        particles.Draw(list, lighting);
        texts.DrawFloating(list.Texts, lighting);
        Gl.DepthMask(1);
    }
}
