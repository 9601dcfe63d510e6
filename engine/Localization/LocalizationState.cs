namespace Liftkeeper.Engine;

/// <summary>What <see cref="LocalizationManager"/> holds for one engine.</summary>
internal sealed class LocalizationState
{
    public TermTable? Table { get; set; }

    public int LanguageIndex { get; set; }

    public HashSet<string> WarnedTerms { get; } = new(StringComparer.Ordinal);
}
