using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Building;

/// <summary>The foundation under the shaft: widens for the car's fourth place and carries the spring.</summary>
public class FoundationControl : Behaviour
{
    public FoundationElement? rightFoundation;

    public FoundationElement? leftFoundation;

    /// <summary>The middle piece added for the fourth place.</summary>
    public Prefab? centerFoundationPrefab;

    public readonly List<GameObject> allObjects = new();

    public GameObject? springObj;

    public SpringControl? spring;

    /// <summary>Lays the pieces out for the car's width; the left end is where the street walls go.</summary>
    public void SetFoundationLenght(bool hasFourthPlace, out Transform? leftWallPosition)
    {
        leftWallPosition = null;
        if (rightFoundation is null || leftFoundation is null)
            return;
        Transform? point = rightFoundation.nextElementConnectPoint;
        if (hasFourthPlace && centerFoundationPrefab is not null && point is not null)
        {
            GameObject center = centerFoundationPrefab.Instantiate(rightFoundation.Transform);
            center.Transform.Position = point.Position;
            center.Transform.LocalScale = Vector3.One;
            point = center.GetComponent<FoundationElement>()?.nextElementConnectPoint ?? point;
        }

        if (point is not null)
            leftFoundation.Transform.Position = point.Position;
        leftWallPosition = leftFoundation.nextElementConnectPoint;

        if (springObj is not null && leftWallPosition is not null)
        {
            float length = MathF.Abs(rightFoundation.Transform.Position.X) + MathF.Abs(leftWallPosition.Position.X);
            Vector3 p = springObj.Transform.Position;
            springObj.Transform.Position = new Vector3(rightFoundation.Transform.Position.X - length * 0.5f, p.Y, p.Z);
        }
    }

    public void ActivateSpring(GameObject? elevatorFloor)
    {
        if (spring is null)
        {
            Log.Error("Not found spring in basement!");
            return;
        }

        spring.SetElevatorFloorPoint(elevatorFloor);
    }
}
