using System.Runtime.InteropServices;

namespace Tobin.Desktop;

/// <summary>Draws the meshes that may move or change, one by one, and the far ones coarsely.</summary>
internal sealed unsafe class MeshPainter
{
    // The skinning shader is built for this many.
    private const int MostBones = 80;
    private const float LeastPixels = 1.5f;

    // A character that walks into the player's camera fades away between these distances.
    private const float SolidFrom = 1.3f;
    private const float GoneAt = 0.5f;

    // Whom the camera follows never fades further than this: however close it is pressed, some of him stays in sight.
    private const float SubjectAtLeast = 0.3f;
    private const float SubjectReach = 0.4f;

    // A coarser mesh is used once the cells of its grid come out smaller than this many pixels.
    // Things go later than characters, since a coarse mesh scrambles the words on them.
    private const float SkinCellPixels = 3.8f;
    private const float RigidCellPixels = 1.5f;
    private const float FinestCells = 36f;
    private const int CoarsestLevel = 3;
    private const int CoarsestShadow = 1;

    // Meshes of no more triangles than this are never drawn coarser.
    private const int FewTriangles = 100;

    private readonly Dictionary<(Mesh Mesh, int Level, bool DepthOnly), GpuMesh> meshes = [];

    // What each character's mesh may be drawn as, worked out on other cores from when it is first seen, so that a frame need
    // not wait while one that walks in, or comes nearer, is given its meshes.
    private readonly Dictionary<(Mesh Mesh, int Level, bool DepthOnly), Task<IndexedMesh>> making = [];
    private readonly HashSet<(Mesh Mesh, bool CastsShadow)> seen = [];
    private readonly List<Piece> pieces = [];
    private readonly List<Vector4> poses = [];
    private readonly List<(float Distance, int Piece)> order = [];
    private readonly ShaderProgram?[] shaders = new ShaderProgram?[4];

    public int TrianglesDrawn { get; private set; }

    public void Begin()
    {
        pieces.Clear();
        poses.Clear();
        TrianglesDrawn = 0;
    }

    public void Add(Renderer renderer, in Lens lens)
    {
        var material = renderer.Material;
        if (renderer is not SkinnedRenderer skin)
        {
            Add(renderer.Mesh, renderer.Entity.WorldMatrix, new Paint(material) { Opacity = renderer.Opacity }, renderer.CastsShadow);
            return;
        }

        // A ragdoll's bones leave its entity behind, so the bones say where it is.
        var bones = Math.Min(skin.Bones.Length, MostBones);
        var around = Bounds.Empty;
        for (var bone = 0; bone < bones; bone++)
        {
            around = around.Including(skin.Bones[bone].Position);
        }

        var scale = MathF.Abs(skin.Entity.Scale.Y);
        var reach = skin.Mesh.Bounds.Size.Length() * scale * (bones < 8 ? 1f : 0.35f);
        var opacity = lens.View.Subject is not { } head ? 1f : MathF.Max(
            Maths.Clamp01((lens.DistanceTo(around) - GoneAt) / (SolidFrom - GoneAt)),
            around.Grown(SubjectReach).Contains(head) ? SubjectAtLeast : 0f);
        var paint = new Paint(material) { Opacity = MathF.Min(opacity, skin.Opacity) };
        MakeAhead(skin.Mesh, skin.CastsShadow);
        pieces.Add(new Piece(skin.Mesh, around.Grown(reach), scale, poses.Count, 3 * bones, paint, skin.CastsShadow, IsSkinned: true, IsMirrored: false));
        for (var bone = 0; bone < bones; bone++)
        {
            AddPose(skin.SkinMatrix(bone));
        }
    }

    public void Add(Mesh mesh, in Matrix4x4 world, in Paint paint, bool castsShadow)
    {
        var bounds = mesh.Bounds.Transformed(world);
        var scale = bounds.Size.Length() / MathF.Max(mesh.Bounds.Size.Length(), 1e-4f);
        pieces.Add(new Piece(mesh, bounds, scale, poses.Count, 3, paint, castsShadow, IsSkinned: false, world.GetDeterminant() < 0f));
        AddPose(world);
    }

    /// <summary>Draws into the moving map the casters whose shade may fall in view, where a surface looks up its shade so far from itself.</summary>
    public void DrawShadows(in Lens sun, in Lens view, float lookupReach)
    {
        ShadowMap.BeginCasters();
        foreach (var skinned in (ReadOnlySpan<bool>)[true, false])
        {
            ShaderProgram? shader = null;
            foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
            {
                if (piece.IsSkinned != skinned || !CastsSeenShadow(piece, sun, view, lookupReach))
                {
                    continue;
                }

                if (shader is null)
                {
                    shader = Shader(skinned, depthOnly: true);
                    shader.Use();
                    shader.Set("uToClip", sun.ToClip);
                }

                // A rigid thing takes its own shadow, so that must be cast by its true shape.
                Draw(piece, shader, sun.PixelsPerMetre(0f), skinned ? CoarsestShadow : 0, depthOnly: true);
            }
        }

        ShadowMap.EndCasters();
    }

