namespace Liftkeeper.Engine.UI;

/// <summary>A control that raises <see cref="OnClick"/> when clicked while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActive() || !IsInteractable())
            return;
        OnClick.Invoke();
    }

    /// <summary>Acts as if clicked (keyboard shortcuts reuse a button's handlers this way).</summary>
    public void Press()
    {
        if (IsActive() && IsInteractable())
            OnClick.Invoke();
    }
}
