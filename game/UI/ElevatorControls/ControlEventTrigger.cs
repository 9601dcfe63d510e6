using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;

namespace Liftkeeper.Game.UI.ElevatorControls;

/// <summary>Receives pointer presses and releases on one interface element and hands them to its listeners.</summary>
public class ControlEventTrigger : UiBehaviour, IPointerDownHandler, IPointerUpHandler
{
    private readonly UiEvent<PointerEventData?> onPointerDownEvent = new();
    private readonly UiEvent<PointerEventData?> onPointerUpEvent = new();

    public UiEvent<PointerEventData?> OnPointerDownEvent => onPointerDownEvent;

    public UiEvent<PointerEventData?> OnPointerUpEvent => onPointerUpEvent;

    public virtual void OnPointerUp(PointerEventData eventData) => onPointerUpEvent.Invoke(eventData);

    public virtual void OnPointerDown(PointerEventData eventData) => onPointerDownEvent.Invoke(eventData);
}
