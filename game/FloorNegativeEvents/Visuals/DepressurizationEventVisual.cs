using Liftkeeper.Engine;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// A hull breach: a spinning vortex ("animation", looping) that grows to full size in 1 / <see cref="ScalerSpeed"/>
/// seconds and shrinks as fast on leaving; the visual is free when it has shrunk away.
/// </summary>
public sealed class DepressurizationEventVisual : FloorEventVisual
{
    public const string DEPRESSURIZATION_ANIMATION_NAME = "animation";

    private Phase phase;
    private float scale = 1f;
    private float progress;

    private enum Phase
    {
        None,
        Grow,
        Shrink,
    }

    public override Enums.FloorActionStatus FloorActionType => Enums.FloorActionStatus.SpaceDepressurization;

    public SkeletonAnimation? Depressurization { get; set; }

    public float ScalerSpeed { get; set; } = 0.5f;

    public GameObject? DepressurizationObj { get; set; }

    public override void Initialize()
    {
        phase = Phase.None;
        DepressurizationObj?.SetActive(false);
        isActive = false;
    }

    public override void ActivateVisual()
    {
        base.ActivateVisual();
        DepressurizationObj?.SetActive(true);
        if (Depressurization is not { } vortex)
            return;
        if (vortex.IsValid)
            vortex.AnimationState.SetAnimation(0, DEPRESSURIZATION_ANIMATION_NAME, true);
        SetScale(vortex.Transform, 0f, 0f);
        progress = 0f;
        phase = Phase.Grow;
    }

    public override void DeactivateVisual()
    {
        if (!GameObject.ActiveInHierarchy)
            return;
        base.DeactivateVisual();
        progress = 0f;
        phase = Phase.Shrink;
    }

    // The template's size: the shrink starts from it and leaves the vortex at it for the next breach.
    protected override void Awake()
    {
        if (Depressurization is not null)
            scale = Depressurization.Transform.LocalScale.Y;
    }

    protected override void Update()
    {
        if (phase == Phase.None || Depressurization is not { } vortex)
            return;
        progress = Math.Clamp(progress + ScalerSpeed * Time.DeltaTime, 0f, 1f);
        if (phase == Phase.Grow)
        {
            SetScale(vortex.Transform, progress, progress);
            if (progress >= 1f)
                phase = Phase.None;
            return;
        }

        float s = (1f - progress) * scale;
        SetScale(vortex.Transform, s, s);
        if (progress < 1f)
            return;
        SetScale(vortex.Transform, scale, scale);
        DepressurizationObj?.SetActive(false);
        phase = Phase.None;
        isActive = false;
    }
}
