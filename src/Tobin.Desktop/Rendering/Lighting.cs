namespace Tobin.Desktop;

/// <summary>One frame's camera, sun, sky, shadows and lamps, ready to be handed to each shader.</summary>
internal sealed class Lighting
{
    private const int MostLamps = 12;

    private readonly Vector4[] _lampPlaces = new Vector4[MostLamps];
    private readonly Vector4[] _lampColors = new Vector4[MostLamps];
    private readonly List<(float Distance, Light Light)> _lamps = [];
    private (Stage Stage, ShadowMap Moving)? _maps;
    private int _lampCount;

    public Atmosphere Atmosphere { get; private set; } = new();

    public Lens Lens { get; private set; }

    public void Begin(in Lens lens, Atmosphere atmosphere, Stage stage, ShadowMap moving, List<Light> lights)
    {
        (Lens, Atmosphere, _maps) = (lens, atmosphere, (stage, moving));
        Gl.Bind(TextureUnit.StillShadow, stage.Shadow.Texture);
        Gl.Bind(TextureUnit.MovingShadow, moving.Texture);
        Gl.Bind(TextureUnit.Occlusion, stage.Occlusion.Color);
        ChooseLamps(lights);
    }

    /// <summary>Puts a shader in use under this light.</summary>
    public void Use(ShaderProgram shader)
    {
        var sky = Atmosphere.SkyLight.ToLight();
        var fog = Lens.IsFlat ? new Vector2(1e6f, 0f) : new Vector2(Atmosphere.FogStart, 1f / MathF.Max(1f, Atmosphere.FogEnd - Atmosphere.FogStart));
        shader.Use();
        shader.Set("uToClip", Lens.ToClip);
        shader.Set("uEye", new Vector4(Lens.Eye, 0f));
        shader.Set("uToSun", new Vector4(Atmosphere.ToSun, 0f));
        shader.Set("uSunLight", Atmosphere.SunLight.ToLight());
        shader.Set("uSkyLight", sky with { W = 0.04f + 0.2f * sky.Y }); // The last is a fill from the camera, which keeps shapes in the shade readable.
        shader.Set("uGroundLight", Atmosphere.GroundLight.ToLight());
        shader.Set("uHorizon", Atmosphere.Horizon.ToVector());
        shader.Set("uZenith", Atmosphere.Zenith.ToVector());
        shader.Set("uFog", new Vector4(fog, 0f, 0f));
        shader.Set("uLampCount", new Vector4(_lampCount));
        shader.Set("uLampPlaces", _lampPlaces);
        shader.Set("uLampColors", _lampColors);
        if (_maps is not var (stage, moving)) return;
        var ground = Baker.OcclusionArea(stage);
        shader.Set("uToStillShadow", stage.Shadow.Lens.ToClip);
        shader.Set("uToMovingShadow", moving.Lens.ToClip);
        shader.Set("uStillTexel", stage.Shadow.Texel);
        shader.Set("uMovingTexel", moving.Texel);
        shader.Set("uOcclusionArea", new Vector4(ground.Min.X, ground.Min.Z, 1f / ground.Size.X, 1f / ground.Size.Z));
    }

    private void ChooseLamps(List<Light> lights)
    {
        const float FadeDistance = 6f;
        _lamps.Clear();
        foreach (var light in lights)
        {
            var position = light.Entity.Position;
            if (light.Brightness > 0.01f && Lens.Sees(Bounds.Around(position, new Vector3(light.Range))))
            {
                _lamps.Add((Vector3.Distance(position, Lens.Eye) - light.Range, light));
            }
        }

        _lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        _lampCount = Math.Min(_lamps.Count, MostLamps);

        // A lamp dims as it nears being left out, so that none pops.
        var cutOff = _lamps.Count > MostLamps ? _lamps[MostLamps].Distance : float.MaxValue;
        for (var i = 0; i < _lampCount; i++)
        {
            var (distance, light) = _lamps[i];
            _lampPlaces[i] = new Vector4(light.Entity.Position, 1f / (light.Range * light.Range));
            _lampColors[i] = light.Color.ToLight() * (1.5f * light.Brightness * Maths.Clamp01((cutOff - distance) / FadeDistance));
        }
    }
}
