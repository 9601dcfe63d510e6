using Liftkeeper.Game.Building;

namespace Liftkeeper.Game.Visitors;

/// <summary>A visitor's record as the hotel reads it.</summary>
public sealed class ClientParameters
{
    public Enums.EvelatorVisitorType clientType;

    public Enums.ElevatorClientStatus clientStatus;

    /// <summary>The floor cell or car place the visitor holds; null when none.</summary>
    public CellControl? waitCell;

    public int starterFloor;

    public int neededFloor;

    /// <summary>The brain slug riding this guest, if any.</summary>
    public object? slimeCell;
}
