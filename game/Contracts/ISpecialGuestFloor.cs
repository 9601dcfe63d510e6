using Liftkeeper.Engine;

namespace Liftkeeper.Game.Contracts;

/// <summary>What the special guests and their workers ask of a floor beyond its queue: its waiting visitors.</summary>
public interface ISpecialGuestFloor
{
    /// <summary>The visitors in the floor's cells, front first; a snapshot. Dispose it.</summary>
    ScratchList<IVisitor> WaitingVisitors();

    /// <summary>Asks every waiting visitor to set off for the car.</summary>
    void SetClientsGoOutWaitPlace();
}
