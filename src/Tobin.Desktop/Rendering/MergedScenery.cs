using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tobin.Desktop;

/// <summary>
/// All that stands still in a scene as one mesh, its triangles sorted into grid. Each frame it picks those in view that face the
/// camera and are large enough to show, which costs far less than leaving it to software GL. Making it needs no window.
/// </summary>
internal sealed unsafe class MergedScenery : IDisposable
{
    private const float LeastPixels = 0.4f;

    // How far the wind may carry a vertex from where it stands.
    private const float MostSway = 2f;

    // Below this rise over the distance, the sky behind a thing is the fog's own colour.
    private const float FlatSky = 0.002f;

    // Things, patches of ground and whole fields go into chunks of their own.
    private static readonly float[] CellSizes = [8f, 48f, 1e5f];

    private readonly Member[] members;
    private readonly HashSet<Renderer> merged = new(ReferenceEqualityComparer.Instance);
    private readonly Chunk[] chunks;
    private readonly (float Distance, int Chunk)[] order;
    private readonly uint[] picked;
    private readonly GpuVertex[] vertices;
    private GpuMesh? uploaded;

    public MergedScenery(List<MeshRenderer> renderers)
        : this([.. renderers.Select(Member.Of)])
    {
    }

    // All that it reads of the scene is in its members, so any thread may make it from them. It and its helpers are made
    // into fast code at once: a level is the first to run them, and it waits for them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private MergedScenery(Member[] members)
    {
        this.members = members;
        merged.UnionWith(members.Select(member => member.Renderer));

        // The work that does not depend on its neighbours is shared among the cores, since a level waits for it.
        var shapes = members.Select(member => member.Mesh).Distinct().ToArray();
        var indexedShapes = new IndexedMesh[shapes.Length];
        Parallel.For(0, shapes.Length, i => indexedShapes[i] = IndexedMesh.Exact(shapes[i].Vertices));
        var indexed = shapes.Select((shape, i) => (shape, indexedShapes[i])).ToDictionary(pair => pair.shape, pair => pair.Item2);
        var firsts = new int[members.Length + 1];
        for (var i = 0; i < members.Length; i++)
        {
            firsts[i + 1] = firsts[i] + indexed[members[i].Mesh].Vertices.Length;
        }

        vertices = new GpuVertex[firsts[^1]];
        Parallel.For(0, members.Length, i => Place(members[i], indexed[members[i].Mesh].Vertices, vertices.AsSpan(firsts[i])));
        Dictionary<(int X, int Z, int Tier), Chunk> grid = [];
        for (var i = 0; i < members.Length; i++)
        {
            Sort(i, indexed[members[i].Mesh].Indices, (uint)firsts[i], grid);
        }

        chunks = [.. grid.Values];
        Parallel.ForEach(chunks.Where(chunk => chunk.Tier > 0), chunk => chunk.Faces = [.. chunk.Faces.OrderByDescending(face => vertices[face.A].Position.Y)]);

        // Each chunk's place in the count of all faces, by its middle, so that a share of the chunks holds its share of the faces.
        var (before, total) = (0, chunks.Sum(chunk => chunk.Faces.Count));
        foreach (var chunk in chunks)
        {
            chunk.Share = (before + chunk.Faces.Count / 2f) / Math.Max(total, 1);
            before += chunk.Faces.Count;
        }

        order = new (float, int)[chunks.Length];
        picked = new uint[3 * chunks.Sum(chunk => chunk.Faces.Count) + 3];
    }

    /// <summary>Around all that casts a shadow; null if nothing does.</summary>
    public Bounds? Casters { get; private set; }

    public int TrianglesDrawn { get; private set; }

    public static bool Takes(MeshRenderer renderer) => renderer.IsStatic && renderer.Material.Blend == Blend.Opaque;

    /// <summary>
    /// Reads the renderers on this thread and does the rest of the making on others, so that the caller can go on with its
    /// own work meanwhile. Until the task is done the renderers must not be drawn from it.
    /// </summary>
    public static Task<MergedScenery> MakeAside(List<MeshRenderer> renderers)
    {
        Member[] members = [.. renderers.Select(Member.Of)];
        return Task.Run(() => new MergedScenery(members));
    }

    /// <summary>Whether it was made of just these renderers, in this order, each still as it was then: the same as one made of them now.</summary>
    public bool IsMadeOf(List<MeshRenderer> renderers)
    {
        if (renderers.Count != members.Length)
        {
            return false;
        }

        for (var i = 0; i < members.Length; i++)
        {
            if (members[i].Renderer != renderers[i] || members[i] != Member.Of(renderers[i]))
            {
                return false;
            }
        }

        return true;
    }

    public bool Holds(Renderer renderer) => renderer is MeshRenderer { IsStatic: true } && merged.Contains(renderer);

