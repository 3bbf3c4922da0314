using System.Runtime.InteropServices;

namespace Tobin.Content;

/// <summary>A piece just added to a <see cref="Model"/>, which can still be turned, bent, painted and copied.</summary>
public sealed class Shape
{
    private readonly float glow;
    private readonly int bone;
    private Vector3 pivot;

    internal Shape(Matrix4x4 frame, Vector3 pivot, float glow, int bone)
    {
        Frame = frame;
        this.pivot = pivot;
        this.glow = glow;
        this.bone = bone;
    }

    internal Matrix4x4 Frame { get; }

    internal List<Face> Faces { get; } = [];

    /// <summary>The <see cref="Vertex.Sway"/> of each corner, if the wind moves it.</summary>
    internal Func<Vector3, float>? Give { get; private set; }

    /// <summary>Lets the wind rock each corner by so many metres, in scenery.</summary>
    public Shape Sways(Func<Vector3, float> metres)
    {
        Give = metres;
        return this;
    }

    /// <summary>Lets the wind flap each corner by so many metres, in scenery.</summary>
    public Shape Flutters(Func<Vector3, float> metres) => Sways(corner => -metres(corner));

    public Shape Move(float x, float y, float z)
    {
        pivot += new Vector3(x, y, z);
        return Apply(Matrix4x4.CreateTranslation(x, y, z));
    }

    /// <summary>Turns it about its own position: yaw takes +z to +x, pitch takes +y to +z, roll takes +x to +y.</summary>
    public Shape Turn(float yaw = 0, float pitch = 0, float roll = 0) => AboutPivot(Model.Turning(yaw, pitch, roll));

    /// <summary>Lays an upright shape down so that its top points along +z.</summary>
    public Shape AlongZ() => Turn(pitch: 90);

    /// <summary>Lays an upright shape down so that its top points along +x.</summary>
    public Shape AlongX() => Turn(roll: -90);

    public Shape Scale(float x, float y, float z) => AboutPivot(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Narrows (or widens) it toward its top by these factors, and slides the top along z.</summary>
    public Shape Taper(float x, float z, float lean = 0)
    {
        var (low, high) = Heights();
        return Warp(point =>
        {
            var up = (point.Y - low) / MathF.Max(high - low, 1e-5f);
            return new(
                pivot.X + (point.X - pivot.X) * float.Lerp(1, x, up),
                point.Y,
                pivot.Z + (point.Z - pivot.Z) * float.Lerp(1, z, up) + lean * up);
        });
    }

    /// <summary>Nudges every corner by up to this distance without opening seams.</summary>
    public Shape Jitter(float reach, int seed = 0) => Warp(point =>
        point + reach * new Vector3(Scatter.At(point, seed * 3), Scatter.At(point, seed * 3 + 1), Scatter.At(point, seed * 3 + 2)));

    public Shape Warp(Func<Vector3, Vector3> move) => Change(face => face with { A = move(face.A), B = move(face.B), C = move(face.C) });

    /// <summary>Makes each flat side a little lighter or darker than its neighbours.</summary>
    public Shape Mottle(float amount = 0.06f) =>
        Change(face => face.HasArea ? face with { Color = face.Color.Shade(1 + amount * Scatter.At(face.Normal * 0.1f + pivot)) } : face);

    /// <summary>Blends the faces toward another colour the higher they lie.</summary>
    public Shape Fade(Color top)
    {
        var (low, high) = Heights();
        return Change(face => face with { Color = face.Color.Mixed(top, (face.Center.Y - low) / MathF.Max(high - low, 1e-5f)) });
    }

    public Shape Paint(Color color, Func<Face, bool> where) => Change(face => where(face) ? face with { Color = color } : face);

    /// <summary>Paints the faces that look upward.</summary>
    public Shape Top(Color color) => Paint(color, face => face.Normal.Y > 0.6f);

    public Shape Glow(float strength = 1) => Change(face => face with { Glow = strength });

    public Shape Without(Func<Face, bool> unwanted)
    {
        Faces.RemoveAll(face => unwanted(face));
        return this;
    }

    /// <summary>Saves the triangles of an underside that nobody will see.</summary>
    public Shape NoBottom() => Without(face => face.Normal.Y < -0.95f);

    /// <summary>Gives a flat shape a back.</summary>
    public Shape TwoSided() => Append(Faces.Count, face => face.Flipped);

    /// <summary>Adds its mirror image across x = 0, on another bone if one is given.</summary>
    public Shape Mirror(int? otherBone = null) =>
        Append(Faces.Count, face => face.Moved(Matrix4x4.CreateScale(-1, 1, 1), true) with { Bone = otherBone ?? face.Bone });

    /// <summary>Adds its mirror image across z = 0.</summary>
    public Shape MirrorZ() => Append(Faces.Count, face => face.Moved(Matrix4x4.CreateScale(1, 1, -1), true));

    /// <summary>Makes a row of this many, a step apart.</summary>
    public Shape Repeat(int count, Xyz step) => Copies(count, index => Matrix4x4.CreateTranslation(step.Vector * index));

    /// <summary>Makes a ring of this many round an axis (y unless given) through the origin.</summary>
    public Shape Around(int count, Xyz? axis = null) =>
        Copies(count, index => Matrix4x4.CreateFromAxisAngle(axis?.Vector ?? Vector3.UnitY, MathF.Tau * index / count));

    internal Shape PivotAtOrigin()
    {
        pivot = default;
        return this;
    }

    internal void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var face = new Face(a, b, c, color, glow, bone);
        if (face.HasArea)
        {
            Faces.Add(face);
        }
    }

    internal void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
    }

    /// <summary>Turns a closed shape right side out, so that outlines may be given in either direction.</summary>
    internal Shape Outward()
    {
        var volume = 0f;
        foreach (var face in Faces)
        {
            volume += Vector3.Dot(face.A - Faces[0].A, Vector3.Cross(face.B - face.A, face.C - face.A));
        }

        return volume < 0 ? Change(face => face.Flipped) : this;
    }

    private Shape Copies(int count, Func<int, Matrix4x4> placing)
    {
        var original = Faces.Count;
        for (var index = 1; index < count; index++)
        {
            var matrix = placing(index);
            Append(original, face => face.Moved(matrix, false));
        }

        return this;
    }

    private Shape Append(int count, Func<Face, Face> copy)
    {
        for (var index = 0; index < count; index++)
        {
            Faces.Add(copy(Faces[index]));
        }

        return this;
    }

    private Shape AboutPivot(Matrix4x4 matrix) => Apply(Matrix4x4.CreateTranslation(-pivot) * matrix * Matrix4x4.CreateTranslation(pivot));

    private Shape Apply(Matrix4x4 matrix)
    {
        var mirrors = matrix.GetDeterminant() < 0;
        return Change(face => face.Moved(matrix, mirrors));
    }

    private Shape Change(Func<Face, Face> change)
    {
        foreach (ref var face in CollectionsMarshal.AsSpan(Faces))
        {
            face = change(face);
        }

        return this;
    }

    private (float Low, float High) Heights()
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var face in Faces)
        {
            low = MathF.Min(low, MathF.Min(face.A.Y, MathF.Min(face.B.Y, face.C.Y)));
            high = MathF.Max(high, MathF.Max(face.A.Y, MathF.Max(face.B.Y, face.C.Y)));
        }

        return (low, high);
    }
}
