namespace Liftkeeper.Engine;

/// <summary>
/// Groups in a tree under "Master", volume parameters exposed by name (decibels) and snapshots. A group's
/// volume comes from the snapshots, blended linearly in decibels during a transition, unless its exposed
/// parameter was set, which holds until cleared. Transitions run on real (unscaled) time, so they go on
/// while the game is paused; the clock is read when a volume is asked for.
/// </summary>
public sealed class AudioMixer
{
    private readonly List<AudioMixerGroup> groups = new();
    private readonly Dictionary<string, AudioMixerGroup> exposed = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioMixerGroup, float> overrides = new();
    private readonly List<AudioMixerSnapshot> snapshots = new();
    private readonly Func<float> clock;
    private float[] from = Array.Empty<float>();
    private AudioMixerSnapshot? target;
    private float transitionStart;
    private float transitionLength;

    /// <param name="clock">Seconds of real time; the running engine's unscaled time by default.</param>
    public AudioMixer(string name, Func<float>? clock = null)
    {
        Name = name;
        this.clock = clock ?? (static () => GameEngine.HasCurrent ? GameEngine.Current.Time.UnscaledTime : 0f);
        Master = AddGroup("Master", null);
    }

    public string Name { get; }

    public AudioMixerGroup Master { get; }

    public IReadOnlyList<AudioMixerGroup> Groups => groups;

    public IReadOnlyList<AudioMixerSnapshot> Snapshots => snapshots;

    /// <summary>The snapshot the mixer is at or moving to.</summary>
    public AudioMixerSnapshot? CurrentSnapshot => target;

    /// <summary>A mixer with Master over Music, Sound and UI, their volumes exposed as "MasterVolume" and so on, and the snapshots "Default" and "Paused" (music lowered).</summary>
    public static AudioMixer CreateStandard(Func<float>? clock = null)
    {
        var mixer = new AudioMixer("Main", clock);
        AudioMixerGroup music = mixer.AddGroup("Music");
        AudioMixerGroup sound = mixer.AddGroup("Sound");
        AudioMixerGroup ui = mixer.AddGroup("UI");
        mixer.ExposeVolume("MasterVolume", mixer.Master);
        mixer.ExposeVolume("MusicVolume", music);
        mixer.ExposeVolume("SoundVolume", sound);
        mixer.ExposeVolume("UIVolume", ui);
        mixer.AddSnapshot("Default");
        mixer.AddSnapshot("Paused").SetVolume(music, -12f).SetVolume(sound, -6f);
        return mixer;
    }

    /// <summary>A group under <paramref name="parent"/> (Master when null).</summary>
    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null)
    {
        if (FindGroup(name) is not null)
            throw new ArgumentException($"Mixer '{Name}' already has a group '{name}'.", nameof(name));
        var group = new AudioMixerGroup(this, groups.Count, name, groups.Count == 0 ? null : parent ?? Master);
        groups.Add(group);
        Array.Resize(ref from, groups.Count);
        return group;
    }

    public AudioMixerGroup? FindGroup(string name)
    {
        foreach (AudioMixerGroup g in groups)
        {
            if (g.Name == name)
                return g;
        }

        return null;
    }

    public void ExposeVolume(string parameter, AudioMixerGroup group) => exposed[parameter] = group;

    /// <summary>The first snapshot added is where the mixer starts.</summary>
    public AudioMixerSnapshot AddSnapshot(string name)
    {
        var snapshot = new AudioMixerSnapshot(this, name);
        snapshots.Add(snapshot);
        target ??= snapshot;
        return snapshot;
    }

    public AudioMixerSnapshot? FindSnapshot(string name) => snapshots.Find(s => s.Name == name);

    /// <summary>Sets an exposed volume in decibels; false (and a warning) for an unknown parameter.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!exposed.TryGetValue(parameter, out AudioMixerGroup? group))
        {
            Log.Warning($"Mixer '{Name}' has no exposed parameter '{parameter}'.");
            return false;
        }

        overrides[group] = decibels;
        return true;
    }

    public bool GetFloat(string parameter, out float decibels)
    {
        if (!exposed.TryGetValue(parameter, out AudioMixerGroup? group))
        {
            decibels = 0f;
            return false;
        }

        decibels = GetGroupVolume(group);
        return true;
    }

    /// <summary>Hands an exposed volume back to the snapshots.</summary>
    public bool ClearFloat(string parameter)
        => exposed.TryGetValue(parameter, out AudioMixerGroup? group) && overrides.Remove(group);

    public float GetGroupVolume(AudioMixerGroup group)
        => overrides.TryGetValue(group, out float db) ? db : SnapshotVolume(group);

    internal void TransitionTo(AudioMixerSnapshot snapshot, float seconds)
    {
        float now = clock();
        for (int i = 0; i < groups.Count; i++)
            from[i] = SnapshotVolume(groups[i], now);
        target = snapshot;
        transitionStart = now;
        transitionLength = MathF.Max(seconds, 0f);
    }

    private float SnapshotVolume(AudioMixerGroup group) => SnapshotVolume(group, clock());

    private float SnapshotVolume(AudioMixerGroup group, float now)
    {
        if (target is null)
            return 0f;
        float end = target.GetVolume(group);
        if (transitionLength <= 0f)
            return end;
        float t = Mathf.Clamp01((now - transitionStart) / transitionLength);
        return t >= 1f ? end : Mathf.LerpUnclamped(from[group.Index], end, t);
    }
}
