using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Visitors;

/// <summary>
/// A world-space countdown bar in three colours: a mask uncovers the fill as time passes, and the fill turns from
/// green through yellow to red at a third and at two thirds of its time. Figures that show a countdown drive it.
/// </summary>
public sealed class RobotProgressBar : Behaviour
{
    private const float EndPosYStep = 1.32f;
    private static readonly float[] Gradations = { 0.33f, 0.66f };

    private float progressTimeMax;
    private float progress;
    private float tempEndPosYStep;
    private float mainPosX;

    public enum Colours
    {
        green = 0,
        yellow = 1,
        red = 2,
    }

    /// <summary>The mask that uncovers the bar; it moves up as time passes.</summary>
    public GameObject? Mask { get; set; }

    public SpriteRenderer? ProgressBar { get; set; }

    public SpriteRenderer? ProgressBarTemp { get; set; }

    /// <summary>The green, yellow and red fill colours.</summary>
    public Color[] ColoursList { get; } = new Color[3];

    public Colours ProgressBarColor { get; private set; } = Colours.green;

    /// <summary>Time over full time, at most 1.</summary>
    public float Progress => progress;

    public void SetStarterParameters(float progressTime)
    {
        progressTimeMax = progressTime;
        tempEndPosYStep = EndPosYStep;
    }

    public void OpenProgressBar()
    {
        SetShown(true);
        if (Mask is not null)
            Mask.Transform.LocalPosition = Vector3.Zero;
        if (ProgressBarTemp is not null)
            ProgressBarTemp.Color = ColoursList[0];
    }

    public void HideProgressBar() => SetShown(false);

    public void UpdateProgressBar(float time)
    {
        progress = progressTimeMax > 0f ? MathF.Min(time / progressTimeMax, 1f) : 1f;
        if (Mask is not null)
            Mask.Transform.LocalPosition = new Vector3(0f, tempEndPosYStep * Math.Clamp(progress, 0f, 1f), 0f);
        ColourChanger(time);
    }

    /// <summary>Green for the first third of the time, yellow for the second, red for the last; the fill changes only when the colour does.</summary>
    public void ColourChanger(float time)
    {
        Colours wanted = time < progressTimeMax * Gradations[0] ? Colours.green
            : time < progressTimeMax * Gradations[1] ? Colours.yellow : Colours.red;
        if (wanted == ProgressBarColor)
            return;
        ProgressBarColor = wanted;
        if (ProgressBarTemp is not null)
            ProgressBarTemp.Color = ColoursList[(int)wanted];
    }

    /// <summary>The bar stands on the figure's right side when it faces right, mirrored otherwise.</summary>
    public void Turn(bool isRight)
    {
        if (ProgressBar is null)
            return;
        Vector3 local = ProgressBar.Transform.LocalPosition;
        ProgressBar.Transform.LocalPosition = new Vector3(isRight ? mainPosX : -mainPosX, local.Y, 0f);
    }

    protected override void Start() => mainPosX = ProgressBar?.Transform.LocalPosition.X ?? 0f;

    private void SetShown(bool shown)
    {
        if (ProgressBar is not null)
            ProgressBar.Enabled = shown;
        if (ProgressBarTemp is not null)
            ProgressBarTemp.Enabled = shown;
    }
}
