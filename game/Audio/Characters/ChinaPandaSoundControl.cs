using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The panda: the guest's voices and its hop onto the old man's head.</summary>
public sealed class ChinaPandaSoundControl : ClientSoundControl
{
    public AudioClip? HeadOnAudioClip { get; set; }

    public void ChinaPandaHeadOnSoundPlay() => PlaySoundRepeated(HeadOnAudioClip, false);
}
