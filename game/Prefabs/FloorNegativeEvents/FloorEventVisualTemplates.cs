/*
 * Ties each floor event status to the name and build method of its visual. RegisterAll puts the
 * build methods into the prefab registry, and VisualNames gives the loader the names by status.
 * Both read the same table, so a name the loader looks up has a template registered for it,
 * provided RegisterAll has run first, as FloorNegativeEventsTemplate.Create makes sure.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.FloorNegativeEvents;
using Module.General;
using Status = Liftkeeper.Game.Enums.FloorActionStatus;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>
/// The floor-event visual templates, one per event status at <see cref="FloorNegativeEventVisualResourceLoader.address"/>
/// + the visual's name. Registered once at start.
/// </summary>
public static class FloorEventVisualTemplates
{
    /// <summary>
    /// A new event kind needs one row here. Statuses and names must stay unique, since one keys the
    /// loader's table and the other forms the prefab path; nameof makes the name follow a renamed
    /// visual class.
    /// </summary>
    private static readonly (Status Status, string Name, Action<GameObject> Build)[] Templates =
    {
        (Status.PoorWaterplumb, nameof(WaterplumbEffectVisual), WaterplumbTemplate.Build),
        (Status.RichFire, nameof(FireEventVisual), FireTemplate.Build),
        (Status.CriminalThief, nameof(ThiefEventVisual), ThiefTemplate.Build),
        (Status.Ghost, nameof(GhostEventVisual), GhostTemplate.Build),
        (Status.SportFallenBeam, nameof(FallenBeamEventVisual), FallenBeamTemplate.Build),
        (Status.SpaceDepressurization, nameof(DepressurizationEventVisual), DepressurizationTemplate.Build),
        (Status.AdventureAztecDoor, nameof(AztecDoorEventVisual), AztecDoorTemplate.Build),
        (Status.SuperheroSupervillian, nameof(SupervillianEventVisual), SupervillianTemplate.Build),
        (Status.CyberpunkCyberRobot, nameof(CyberRobotEventVisual), CyberRobotTemplate.Build),
        (Status.LaboratoryTentacles, nameof(LaboratoryTentacleEventVisual), TentacleTemplate.Build),
        (Status.ChinaDragon, nameof(ChinaDragonEventVisual), ChinaDragonTemplate.Build),
        (Status.MagicAngryBooks, nameof(MagicBookEventVisual), MagicBookTemplate.Build),
        (Status.FarmerBees, nameof(BeesEventVisual), BeesTemplate.Build),
    };

    /// <summary>
    /// Uses the loader's own path helper and address, so registration follows any change to either.
    /// </summary>
    public static string PathOf(string name) => FloorNegativeEventVisualResourceLoader.GetDirectory(FloorNegativeEventVisualResourceLoader.address, name);

    /// <summary>
    /// Create calls this for each manager it makes, so the same paths are registered again with
    /// every new manager.
    /// </summary>
    public static void RegisterAll()
    {
        foreach ((Status _, string name, Action<GameObject> build) in Templates)
            PrefabRegistry.Register(PathOf(name), build);
    }

    /// <summary>The loader's table: the template name of each status's visual.</summary>
    public static SerializableDictionary<Status, string> VisualNames()
    {
        // A fresh table on each call, so a loader that changes its own does not affect another's.
        var names = new SerializableDictionary<Status, string>();
        foreach ((Status status, string name, Action<GameObject> _) in Templates)
            names[status] = name;
        return names;
    }
}
