using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>A worker's sound: the one it makes setting to work.</summary>
public class WorkerSoundControl : SoundControl
{
    public AudioClip? WorkSound { get; set; }

    public void PlayWorkSound() => PlaySoundRepeated(WorkSound, false);
}
