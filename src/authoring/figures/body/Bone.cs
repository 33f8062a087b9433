namespace Scopeward.Authoring.Figures;

/// <summary>The rigid pieces of a figure, parents first. The feet only follow the shins: they are no parts of their own.</summary>
public enum Bone
{
    Pelvis,
    Chest,
    Head,
    LeftUpperArm,
    LeftForearm,
    RightUpperArm,
    RightForearm,
    LeftThigh,
    LeftShin,
    RightThigh,
    RightShin,
    LeftFoot,
    RightFoot,
}

/// <summary>A kind of bone, whichever side it is on. Limbs are modelled for the right side and mirrored for the left.</summary>
public enum Limb
{
    Pelvis,
    Chest,
    Head,
    UpperArm,
    Forearm,
    Thigh,
    Shin,
    Foot,
}