    /// <summary>Lets go of whatever has moved, vanished or changed after all, and says whether anything had.</summary>
    public bool DropChanged()
    {
        var dropped = false;
        foreach (ref var member in members.AsSpan())
        {
            var renderer = member.Renderer;
            if (member.IsDropped || (renderer.IsRunning && renderer.Mesh == member.Mesh && ReferenceEquals(renderer.Material, member.Material)
                && renderer.Entity.Position == member.Position && renderer.Entity.Rotation == member.Rotation))
            {
                continue;
            }

            dropped = member.IsDropped = true;
            merged.Remove(renderer);
        }

        if (dropped)
        {
            RemoveDroppedFaces();
        }

        return dropped;
    }

    /// <summary>
    /// Draws what is in view; with a fog, not what it hides whole against the sky below the horizon. Given a part of so many,
    /// only that share of the chunks, so that one map can be drawn over several frames. Given batches, it sends the triangles
    /// near to far in that many, each handed on to be filled in before the next is sent: software GL fills a batch's pixels
    /// on the other cores while this one works out the corners of the next, so the first batches are the smallest.
    /// </summary>
    public void Draw(in Lens lens, Fog? fog = null, bool castersOnly = false, int part = 0, int parts = 1, int batches = 1)
    {
        var triangles = Choose(lens, fog, castersOnly, part, parts);
        if (triangles == 0)
        {
            return;
        }

        uploaded ??= new GpuMesh(vertices, []);
        uploaded.Replace(picked.AsSpan(0, 3 * triangles));
        var sent = 0;
        for (var batch = 1; batch <= batches; batch++)
        {
            var end = triangles * batch / batches * batch / batches;
            if (end > sent)
            {
                uploaded.Draw(sent, end - sent);
                sent = end;
            }

            if (batch < batches)
            {
                Gl.Flush();
            }
        }
    }

    /// <summary>Picks the triangles that <see cref="Draw"/> would draw, and counts them; needs no window.</summary>
    public int Choose(in Lens lens, Fog? fog = null, bool castersOnly = false, int part = 0, int parts = 1)
    {
        var seen = 0;
        for (var i = 0; i < chunks.Length; i++)
        {
            if (parts > 1 && (int)(chunks[i].Share * parts) != part)
            {
                continue;
            }

            var distance = lens.DistanceTo(chunks[i].Bounds);
            if (lens.Sees(chunks[i].Bounds) && !(fog is { } haze && IsHidden(chunks[i], lens, haze)))
            {
                order[seen++] = (distance, i);
            }
        }

        // Near to far and the ground last, its top layer first, so that hidden pixels are never shaded.
        for (var i = 0; i < seen; i++)
        {
            order[i].Distance += chunks[order[i].Chunk].Tier * 1e4f;
        }

        order.AsSpan(0, seen).Sort();
        var count = 0;
        for (var i = 0; i < seen; i++)
        {
            count = Pick(chunks[order[i].Chunk], lens, castersOnly, count);
        }

        return TrianglesDrawn = count / 3;
    }

    /// <summary>Whether a face that is turned to the eye lies between it and a point.</summary>
    public bool Blocks(Vector3 eye, Vector3 point)
    {
        var (min, max) = (Vector3.Min(eye, point), Vector3.Max(eye, point));
        foreach (var chunk in chunks)
        {
            if (Vector3.GreaterThanAny(min, chunk.Bounds.Max) || Vector3.LessThanAny(max, chunk.Bounds.Min))
            {
                continue;
            }

            foreach (ref readonly var face in CollectionsMarshal.AsSpan(chunk.Faces))
            {
                var (before, behind) = (Vector4.Dot(face.Plane, new Vector4(eye, 1f)), Vector4.Dot(face.Plane, new Vector4(point, 1f)));
                if (before > 0f && behind < 0f && Contains(face, Vector3.Lerp(eye, point, before / (before - behind))))
                {
                    return true;
                }
            }
        }

        return false;
    }

    public void Dispose() => uploaded?.Dispose();

