/*
 * Holds an on/off flag whose changes all go through Set, whether from a click, from code or from
 * the group. Set consults the group before going off and informs it after going on.
 */
namespace Liftkeeper.Engine.UI;

/// <summary>
/// An on/off control: a click flips <see cref="IsOn"/>; the <see cref="Graphic"/> (a checkmark) shows while on.
/// In a <see cref="ToggleGroup"/> turning one on turns the others off.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Shown while on.</summary>
    public Graphic? Graphic { get; set; }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Unregister(this);
            group = value;
            if (value is not null)
            {
                value.Register(this);
                // A toggle that joins while on switches off the others in its new group, raising
                // their events.
                if (isOn)
                    value.NotifyToggleOn(this, true);
            }
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActive() || !IsInteractable())
            return;
        IsOn = !isOn;
    }

    internal void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        // The last toggle on in a group without AllowSwitchOff stays on, so clicking it changes
        // nothing and raises no event.
        if (!value && group is { AllowSwitchOff: false } && group.IsOnlyOneOn(this))
            return;
        isOn = value;
        // The others go off before this toggle raises its own event, so its listeners already see
        // the group settled.
        if (isOn)
            group?.NotifyToggleOn(this, notify);
        ShowGraphic(false);
        if (notify)
            OnValueChanged.Invoke(isOn);
    }

    internal override void OnUiEnabled()
    {
        base.OnUiEnabled();
        ShowGraphic(true);
    }

    private void ShowGraphic(bool instant) => Graphic?.CrossFadeAlpha(isOn ? 1f : 0f, instant ? 0f : 0.1f);
}
