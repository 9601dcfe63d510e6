using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The smoker: the guest's voices and the puff that fills the car.</summary>
public sealed class SmokerSoundControl : ClientSoundControl
{
    public AudioClip? SmokerFartAudioClip { get; set; }

    public void SmokerFartSoundPlay() => PlaySoundRepeated(SmokerFartAudioClip, false);
}
