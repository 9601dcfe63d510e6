namespace Liftkeeper.Game.Animation;

public sealed class CyberpunkRobotAnimationControl : ClientAnimationControl
{
    private readonly string robotCrushName = "crush";

    public void SetRobotGlitch(int timeScale) => SetAnimation(robotCrushName, timeScale, false);

    /// <summary>The robot never runs: its panic is a walk.</summary>
    public override void SetPanicRun(float timeScale) => SetWalk(timeScale);
}
