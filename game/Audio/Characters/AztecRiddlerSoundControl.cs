using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The riddler's sounds: his tune while he solves the tomb door's riddle.</summary>
public sealed class AztecRiddlerSoundControl : WorkerSoundControl
{
    public AudioClip? SolvingRiddleSound { get; set; }

    public void SolvingRiddleSoundPlay() => PlaySoundRepeated(SolvingRiddleSound, false);
}
