using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The code lock on the car: a plate closes at a code floor, and the lock opens.</summary>
public sealed class ElevatorLockSoundControl : SoundControl
{
    public AudioClip? ElevatorAztecLockSound { get; set; }

    public AudioClip? ElevatorNumberPlatesLockSound { get; set; }

    public void ElevatorAztecLockSoundPlay() => CutAndPlay(ElevatorAztecLockSound);

    public void ElevatorNumberPlatesLockSoundPlay() => CutAndPlay(ElevatorNumberPlatesLockSound);
}
