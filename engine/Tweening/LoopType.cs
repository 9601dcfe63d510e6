namespace Liftkeeper.Engine;

public enum LoopType
{
    /// <summary>Each loop starts again from the start value.</summary>
    Restart,

    /// <summary>Odd loops play backwards, so the value goes back and forth.</summary>
    Yoyo,

    /// <summary>Each loop continues from where the previous one ended (value tweens; sequences restart).</summary>
    Incremental,
}
