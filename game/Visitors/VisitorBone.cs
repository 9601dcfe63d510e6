namespace Liftkeeper.Game.Visitors;

/// <summary>Holder of the bones an animator maps to its skeleton's bone names per gender.</summary>
public static class VisitorBone
{
    public enum Bone
    {
        Head = 0,
        LeftHand = 1,
        RightHand = 2,
        LeftLeg = 3,
        RightLeg = 4,
        Body = 5,
    }
}
