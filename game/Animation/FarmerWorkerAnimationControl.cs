namespace Liftkeeper.Game.Animation;

public sealed class FarmerWorkerAnimationControl : WorkerAnimationControl
{
    public override string? WorkName => "work_plumber";

    /// <summary>The walk the farmer leaves with (the template's name).</summary>
    public string WorkerGoOutAnimationName { get; set; } = "go_out";

    public void WorkerGoOutAnimation(float timeScale) => SetAnimation(WorkerGoOutAnimationName, timeScale, true);
}
