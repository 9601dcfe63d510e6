namespace Liftkeeper.Engine;

/// <summary>A bus of an <see cref="AudioMixer"/>: its volume applies to every source routed to it and to its child groups.</summary>
public sealed class AudioMixerGroup
{
    private readonly List<AudioMixerGroup> children = new();

    internal AudioMixerGroup(AudioMixer mixer, int index, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Index = index;
        Name = name;
        Parent = parent;
        parent?.children.Add(this);
    }

    public AudioMixer Mixer { get; }

    public string Name { get; }

    public AudioMixerGroup? Parent { get; }

    public IReadOnlyList<AudioMixerGroup> Children => children;

    internal int Index { get; }

    /// <summary>This group's own volume now, in decibels.</summary>
    public float VolumeDecibels => Mixer.GetGroupVolume(this);

    /// <summary>Linear gain of this group and every group above it.</summary>
    public float EffectiveGain
    {
        get
        {
            float gain = 1f;
            for (AudioMixerGroup? g = this; g is not null; g = g.Parent)
                gain *= Decibels.ToGain(Mixer.GetGroupVolume(g));
            return gain;
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
