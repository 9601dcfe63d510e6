namespace Liftkeeper.Engine.UI;

/// <summary>The pointer went down on an element that may be dragged (stop movement here).</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
