using Liftkeeper.Engine;

namespace Liftkeeper.Game;

/// <summary>
/// Owns the player's audio switches (all audio, music, sounds): stores them, applies them to the mixer's groups and
/// lowers the music while the game is paused. One per application, kept across scene loads; a second one made later
/// destroys itself and leaves the settings applied.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public const float DB_MINIMUM = -80f;
    public const float DB_MAXIMUM = 0f;
    public const float SnapshotTransitionSeconds = 0.8f;

    private static readonly EngineScoped<AudioManager> instance = new();
    private readonly AudioParametersSaver audioSaver = new();
    private AudioGroup[] audioMixers = Array.Empty<AudioGroup>();

    public static AudioManager? Instance => instance.Value;

    /// <summary>The mixer every source of the game plays through.</summary>
    public AudioMixer Mixer { get; private set; } = AudioMixer.CreateStandard();

    public AudioMixerSnapshot DefaultSnapshot => Mixer.FindSnapshot("Default")!;

    public AudioMixerSnapshot PausedSnapshot => Mixer.FindSnapshot("Paused")!;

    public AudioMixerGroup MusicGroup => Mixer.FindGroup("Music")!;

    public AudioMixerGroup SoundGroup => Mixer.FindGroup("Sound")!;

    public AudioMixerGroup UiGroup => Mixer.FindGroup("UI")!;

    /// <summary>The switchable groups in the order All, Music, Sound, UI.</summary>
    public IReadOnlyList<AudioGroup> AudioMixers => audioMixers;

    public AudioSettingsModel Settings { get; } = new();

    public event Action? OnAudioSettingsChanged;

    /// <summary>Raised by the all-audio switch with its new state.</summary>
    public event Action<bool>? IsActiveSound;

    /// <summary>Reads the switches from the store and applies them without saving; the mixer eases back to its default state.</summary>
    public void LoadSettings()
    {
        Settings.IsAllAudio = audioSaver.Load(SoundType.All);
        Settings.IsMusic = audioSaver.Load(SoundType.Music);
        Settings.IsSounds = audioSaver.Load(SoundType.Sound);
        ToggleAudio(Settings.IsAllAudio, false);
        ToggleMusic(Settings.IsMusic, false);
        ToggleSounds(Settings.IsSounds, false);
        DefaultSnapshot.TransitionTo(SnapshotTransitionSeconds);
    }

    public void ToggleAudio(bool enabled, bool withSave)
    {
        Settings.IsAllAudio = enabled;
        if (withSave)
            audioSaver.Save(SoundType.All, enabled);
        OnAudioSettingsChanged?.Invoke();
        IsActiveSound?.Invoke(enabled);
        ToggleMixer(audioMixers[(int)SoundType.All].AudioGroupName, enabled);
    }

    public void ToggleMusic(bool enabled, bool withSave)
    {
        Settings.IsMusic = enabled;
        if (withSave)
            audioSaver.Save(SoundType.Music, enabled);
        OnAudioSettingsChanged?.Invoke();
        ToggleMixer(audioMixers[(int)SoundType.Music].AudioGroupName, enabled);
    }

    /// <summary>The sounds switch drives both the sound and the interface groups.</summary>
    public void ToggleSounds(bool enabled, bool withSave)
    {
        Settings.IsSounds = enabled;
        if (withSave)
            audioSaver.Save(SoundType.Sound, enabled);
        OnAudioSettingsChanged?.Invoke();
        ToggleMixer(audioMixers[(int)SoundType.Sound].AudioGroupName, enabled);
        ToggleMixer(audioMixers[(int)SoundType.UI].AudioGroupName, enabled);
    }

    /// <summary>The music group on or off for a while, the stored switch left alone.</summary>
    public void ToggleMusic(bool status)
    {
        ToggleMixer(audioMixers[(int)SoundType.Music].AudioGroupName, status);
        OnAudioSettingsChanged?.Invoke();
    }

    /// <summary>Music lowered (the paused state) or back to normal, eased over 0.8 s of real time.</summary>
    public void MusicLower(bool enabled)
        => (enabled ? PausedSnapshot : DefaultSnapshot).TransitionTo(SnapshotTransitionSeconds);

    public void UpdateMixer(string mixerName, bool enabled) => ToggleMixer(mixerName, enabled);

    /// <summary>
    /// Off holds the group at the minimum; on hands it back to the snapshots (full volume by default), so the paused
    /// snapshot can still lower the music while the switch is on.
    /// </summary>
    public void ToggleMixer(string mixerGroupName, bool isToggle)
    {
        if (isToggle)
            Mixer.ClearFloat(mixerGroupName);
        else
            Mixer.SetFloat(mixerGroupName, DB_MINIMUM);
    }

    /// <summary>Called around every advert; the game keeps its music as it is.</summary>
    public void LimitedMusicOff()
    {
    }

    public void LimitedMusicOn()
    {
    }

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            AudioManager live = Instance;
            Destroy(GameObject);
            live.LoadSettings();
            return;
        }

        instance.Set(this);
        DontDestroyOnLoad(GameObject);
        audioMixers = new[]
        {
            AddGroup("MasterVolume", SoundType.All),
            AddGroup("MusicVolume", SoundType.Music),
            AddGroup("SoundVolume", SoundType.Sound),
            AddGroup("UIVolume", SoundType.UI),
        };
        LoadSettings();
    }

    protected override void OnDestroy()
    {
        instance.Clear(this);
    }

    private AudioGroup AddGroup(string parameter, SoundType type)
    {
        AudioGroup group = GameObject.AddComponent<AudioGroup>();
        group.AudioGroupName = parameter;
        group.SoundType = type;
        return group;
    }
}
