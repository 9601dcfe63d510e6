namespace Liftkeeper.Engine.UI;

/// <summary>The pointer went down and up on this element without moving beyond the drag threshold.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
