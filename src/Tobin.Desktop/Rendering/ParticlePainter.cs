/*
 * Each frame's emitters, lamps and characters become flat cards that share one texture and go out
 * in one batch of quads. Gather comes first and refills the card list, sending particles with a
 * mesh to the MeshPainter instead; Draw then sorts that list, adds the trails straight from the
 * draw list and flushes. Both must see the same frame, since the cards are already placed and
 * culled for the lens given to Gather.
 */
namespace Tobin.Desktop;

/// <summary>Draws particles, trails, the haze around lamps and the shade under feet.</summary>
internal sealed unsafe class ParticlePainter
{
    private const uint Shining = 255;

    /// <summary>
    /// Painting starts on a pool thread at construction; the first Draw with something to show
    /// waits for it if need be, then uploads it once.
    /// </summary>
    private readonly Task<byte[]> atlasPixels = Task.Run(ParticleAtlas.Paint);
    private readonly QuadBatch quads = new();
    private readonly List<Card> cards = [];
    private uint atlas;

    private ShaderProgram Shader => field ??= new ShaderProgram("Quad");

    /// <summary>Keeps the flat particles for <see cref="Draw"/> and hands the solid ones on.</summary>
    public void Gather(DrawList list, in Lens lens, MeshPainter meshes)
    {
        cards.Clear();
        foreach (var emitter in list.Emitters)
        {
            foreach (ref readonly var particle in emitter.Particles)
            {
                if (particle.Age >= 0f)
                {
                    Gather(emitter, particle, lens, meshes);
                }
            }
        }

        foreach (var renderer in list.Renderers)
        {
            if (renderer is SkinnedRenderer { CastsShadow: true, Scene.IsRunning: true } character)
            {
                AddFootShade(character, lens);
            }
        }

        foreach (var light in list.Lights)
        {
            if (light.Halo <= 0f)
            {
                continue;
            }

            // Opacity tops out at 0.55: brightness 0.5 gives 0.275, while 1 and 3 both give 0.55.
            var color = light.Color.WithAlpha(0.55f * MathF.Min(light.Brightness, 1f));
            AddCard(Nearer(light.Entity.Position, light.Halo, lens), lens.Right * light.Halo / 2f, lens.Up * light.Halo / 2f, ParticleShape.Glow, color, 1f, lens);
        }
    }

    public void Draw(DrawList list, Lighting lighting)
    {
        // Farthest first, because each card blends over what is already there.
        cards.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var card in cards)
        {
            quads.Add(card.Middle, card.Right, card.Up, ParticleAtlas.Uv(card.Shape), card.Color, card.Glow);
        }

        // Trails join after the cards and are not depth-sorted among them.
        foreach (var trail in list.Trails)
        {
            AddTrail(trail, lighting.Lens);
        }

        if (quads.IsEmpty)
        {
            return;
        }

        if (atlas == 0)
        {
            atlas = Gl.MakeTexture(ParticleAtlas.Side, ParticleAtlas.Side, Gl.Rgba8, atlasPixels.Result);
        }

