namespace Liftkeeper.Engine.UI;

/// <summary>What every interface event carries. One instance per kind is reused from event to event.</summary>
public class BaseEventData
{
    internal BaseEventData(EventSystem eventSystem)
    {
        EventSystem = eventSystem;
    }

    public EventSystem EventSystem { get; }

    /// <summary>Set by a handler that consumed the event.</summary>
    public bool Used { get; private set; }

    public GameObject? SelectedObject => EventSystem.CurrentSelectedGameObject;

    public void Use() => Used = true;

    internal void Reset() => Used = false;
}
