namespace Liftkeeper.Engine;

public enum BoneTimelineProperty
{
    /// <summary>Offset added to the setup position.</summary>
    Translate,

    /// <summary>Degrees added to the setup rotation (x holds the angle).</summary>
    Rotate,

    /// <summary>Factors multiplied into the setup scale.</summary>
    Scale,
}