    // The fog takes a glowing pixel only halfway by its end, so what glows fades out later.
    private static bool IsHidden(Chunk chunk, in Lens lens, Fog fog)
    {
        if (lens.IsFlat)
        {
            return false;
        }

        var bounds = chunk.Bounds.Grown(MostSway);
        var nearest = Vector3.Dot(bounds.Center - lens.Eye, lens.Forward) - Vector3.Dot(bounds.Size / 2f, Vector3.Abs(lens.Forward));
        if (nearest < fog.Start + (fog.End - fog.Start) / (1f - 0.5f * chunk.Glow))
        {
            return false;
        }

        var flat = (Vector3.Clamp(lens.Eye, bounds.Min, bounds.Max) - lens.Eye).Flat().Length();
        return bounds.Max.Y - lens.Eye.Y <= FlatSky * flat;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Place(in Member member, ReadOnlySpan<GpuVertex> from, Span<GpuVertex> to)
    {
        var world = member.World;
        var turn = Matrix4x4.CreateScale(Vector3.One / member.Scale) * Matrix4x4.CreateFromQuaternion(member.Rotation);
        var material = member.Material;
        var isPlain = material == Material.Default;
        for (var i = 0; i < from.Length; i++)
        {
            var (position, packed, color, sway) = from[i];
            var normal = Vector3.TransformNormal(new Vector3((sbyte)packed, (sbyte)(packed >> 8), (sbyte)(packed >> 16)), turn).Normalized();
            if (!isPlain)
            {
                var own = Color.Bytes((byte)color, (byte)(color >> 8), (byte)(color >> 16));
                color = Packed.Bytes(Color.Lerp(own * material.Tint, material.Overlay, material.Overlay.A));
            }

            to[i] = new GpuVertex(Vector3.Transform(position, world), Packed.SignedBytes(normal, MathF.Max((packed >> 24) / 127f, material.Glow)), color, sway);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Sort(int member, ReadOnlySpan<uint> indices, uint first, Dictionary<(int, int, int), Chunk> grid)
    {
        var mirrored = members[member].World.GetDeterminant() < 0f ? 1 : 0;
        Chunk? chunk = null;
        (int, int, int) chunkKey = default;
        var all = Bounds.Empty;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (first + indices[i], first + indices[i + 1 + mirrored], first + indices[i + 2 - mirrored]);
            var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            var bounds = new Bounds(pa, pa).Including(pb).Including(pc);
            var cross = Vector3.Cross(pb - pa, pc - pa);
            var tier = bounds.Size.Y > 1f ? 0 : (bounds.Size.X + bounds.Size.Z) switch { < 4f => 0, < 32f => 1, _ => 2 };
            var cell = bounds.Center / CellSizes[tier];
            var key = ((int)MathF.Round(cell.X), (int)MathF.Round(cell.Z), tier);
            if (chunk is null || key != chunkKey)
            {
                chunk = CollectionsMarshal.GetValueRefOrAddDefault(grid, chunkKey = key, out _) ??= new Chunk(tier);
            }

            chunk.Bounds = chunk.Bounds.Including(bounds);
            chunk.Glow = MathF.Max(chunk.Glow, MathF.Max(Glow(vertices[a]), MathF.Max(Glow(vertices[b]), Glow(vertices[c]))));
            chunk.Faces.Add(new Face(new Vector4(cross, -Vector3.Dot(cross, pa)), a, b, c, member));
            all = all.Including(bounds);
        }

        if (members[member].CastsShadow && indices.Length > 0)
        {
            Casters = Casters?.Including(all) ?? all;
        }
    }

    private static float Glow(in GpuVertex vertex) => (vertex.NormalAndGlow >> 24) / 127f;

    private int Pick(Chunk chunk, in Lens lens, bool castersOnly, int count)
    {
        // A face's plane is scaled by twice its area, so one product gives both its side and how large it looks.
        var distance = lens.DistanceTo(chunk.Bounds);
        var scale = lens.PixelsPerMetre(distance);
        var eye = lens.IsFlat ? new Vector4(-lens.Forward, 0f) : new Vector4(lens.Eye, 1f);
        var least = 2f * LeastPixels / (scale * scale) * (lens.IsFlat ? 1f : distance);
        foreach (ref readonly var face in CollectionsMarshal.AsSpan(chunk.Faces))
        {
            var size = Vector4.Dot(face.Plane, eye);
            if (castersOnly)
            {
                size = members[face.Member].Renderer.CastsShadow ? MathF.Abs(size) : 0f;
            }

            (picked[count], picked[count + 1], picked[count + 2]) = (face.A, face.B, face.C);
            count += 3 * (size > least ? 1 : 0);
        }

        return count;
    }

    private bool Contains(in Face face, Vector3 point)
    {
        var (a, b, c) = (vertices[face.A].Position - point, vertices[face.B].Position - point, vertices[face.C].Position - point);
        var normal = face.Plane.AsVector3();
        return Vector3.Dot(Vector3.Cross(a, b), normal) >= 0f && Vector3.Dot(Vector3.Cross(b, c), normal) >= 0f && Vector3.Dot(Vector3.Cross(c, a), normal) >= 0f;
    }

    private void RemoveDroppedFaces()
    {
        foreach (var chunk in chunks)
        {
            chunk.Faces.RemoveAll(face => members[face.Member].IsDropped);
        }
    }

    private record struct Member(
        MeshRenderer Renderer, Mesh Mesh, Material Material, Vector3 Position, Quaternion Rotation, Vector3 Scale, Matrix4x4 World, bool CastsShadow,
        bool IsDropped = false)
    {
        public static Member Of(MeshRenderer renderer) => new(renderer, renderer.Mesh, renderer.Material, renderer.Entity.Position, renderer.Entity.Rotation,
            renderer.Entity.Scale, renderer.Entity.WorldMatrix, renderer.CastsShadow);
    }

    private readonly record struct Face(Vector4 Plane, uint A, uint B, uint C, int Member);

    private sealed record Chunk(int Tier)
    {
        public Bounds Bounds { get; set; } = Bounds.Empty;

        public List<Face> Faces { get; set; } = [];

        /// <summary>How far through all the faces its middle lies, from 0 to 1.</summary>
        public float Share { get; set; }

        /// <summary>The most that any of its corners glows.</summary>
        public float Glow { get; set; }
    }
}

/// <summary>Where a fog begins and where it hides all that does not glow.</summary>
internal readonly record struct Fog(float Start, float End);
