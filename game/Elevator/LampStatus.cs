namespace Liftkeeper.Game.Elevator;

/// <summary>The look of a place lamp.</summary>
public enum LampStatus
{
    Free = 0,
    Set = 1,
    Blocked = 2,
}
