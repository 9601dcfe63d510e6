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
        // The stopwatch is made before the count starts: it is the one object the measurement itself allocates.
        var watch = new Stopwatch();
        long before = GC.GetAllocatedBytesForCurrentThread();
        watch.Start();
        engine.Step(frames);
        watch.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return (watch.Elapsed.TotalMilliseconds * 1000.0 / frames, allocated / (double)frames);
    }
}
