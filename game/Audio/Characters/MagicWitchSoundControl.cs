using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The witch's sounds: her change of form, and her flames as the work sound.</summary>
public sealed class MagicWitchSoundControl : WorkerSoundControl
{
    public AudioClip? TransformSound { get; set; }

    public void PlayTransformSound() => PlaySoundRepeated(TransformSound, false);
}
