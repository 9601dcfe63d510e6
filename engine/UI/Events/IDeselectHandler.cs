namespace Liftkeeper.Engine.UI;

/// <summary>This element stopped being the selected one.</summary>
public interface IDeselectHandler : IEventSystemHandler
{
    void OnDeselect(BaseEventData eventData);
}
