using Liftkeeper.Engine;

namespace Liftkeeper.Game.Contracts;

/// <summary>A floor as the car sees it: where it stands, whether it is closed, and its waiting visitors to call or frighten.</summary>
public interface IElevatorFloor
{
    Transform Transform { get; }

    /// <summary>False once the floor's object is destroyed (the hotel is rebuilt at every level).</summary>
    bool IsAlive { get; }

    bool IsFloorBlocked { get; }

    /// <summary>Every visitor waiting here is asked to set off for the car.</summary>
    void SetClientsGoOutWaitPlace();

    /// <summary>Every guest waiting here takes a fright.</summary>
    void MakeClientsScareOnFloor();
}
