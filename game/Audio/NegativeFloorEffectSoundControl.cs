using Liftkeeper.Engine;

namespace Liftkeeper.Game.Audio;

/// <summary>
/// A floor-event visual's sounds: one as it appears, one while the car stands at its floor (looping when
/// <see cref="IsIdleRepeat"/>), one as it leaves. Each stops what the source played first; an empty clip plays nothing.
/// </summary>
public class NegativeFloorEffectSoundControl : SoundControl
{
    public AudioClip? AppearAudioClip { get; set; }

    public AudioClip? IdleAudioClip { get; set; }

    public AudioClip? DisappearAudioClip { get; set; }

    public bool IsIdleRepeat { get; set; }

    public virtual void NegativeEffectAppear() => StopAndPlay(AppearAudioClip, false);

    public virtual void NegativeEffectIdle() => StopAndPlay(IdleAudioClip, IsIdleRepeat);

    public virtual void NegativeEffectDisappear() => StopAndPlay(DisappearAudioClip, false);

    private void StopAndPlay(AudioClip? clip, bool loop)
    {
        // Templates may be made before the scene's audio manager has woken; the source joins its sound group here.
        if (AudioSource is { OutputAudioMixerGroup: null } source)
            source.OutputAudioMixerGroup = AudioManager.Instance?.SoundGroup;
        StopSound();
        if (clip is not null)
            PlaySoundRepeated(clip, loop);
    }
}
