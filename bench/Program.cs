using Liftkeeper.Bench;

// Benchmarks are run by hand: dotnet run -c Release --project bench [-- name ...]
var benchmarks = new Dictionary<string, Func<BenchmarkResult>>(StringComparer.OrdinalIgnoreCase)
{
    ["engine"] = EngineFrameBenchmark.Run,
    ["game"] = GameSceneBenchmark.Run,
    ["autoplay"] = AutoplayBenchmark.Run,
    ["startup"] = StartupBenchmark.Run,
    ["window"] = WindowBenchmark.Run,
    ["window-game"] = WindowGameRun.Run,
    ["ui"] = () => new BenchmarkResult("interface canvas (headless)", new[] { ("report", UiCanvasBenchmark.Run()) }),
};

IEnumerable<string> chosen = args.Length > 0 ? args : benchmarks.Keys;
foreach (string name in chosen)
{
    if (!benchmarks.TryGetValue(name, out Func<BenchmarkResult>? run))
    {
        Console.Error.WriteLine($"Unknown benchmark \"{name}\". Known: {string.Join(", ", benchmarks.Keys)}");
        return 2;
    }

    Console.WriteLine(run());
}

return 0;
