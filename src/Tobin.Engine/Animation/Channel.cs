namespace Tobin.Engine;

/// <summary>One thing that clips change: the position, rotation or scale of a named entity, or a named number.</summary>
internal readonly record struct Channel(string Name, Channel.Kinds Kind)
{
    public enum Kinds
    {
        Position,
        Rotation,
        Scale,
        Value,
    }

    /// <summary>The sample that leaves the target in its rest pose.</summary>
    public Vector4 Neutral => Kind switch
    {
        Kinds.Rotation => Vector4.UnitW,
        Kinds.Scale => Vector4.One,
        _ => Vector4.Zero,
    };

    /// <summary>Rotations go the short way round; they are normalised once, when they are applied.</summary>
    public Vector4 Blend(Vector4 from, Vector4 to, float share)
    {
        var opposed = Kind == Kinds.Rotation && Vector4.Dot(from, to) < 0;
        return Vector4.Lerp(from, opposed ? -to : to, share);
    }

    public Vector4 Add(Vector4 under, Vector4 over) => Kind switch
    {
        Kinds.Rotation => (under.AsQuaternion() * over.AsQuaternion()).AsVector4(),
        Kinds.Scale => under * over,
        _ => under + over,
    };
}
