using Liftkeeper.Engine;
using Liftkeeper.Game.FloorNegativeEvents;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>
/// Makes a scene's floor-event manager with its visual loader, filled from the event catalogue and the visual
/// templates: every hotel prepares its own event kind, three events and two visuals of it at a time.
/// </summary>
public static class FloorNegativeEventsTemplate
{
    public const int GenerationCount = 3;
    public const int VisualsPerKind = 2;

    public static FloorNegativeEventsManager Create(IFloorEventHotel hotel)
    {
        FloorEventVisualTemplates.RegisterAll();
        var go = new GameObject("FloorNegativeEventsManager");
        FloorNegativeEventVisualResourceLoader loader = go.AddComponent<FloorNegativeEventVisualResourceLoader>();
        loader.VisualNames = FloorEventVisualTemplates.VisualNames();
        loader.LoadedVisualsStartedCount = VisualsPerKind;
        loader.NegativeEventsParent = new GameObject("FloorNegativeEvents", go.Transform).Transform;
        FloorNegativeEventsManager manager = go.AddComponent<FloorNegativeEventsManager>();
        manager.ResourceLoader = loader;
        manager.HotelStatuses = FloorEventCatalogue.HotelStatuses();
        manager.Events = FloorEventCatalogue.Events();
        manager.GenerationCount = GenerationCount;
        manager.Hotel = hotel;
        return manager;
    }
}
