namespace Liftkeeper.Game;

/// <summary>
/// The map screen's first content: the hotels in the order they are played, each with its levels and whether it is
/// done, holds the next level or is still closed, in a list that scrolls by drag and by the mouse wheel.
/// </summary>
public sealed class MapPanelControl : ListScreen
{
    public MapHotelRow[] Rows { get; set; } = Array.Empty<MapHotelRow>();

    public LevelsController? LevelsController { get; set; }

    /// <summary>Makes the rows from the level list once it is loaded (the scene is built before it is).</summary>
    public Func<LevelsController, MapHotelRow[]>? RowsFactory { get; set; }

    /// <summary>Each menu entry: every row told the level to play next.</summary>
    public void Init()
    {
        GameObject.SetActive(true);
        if (Rows.Length == 0 && RowsFactory is not null && LevelsController is { } levels)
            Rows = RowsFactory(levels);
        int current = LevelsController?.CurrentLevelNumber ?? LevelsController.FIRST_LEVEL_INDEX;
        foreach (MapHotelRow row in Rows)
            row.Show(current);
    }
}