    /// <summary>The solid pieces near to far, or the see-through ones far to near.</summary>
    public void Draw(Lighting lighting, bool seeThrough, bool alphaIsCoverage)
    {
        var lens = lighting.Lens;
        order.Clear();
        for (var i = 0; i < pieces.Count; i++)
        {
            ref readonly var piece = ref CollectionsMarshal.AsSpan(pieces)[i];
            if (piece.Paint.IsSeeThrough != seeThrough || piece.Paint.Opacity <= 0f || !lens.Sees(piece.Bounds))
            {
                continue;
            }

            var distance = lens.DistanceTo(piece.Bounds);
            order.Add((seeThrough ? -distance : distance + (piece.IsSkinned ? 0f : 1e4f), i));
        }

        order.Sort();
        Gl.Enable(Gl.CullFace);
        if (seeThrough)
        {
            DrawDepthOfFaded(lens);
        }

        ShaderProgram? current = null;
        foreach (var (_, index) in order)
        {
            ref readonly var piece = ref CollectionsMarshal.AsSpan(pieces)[index];
            var shader = Shader(piece.IsSkinned, depthOnly: false);
            if (shader != current)
            {
                lighting.Use(shader);
            }

            if (shader != current || seeThrough)
            {
                shader.Set("uOutput", new Vector4(alphaIsCoverage || seeThrough ? 1f : 0f, seeThrough ? 1f : 0f, piece.Paint.Blend == Blend.Additive ? 1f : 0f, 0f));
            }

            current = shader;
            shader.Set("uPaint",
                [piece.Paint.Tint.ToVector() * new Vector4(1f, 1f, 1f, piece.Paint.Opacity), piece.Paint.Overlay.ToVector(), new Vector4(piece.Paint.Glow)]);
            Draw(piece, shader, lens.PixelsPerMetre(lens.DistanceTo(piece.Bounds)), seeThrough ? 0 : CoarsestLevel, depthOnly: false);
        }
    }

    /// <summary>Whether the piece added in this place since <see cref="Begin"/>, from nought, has its shadow drawn into the moving map.</summary>
    public bool CastsSeenShadow(int piece, in Lens sun, in Lens view, float lookupReach) => CastsSeenShadow(pieces[piece], sun, view, lookupReach);

    /// <summary>What drawing a mesh at a level of detail would send, if it has been worked out already; null if not.</summary>
    public IndexedMesh? MadeAhead(Mesh mesh, int level, bool depthOnly) =>
        making.TryGetValue((mesh, level, depthOnly), out var made) && made.IsCompletedSuccessfully ? made.Result : null;

    /// <summary>Frees the meshes of a scene that is over.</summary>
    public void Forget()
    {
        foreach (var mesh in meshes.Values)
        {
            mesh.Dispose();
        }

        meshes.Clear();
        making.Clear();
        seen.Clear();
    }

    // Only the outside of a faded character should show, not the backs of its eyes.
    private void DrawDepthOfFaded(in Lens lens)
    {
        Gl.DepthMask(1);
        Gl.ColorMask(0, 0, 0, 0);
        Gl.Enable(Gl.PolygonOffsetFill);
        foreach (var (_, index) in order)
        {
            ref readonly var piece = ref CollectionsMarshal.AsSpan(pieces)[index];
            if (piece.Paint.Blend != Blend.Opaque)
            {
                continue;
            }

            var shader = Shader(piece.IsSkinned, depthOnly: true);
            shader.Use();
            shader.Set("uToClip", lens.ToClip);
            Draw(piece, shader, lens.PixelsPerMetre(lens.DistanceTo(piece.Bounds)), 0, depthOnly: true);
        }

        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.ColorMask(1, 1, 1, 1);
        Gl.DepthMask(0);
    }

    // The map is looked up only by what is in view, so a caster whose shade falls wholly out of view changes no pixel.
    // Its shade is the column behind it, away from the sun, widened by how far a surface looks up and by the texels that a lookup blends.
    private static bool CastsSeenShadow(in Piece piece, in Lens sun, in Lens view, float lookupReach)
    {
        const float BlendedTexels = 3f;
        if (!piece.CastsShadow || piece.Paint.Blend != Blend.Opaque || !sun.Sees(piece.Bounds))
        {
            return false;
        }

        var shade = piece.Bounds.Grown(lookupReach + BlendedTexels * MathF.Max(1f, sun.Aspect) / sun.PixelsPerMetre(0f));
        var length = Vector3.Distance(view.Eye, shade.Center) + shade.Size.Length() / 2f + view.Reach;
        return view.SeesSweep(shade, sun.Forward * length);
    }

