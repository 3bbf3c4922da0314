using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tobin.Engine;

/// <summary>
/// A convex solid placed in space: a box grown by a radius (which makes spheres and capsules too), or a hull.
/// Every query is built on the distance to it, which stays exact for the huge boxes that ground is made of.
/// </summary>
internal readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius, Hull? Hull = null) : ISupportMappable
{
    private const float Touching = 1e-3f;

    public Bounds Bounds
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Center;
            var local = Hull is null ? Bounds.Around(Vector3.Zero, Half) : new Bounds(Hull.Bounds.Min * Half, Hull.Bounds.Max * Half);
            return local.Transformed(matrix).Grown(Radius);
        }
    }

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>How far a point is outside (negative: inside), and the way out.</summary>
    public float Distance(Vector3 point, out Vector3 normal)
    {
        var local = Rotation.Inverted().Turn(point - Center);
        var distance = Hull is null ? BoxDistance(local, out normal) : HullDistance(Hull, local, out normal);
        normal = Rotation.Turn(normal);
        return distance - Radius;
    }

    /// <summary>The least distance of any point of a segment.</summary>
    public float Distance(Vector3 from, Vector3 to, out Vector3 normal)
    {
        var along = to - from;
        var distance = Distance(from, out normal);
        if (Vector3.Dot(normal, along) >= 0f)
        {
            return distance;
        }

        distance = Distance(to, out normal);
        if (Vector3.Dot(normal, along) <= 0f)
        {
            return distance;
        }

        var (low, high) = (0f, 1f);
        for (var i = 0; i < 8; i++)
        {
            var middle = (low + high) / 2f;
            distance = Distance(from + along * middle, out normal);
            if (Vector3.Dot(normal, along) < 0f)
            {
                low = middle;
            }
            else
            {
                high = middle;
            }
        }

        return distance;
    }

    /// <summary>Sweeps a sphere, or a point, until it touches. One that starts inside never does.</summary>
    public bool Cast(in Ray ray, float radius, float reach, out float distance, out Vector3 normal)
    {
        distance = 0f;
        var gap = Distance(ray.Origin, out normal) - radius;
        if (gap < 0f)
        {
            return false;
        }

        for (var i = 0; i < 24; i++)
        {
            // The solid lies wholly behind the plane at its nearest point, so it is safe to go as far as that plane.
            var closing = -Vector3.Dot(ray.Direction, normal);
            if (closing <= 1e-6f)
            {
                return false;
            }

            distance += gap / closing;
            if (distance > reach)
            {
                return false;
            }

            gap = Distance(ray.At(distance), out var next) - radius;
            if (gap < Touching)
            {
                return true;
            }

            normal = next;
        }

        return false;
    }

    public bool Overlaps(in Shape other)
    {
        if (other.Radius > 0f)
        {
            return Distance(other.Center - other.Reach, other.Center + other.Reach, out _) <= other.Radius;
        }

        return Radius > 0f ? other.Overlaps(this) : NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Rotation.Inverted().Turn(direction);
        var corner = Hull is null ? Vector3.CopySign(Half, local) : Farthest(Hull, local * Half) * Half;
        var length = local.Length();
        result = Center + Rotation.Turn(length > 1e-12f ? corner + local * (Radius / length) : corner);
    }

    public void GetCenter(out JVector point) => point = Hull is null ? Center : Center + Rotation.Turn(Middle(Hull) * Half);

    /// <summary>From the centre to one end of a capsule's axis.</summary>
    private Vector3 Reach => Rotation.Turn(Half);

    private static Vector3 Middle(Hull hull)
    {
        var sum = Vector3.Zero;
        foreach (var point in hull.Points)
        {
            sum += point;
        }

        return sum / hull.Points.Length;
    }

    private static Vector3 Farthest(Hull hull, Vector3 direction)
    {
        var best = hull.Points[0];
        foreach (var point in hull.Points)
        {
            if (Vector3.Dot(point - best, direction) > 0f)
            {
                best = point;
            }
        }

        return best;
    }

    private float BoxDistance(Vector3 point, out Vector3 normal)
    {
        var outside = point - Vector3.Clamp(point, -Half, Half);
        var length = outside.Length();
        if (length > 1e-6f)
        {
            normal = outside / length;
            return length;
        }

        var depth = Vector3.Abs(point) - Half;
        var axis = depth.Y >= depth.X && depth.Y >= depth.Z ? Vector3.UnitY : depth.X >= depth.Z ? Vector3.UnitX : Vector3.UnitZ;
        normal = Vector3.CopySign(axis, point);
        return Vector3.Dot(depth, axis);
    }

    /// <summary>A hull's <see cref="Half"/> is its scale.</summary>
    private float HullDistance(Hull hull, Vector3 point, out Vector3 normal)
    {
        var distance = float.MinValue;
        normal = Vector3.UnitY;
        foreach (var face in hull.Faces)
        {
            var scaled = face.Normal / Half;
            var length = scaled.Length();
            var height = (Vector3.Dot(scaled, point) + face.D) / length;
            if (height > distance)
            {
                (distance, normal) = (height, scaled / length);
            }
        }

        return distance;
    }
}
