/*
 * Keeps an entity's place relative to its parent and works out the world pose from it only when
 * asked. The local setters store their value and call MarkMoved, which marks the entity and those
 * below it stale; the world getters go through Posed, which brings the parents up to date first.
 * The world setters convert to local values and take the same path. Since everything below a stale
 * entity is stale too, both walks can stop early.
 */
namespace Tobin.Engine;

public sealed partial class Entity
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    /// <summary>
    /// Starts true, so the setters raise no Moved until the pose has been read once.
    /// </summary>
    private bool isPoseStale = true;

    /// <summary>Raised when the world pose changes for the first time since it was last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Posed().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Posed().rotation;
        // World rotation is parent times local, so the parent's inverse goes on the left.
        // Normalizing keeps rounding errors from growing over repeated sets.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted() * value);
    }

    /// <summary>The entity's scale times its parents', axis by axis.</summary>
    public Vector3 Scale => Posed().scale;

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    /// <summary>The heading in degrees; setting it stands the entity upright.</summary>
    public float Yaw
    {
        get => Rotations.YawOf(Forward);
        set => Rotation = Rotations.Yaw(value);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            var pose = Posed();
            var matrix = Matrix4x4.CreateScale(pose.scale) * Matrix4x4.CreateFromQuaternion(pose.rotation);
            matrix.Translation = pose.position;
            return matrix;
        }
    }

    public void LookAt(Vector3 point)
    {
        var direction = point - Position;
        // The limit is on the squared length: a point within 0.00001 units gives no usable
        // direction and leaves the rotation alone.
        if (direction.LengthSquared() > 1e-10f)
        {
            Rotation = Rotations.Facing(direction);
        }
    }

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var pose = Posed();
        return pose.position + pose.rotation.Turn(localPoint * pose.scale);
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var pose = Posed();
        // Undoes ToWorld in reverse order: move, turn, then scale.
        return pose.rotation.Inverted().Turn(worldPoint - pose.position) / pose.scale;
    }

    /// <summary>This entity, with its world pose brought up to date.</summary>
    private Entity Posed()
    {
        if (!isPoseStale)
        {
            return this;
        }

        isPoseStale = false;
        if (Parent?.Posed() is { } parent)
        {
            // With an unturned parent at (10, 0, 0) and scale 2, a local (1, 0, 0) lands at (12,
            // 0, 0).
            position = parent.position + parent.rotation.Turn(localPosition * parent.scale);
            rotation = parent.rotation * localRotation;
            scale = parent.scale * localScale;
        }
        else
        {
            (position, rotation, scale) = (localPosition, localRotation, localScale);
        }

        return this;
    }

    private void MarkMoved()
    {
        // Below a stale entity all are stale already.
        if (isPoseStale)
        {
            return;
        }

        // Set before the event, so that a handler that reads the pose gets the new one.
        isPoseStale = true;
        Moved?.Invoke();
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }
}
