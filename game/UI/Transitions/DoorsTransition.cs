using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>
/// The cover as two doors that slide in from the screen's sides and meet in the middle, then slide apart. Each
/// curve maps the move's progress to the doors' offset as a share of half the cover's width (0 met, 1 apart).
/// </summary>
public sealed class DoorsTransition : TransitionDelegate
{
    private float screenHalfWidth;
    private Tween? doorsTween;

    public RectTransform? DoorLeft { get; set; }

    public RectTransform? DoorRight { get; set; }

    /// <summary>From apart (1) to met (0).</summary>
    public Func<float, float> DoorsCloseAnimationCurve { get; set; } = p => 1f - EaseFunctions.Evaluate(Ease.OutQuad, p);

    /// <summary>From met (0) to apart (1).</summary>
    public Func<float, float> DoorsOpenAnimationCurve { get; set; } = p => EaseFunctions.Evaluate(Ease.InQuad, p);

    public float ScreenHalfWidth => screenHalfWidth;

    public override void PlayEnterAnimation(float duration, Action? onBeginCallback, Action? onDoneCallback)
    {
        SetDoorsActive(true);
        onBeginCallback?.Invoke();
        doorsTween?.Kill();
        float progress = 0f;
        doorsTween = Tween.To(() => progress, p => { progress = p; UpdateDoorsClosingPosition(p); }, 1f, duration)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                onDoneCallback?.Invoke();
                UpdateDoorsClosingPosition(1f);
            });
    }

    public override void PlayExitAnimation(float duration, Action? onBeginCallback, Action? onDoneCallback)
    {
        SetDoorsActive(true);
        onBeginCallback?.Invoke();
        doorsTween?.Kill();
        float progress = 0f;
        doorsTween = Tween.To(() => progress, p => { progress = p; UpdateDoorsOpeningPosition(p); }, 1f, duration)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                SetDoorsActive(false);
                onDoneCallback?.Invoke();
                UpdateDoorsOpeningPosition(1f);
            });
    }

    public void UpdateDoorsClosingPosition(float value) => PlaceDoors(DoorsCloseAnimationCurve(Math.Clamp(value, 0f, 1f)));

    public void UpdateDoorsOpeningPosition(float value) => PlaceDoors(DoorsOpenAnimationCurve(Math.Clamp(value, 0f, 1f)));

    public void SetDoorsActive(bool value)
    {
        DoorLeft?.GameObject.SetActive(value);
        DoorRight?.GameObject.SetActive(value);
    }

    public void OnAnimationDone(Action? onDoneCallback)
    {
        SetDoorsActive(false);
        onDoneCallback?.Invoke();
    }

    /// <summary>Measures the cover and puts the doors apart, hidden. Call once the doors are set.</summary>
    public void Init()
    {
        screenHalfWidth = (Transform is RectTransform rect ? rect.Rect.Width : Screen.Width) * 0.5f;
        UpdateDoorsOpeningPosition(1f);
        SetDoorsActive(false);
    }

    protected override void OnDestroy() => doorsTween?.Kill();

    private void PlaceDoors(float offset)
    {
        if (DoorLeft is not null)
            DoorLeft.AnchoredPosition = new Vector2(-(screenHalfWidth * offset), 0f);
        if (DoorRight is not null)
            DoorRight.AnchoredPosition = new Vector2(screenHalfWidth * offset, 0f);
    }
}
