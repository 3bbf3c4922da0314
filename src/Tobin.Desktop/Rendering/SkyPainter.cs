namespace Tobin.Desktop;

/// <summary>Draws the sky and its clouds wherever nothing else has been drawn.</summary>
internal sealed unsafe class SkyPainter
{
    private const int MostClouds = 44;
    private const float CloudDistance = 720f;
    private const float DriftDegrees = 0.25f;

    private readonly ScreenPass daySky = new("Sky");
    private readonly ScreenPass nightSky = new("Sky", "STARS");
    private readonly (GpuMesh Mesh, Bounds Bounds)?[] clouds = new (GpuMesh, Bounds)?[MostClouds];

    private ShaderProgram CloudShader => field ??= new ShaderProgram("Cloud");

    public void Draw(Lighting lighting, float seconds)
    {
        var (lens, atmosphere) = (lighting.Lens, lighting.Atmosphere);
        var drift = Matrix4x4.CreateRotationY((atmosphere.SunYaw + seconds * DriftDegrees) * Maths.ToRadians);
        var count = lens.IsFlat ? 0 : (int)(Maths.Clamp01(atmosphere.CloudCover) * MostClouds);
        lighting.Use(CloudShader);
        CloudShader.Set("uDrift", drift);

        // A thick fog takes the clouds too.
        CloudShader.Set("uCloud", atmosphere.Cloud.WithAlpha(Math.Clamp(atmosphere.FogEnd / 200f, 0.2f, 0.95f)).ToVector());
        Gl.Enable(Gl.CullFace);
        for (var i = 0; i < count; i++)
        {
            var (mesh, bounds) = clouds[i] ??= Cloud(i);
            if (lens.Sees(bounds.Transformed(drift * Matrix4x4.CreateTranslation(lens.Eye))))
            {
                mesh.Draw();
            }
        }

        var sky = atmosphere.Stars > 0f ? nightSky : daySky;
        var slope = lens.View.Slope;
        lighting.Use(sky.Shader);
        sky.Shader.Set("uLens", [new Vector4(lens.Right * slope * lens.Aspect, 0f), new Vector4(lens.Up * slope, 0f), new Vector4(lens.Forward, 0f)]);
        sky.Shader.Set("uStars", new Vector4(atmosphere.Stars, atmosphere.SunLight.R, atmosphere.SunLight.G, atmosphere.SunLight.B));
        sky.Run();
    }

    /// <summary>A heap of balls with a flat underside. The later ones are larger, so that a full sky is overcast.</summary>
    private static (GpuMesh, Bounds) Cloud(int index)
    {
        const float GoldenAngle = 137.5f;
        var dice = new Dice(index + 11);
        var height = 5f + 26f * MathF.Pow(index * 0.41f % 1f, 1.5f);
        var heading = Rotations.Yaw(index * GoldenAngle);
        var middle = (heading * Rotations.Euler(-height, 0f, 0f)).Turn(Vector3.UnitZ * CloudDistance);
        var size = dice.Range(38f, 58f) * (0.8f + height / 40f) * (1f + 1.6f * MathF.Pow(index / (float)MostClouds, 3f));
        var puffs = dice.Range(4, 7);
        List<Vertex> vertices = [];
        for (var puff = 0; puff < puffs; puff++)
        {
            var along = puff / (puffs - 1f) * 2f - 1f;
            var width = size * (1.25f - 0.7f * MathF.Abs(along)) * dice.Range(0.8f, 1.2f);
            var place = heading.Turn(new Vector3(along * size * puffs * 0.21f, width * 0.12f, dice.Range(-0.25f, 0.25f) * size));
            var turn = Rotations.Euler(dice.InSphere() * 180f);
            foreach (var vertex in Pebble.Round.Vertices)
            {
                var corner = place + turn.Turn(vertex.Position) * new Vector3(1.15f, 0.8f, 1.15f) * width;
                var normal = turn.Turn(vertex.Normal + vertex.Position * 2f).Normalized();
                vertices.Add(new Vertex(middle + corner.WithY(MathF.Max(corner.Y, corner.Y * 0.15f)), normal, Color.White));
            }
        }

        var mesh = new Mesh([.. vertices]);
        return (new GpuMesh(IndexedMesh.Exact(mesh.Vertices)), mesh.Bounds);
    }
}
