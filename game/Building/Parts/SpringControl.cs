using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The buffer spring at the shaft's bottom: it squeezes as the car's floor comes down on it.</summary>
public class SpringControl : Behaviour
{
    public GameObject? endPoint;

    public float minimumElevatorDistance = 0.5f;

    public float minimumSpringScale = 0.1f;

    public GameObject? elevatorFloorPoint;

    public float standartSpringScale = 1f;

    public float realDistance;

    public bool canMath;

    protected override void Start() => standartSpringScale = Transform.LocalScale.X;

    protected override void Update() => Step();

    /// <summary>One frame of the spring (the frame hook; virtual so themed springs add to it).</summary>
    public virtual void Step()
    {
        if (!IsCarNear())
            return;
        DistanceTransform();
    }

    public virtual void DistanceTransform()
    {
        float t = Mathf.Clamp01(realDistance / minimumElevatorDistance);
        Vector3 scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(scale.X, minimumSpringScale + (standartSpringScale - minimumSpringScale) * t, 1f);
    }

    public void SetElevatorFloorPoint(GameObject? floorPoint)
    {
        elevatorFloorPoint = floorPoint;
        canMath = true;
    }

    /// <summary>Measures the car's distance; true when it is close enough to squeeze the spring.</summary>
    protected bool IsCarNear()
    {
        if (!canMath || endPoint is null || !EngineObject.Alive(elevatorFloorPoint))
            return false;
        realDistance = MathF.Abs(endPoint.Transform.Position.Y - elevatorFloorPoint!.Transform.Position.Y);
        return realDistance < minimumElevatorDistance;
    }
}
