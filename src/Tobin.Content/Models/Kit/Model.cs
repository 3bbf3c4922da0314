namespace Tobin.Content;

/// <summary>The modelling bench: add shapes, adjust each through the <see cref="Shape"/> it returns, then build a mesh.</summary>
/// <example><code>
/// static readonly Mesh Stool = Model.Make(m =>
/// {
///     m.Cylinder((0, 0.5f, 0), 0.25f, 0.06f, Palette.Red);
///     m.Limb((0.2f, 0, 0), (0.1f, 0.5f, 0), 0.02f, 0.03f, Palette.Wood).Around(3);
/// });
/// </code></example>
public partial class Model
{
    private readonly List<Shape> shapes = [];
    private Matrix4x4 frame = Matrix4x4.Identity;

    /// <summary>The bone that shapes added from now on follow.</summary>
    public int Bone { get; set; }

    /// <summary>How much the shapes added from now on shine by themselves, from 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>From the current frame to the finished model.</summary>
    protected Matrix4x4 Frame => frame;

    public static Mesh Make(Action<Model> describe)
    {
        var model = new Model();
        describe(model);
        return model.Build();
    }

    /// <summary>Until disposed, shapes are placed relative to this position, turn and scale. These nest.</summary>
    public Scope At(Xyz position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Within(Matrix4x4.CreateScale(scale) * Turning(yaw, pitch, roll) * Matrix4x4.CreateTranslation(position));

    /// <summary>Until disposed, shapes go through this matrix; disposing also restores the bone and the glow.</summary>
    public Scope Within(Matrix4x4 matrix)
    {
        var scope = new Scope(this, frame, Bone, Glow);
        frame = matrix * frame;
        return scope;
    }

    /// <summary>Describes the right side (+x) once and gets the left as its mirror image; the flag is true for the right.</summary>
    public void BothSides(Action<bool> describe)
    {
        using (Within(Matrix4x4.Identity))
        {
            describe(true);
        }

        using (Within(Matrix4x4.CreateScale(-1, 1, 1)))
        {
            describe(false);
        }
    }

    /// <summary>Everything described inside as one shape, to be turned, mirrored or repeated together.</summary>
    public Shape Group(Xyz at, Action<Model> describe)
    {
        var inner = new Model { Bone = Bone, Glow = Glow };
        describe(inner);
        var shape = Begin(default);
        foreach (var piece in inner.shapes)
        {
            var mirrors = piece.Frame.GetDeterminant() < 0;
            shape.Faces.AddRange(piece.Faces.Select(face => face.Moved(piece.Frame, mirrors)));
        }

        return shape.Move(at.X, at.Y, at.Z);
    }

    /// <summary>A copy of a finished mesh, on the current bone.</summary>
    public Shape Add(Mesh mesh, Xyz at = default)
    {
        var shape = Begin(default);
        var corners = mesh.Vertices;
        for (var index = 0; index < corners.Length; index += 3)
        {
            var first = corners[index];
            shape.Faces.Add(new(first.Position, corners[index + 1].Position, corners[index + 2].Position, first.Color, first.Glow, Bone));
        }

        return shape.Move(at.X, at.Y, at.Z);
    }

    public Mesh Build()
    {
        var vertices = new Vertex[shapes.Sum(shape => shape.Faces.Count) * 3];
        var count = 0;
        foreach (var shape in shapes)
        {
            var matrix = shape.Frame;
            var mirrors = matrix.GetDeterminant() < 0;
            foreach (var local in shape.Faces)
            {
                var face = local.Moved(matrix, mirrors);
                if (!face.HasArea)
                {
                    continue;
                }

                var normal = face.Normal;
                var rest = mirrors ? local.Flipped : local;
                vertices[count++] = new(face.A, normal, face.Color, face.Glow, face.Bone, shape.Give?.Invoke(rest.A) ?? 0);
                vertices[count++] = new(face.B, normal, face.Color, face.Glow, face.Bone, shape.Give?.Invoke(rest.B) ?? 0);
                vertices[count++] = new(face.C, normal, face.Color, face.Glow, face.Bone, shape.Give?.Invoke(rest.C) ?? 0);
            }
        }

        Array.Resize(ref vertices, count);
        return new Mesh(vertices);
    }

    internal static Matrix4x4 Turning(float yaw, float pitch, float roll) =>
        Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    private Shape Begin(Vector3 pivot)
    {
        var shape = new Shape(frame, pivot, Glow, Bone);
        shapes.Add(shape);
        return shape;
    }

    /// <summary>Puts the bench back as it was when disposed.</summary>
    public readonly struct Scope(Model model, Matrix4x4 frame, int bone, float glow) : IDisposable
    {
        public void Dispose()
        {
            model.frame = frame;
            model.Bone = bone;
            model.Glow = glow;
        }
    }
}
