using Liftkeeper.Engine;

namespace Liftkeeper.Game.Elevator;

/// <summary>Marks the farm's car object; it has no behaviour of its own.</summary>
public sealed class FarmerElevator : Behaviour
{
}
