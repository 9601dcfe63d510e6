namespace Liftkeeper.Engine;

/// <summary>
/// Plays clips for its object: one main clip (<see cref="Play"/>, looped or not) and any number of
/// one-shots over it. Playback runs on real time. Volume, pitch, mute and the output group are read while
/// mixing, so changes are heard at once. Disabling or destroying the source stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private AudioVoice? voice;
    private int voiceGeneration;
    private float startTime;
    private float volume = 1f;
    private float pitch = 1f;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Plays the clip when the source is first enabled.</summary>
    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed (1 = as recorded); it changes the pitch as well.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = Math.Clamp(value, 0f, 3f);
    }

    public AudioMixerGroup? OutputAudioMixerGroup { get; set; }

    /// <summary>Whether the main clip is playing (not stopped, finished or paused).</summary>
    public bool IsPlaying => MainVoice is { Paused: false };

    /// <summary>Whether the main clip is held by <see cref="Pause"/> (it goes on from there on <see cref="UnPause"/>).</summary>
    public bool IsPaused => MainVoice is { Paused: true };

    /// <summary>Seconds into the main clip; set it before <see cref="Play"/> to start further in.</summary>
    public float Time
    {
        get => MainVoice is { } v && v.Clip is not null ? (float)(v.Position / v.Clip.SampleRate) : startTime;
        set
        {
            float t = MathF.Max(0f, value);
            if (MainVoice is { } v && v.Clip is not null)
                v.Position = Math.Min(t * (double)v.Clip.SampleRate, v.Clip.Frames - 1);
            else
                startTime = t;
        }
    }

    private AudioVoice? MainVoice => voice is not null && voice.Active && voice.Generation == voiceGeneration ? voice : null;

    private AudioSystem System => AudioSystem.For(GameEngine.Current);

    /// <summary>The audio system if one runs; stopping and pausing must not install one.</summary>
    private static AudioSystem? InstalledSystem => GameEngine.HasCurrent ? GameEngine.Current.GetModule<AudioSystem>() : null;

    /// <summary>Starts the main clip from <see cref="Time"/> (0 unless set while stopped), replacing what it played.</summary>
    public void Play()
    {
        if (Clip is null)
        {
            Log.Warning($"Audio source on '{Name}' has no clip to play.", this);
            return;
        }

        if (!IsActiveAndEnabled)
            return;
        MainVoice?.Reset();
        AudioVoice? v = System.Renderer.Allocate();
        if (v is null)
        {
            Log.Warning($"Too many sounds at once; '{Clip.Name}' was not played.", this);
            return;
        }

        v.Clip = Clip;
        v.Source = this;
        v.Loop = Loop;
        v.OneShot = false;
        v.Position = Math.Min(startTime * (double)Clip.SampleRate, Clip.Frames - 1);
        startTime = 0f;
        voice = v;
        voiceGeneration = v.Generation;
        System.Played(this, Clip, oneShot: false, Loop);
    }

    /// <summary>Plays a clip once over whatever the source plays, at <paramref name="volumeScale"/> of its volume.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsActiveAndEnabled)
            return;
        AudioVoice? v = System.Renderer.Allocate();
        if (v is null)
            return;
        v.Clip = clip;
        v.Source = this;
        v.Loop = false;
        v.OneShot = true;
        v.VolumeScale = Math.Clamp(volumeScale, 0f, 1f);
        System.Played(this, clip, oneShot: true, loop: false);
    }

    /// <summary>Stops the main clip and the one-shots; the next play starts from the beginning.</summary>
    public void Stop()
    {
        startTime = 0f;
        voice = null;
        InstalledSystem?.Renderer.StopVoicesOf(this);
    }

    /// <summary>Holds the clip and one-shots where they are.</summary>
    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    protected override void OnEnable()
    {
        if (PlayOnAwake && Clip is not null && MainVoice is null)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void SetPaused(bool paused) => InstalledSystem?.Renderer.PauseVoicesOf(this, paused);
}
