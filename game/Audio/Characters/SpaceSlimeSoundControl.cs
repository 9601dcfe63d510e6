using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The brain slug: the guest's voices, and its jumps onto and off a head.</summary>
public sealed class SpaceSlimeSoundControl : ClientSoundControl
{
    public AudioClip? HeadOnAudioClip { get; set; }

    public AudioClip? HeadOffAudioClip { get; set; }

    public void SpaceSlimeHeadOnSoundPlay() => PlaySoundRepeated(HeadOnAudioClip, false);

    public void SpaceSlimeHeadOffSoundPlay() => PlaySoundRepeated(HeadOffAudioClip, false);
}
