/*
 * Seats visitors in the car's places and frees those places again. Occupancy is kept in each
 * cell's Visitor, which reads as null once that visitor is destroyed, so such a place counts as
 * free without being released. Boarding and leaving both report the place's list index, or −1 when
 * there is none.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Elevator;

/// <summary>The car's places in lamp order, plus the place on its roof (which never counts toward capacity).</summary>
public sealed class ElevatorCellsControl : Behaviour
{
    public readonly List<ElevatorCell> elevatorCells = new();

    public ElevatorCell? elevatorRoofPlace;

    public List<ElevatorCell> ElevatorCells => elevatorCells;

    public ElevatorCell? RoofCell => elevatorRoofPlace;

    /// <summary>Seats the visitor: a visitor already holding one of the places keeps it; otherwise the first free one.</summary>
    public ElevatorCell? ClientInElevator(IVisitor visitor, out int placeIndex)
    {
        // WaitCell is only read here, so a repeated call returns the same place only if the caller
        // has stored the returned cell there.
        Component? held = visitor.WaitCell;
        for (int i = 0; i < elevatorCells.Count; i++)
        {
            if (!ReferenceEquals(elevatorCells[i], held))
                continue;
            placeIndex = i;
            return elevatorCells[i];
        }

        for (int i = 0; i < elevatorCells.Count; i++)
        {
            // With places 0 and 1 taken and 2 free, placeIndex becomes 2.
            if (elevatorCells[i].Visitor is not null)
                continue;
            elevatorCells[i].Visitor = visitor;
            visitor.Transform.SetParent(elevatorCells[i].Transform);
            placeIndex = i;
            return elevatorCells[i];
        }

        placeIndex = -1;
        return null;
    }

    /// <summary>
    /// Matches on the cell's Visitor, so an already destroyed visitor gives −1; WaitCell stays
    /// unchanged.
    /// </summary>
    public int GetOutFromElevator(IVisitor visitor)
    {
        for (int i = 0; i < elevatorCells.Count; i++)
        {
            if (!ReferenceEquals(elevatorCells[i].Visitor, visitor))
                continue;
            elevatorCells[i].Visitor = null;
            visitor.Transform.SetParent(null);
            return i;
        }

        return -1;
    }

    public bool HasFreePlace()
    {
        foreach (ElevatorCell cell in elevatorCells)
        {
            if (cell.Visitor is null)
                return true;
        }

        return false;
    }
}
