namespace Palisade.Content.Models;

/// <summary>The bones that every zombie and boss has. A parent comes before its children.</summary>
public enum BodyBone
{
    Hips,
    Belly,
    Chest,
    Head,
    Jaw,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
