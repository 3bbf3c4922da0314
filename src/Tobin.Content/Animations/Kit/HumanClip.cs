/*
 * Turns functions that give a Pose for a time into clips for the bones of a human. Keyed, Cycle
 * and Idle each lead to From, which adds a track for the position of the hips and a rotation track
 * per bone. The rotation tracks of a clip share one array of turns, which Solve fills when a new
 * time is asked for. Solve sets the trunk before the limbs, because a limb that reaches for a
 * point needs the turns of the bones above it.
 */
namespace Tobin.Content;

/// <summary>Turns poses into clips for the human skeleton.</summary>
public static class HumanClip
{
    // Head and hands arrive a little after the body, which is what gives a keyed move its follow-through.
    private const float Lag = 0.05f;
    /// <summary>
    /// The lag shrinks to nothing over this last stretch, so that the clip ends exactly on its last
    /// key. In a clip of 1 s, the lag at 0.9 is 0.05 * 0.1 / 0.25 = 0.02 s.
    /// </summary>
    private const float LagFadesOver = 0.25f;

    /// <summary>A clip through key poses, as long as the last key's time.</summary>
    public static ClipBuilder Keyed(string name, Physique physique, params Keyframe<Pose>[] keys)
    {
        // Needs at least one key, and the latest one last.
        var length = keys[^1].Time;
        return From(name, length, physique, time =>
        {
            var now = Keyframe<Pose>.Sample(keys, time, Pose.Lerp);
            var late = Keyframe<Pose>.Sample(keys, time - Lag * MathF.Min(1, (length - time) / LagFadesOver), Pose.Lerp);
            return now with { Head = late.Head, Left = now.Left with { Wrist = late.Left.Wrist }, Right = now.Right with { Wrist = late.Right.Wrist } };
        });
    }

    /// <summary>A looping clip from a function of its phase, 0 to 1.</summary>
    public static AnimationClip Cycle(string name, float length, Physique physique, Func<float, Pose> atPhase) =>
        From(name, length, physique, time => atPhase(time / length)).Loop().Build();

    /// <summary>A pose kept alive by breathing and swaying.</summary>
    public static AnimationClip Idle(string name, Physique physique, Pose pose, float sway = 1) => Cycle(name, 4, physique, phase => pose
        .Plus(
            shift: (0.012f * sway * Wave.Sin(phase), -0.005f + 0.005f * Wave.Cos(2 * phase), 0),
            back: (1.5f * sway * Wave.Sin(2 * phase), 0, 1.5f * sway * Wave.Sin(phase)),
            head: (-1.5f * sway * Wave.Sin(2 * phase - 0.1f), 4 * sway * Wave.Sin(phase + 0.2f), -2 * sway * Wave.Sin(phase - 0.1f)),
            jaw: pose.Jaw * 0.5f * Wave.Sin(2 * phase))
        .Swinging(2 * sway * Wave.Sin(2 * phase - 0.15f), 2 * sway * Wave.Sin(2 * phase - 0.3f)));

    private static ClipBuilder From(string name, float length, Physique physique, Func<float, Pose> atTime)
    {
        var turns = new Quaternion[Physique.Bones.Length];
        // NaN equals nothing, so the first request always solves.
        var solvedTime = float.NaN;
        // The shift is scaled here only; Solve works in the unscaled lengths of the skeleton.
        var clip = new ClipBuilder(name, length).Move(nameof(HumanBone.Hips), time => atTime(time).Shift.Vector * physique.Scale);
        foreach (var bone in Physique.Bones)
        {
            clip.Rotate(bone.ToString(), time =>
            {
                if (time != solvedTime)
                {
                    solvedTime = time;
                    Solve(atTime(time), physique, turns);
                }

                // A bone that Solve does not set would get an all-zero quaternion, which is no
                // rotation at all, so a bone added to Physique.Bones needs a line there.
                return turns[(int)bone];
            });
        }

        return clip;
    }

    private static void Solve(Pose pose, Physique physique, Quaternion[] turns)
    {
        turns[(int)HumanBone.Hips] = Rotations.Euler(pose.Hips);
        // Half the bend goes to each of two bones: a back pitched 18 degrees gives 9 and 9.
        turns[(int)HumanBone.Spine] = turns[(int)HumanBone.Chest] = Rotations.Euler(pose.Back.Vector / 2);
        turns[(int)HumanBone.Head] = Rotations.Euler(pose.Head);
        turns[(int)HumanBone.Jaw] = Rotations.Euler(pose.Jaw, 0, 0);
        Arm(HumanBone.LeftUpperArm, pose.Left, -1);
        Arm(HumanBone.RightUpperArm, pose.Right, 1);
        Leg(HumanBone.LeftThigh, pose.LeftFoot, -1);
        Leg(HumanBone.RightThigh, pose.RightFoot, 1);

        void Arm(HumanBone upper, ArmPose arm, int side)
        {
            // Side is -1 on the left, which mirrors the sideways angles; raise and bend are the
            // same for both arms. The + 1 and + 2 rely on the bones of a limb being consecutive in
            // HumanBone.
            turns[(int)upper] = Rotations.Euler(-arm.Raise, 0, arm.Out * side) * Rotations.Yaw(arm.Twist * side);
            turns[(int)upper + 1] = Rotations.Euler(-arm.Bend, 0, 0);
            turns[(int)upper + 2] = Rotations.Euler(0, -arm.Palm * side, -arm.Wrist * side);
            if (pose.Holds is { } wrist)
            {
                // The wrist's target leaves out the pose's shift and turns, so the hands stay put
                // while the body moves. This replaces the shoulder and elbow set above but keeps
                // the hand's own turn.
                var solved = Reach.Solve(Place(upper), wrist.Vector * new Vector3(side, 1, 1),
                    new Vector3(side, -0.6f, -0.8f), physique.UpperArm, physique.Forearm, isKnee: false);
                turns[(int)upper] = Facing(HumanBone.Chest).Inverted() * solved.Upper;
                turns[(int)upper + 1] = solved.Upper.Inverted() * solved.Lower;
            }
        }

        void Leg(HumanBone thigh, FootPose foot, int side)
        {
            // The ankle is counted from the skeleton at rest, not from the moved hips, so lowering
            // the hips bends the knees and leaves the feet on the ground.
            var ankle = physique.Joint(thigh + 2) + new Vector3(foot.Out * side, foot.Up, foot.Ahead);
            var hips = turns[(int)HumanBone.Hips];
            var solved = Reach.Solve(Place(thigh), ankle, hips.Turn(new Vector3(side * foot.Toe / 60, 0.3f, 1)), Physique.Thigh, Physique.Shin, isKnee: true);
            turns[(int)thigh] = hips.Inverted() * solved.Upper;
            turns[(int)thigh + 1] = solved.Upper.Inverted() * solved.Lower;
            // Undoing the shin's turn makes pitch and toe count from the ground, whatever the knee
            // does.
            turns[(int)thigh + 2] = solved.Lower.Inverted() * Rotations.Euler(foot.Pitch, foot.Toe * side, 0);
        }

        Quaternion Facing(HumanBone bone) => Physique.ParentOf(bone) is { } parent ? Facing(parent) * turns[(int)bone] : turns[(int)bone];

        // Walks up to the root, where the pose's shift comes in, so the turns of the bones above
        // must be set already.
        Vector3 Place(HumanBone bone) => Physique.ParentOf(bone) is { } parent
            ? Place(parent) + Facing(parent).Turn(physique.Joint(bone) - physique.Joint(parent))
            : physique.Joint(bone) + pose.Shift;
    }
}
