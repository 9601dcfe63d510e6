using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Building;

// The floor as the special guests see it.
public partial class FloorControl : ISpecialGuestFloor
{
    public ScratchList<IVisitor> WaitingVisitors() => Visitors();
}
