using Liftkeeper.Game.Contracts;

namespace Liftkeeper.Game.Elevator;

// The car as the special guests see it; the operations themselves are the car's own.
public partial class ElevatorControl : ISpecialGuestCar
{
}
