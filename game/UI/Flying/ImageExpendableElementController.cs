using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// A reward icon's flight: it gathers from its burst point to the screen's middle, then flies on a curve into its
/// counter, shrinking over the second half, and the counter takes its amount when it lands. Stopping it early lands it
/// at once, so every started icon credits its counter exactly once.
/// </summary>
public sealed class ImageExpendableElementController : ExpendableElement
{
    private enum Phase
    {
        Idle,
        Gather,
        Fly,
        Landed,
    }

    private ExtendableFlyingElementParameters? flyingParameters;
    private bool hasImpact;
    private Phase phase;
    private float progress;
    private float speed;

    public Image? IconImage { get; set; }

    /// <summary>Bends the horizontal path over the flight's progress; its value is clamped to 0..1.</summary>
    public Func<float, float> MoveCurve { get; set; } = static p => 0.5f + 0.5f * p;

    public float ScaleMin { get; set; } = 0.7f;

    public bool IsLanded => phase == Phase.Landed;

    /// <summary>The flight this element plays or played last.</summary>
    public ExtendableFlyingElementParameters? Parameters => flyingParameters;

    public void SetPositions(ExtendableFlyingElementParameters parameters, bool impact)
    {
        flyingParameters = parameters;
        hasImpact = impact;
        Transform.Position = parameters.startPosition;
        Transform.LocalScale = Vector3.One;
        if (IconImage is not null)
            IconImage.Color = Color.White;
    }

    public override void StartAnimation()
    {
        base.StartAnimation();
        phase = Phase.Gather;
        progress = 0f;
        speed = MaxFlyingSpeed * 0.25f;
    }

    public override void StopAnimation()
    {
        Impact();
        phase = Phase.Idle;
        base.StopAnimation();
    }

    protected override void Update()
    {
        if (flyingParameters is not { } parameters)
            return;
        switch (phase)
        {
            case Phase.Gather:
                speed = Decelerate(ref progress, speed);
                Transform.Position = Vector3.Lerp(parameters.startPosition, ScreenCenter, progress);
                if (progress >= 1f)
                {
                    phase = Phase.Fly;
                    progress = 0f;
                }

                break;
            case Phase.Fly:
                speed = Accelerate(ref progress, speed);
                Fly(parameters);
                if (progress >= 1f)
                {
                    Impact();
                    phase = Phase.Landed;
                }

                break;
        }
    }

    private void Fly(ExtendableFlyingElementParameters parameters)
    {
        Vector3 from = ScreenCenter;
        Vector3 to = parameters.endPosition;
        float x = from.X + (to.X - from.X) * Mathf.Clamp01(MoveCurve(progress)) * progress;
        float y = Mathf.LerpUnclamped(from.Y, to.Y, progress);
        Transform.Position = new Vector3(x, y, 0f);
        float scale = progress >= 1f ? 0f : progress < 0.5f ? 1f : Mathf.LerpUnclamped(1f, ScaleMin, (progress - 0.5f) * 2f);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    private void Impact()
    {
        if (!hasImpact || flyingParameters is not { } parameters)
            return;
        hasImpact = false;
        parameters.extendablePanelVisual?.UpdateTextAdded(parameters.elementResult, true);
        parameters.elementResult = 0;
    }
}
