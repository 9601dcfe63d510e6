using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Art;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// The horror hotel's ghostbuster: the ghost is caught as his beam fires; the beam grows from his wand's tip for a
/// quarter second, holds a second and a half and shrinks back.
/// </summary>
public sealed class Ghostbuster : Fixer
{
    private const float FullBeam = 0.45f;
    private const float GrowTime = 0.25f;

    private static readonly WorkStep[] Steps = { WorkStep.Deactivate, WorkStep.Wait(GrowTime), WorkStep.Wait(1.5f), WorkStep.Wait(GrowTime) };

    private Bone? bone;

    /// <summary>The beam's object, hidden until the work starts.</summary>
    public GameObject? LaserSceletonObj { get; set; }

    public override Enums.FloorActionStatus EventStatus => Enums.FloorActionStatus.Ghost;

    protected override float WorkDistance => 0.2f;

    protected override IReadOnlyList<WorkStep> WorkSteps => Steps;

    public override void ActivateClient()
    {
        base.ActivateClient();
        LaserSceletonObj?.SetActive(false);
    }

    public override void GoOutElevator()
    {
        bone ??= WorkerAnimator?.VisitorAnimation?.FindBone(VisitorBoneNames.LaserOrigin);
        base.GoOutElevator();
    }

    protected override void BeginWorkAtSpot()
    {
        base.BeginWorkAtSpot();
        if (LaserSceletonObj is null)
            return;
        LaserSceletonObj.Transform.LocalScale = Vector3.Zero;
        LaserSceletonObj.SetActive(true);
    }

    // Steps 1 to 3 are the beam's growth, hold and shrinking.
    protected override void WhileWaiting(int step, float seconds)
    {
        if (LaserSceletonObj is null)
            return;
        Transform laser = LaserSceletonObj.Transform;
        if (bone is not null && WorkerAnimator?.VisitorAnimation is { } figure)
        {
            // The wand's tip as drawn: the figure's scale mirrors x when he faces right.
            Vector3 scale = figure.Transform.LocalScale;
            Vector2 tip = bone.SkeletonPosition;
            laser.LocalPosition = figure.Transform.LocalPosition + new Vector3(scale.X * tip.X, scale.Y * tip.Y, 0f);
        }

        float size = step switch
        {
            1 => FullBeam * MathF.Min(1f, seconds / GrowTime),
            3 => FullBeam * (1f - MathF.Min(1f, seconds / GrowTime)),
            _ => FullBeam,
        };
        laser.LocalScale = new Vector3(size, size, 1f);
    }
}
