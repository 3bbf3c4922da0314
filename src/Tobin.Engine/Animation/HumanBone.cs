namespace Tobin.Engine;

/// <summary>The bones that every human has, parents first; each is an entity of the same name.</summary>
public enum HumanBone
{
    Hips,
    Spine,
    Chest,
    Head,
    Jaw,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
