using System.Diagnostics;
using Liftkeeper.Engine;

namespace Liftkeeper.Bench;

/// <summary>Times frames of a headless engine and counts what they allocate, after a warm-up.</summary>
public static class FrameMeasure
{
    public static (double MicrosecondsPerFrame, double BytesPerFrame) Run(GameEngine engine, int warmupFrames, int frames)
    {
        engine.Step(warmupFrames);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        (TimeSpan elapsed, long allocated) = Measure(() => engine.Step(frames));
        return (elapsed.TotalMilliseconds * 1000.0 / frames, allocated / (double)frames);
    }

    /// <summary>Runs <paramref name="work"/> once: how long it took and how many bytes it allocated on this thread.</summary>
    public static (TimeSpan Elapsed, long AllocatedBytes) Measure(Action work)
    {
        // The stopwatch is made before the count starts: it is the one object the measurement itself allocates.
        var watch = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        work();
        watch.Stop();
        return (watch.Elapsed, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
