namespace Liftkeeper.Engine.UI;

/// <summary>Called each frame, after pointer events, on the selected element (where typing is read).</summary>
public interface IUpdateSelectedHandler : IEventSystemHandler
{
    void OnUpdateSelected(BaseEventData eventData);
}
