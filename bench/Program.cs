/*
 * Command line of the benchmarks: a table maps each name to a summary and a function, and the
 * arguments pick which of them run. Help and unknown names are dealt with first, so a mistyped
 * name ends the program with exit code 2 before anything is measured. The chosen benchmarks then
 * run one after another in this process, though some start child processes of their own.
 */
using Liftkeeper.Bench;

// Benchmarks are run by hand: dotnet run -c Release --project bench -- NAME [NAME ...]
(string Name, string Summary, Func<BenchmarkResult> Run)[] benchmarks =
{
    ("engine", "an empty frame and 2,000 world renderers: time and bytes allocated per frame", EngineFrameBenchmark.Run),
    ("ui", "an interface canvas of 500 elements, idle and with content moved by code",
        () => new BenchmarkResult("interface canvas (headless)", new[] { ("report", UiCanvasBenchmark.Run()) })),
    ("game", "the game scene's menu, and the first seconds of level 1 with nobody driving", GameSceneBenchmark.Run),
    ("autoplay", "every level of the first hotel played at full speed, and a minute of steady play (time and bytes per frame)", AutoplayBenchmark.Run),
    ("startup", "process start to the first menu frame, alternating with a bare raylib loop (needs a display)", StartupBenchmark.Run),
    ("window", "a minute of level 24 in the real window against a bare raylib loop replaying its frames (needs a display)", WindowBenchmark.Run),
    ("window-game", "one game run of the window benchmark alone (the window benchmark starts it as a child)", WindowGameRun.Run),
};

// Help wins wherever it stands among the arguments, even beside an unknown name, and exits with 0.
if (args.Length == 0 || args.Any(a => a is "--help" or "-h"))
{
    Console.WriteLine("Usage: dotnet run -c Release --project bench -- NAME [NAME ...]");
    Console.WriteLine();
    Console.WriteLine("Benchmarks:");
    foreach ((string name, string summary, _) in benchmarks)
        Console.WriteLine($"  {name,-10} {summary}");
    return 0;
}

string[] unknown = args.Where(a => !benchmarks.Any(b => string.Equals(b.Name, a, StringComparison.OrdinalIgnoreCase))).ToArray();
if (unknown.Length > 0)
{
    Console.Error.WriteLine($"Unknown benchmark \"{unknown[0]}\". Known: {string.Join(", ", benchmarks.Select(b => b.Name))}.");
    Console.Error.WriteLine("Run with --help for what each measures.");
    return 2;
}

// Runs follow the order of the arguments, and a name given twice runs twice. First finds a match
// for each, since the check above has turned unknown names away.
foreach (string name in args)
    Console.WriteLine(benchmarks.First(b => string.Equals(b.Name, name, StringComparison.OrdinalIgnoreCase)).Run());

return 0;
