using System.Diagnostics;
using System.Globalization;
using Liftkeeper.Bench.BareLoop;
using Raylib_cs;
using static Raylib_cs.Raylib;

// The bare loop: the game's window benchmarks start it as a child process.
//   replay FRAMES FILE...  draw FRAMES frames, the recorded ones in turn, frame rate uncapped, then print the figures line
//   first-frame FILE       draw the recorded frame at 60 frames per second, marking the end of the first one, until killed
const string Usage = "usage: Liftkeeper.BareLoop replay FRAMES FILE... | first-frame FILE";
const int WarmupFrames = 120;

if (args.Length < 2 || (args[0] == "replay" && args.Length < 3))
{
    Console.Error.WriteLine(Usage);
    return 2;
}

bool startUp = args[0] == "first-frame";
RecordedFrame[] recorded = args.Skip(startUp ? 1 : 2).Select(RecordedFrame.Read).ToArray();
SetTraceLogLevel(TraceLogLevel.Warning);
SetConfigFlags(ConfigFlags.ResizableWindow);
InitWindow(540, 960, "Liftkeeper bare loop");
SetTargetFPS(startUp ? 60 : 0);
using var replay = new FrameReplay(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"), recorded);

if (startUp)
{
    replay.Draw(recorded[0]);
    TimeSpan sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"first-menu-frame {sinceStart.TotalMilliseconds:F0} ms after the process started"));
    Console.Out.Flush();
    while (!WindowShouldClose())
        replay.Draw(recorded[0]);
}
else
{
    int frames = int.Parse(args[1], CultureInfo.InvariantCulture);
    for (int i = 0; i < WarmupFrames; i++)
        replay.Draw(recorded[i % recorded.Length]);
    using Process self = Process.GetCurrentProcess();
    TimeSpan cpuBefore = self.TotalProcessorTime;
    var wall = Stopwatch.StartNew();
    for (int i = 0; i < frames; i++)
        replay.Draw(recorded[i % recorded.Length]);
    wall.Stop();
    self.Refresh();
    // Where the window benchmark asks for it, the resident memory by mapping, beside the game's.
    if (Environment.GetEnvironmentVariable("LIFTKEEPER_BENCH_SMAPS") is { Length: > 0 } smaps && File.Exists("/proc/self/smaps"))
        File.Copy("/proc/self/smaps", smaps, overwrite: true);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"window-figures cpu={(self.TotalProcessorTime - cpuBefore).TotalMilliseconds / frames:F3} fps={frames / wall.Elapsed.TotalSeconds:F1} rss={self.WorkingSet64 / (1024.0 * 1024.0):F1} frames={frames} calls={recorded.Sum(r => r.Calls.Count) / recorded.Length}"));
}

replay.Dispose();
CloseWindow();
return 0;
