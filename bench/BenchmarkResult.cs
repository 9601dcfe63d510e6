namespace Liftkeeper.Bench;

/// <summary>What one benchmark measured, printed as one line per figure.</summary>
public sealed record BenchmarkResult(string Name, IReadOnlyList<(string Figure, string Value)> Figures)
{
    public override string ToString()
        => $"{Name}\n" + string.Join("\n", Figures.Select(f => $"  {f.Figure,-38} {f.Value}"));
}