    private void AddPose(in Matrix4x4 pose)
    {
        var columns = Matrix4x4.Transpose(pose);
        poses.AddRange(columns.GetRow(0), columns.GetRow(1), columns.GetRow(2));
    }

    private ShaderProgram Shader(bool skinned, bool depthOnly) => shaders[(skinned ? 2 : 0) + (depthOnly ? 1 : 0)] ??=
        new ShaderProgram("Surface", skinned ? "SKINNED" : "RIGID", depthOnly ? "DEPTH_ONLY" : "LIT", $"MOST_BONES {MostBones}");

    // A pass that draws only depth gets the mesh with its corners shared across colours and normals: fewer of them to move.
    private void Draw(in Piece piece, ShaderProgram shader, float pixelsPerMetre, int coarsest, bool depthOnly)
    {
        var pixels = piece.Mesh.Bounds.Size.Length() * piece.Scale * pixelsPerMetre;
        if (pixels < LeastPixels)
        {
            return;
        }

        var level = 0;
        var cellPixels = piece.IsSkinned ? SkinCellPixels : RigidCellPixels;
        for (var cells = FinestCells; piece.Mesh.TriangleCount > FewTriangles && level < coarsest && pixels < cells * cellPixels; cells /= 1.7f)
        {
            level++;
        }

        if (!meshes.TryGetValue((piece.Mesh, level, depthOnly), out var mesh))
        {
            // One that no other core has started on yet is quicker made here than waited for.
            var indexed = making.Remove((piece.Mesh, level, depthOnly), out var made) && made.Status is TaskStatus.Running or TaskStatus.RanToCompletion
                ? made.GetAwaiter().GetResult()
                : Index(piece.Mesh, level, depthOnly);
            meshes[(piece.Mesh, level, depthOnly)] = mesh = new GpuMesh(indexed);
        }

        shader.Set("uPoses", CollectionsMarshal.AsSpan(poses).Slice(piece.FirstPose, piece.PoseRows));
        if (piece.IsMirrored)
        {
            Gl.FrontFace(Gl.CounterClockwise);
        }

        mesh.Draw();
        TrianglesDrawn += mesh.TriangleCount;
        if (piece.IsMirrored)
        {
            Gl.FrontFace(Gl.Clockwise);
        }
    }

    /// <summary>What drawing a mesh at a level of detail sends: its corners and triangles, or only its shape for depth.</summary>
    public static IndexedMesh Index(Mesh mesh, int level, bool depthOnly)
    {
        var vertices = mesh.Vertices;
        var indexed = level == 0 ? IndexedMesh.Exact(vertices) : IndexedMesh.Coarse(vertices, mesh.Bounds.Size.Length() / FinestCells * MathF.Pow(1.7f, level - 1));
        return depthOnly ? IndexedMesh.ShapeOf(indexed) : indexed;
    }

    // Every level of detail that it may be drawn at, and the shapes that its shadow and its fading may be drawn with.
    private void MakeAhead(Mesh mesh, bool castsShadow)
    {
        if (!seen.Add((mesh, castsShadow)))
        {
            return;
        }

        var coarsest = mesh.TriangleCount > FewTriangles ? CoarsestLevel : 0;
        var coarsestShape = castsShadow ? Math.Min(coarsest, CoarsestShadow) : 0;
        for (var level = 0; level <= coarsest; level++)
        {
            foreach (var depthOnly in (ReadOnlySpan<bool>)[false, true])
            {
                var (at, shapeOnly) = (level, depthOnly);
                if ((!shapeOnly || at <= coarsestShape) && !meshes.ContainsKey((mesh, at, shapeOnly)) && !making.ContainsKey((mesh, at, shapeOnly)))
                {
                    making[(mesh, at, shapeOnly)] = Task.Run(() => Index(mesh, at, shapeOnly));
                }
            }
        }
    }

    /// <summary>A material's values, for particles that have none.</summary>
    public readonly record struct Paint(Color Tint, Color Overlay, float Glow, Blend Blend)
    {
        public Paint(Material material)
            : this(material.Tint, material.Overlay, material.Glow, material.Blend)
        {
        }

        public float Opacity { get; init; } = 1f;

        public bool IsSeeThrough => Blend != Blend.Opaque || Opacity < 1f;
    }

    private readonly record struct Piece(Mesh Mesh, Bounds Bounds, float Scale, int FirstPose,
        int PoseRows, Paint Paint, bool CastsShadow, bool IsSkinned, bool IsMirrored);
}
