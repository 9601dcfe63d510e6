namespace Liftkeeper.Engine.UI;

/// <summary>The pointer held on this element moved beyond the drag threshold.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
