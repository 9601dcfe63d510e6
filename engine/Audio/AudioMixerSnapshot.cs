namespace Liftkeeper.Engine;

/// <summary>A stored set of group volumes the mixer can move to over time. Groups not set stay at 0 dB.</summary>
public sealed class AudioMixerSnapshot
{
    private readonly Dictionary<AudioMixerGroup, float> volumes = new();

    internal AudioMixerSnapshot(AudioMixer mixer, string name)
    {
        Mixer = mixer;
        Name = name;
    }

    public AudioMixer Mixer { get; }

    public string Name { get; }

    public AudioMixerSnapshot SetVolume(AudioMixerGroup group, float decibels)
    {
        volumes[group] = decibels;
        return this;
    }

    public float GetVolume(AudioMixerGroup group) => volumes.TryGetValue(group, out float db) ? db : 0f;

    /// <summary>Blends the mixer from where it is now to this snapshot over <paramref name="seconds"/> of real time.</summary>
    public void TransitionTo(float seconds) => Mixer.TransitionTo(this, seconds);
}
