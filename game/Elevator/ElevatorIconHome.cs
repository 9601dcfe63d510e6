using System.Numerics;
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Elevator;

/// <summary>
/// Remembers where the car icon of the floor info panel stands for floor 0, taken the first time a car uses the icon,
/// so that every level's icon starts there whatever floor the previous car left it at.
/// </summary>
public sealed class ElevatorIconHome : Behaviour
{
    public Vector3 FloorZeroLocalPosition { get; private set; }

    public static ElevatorIconHome Of(GameObject icon)
    {
        ElevatorIconHome? home = icon.GetComponent<ElevatorIconHome>();
        if (home is not null)
            return home;
        home = icon.AddComponent<ElevatorIconHome>();
        home.FloorZeroLocalPosition = icon.Transform.LocalPosition;
        return home;
    }
}
