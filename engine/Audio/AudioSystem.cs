namespace Liftkeeper.Engine;

/// <summary>
/// The engine's audio: the device, the software mixer and the listener's volume and pause. It runs at the
/// end of every frame on real time, so sound goes on at time scale 0. Sources find it through
/// <see cref="For"/>, which installs one with a silent device when the platform has not.
/// </summary>
public sealed class AudioSystem : IEngineModule, IDisposable
{
    private AudioSystem(IAudioDevice device)
    {
        Device = device;
        Renderer = new AudioRenderer(device.SampleRate);
    }

    public IAudioDevice Device { get; private set; }

    public AudioRenderer Renderer { get; private set; }

    /// <summary>Linear volume of everything heard (0..1).</summary>
    public float Volume
    {
        get => Renderer.MasterGain;
        set => Renderer.MasterGain = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Pauses every sound where it is.</summary>
    public bool Paused
    {
        get => Renderer.Paused;
        set => Renderer.Paused = value;
    }

    /// <summary>The engine's audio system, made with a silent device if there is none yet.</summary>
    public static AudioSystem For(GameEngine engine) => engine.GetModule<AudioSystem>() ?? Install(engine, new SilentAudioDevice());

    /// <summary>Gives the engine its audio device; a device given before replaces the old one (and disposes it).</summary>
    public static AudioSystem Install(GameEngine engine, IAudioDevice device)
    {
        AudioSystem? existing = engine.GetModule<AudioSystem>();
        if (existing is null)
        {
            var system = new AudioSystem(device);
            engine.AddModule(system);
            LogDevice(device);
            return system;
        }

        if (!ReferenceEquals(existing.Device, device))
        {
            existing.Device.Dispose();
            float volume = existing.Volume;
            existing.Device = device;
            existing.Renderer = new AudioRenderer(device.SampleRate) { MasterGain = volume };
            LogDevice(device);
        }

        return existing;
    }

    // A silent device was either asked for (headless) or already explained by whoever fell back to it.
    private static void LogDevice(IAudioDevice device)
    {
        if (!device.IsSilent)
            Log.Info($"Audio device: {device.Name}.");
    }

    void IEngineModule.OnEndOfFrame(GameEngine engine) => Device.Pump(Renderer, engine.Time.UnscaledDeltaTime);

    internal void Played(AudioSource source, AudioClip clip, bool oneShot, bool loop)
    {
        float now = GameEngine.HasCurrent ? GameEngine.Current.Time.UnscaledTime : 0f;
        Device.OnPlayed(new PlayRecord(clip.Name, source.Name, source.OutputAudioMixerGroup?.Name, oneShot, loop, now));
    }

    /// <summary>Closes the device; the engine calls this when it shuts down.</summary>
    public void Dispose() => Device.Dispose();
}