        Gl.Bind(TextureUnit.Source, atlas);
        lighting.Use(Shader);
        quads.Flush();
    }

    // Drawn a little nearer than it is, a card does not cut into the thing that it sits on.
    private static Vector3 Nearer(Vector3 position, float size, in Lens lens) =>
        Maths.MoveTowards(position, lens.Eye, MathF.Min(size * 0.35f, Vector3.Distance(position, lens.Eye) * 0.25f));

    private void Gather(ParticleEmitter emitter, in Particle particle, in Lens lens, MeshPainter meshes)
    {
        var (style, entity) = (particle.Style, emitter.Entity);
        // An attached particle keeps its position and velocity in the entity's space, a loose one
        // in the world's.
        var position = style.IsAttached ? entity.ToWorld(particle.Position) : particle.Position;
        var size = particle.Size * (style.IsAttached ? entity.Scale.X : 1f);
        // Only what lies wholly behind the eye goes: at size 0.5 and stretch 2, a particle is kept
        // until it is 1 metre behind.
        if (Vector3.Dot(position - lens.Eye, lens.Forward) < -size * style.Stretch)
        {
            return;
        }

        var flight = (style.IsAttached ? entity.Rotation.Turn(particle.Velocity) : particle.Velocity).Normalized();
        var color = particle.Color * emitter.Tint;
        // The quirk gives particles of equal angle different poses: angle 90 with quirk 0.5 makes
        // 90, 216 and 450 degrees.
        var tumble = Rotations.Euler(particle.Angle, particle.Quirk * 360f + particle.Angle * 0.4f, particle.Quirk * 900f);
        if (style.Mesh is { } mesh)
        {
            var rotation = style.Facing switch
            {
                ParticleFacing.Flight => Rotations.Between(Vector3.UnitY, flight),
                ParticleFacing.Upright => Rotations.Yaw(particle.Angle),
                _ => tumble,
            };
            // Scaling comes before turning, so the stretch runs along the mesh's own Y axis, which
            // Flight then points along the velocity.
            var world = Matrix4x4.CreateScale(size, size * style.Stretch, size) * Matrix4x4.CreateFromQuaternion(rotation);
            world.Translation = position;
            meshes.Add(mesh, world, new MeshPainter.Paint(color, Color.Clear, particle.Glow, Blend.Opaque), castsShadow: false);
            return;
        }

        var (sin, cos) = MathF.SinCos(particle.Angle * Maths.ToRadians);
        // These are unit directions. Flight and Upright keep their up axis fixed and turn about it
        // toward the eye; the default spins in the picture's plane.
        var (right, up) = style.Facing switch
        {
            ParticleFacing.Flight => (Vector3.Cross(flight, position - lens.Eye).Normalized(), flight),
            ParticleFacing.Upright => (Vector3.Cross(Vector3.UnitY, position - lens.Eye).Normalized(), Vector3.UnitY),
            ParticleFacing.Ground => Level(Rotations.Yaw(entity.Yaw + particle.Angle)),
            ParticleFacing.Flutter => Level(tumble),
            _ => (lens.Right * cos + lens.Up * sin, lens.Up * cos - lens.Right * sin),
        };
        up *= size * style.Stretch / 2f;
        if (style.Facing == ParticleFacing.Upright)
        {
            // The particle's position is the foot of an upright card, so the middle moves up by
            // half its height.
            position += up;
        }

        if (style.Facing == ParticleFacing.Camera)
        {
            position = Nearer(position, size, lens);
        }

        AddCard(position, right * size / 2f, up, style.Shape, color, particle.Glow, lens);

        static (Vector3, Vector3) Level(Quaternion rotation) => (rotation.Turn(Vector3.UnitX), rotation.Turn(Vector3.UnitZ));
    }

    // The dark patch that ties a character to the ground where the sun throws no shadow.
    private void AddFootShade(SkinnedRenderer character, in Lens lens)
    {
        const float Lift = 0.07f;
        // Built from the bones, the box follows the current pose.
        var body = Bounds.Empty;
        foreach (var bone in character.Bones)
        {
            body = body.Including(bone.Position);
        }

        var height = character.Mesh.Bounds.Size.Y * character.Entity.Scale.Y;
        var physics = character.Physics;
        // The view test comes first to spare a raycast for characters out of sight; with no ground
        // in reach there is no shade.
        if (!lens.Sees(body.Grown(height)) || !physics.Raycast(body.Center + Vector3.UnitY * 0.3f, -Vector3.UnitY, out var ground, height + 1f, physics.Rules.Ground))
        {
            return;
        }

        var tilt = Rotations.Between(Vector3.UnitY, ground.Normal);
        var radius = 0.15f + 0.25f * height;
        // Fades as the lowest bone rises: 0.6 above the ground gives alpha 0.21, and at 1 it
        // reaches zero, so AddCard drops it.
        var shade = Color.Hex(0x0C0A1C).WithAlpha(0.42f * Maths.InverseLerp(1f, 0.2f, body.Min.Y - ground.Point.Y));
        AddCard(ground.Point + ground.Normal * Lift, tilt.Turn(Vector3.UnitX) * radius, tilt.Turn(Vector3.UnitZ) * radius, ParticleShape.Puff, shade, 0f, lens);
    }

    private void AddCard(Vector3 middle, Vector3 right, Vector3 up, ParticleShape shape, Color color, float glow, in Lens lens)
    {
        // Summing the absolute half-axes gives a box that encloses the card however it is turned.
        if (color.A < 0.01f || !lens.Sees(Bounds.Around(middle, Vector3.Abs(right) + Vector3.Abs(up))))
        {
            return;
        }

        // Depth leaves out the eye's own offset, which is the same for every card and cannot
        // change their order.
        cards.Add(new Card(Vector3.Dot(middle, lens.Forward), middle, right, up, shape, Packed.Bytes(color), (uint)(glow * Shining)));
    }

    private void AddTrail(Trail trail, in Lens lens)
    {
        const float LeastPixels = 2.5f;
        var uv = ParticleAtlas.Uv(ParticleShape.Ribbon);
        QuadBatch.Corner lastLeft = default, lastRight = default;
        // A single point has no direction, so a trail needs two.
        for (var i = 0; i < trail.PointCount && trail.PointCount > 1; i++)
        {
            var (position, strength) = trail.Point(i);
            var along = i == 0 ? trail.Point(1).Position - position : position - trail.Point(i - 1).Position;
            // Keeps a distant trail at least 2.5 pixels wide: at 100 pixels a metre, that is 0.025
            // metres.
            var width = MathF.Max(trail.Width * strength, LeastPixels / lens.PixelsPerMetre(Vector3.Distance(position, lens.Eye)));
            var side = Vector3.Cross(along, position - lens.Eye).Normalized() * width / 2f;
            var color = Packed.Bytes(trail.Color.WithAlpha(trail.Color.A * strength));
            var left = new QuadBatch.Corner(position - side, uv.At(new Vector2(0f, 0.5f)), color, Shining);
            var right = new QuadBatch.Corner(position + side, uv.At(new Vector2(1f, 0.5f)), color, Shining);
            if (i > 0)
            {
                // Reusing the last pair of corners joins the segments without gaps at bends.
                quads.Add(lastLeft, lastRight, right, left);
            }

            (lastLeft, lastRight) = (left, right);
        }
    }

    private readonly record struct Card(float Depth, Vector3 Middle, Vector3 Right, Vector3 Up, ParticleShape Shape, uint Color, uint Glow);
}
