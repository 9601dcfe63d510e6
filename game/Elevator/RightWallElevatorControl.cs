using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Elevator;

/// <summary>The car's right wall with its door, which opens while the car stands at a floor.</summary>
public sealed class RightWallElevatorControl : Behaviour
{
    /// <summary>Where the extra segment or the left wall attaches.</summary>
    public Transform? elementPoint;

    public GameObject? elevatorDoor;

    /// <summary>Scale units per second.</summary>
    public float elevatorDoorSpeed = 2f;

    public float _minScale = 0.1f;

    public float _maxScale = 1f;

    protected override void Start()
    {
        if (elevatorDoor is not null)
            _maxScale = elevatorDoor.Transform.LocalScale.Y;
    }

    public void ElevatorDoorControl(Enums.ElevatorStatus status, float deltaTime)
    {
        if (elevatorDoor is null)
            return;
        Vector3 scale = elevatorDoor.Transform.LocalScale;
        float y = status == Enums.ElevatorStatus.OnAnyFloor
            ? MathF.Max(scale.Y - elevatorDoorSpeed * deltaTime, _minScale)
            : MathF.Min(scale.Y + elevatorDoorSpeed * deltaTime, _maxScale);
        elevatorDoor.Transform.LocalScale = new Vector3(scale.X, y, 1f);
    }
}
