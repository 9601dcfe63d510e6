using System.Globalization;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>The likes counter on the menu's likes bar: the value, a slash and the bar's maximum, with the bar itself.</summary>
public sealed class LikesPanelVisual : ExtendablePanelVisual
{
    private Slider? greenFingerProgressSlider;

    public Slider? GreenFingerProgressSlider
    {
        get => greenFingerProgressSlider;
        set
        {
            greenFingerProgressSlider?.OnValueChanged.RemoveListener(RaiseValueChanged);
            greenFingerProgressSlider = value;
            greenFingerProgressSlider?.OnValueChanged.AddListener(RaiseValueChanged);
        }
    }

    /// <summary>Raised with the bar's new value, in likes, on every change of the bar.</summary>
    public event Action<float>? OnValueChanged;

    /// <summary>The bar follows at once (a tween of no length), then the pop and the text.</summary>
    public override void SetTextAndStartAnimate()
    {
        if (greenFingerProgressSlider is { } slider)
            slider.Value = Count;
        base.SetTextAndStartAnimate();
    }

    protected override void WriteText()
    {
        if (Text is null)
            return;
        int maximum = (int)(greenFingerProgressSlider?.MaxValue ?? 0f);
        Text.Content = Count.ToString(CultureInfo.InvariantCulture) + "/" + maximum.ToString(CultureInfo.InvariantCulture);
    }

    private void RaiseValueChanged(float value) => OnValueChanged?.Invoke(value);
}
