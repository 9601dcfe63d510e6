using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The teleporting guest: the guest's voices and the hum of a teleport.</summary>
public sealed class TeleporterSoundControl : ClientSoundControl
{
    public AudioClip? TeleportAudioClip { get; set; }

    public void TeleportSoundPlay() => PlaySoundRepeated(TeleportAudioClip, false);
}
