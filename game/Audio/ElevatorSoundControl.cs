using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;

namespace Liftkeeper.Game.Audio;

/// <summary>
/// The car's sounds on the car's own source: the ride loop while it moves and the arrival chime when it lands. The
/// car calls <see cref="ElevatorRideSoundPlay"/> every physics step of a ride; the loop is started once per ride.
/// </summary>
public sealed class ElevatorSoundControl : SoundControl, IElevatorSounds
{
    public AudioClip? ElevatorStopSound { get; set; }

    public AudioClip? ElevatorRideSound { get; set; }

    /// <summary>Goes on with a loop held at the top floor or by a pause; after an arrival the loop starts from its beginning.</summary>
    public void ElevatorRideSoundPlay()
    {
        ContinueSound();
        PlaySound(ElevatorRideSound, true);
    }

    public void ElevatorRideSoundPause() => PauseSound();

    public void ElevatorStopSoundPlay()
    {
        StopSound();
        PlaySound(ElevatorStopSound, false);
    }
}
