namespace Liftkeeper.Game;

/// <summary>The kinds of device feedback the game asks for.</summary>
public enum VibrationKind
{
    ButtonClick,
    ClientsScary,
    WinOrLose,
    ElevatorAction,
    ElevatorMove,
    StopElevatorMove,
    ElevatorCrossFloor,
}
