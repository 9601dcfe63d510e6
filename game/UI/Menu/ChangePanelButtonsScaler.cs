using System.Collections;
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The tab bar's widths: the active tab is twice the standard width and the others share the rest. A change of tab
/// animates over a quarter of a second; a change during an animation first snaps the running one to its end.
/// </summary>
public sealed class ChangePanelButtonsScaler : Behaviour
{
    private float standartButtonLenght;
    private float buttonWidth;
    private Coroutine? thisCoroutine;
    private int lastActiveIndex;
    private int newActiveIndex;

    /// <summary>The row the tabs stand in, from its left edge.</summary>
    public RectTransform? HorizontalLayout { get; set; }

    public RectTransform[] ButtonsTransform { get; set; } = Array.Empty<RectTransform>();

    public float ActiveButtonLenghtMultiplier { get; set; } = 2f;

    /// <summary>Animation progress per second.</summary>
    public float ButtonAnimationSpeedMultiplier { get; set; } = 4f;

    public float ActiveWidth => standartButtonLenght * ActiveButtonLenghtMultiplier;

    public float OtherWidth => ButtonsTransform.Length > 1
        ? (RowWidth - ActiveWidth) / (ButtonsTransform.Length - 1)
        : RowWidth;

    public bool IsAnimating => thisCoroutine is not null;

    private float RowWidth => HorizontalLayout?.Rect.Width ?? 0f;

    /// <summary>The widths set at once for <paramref name="activeIndex"/>.</summary>
    public void Initialize(int activeIndex)
    {
        if (ButtonsTransform.Length == 0)
            return;
        StopRunning();
        standartButtonLenght = RowWidth / ButtonsTransform.Length;
        buttonWidth = ButtonsTransform[Math.Clamp(activeIndex, 0, ButtonsTransform.Length - 1)].SizeDelta.Y;
        lastActiveIndex = activeIndex;
        newActiveIndex = activeIndex;
        Apply(1f);
    }

    public void ChangeActive(int activeIndex)
    {
        if (activeIndex == newActiveIndex)
            return;
        if (thisCoroutine is not null)
        {
            StopRunning();
            Apply(1f);
        }

        lastActiveIndex = newActiveIndex;
        newActiveIndex = activeIndex;
        thisCoroutine = StartCoroutine(Animate());
    }

    protected override void OnDisable()
    {
        if (thisCoroutine is null)
            return;
        thisCoroutine = null;
        Apply(1f);
    }

    private IEnumerator Animate()
    {
        float progress = 0f;
        while (progress < 1f)
        {
            progress = Math.Min(progress + Time.DeltaTime * ButtonAnimationSpeedMultiplier, 1f);
            Apply(progress);
            if (progress < 1f)
                yield return null;
        }

        thisCoroutine = null;
    }

    private void StopRunning()
    {
        if (thisCoroutine is null)
            return;
        StopCoroutine(thisCoroutine);
        thisCoroutine = null;
    }

    // Lays the row out from its left edge: the old active tab shrinks as the new one grows.
    private void Apply(float progress)
    {
        float x = 0f;
        for (int i = 0; i < ButtonsTransform.Length; i++)
        {
            float width = i == newActiveIndex ? Lerp(i == lastActiveIndex ? ActiveWidth : OtherWidth, ActiveWidth, progress)
                : i == lastActiveIndex ? Lerp(ActiveWidth, OtherWidth, progress)
                : OtherWidth;
            RectTransform tab = ButtonsTransform[i];
            tab.SizeDelta = new Vector2(width, buttonWidth);
            tab.AnchoredPosition = new Vector2(x + width / 2f, tab.AnchoredPosition.Y);
            x += width;
        }
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
