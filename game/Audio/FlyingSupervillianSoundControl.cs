using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The flying villain: his theme as he comes into view, and the blast of his beam.</summary>
public sealed class FlyingSupervillianSoundControl : SoundControl
{
    public AudioClip? ExplosionAudioClip { get; set; }

    public AudioClip? VillianTriggerAudioClip { get; set; }

    public void ExplosionSoundPlay() => CutAndPlay(ExplosionAudioClip);

    public void VillianTriggerSoundPlay() => CutAndPlay(VillianTriggerAudioClip);
}
