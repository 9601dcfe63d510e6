using Raylib_cs;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// Sound through the sound card: one mono float stream fed from the engine's software mixer. Raylib
/// double-buffers the stream; every frame each half it has finished is refilled, so latency is about two
/// buffers. <see cref="Open"/> falls back to a silent device when no sound card opens (CI, containers).
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    private const int BufferFrames = 2048;
    private const int MaxRefillsPerFrame = 4;

    private readonly float[] buffer = new float[BufferFrames];
    private AudioStream stream;
    private bool disposed;

    private RaylibAudioDevice(AudioStream stream, int sampleRate)
    {
        this.stream = stream;
        SampleRate = sampleRate;
    }

    public string Name => $"raylib ({SampleRate} Hz, mono)";

    public int SampleRate { get; }

    public bool IsSilent => false;

    /// <summary>The sound card's device, or a silent one (with a warning) when none can be opened.</summary>
    public static IAudioDevice Open(int sampleRate = AudioClip.DefaultSampleRate)
    {
        try
        {
            using (QuietAudioStart.Begin())
                Raylib_cs.Raylib.InitAudioDevice();
            if (!Raylib_cs.Raylib.IsAudioDeviceReady())
            {
                Log.Warning("No sound device could be opened; the game plays silently.");
                return new SilentAudioDevice(sampleRate);
            }

            Raylib_cs.Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
            AudioStream stream = Raylib_cs.Raylib.LoadAudioStream((uint)sampleRate, 32, 1);
            if (!Raylib_cs.Raylib.IsAudioStreamValid(stream))
            {
                Raylib_cs.Raylib.CloseAudioDevice();
                Log.Warning("The sound stream could not be created; the game plays silently.");
                return new SilentAudioDevice(sampleRate);
            }

            Raylib_cs.Raylib.PlayAudioStream(stream);
            return new RaylibAudioDevice(stream, sampleRate);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Sound is unavailable ({e.Message}); the game plays silently.");
            return new SilentAudioDevice(sampleRate);
        }
    }

    public void Pump(AudioRenderer renderer, float unscaledDeltaTime)
    {
        if (disposed)
            return;
        for (int i = 0; i < MaxRefillsPerFrame && Raylib_cs.Raylib.IsAudioStreamProcessed(stream); i++)
        {
            renderer.Render(buffer);
            fixed (float* samples = buffer)
                Raylib_cs.Raylib.UpdateAudioStream(stream, samples, BufferFrames);
        }
    }

    public void OnPlayed(in PlayRecord record)
    {
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Raylib_cs.Raylib.StopAudioStream(stream);
        Raylib_cs.Raylib.UnloadAudioStream(stream);
        Raylib_cs.Raylib.CloseAudioDevice();
        stream = default;
    }
}
