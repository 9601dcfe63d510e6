namespace Liftkeeper.Engine.UI;

/// <summary>The pointer left this element and its children.</summary>
public interface IPointerExitHandler : IEventSystemHandler
{
    void OnPointerExit(PointerEventData eventData);
}
