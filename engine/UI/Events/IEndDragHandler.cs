namespace Liftkeeper.Engine.UI;

/// <summary>The pointer that dragged this element came up.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
