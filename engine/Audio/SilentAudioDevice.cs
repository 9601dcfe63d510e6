namespace Liftkeeper.Engine;

/// <summary>
/// Plays nothing but keeps time: playback moves on by the real frame time, so loops, ends and
/// "is playing" behave as with sound. Remembers the last sounds started.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private const int MaxRecords = 512;

    private readonly List<PlayRecord> played = new(MaxRecords);
    private double pendingFrames;

    public SilentAudioDevice(int sampleRate = AudioClip.DefaultSampleRate) => SampleRate = sampleRate;

    public string Name => "silent";

    public int SampleRate { get; }

    public bool IsSilent => true;

    /// <summary>The last sounds started, oldest first.</summary>
    public IReadOnlyList<PlayRecord> Played => played;

    public void ClearRecords() => played.Clear();

    public void Pump(AudioRenderer renderer, float unscaledDeltaTime)
    {
        pendingFrames += unscaledDeltaTime * (double)SampleRate;
        int frames = (int)pendingFrames;
        pendingFrames -= frames;
        renderer.Skip(frames);
    }

    public void OnPlayed(in PlayRecord record)
    {
        if (played.Count == MaxRecords)
            played.RemoveAt(0);
        played.Add(record);
    }

    public void Dispose()
    {
    }
}
