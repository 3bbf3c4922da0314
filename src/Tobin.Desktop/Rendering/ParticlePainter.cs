namespace Tobin.Desktop;

/// <summary>Draws particles, trails and the haze around lamps.</summary>
internal sealed unsafe class ParticlePainter
{
    private const uint Shining = 255;

    private readonly Task<byte[]> _atlasPixels = Task.Run(ParticleAtlas.Paint);
    private readonly QuadBatch _quads = new();
    private readonly List<Card> _cards = [];
    private uint _atlas;

    private ShaderProgram Shader => field ??= new ShaderProgram("Quad");

    /// <summary>Keeps the flat particles for <see cref="Draw"/> and hands the solid ones on.</summary>
    public void Gather(Cast cast, in Lens lens, MeshPainter meshes)
    {
        _cards.Clear();
        foreach (var emitter in cast.Emitters)
        {
            foreach (ref readonly var particle in emitter.Particles)
            {
                if (particle.Age >= 0f) Gather(emitter, particle, lens, meshes);
            }
        }

        foreach (var light in cast.Lights)
        {
            if (light.Halo <= 0f) continue;
            var color = light.Color.WithAlpha(0.55f * MathF.Min(light.Brightness, 1f));
            AddCard(Nearer(light.Entity.Position, light.Halo, lens), lens.Right * light.Halo / 2f, lens.Up * light.Halo / 2f, ParticleShape.Glow, color, 1f, lens);
        }
    }

    public void Draw(Cast cast, Lighting lighting)
    {
        _cards.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var card in _cards) _quads.Add(card.Middle, card.Right, card.Up, ParticleAtlas.Uv(card.Shape), card.Color, card.Glow);
        foreach (var trail in cast.Trails) AddTrail(trail, lighting.Lens);
        if (_quads.IsEmpty) return;
        if (_atlas == 0) _atlas = Gl.MakeTexture(ParticleAtlas.Side, ParticleAtlas.Side, Gl.Rgba8, _atlasPixels.Result);
        Gl.Bind(TextureUnit.Source, _atlas);
        lighting.Use(Shader);
        _quads.Flush();
    }

    // Drawn a little nearer than it is, a card does not cut into the thing that it sits on.
    private static Vector3 Nearer(Vector3 position, float size, in Lens lens) =>
        Maths.MoveTowards(position, lens.Eye, MathF.Min(size * 0.35f, Vector3.Distance(position, lens.Eye) * 0.25f));

    private void Gather(ParticleEmitter emitter, in Particle particle, in Lens lens, MeshPainter meshes)
    {
        var (style, entity) = (particle.Style, emitter.Entity);
        var position = style.IsAttached ? entity.ToWorld(particle.Position) : particle.Position;
        var size = particle.Size * (style.IsAttached ? entity.Scale.X : 1f);
        if (Vector3.Dot(position - lens.Eye, lens.Forward) < -size * style.Stretch) return;
        var flight = (style.IsAttached ? entity.Rotation.Turn(particle.Velocity) : particle.Velocity).Normalized();
        var color = particle.Color * emitter.Tint;
        var tumble = Rotations.Euler(particle.Angle, particle.Quirk * 360f + particle.Angle * 0.4f, particle.Quirk * 900f);
        if (style.Mesh is { } mesh)
        {
            var rotation = style.Facing switch
            {
                ParticleFacing.Flight => Rotations.Between(Vector3.UnitY, flight),
                ParticleFacing.Upright => Rotations.Yaw(particle.Angle),
                _ => tumble,
            };
            var world = Matrix4x4.CreateScale(size, size * style.Stretch, size) * Matrix4x4.CreateFromQuaternion(rotation);
            world.Translation = position;
            meshes.Add(mesh, world, new MeshPainter.Paint(color, Color.Clear, particle.Glow, Blend.Opaque), castsShadow: false);
            return;
        }

        var (sin, cos) = MathF.SinCos(particle.Angle * Maths.ToRadians);
        var (right, up) = style.Facing switch
        {
            ParticleFacing.Flight => (Vector3.Cross(flight, position - lens.Eye).Normalized(), flight),
            ParticleFacing.Upright => (Vector3.Cross(Vector3.UnitY, position - lens.Eye).Normalized(), Vector3.UnitY),
            ParticleFacing.Ground => Level(Rotations.Yaw(entity.Yaw + particle.Angle)),
            ParticleFacing.Flutter => Level(tumble),
            _ => (lens.Right * cos + lens.Up * sin, lens.Up * cos - lens.Right * sin),
        };
        up *= size * style.Stretch / 2f;
        if (style.Facing == ParticleFacing.Upright) position += up;
        if (style.Facing == ParticleFacing.Camera) position = Nearer(position, size, lens);
        AddCard(position, right * size / 2f, up, style.Shape, color, particle.Glow, lens);

        static (Vector3, Vector3) Level(Quaternion rotation) => (rotation.Turn(Vector3.UnitX), rotation.Turn(Vector3.UnitZ));
    }

    private void AddCard(Vector3 middle, Vector3 right, Vector3 up, ParticleShape shape, Color color, float glow, in Lens lens)
    {
        if (color.A < 0.01f || !lens.Sees(Bounds.Around(middle, Vector3.Abs(right) + Vector3.Abs(up)))) return;
        _cards.Add(new Card(Vector3.Dot(middle, lens.Forward), middle, right, up, shape, Packed.Bytes(color), (uint)(glow * Shining)));
    }

    private void AddTrail(Trail trail, in Lens lens)
    {
        const float LeastPixels = 2.5f;
        var uv = ParticleAtlas.Uv(ParticleShape.Ribbon);
        QuadBatch.Corner lastLeft = default, lastRight = default;
        for (var i = 0; i < trail.PointCount && trail.PointCount > 1; i++)
        {
            var (position, strength) = trail.Point(i);
            var along = i == 0 ? trail.Point(1).Position - position : position - trail.Point(i - 1).Position;
            var width = MathF.Max(trail.Width * strength, LeastPixels / lens.PixelsPerMetre(Vector3.Distance(position, lens.Eye)));
            var side = Vector3.Cross(along, position - lens.Eye).Normalized() * width / 2f;
            var color = Packed.Bytes(trail.Color.WithAlpha(trail.Color.A * strength));
            var left = new QuadBatch.Corner(position - side, uv.At(new Vector2(0f, 0.5f)), color, Shining);
            var right = new QuadBatch.Corner(position + side, uv.At(new Vector2(1f, 0.5f)), color, Shining);
            if (i > 0) _quads.Add(lastLeft, lastRight, right, left);
            (lastLeft, lastRight) = (left, right);
        }
    }

    private readonly record struct Card(float Depth, Vector3 Middle, Vector3 Right, Vector3 Up, ParticleShape Shape, uint Color, uint Glow);
}
