using System.Numerics;

namespace Liftkeeper.Engine.UI;

/// <summary>
/// Keeps its element's anchors on the screen's safe area (stretched, no offsets), following changes such as a
/// simulated notch. Put it on a full-screen child of an overlay canvas.
/// </summary>
public sealed class SafeAreaFitter : UiBehaviour
{
    private Rect applied = new(float.NaN, 0f, 0f, 0f);

    public Rect LastSafeArea => applied;

    protected override void Update() => Apply(false);

    internal override void OnUiEnabled() => Apply(true);

    private void Apply(bool force)
    {
        Rect area = Screen.SafeArea;
        if (!force && area == applied)
            return;
        applied = area;
        RectTransform rt = RectTransform;
        rt.AnchorMin = new Vector2(area.X / Screen.Width, area.Y / Screen.Height);
        rt.AnchorMax = new Vector2(area.XMax / Screen.Width, area.YMax / Screen.Height);
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
    }
}
