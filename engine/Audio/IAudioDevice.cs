namespace Liftkeeper.Engine;

/// <summary>
/// Where mixed sound goes. Once per frame, after the game's work, the audio system hands the device the
/// renderer and the real frame time; the device renders as much as its output needs (or skips that much).
/// </summary>
public interface IAudioDevice : IDisposable
{
    string Name { get; }

    int SampleRate { get; }

    /// <summary>True when nothing is heard (headless, or no sound card).</summary>
    bool IsSilent { get; }

    void Pump(AudioRenderer renderer, float unscaledDeltaTime);

    /// <summary>Told of every sound started, for logs and tests.</summary>
    void OnPlayed(in PlayRecord record);
}
