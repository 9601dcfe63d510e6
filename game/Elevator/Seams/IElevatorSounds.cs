namespace Liftkeeper.Game.Elevator;

/// <summary>The car's audio: a ride loop while moving and a chime at each stop.</summary>
public interface IElevatorSounds
{
    void ElevatorRideSoundPlay();

    void ElevatorRideSoundPause();

    void ElevatorStopSoundPlay();

    void PauseSound();

    void ContinueSound();
}
