using System.Globalization;
using System.Text;
using Liftkeeper.Engine;

namespace Module.General;

/// <summary>
/// At every start, compares the running version with the one the previous run recorded, tells the outcome to
/// the version-change handlers whose comparer matches, and records the running version.
/// </summary>
public sealed class VersionHandler : MonoSingleton<VersionHandler>
{
    /// <summary>Digits per version part in the version number.</summary>
    public const int POWER_FACTOR = 3;

    /// <summary>The recorded version when none is stored.</summary>
    public const string ZERO_VERSION = "0.0.0";

    private const int VersionParts = 3;

    public static readonly IReadOnlyDictionary<VersionComparer, Func<VersionChangeInfo, bool>> CompareFunction =
        new Dictionary<VersionComparer, Func<VersionChangeInfo, bool>>
        {
            [VersionComparer.NotEqual] = static i => i.CurrentVersionNumber != i.LastVersionNumber,
            [VersionComparer.Greater] = static i => i.CurrentVersionNumber > i.LastVersionNumber,
            [VersionComparer.Less] = static i => i.CurrentVersionNumber < i.LastVersionNumber,
            [VersionComparer.Always] = static _ => true,
        };

    private static readonly EngineScoped<VersionChangeInfo> lastComparison = new();

    /// <summary>The outcome of the last comparison; holds for the rest of the run (the running engine's life).</summary>
    public static VersionChangeInfo VersionChangeInfo
    {
        get => lastComparison.Value;
        private set => lastComparison.Set(value);
    }

    public static string VersionPrefsKey => Application.ProductName + "_VERSION";

    public static string LastVersion
    {
        get => Prefs.HasKey(VersionPrefsKey) ? Prefs.GetString(VersionPrefsKey, ZERO_VERSION) : ZERO_VERSION;
        set => Prefs.SetString(VersionPrefsKey, value);
    }

    public static int CurrentVersionNumber => VersionChangeInfo.CurrentVersionNumber;

    public static int LastVersionNumber => VersionChangeInfo.LastVersionNumber;

    public static VersionComparisonResult VersionComparisonResult => VersionChangeInfo.ComparisonResult;

    public static IReadOnlyList<IVersionChangeHandler?> VersionChangeHandlers => VersionHandlerSettings.Instance.Handlers;

    /// <summary>
    /// Compares, runs the matching handlers and records the running version. The version is recorded even when a
    /// handler fails, so a broken entry cannot make the earlier handlers run again at every start; the failures are
    /// raised afterwards, for the start-up pass to show.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        List<Exception> failures = HandleVersion();
        LastVersion = Application.Version;
        if (failures.Count == 1)
            throw failures[0];
        if (failures.Count > 1)
            throw new AggregateException("Version change handlers failed.", failures);
    }

    /// <summary>Compares the versions and runs the matching handlers; returns the handlers' errors (each also logged).</summary>
    public static List<Exception> HandleVersion()
    {
        var failures = new List<Exception>();
        int current = AppVersionToInt(Application.Version);
        int last = AppVersionToInt(LastVersion);
        VersionComparisonResult result = last < current ? VersionComparisonResult.Upgrade
            : last == current ? VersionComparisonResult.Same
            : VersionComparisonResult.Downgrade;
        VersionChangeInfo = new VersionChangeInfo(result, current, last);
        if (result == VersionComparisonResult.Same)
            return failures;

        foreach (IVersionChangeHandler? handler in VersionChangeHandlers)
        {
            if (handler is null)
            {
                Log.Error("Game Version Processor list holds an empty entry; skipped.");
                continue;
            }

            if (handler.VersionComparer == VersionComparer.None)
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "Game Version Processor <b>{0}</b> has <b>{1}</b> comparer!",
                    handler.GetType().FullName, handler.VersionComparer));
                continue;
            }

            if (!TryCompare(handler.VersionComparer))
                continue;
            try
            {
                handler.Execute(VersionChangeInfo);
            }
            catch (Exception e)
            {
                Log.Exception(e);
                failures.Add(e);
            }
        }

        return failures;
    }

    /// <summary>
    /// "1.2.3" → 1002003: three parts, each written with at least three digits, joined. Missing parts, parts that
    /// are not numbers and negative parts count as 0; a number too large for an integer is capped, with a warning.
    /// </summary>
    public static int AppVersionToInt(string? version)
    {
        if (string.IsNullOrEmpty(version))
            return 0;
        var joined = new StringBuilder();
        for (int i = 0; i < VersionParts; i++)
        {
            int value = VersionText.Part(version, i);
            if (value < 0)
            {
                Log.Warning($"Version \"{version}\" has a negative part; it counts as 0.");
                value = 0;
            }

            joined.Append(value.ToString(CultureInfo.InvariantCulture).PadLeft(POWER_FACTOR, '0'));
        }

        if (int.TryParse(joined.ToString(), NumberStyles.None, CultureInfo.InvariantCulture, out int number))
            return number;
        Log.Warning($"Version \"{version}\" is too large for a version number; it counts as the largest.");
        return int.MaxValue;
    }

    /// <summary>The comparer's rule applied to the last comparison; false for <see cref="VersionComparer.None"/>.</summary>
    public static bool TryCompare(VersionComparer comparer)
        => CompareFunction.TryGetValue(comparer, out Func<VersionChangeInfo, bool>? rule) && rule(VersionChangeInfo);
}
