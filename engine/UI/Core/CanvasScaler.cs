using System.Numerics;

namespace Liftkeeper.Engine.UI;

public enum CanvasScaleMode
{
    ConstantPixelSize,
    ScaleWithScreenSize,
}

/// <summary>
/// Sets its canvas's scale factor: constant, or from the screen against a reference resolution, matching width
/// (0), height (1) or a blend in between (averaged in log space, so a screen twice as wide and half as high is 1).
/// </summary>
public sealed class CanvasScaler : UiBehaviour
{
    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

    public Vector2 ReferenceResolution { get; set; } = new(Screen.Width, Screen.Height);

    /// <summary>0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; set; }

    /// <summary>The factor used in constant-pixel-size mode.</summary>
    public float ConstantScaleFactor { get; set; } = 1f;

    public float ComputeScaleFactor()
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize || ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f)
            return ConstantScaleFactor;
        float logWidth = MathF.Log2(Screen.Width / ReferenceResolution.X);
        float logHeight = MathF.Log2(Screen.Height / ReferenceResolution.Y);
        float blended = Mathf.Lerp(logWidth, logHeight, MatchWidthOrHeight);
        return MathF.Pow(2f, blended);
    }

    protected override void Update() => Apply();

    internal override void OnUiEnabled() => Apply();

    private void Apply()
    {
        if (GetComponent<Canvas>() is { } canvas && canvas.IsRootCanvas)
            canvas.ScaleFactor = ComputeScaleFactor();
    }
}
