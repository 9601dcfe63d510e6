using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>Base of the sound components: wraps one audio source and remembers the clip it played last.</summary>
public class SoundControl : Behaviour
{
    public AudioSource? AudioSource { get; set; }

    public AudioClip? LastClip { get; private set; }

    /// <summary>Starts <paramref name="clip"/> from its beginning unless it is the clip started last, which is left as it is.</summary>
    public void PlaySound(AudioClip? clip, bool isLoop)
    {
        if (AudioSource is null || clip is null || ReferenceEquals(clip, LastClip))
            return;
        PlaySoundRepeated(clip, isLoop);
    }

    /// <summary>Plays from the clip's start, even when the same clip is still playing.</summary>
    public void PlaySoundRepeated(AudioClip? clip, bool isLoop)
    {
        if (AudioSource is null || clip is null)
            return;
        AudioSource.Clip = clip;
        AudioSource.Loop = isLoop;
        AudioSource.Time = 0f;
        AudioSource.Play();
        LastClip = clip;
    }

    /// <summary>Resumes a source held by <see cref="PauseSound"/>; a stopped or finished clip is not started again.</summary>
    public void ContinueSound()
    {
        if (AudioSource is { IsPaused: true })
            AudioSource.UnPause();
    }

    public void PauseSound() => AudioSource?.Pause();

    public void StopSound() => AudioSource?.Stop();

    protected override void Awake() => AudioSource ??= GetComponent<AudioSource>();
}
