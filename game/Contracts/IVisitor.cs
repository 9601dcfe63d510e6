using Liftkeeper.Engine;

namespace Liftkeeper.Game.Contracts;

/// <summary>
/// A visitor as the car, the floors and their cells see it. Every visitor answers it; guests answer
/// <see cref="IGuest"/> too. The car and the floors know visitors only through these two.
/// </summary>
public interface IVisitor
{
    Transform Transform { get; }

    /// <summary>False once the visitor's object is destroyed.</summary>
    bool IsAlive { get; }

    Enums.EvelatorVisitorType ClientType { get; }

    Enums.ElevatorClientStatus ClientStatus { get; set; }

    /// <summary>The cell the visitor holds or walks to: a floor's waiting cell, a car place or the roof place.</summary>
    Component? WaitCell { get; set; }

    /// <summary>The floor the visitor wants to reach.</summary>
    int TargetFloor { get; }

    /// <summary>The one answer to "is this a guest?" for a visitor in play: guests true, workers false.</summary>
    bool IsClientType();

    /// <summary>The car stopped at the visitor's floor or a place was freed: it may set off for the car.</summary>
    void SetStatusGoOutWaitPlace();

    /// <summary>The car stopped: a rider decides whether this is its floor.</summary>
    void SetStatusGoOutElevator();

    /// <summary>Back to its waiting cell (the car left, or its last place was taken).</summary>
    void SetStatusGoToWaitPlace();

    /// <summary>The floor redraws its icon and asks each waiting visitor for its part.</summary>
    void UpdateFloorInfoImage();
}
