using Liftkeeper.Engine;

namespace Liftkeeper.Game.Contracts;

/// <summary>
/// What the special guests and their workers ask of the car beyond boarding: a host for a brain slug, the fright of
/// everyone inside, the smoke, and a rider's place handed to another.
/// </summary>
public interface ISpecialGuestCar
{
    /// <summary>A rider could carry a brain slug (the base car answers yes and then hands out none).</summary>
    bool FindClientWithoutSlime();

    /// <summary>The first rider a brain slug may ride on, or null.</summary>
    IGuest? GetClientWithoutSlime();

    /// <summary>The elevator boy's fright and every rider standing in the car scared.</summary>
    void SetScareInElevatorAnimation();

    /// <summary>A smoker's cloud fills the car (the criminal car calls the gas man and blocks itself).</summary>
    void SetStatusIsSmoke(Transform fartTransform, int smokerStarterFloorNumber, int smokerNeededFloorNumber);

    /// <summary>The smoke is gone: the car is free again.</summary>
    void UnsetStatusIsSmoke();

    /// <summary>Hands <paramref name="clientInElevator"/>'s place to <paramref name="rebasedClient"/>.</summary>
    bool RebaseElevatorPlace(IVisitor clientInElevator, IVisitor rebasedClient);
}
