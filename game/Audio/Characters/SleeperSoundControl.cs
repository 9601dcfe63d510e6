using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>The sleeper: the guest's voices, its snore as it falls asleep and its start as it wakes.</summary>
public sealed class SleeperSoundControl : ClientSoundControl
{
    public AudioClip? SleeperSleepAudioClip { get; set; }

    public AudioClip? SleeperWakeUpAudioClip { get; set; }

    public void SleeperSleepSoundPlay() => PlaySoundRepeated(SleeperSleepAudioClip, false);

    public void SleeperWakeUpSoundPlay() => PlaySoundRepeated(SleeperWakeUpAudioClip, false);
}
