using Liftkeeper.Engine;
using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Elevator;

/// <summary>The extra wall segment that holds the car's fourth place.</summary>
public sealed class ElevatorElementControl : Behaviour
{
    public Transform? _nextPoint;

    public ElevatorCell? elevatorCell;

    public Transform? GetNextPoint() => _nextPoint;
}
