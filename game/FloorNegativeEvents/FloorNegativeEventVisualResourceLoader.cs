using Liftkeeper.Engine;
using Module.General;

namespace Liftkeeper.Game.FloorNegativeEvents;

/// <summary>
/// Makes the floor-event visuals from their templates at <see cref="address"/> + the status's template name, under
/// <see cref="NegativeEventsParent"/>. Only the manager calls it: when a hotel's pools are loaded and when a pool
/// has no free visual left.
/// </summary>
public sealed class FloorNegativeEventVisualResourceLoader : Behaviour
{
    public const string address = "Prefabs/FloorNegativeEvents/Visuals/";

    /// <summary>The template name of each status's visual.</summary>
    public SerializableDictionary<Enums.FloorActionStatus, string> VisualNames { get; set; } = new();

    /// <summary>How many visuals of a kind are made when a hotel is loaded.</summary>
    public int LoadedVisualsStartedCount { get; set; } = 2;

    public Transform? NegativeEventsParent { get; set; }

    public static string GetDirectory(string folder, string name) => folder + name;

    /// <summary>New visuals of the status, in creation order; none when the status has no template.</summary>
    public List<FloorEventVisual> LoadVisuals(Enums.FloorActionStatus status)
    {
        var visuals = new List<FloorEventVisual>(LoadedVisualsStartedCount);
        Prefab? template = LoadTemplate(status);
        if (template is null)
            return visuals;
        for (int i = 0; i < LoadedVisualsStartedCount; i++)
        {
            FloorEventVisual? visual = Make(template);
            if (visual is not null)
                visuals.Add(visual);
        }

        return visuals;
    }

    /// <summary>One new visual of the status, or null when the status has no template.</summary>
    public FloorEventVisual? LoadVisual(Enums.FloorActionStatus status)
    {
        Prefab? template = LoadTemplate(status);
        return template is null ? null : Make(template);
    }

    private Prefab? LoadTemplate(Enums.FloorActionStatus status)
    {
        if (!VisualNames.TryGetValue(status, out string? name) || string.IsNullOrEmpty(name))
        {
            Log.ErrorFormat("No visual template is named for floor event {0}.", status);
            return null;
        }

        return PrefabRegistry.Load(GetDirectory(address, name));
    }

    private FloorEventVisual? Make(Prefab template)
    {
        GameObject made = template.Instantiate(NegativeEventsParent);
        FloorEventVisual? visual = made.GetComponent<FloorEventVisual>();
        if (visual is null)
        {
            Log.Error($"Template {template.Path} has no floor-event visual.");
            EngineObject.Destroy(made);
        }

        return visual;
    }
}
