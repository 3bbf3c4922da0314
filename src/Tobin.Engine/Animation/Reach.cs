namespace Tobin.Engine;

/// <summary>Bends a limb of two bones so that its end arrives at a goal. Both bones hang along -y at rest.</summary>
public static class Reach
{
    private const float Slack = 0.999f;

    /// <summary>
    /// The two bones' rotations, in the space of the arguments. The joint is pushed towards <paramref name="pole"/>;
    /// it is a knee if it points to the limb's front (+z) and an elbow if to its back.
    /// </summary>
    public static (Quaternion Upper, Quaternion Lower) Solve(Vector3 root, Vector3 goal, Vector3 pole, float upperLength, float lowerLength, bool isKnee)
    {
        var line = goal - root;
        var along = line.LengthSquared() > 1e-8f ? Vector3.Normalize(line) : -Vector3.UnitY;
        var distance = Math.Clamp(line.Length(), MathF.Abs(upperLength - lowerLength) + 0.01f, (upperLength + lowerLength) * Slack);
        var hinge = Vector3.Cross(pole, along);
        hinge = hinge.LengthSquared() > 1e-8f ? Vector3.Normalize(hinge) : Vector3.UnitX;
        var toJoint = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var joint = along * toJoint + Vector3.Cross(along, hinge) * MathF.Sqrt(MathF.Max(0, upperLength * upperLength - toJoint * toJoint));
        var right = isKnee ? hinge : -hinge;
        return (Hanging(joint, right), Hanging(along * distance - joint, right));
    }

    /// <summary>Turns an arm's bones so that the hand has the given place and rotation in the world, blended by a weight.</summary>
    public static void Arm(Entity hand, Vector3 goal, Quaternion rotation, Vector3 pole, float weight)
    {
        if (weight <= 0 || hand.Parent is not { Parent: { } upper } lower)
        {
            return;
        }

        var shoulder = upper.Position;
        var elbow = lower.Position;
        var handBefore = hand.Rotation;
        var lowerBefore = lower.Rotation;
        var solved = Solve(shoulder, goal, pole, Vector3.Distance(shoulder, elbow), Vector3.Distance(elbow, hand.Position), isKnee: false);
        upper.Rotation = Quaternion.Slerp(upper.Rotation, solved.Upper, weight);
        lower.Rotation = Quaternion.Slerp(lowerBefore, solved.Lower, weight);
        hand.Rotation = Quaternion.Slerp(handBefore, rotation, weight);
    }

    private static Quaternion Hanging(Vector3 direction, Vector3 right)
    {
        var up = -Vector3.Normalize(direction);
        var front = Vector3.Cross(right, up);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            up.X, up.Y, up.Z, 0,
            front.X, front.Y, front.Z, 0,
            0, 0, 0, 1));
    }
}
