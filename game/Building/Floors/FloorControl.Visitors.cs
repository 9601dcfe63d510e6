/*
 * Lets visitors read the floor's cells by index, from 0 to CellCount - 1, and forwards their cell
 * requests to the queue code.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Building;

// The floor as the visitors see it.
public partial class FloorControl : IVisitorFloor
{
    public int CellCount => floorCells.Count;

    public Vector3 CellPosition(int index) => floorCells[index].Transform.Position;

    Component? IVisitorFloor.GetFreeCell(IVisitor visitor) => GetFreeCell(visitor);
}
