namespace Liftkeeper.Engine.UI;

/// <summary>This element became the selected one.</summary>
public interface ISelectHandler : IEventSystemHandler
{
    void OnSelect(BaseEventData eventData);
}
