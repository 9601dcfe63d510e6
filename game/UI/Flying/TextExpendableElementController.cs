/*
 * Plays a message in two phases: a drift from its start point to its end point, then a fade that
 * stops the element. Position, text and NeedInverse are set before StartAnimation, which fixes the
 * end point and resets the phase. Update then advances the phases while OnWork is true.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The message that goes with a reward run ("+25", "Not enough coins"): it drifts a little, then fades out.</summary>
public sealed class TextExpendableElementController : ExpendableElement
{
    private Vector3 start;
    private Vector3 end;
    /// <summary>
    /// 1 while drifting, 2 while fading; stopping does not reset it, so Update checks OnWork first.
    /// </summary>
    private int phase;
    private float progress;
    private float speed;

    public Text? IconText { get; set; }

    public Outline? OutlineText { get; set; }

    public Vector2 DefaultOutline { get; set; } = new(2f, -2f);

    /// <summary>The message rises instead of sinking.</summary>
    public bool NeedInverse { get; set; }

    /// <summary>How far the message drifts: a twentieth of the screen's height.</summary>
    public float EndPositionOffset => Screen.Height * 0.05f;

    public void SetMessage(string text, Color colour, Vector2 outline)
    {
        if (IconText is not null)
        {
            IconText.Content = text;
            IconText.Color = colour;
        }

        if (OutlineText is not null)
            OutlineText.EffectDistance = outline;
    }

    public void SetPosition(Vector3 position) => start = position;

    public override void StartAnimation()
    {
        base.StartAnimation();
        // Computed once per start, so changing NeedInverse mid-drift has no effect; a screen 1080
        // high gives 54 pixels.
        end = start + new Vector3(0f, NeedInverse ? EndPositionOffset : -EndPositionOffset, 0f);
        Transform.Position = start;
        // Undoes the previous fade and overrides the alpha of the colour given to SetMessage.
        SetAlpha(1f);
        phase = 1;
        progress = 0f;
        speed = StarterFlyingSpeed;
    }

    protected override void Update()
    {
        if (!OnWork)
            return;
        if (phase == 1)
        {
            // StarterFlyingSpeed drives only the first step; after it the speed falls from near
            // MaxFlyingSpeed towards 0.1.
            speed = Decelerate(ref progress, speed);
            Transform.Position = Vector3.Lerp(start, end, progress);
            if (progress >= 1f)
            {
                phase = 2;
                progress = 0f;
                speed = 0.1f;
            }

            return;
        }

        speed = Accelerate(ref progress, speed);
        SetAlpha(1f - progress);
        if (progress >= 1f)
            StopAnimation();
    }

    private void SetAlpha(float alpha)
    {
        if (IconText is not null)
            IconText.Color = IconText.Color.WithAlpha(alpha);
    }
}
