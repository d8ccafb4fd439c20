namespace KitchenDays.Engine;

/// <summary>The body parts a mask can switch; which child paths make up each part is set on the mask.</summary>
public enum AvatarMaskBodyPart
{
    Root,
    Body,
    Head,
    LeftLeg,
    RightLeg,
    LeftArm,
    RightArm,
    LeftFingers,
    RightFingers,
    LeftFootIK,
    RightFootIK,
    LeftHandIK,
    RightHandIK,
}
