using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game;

/// <summary>A sliding switch drawn from its toggle's state: the knob at the on or off point, the track in the on or off look.</summary>
public sealed class ToggleVisual : Behaviour
{
    public Toggle? Toggle { get; set; }

    public Image? ToggleBackground { get; set; }

    public Sprite? ToggleOn { get; set; }

    public Sprite? ToggleOff { get; set; }

    public RectTransform? ToggleCircle { get; set; }

    public RectTransform? OffPoint { get; set; }

    public RectTransform? OnPoint { get; set; }

    protected override void Awake() => Toggle?.OnValueChanged.AddListener(OnToggleChanged);

    /// <summary>Sets the switch without telling its listeners, and redraws it.</summary>
    public void SetToggle(bool isOn)
    {
        Toggle?.SetIsOnWithoutNotify(isOn);
        Redraw(isOn);
    }

    public void OnToggleChanged(bool isOn) => Redraw(isOn);

    private void Redraw(bool isOn)
    {
        if (ToggleCircle is not null && (isOn ? OnPoint : OffPoint) is { } point)
            ToggleCircle.AnchoredPosition = point.AnchoredPosition;
        if (ToggleBackground is not null)
            ToggleBackground.Sprite = isOn ? ToggleOn : ToggleOff;
    }
}
