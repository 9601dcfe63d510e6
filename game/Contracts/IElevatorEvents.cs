namespace Liftkeeper.Game.Contracts;

/// <summary>The level's timed elevator events as the visitors see them: an event a visitor ends, or one it starts.</summary>
public interface IElevatorEvents
{
    /// <summary>The running event of <paramref name="actionType"/> has ended: its lock is released and its later entries re-timed.</summary>
    void DisableActiveElevatorEvent(Enums.ElevatorActionType actionType);

    /// <summary>Appends an event to the level's script, due at <paramref name="time"/> (a negative time: the last second handed out).</summary>
    void AddElevatorAction(Enums.ElevatorActionType actionType, int time, List<int>? targets);
}
