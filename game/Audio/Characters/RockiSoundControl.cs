using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The strongman's sounds; the beam's fixing is there for the figure's own cues.</summary>
public sealed class RockiSoundControl : WorkerSoundControl
{
    public AudioClip? FixBeamSound { get; set; }

    public void FixBeamSoundSoundPlay() => PlaySoundRepeated(FixBeamSound, false);
}
