using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The demoniac: the guest's voices and the demon's growl as it breaks out in the car.</summary>
public sealed class DemoniacSoundControl : ClientSoundControl
{
    public AudioClip? DemonSpawnAudioClip { get; set; }

    public void DemonSpawnSoundPlay() => PlaySoundRepeated(DemonSpawnAudioClip, false);
}
