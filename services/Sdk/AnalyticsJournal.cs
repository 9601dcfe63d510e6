using System.Globalization;
using System.Text;
using Liftkeeper.Engine;

namespace Module.Services.Sdk;

/// <summary>
/// One outside service's local record of analytics events: a JSON-lines file "analytics-{name}.jsonl" in the data
/// folder, one line per event with its UTC time, the service, the event name and its parameters.
/// <para>Lines are kept in memory when an event is recorded and reach the file only at <see cref="Flush"/> (end of
/// frame, pause, quit), so recording never waits on the disk. A failed write drops the buffered lines, is logged
/// once per journal, and later flushes try again.</para>
/// </summary>
public sealed class AnalyticsJournal
{
    // No byte-order mark: readers take the file a line at a time, each line one JSON object.
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly object gate = new();
    private readonly StringBuilder pending = new();
    private bool failureReported;

    public AnalyticsJournal(string serviceName, string directory)
    {
        ServiceName = serviceName;
        Directory = directory;
        FilePath = Path.Combine(directory, "analytics-" + serviceName + ".jsonl");
    }

    public string ServiceName { get; }

    public string Directory { get; }

    public string FilePath { get; }

    /// <summary>Lines recorded but not yet written.</summary>
    public int PendingLineCount { get; private set; }

    /// <summary>Buffers one event; <paramref name="parameters"/> keep their order, and a null value stays null.</summary>
    public void Append(string eventName, IEnumerable<KeyValuePair<string, object?>>? parameters)
    {
        var line = new Dictionary<string, object?>(4)
        {
            ["time"] = WallClock.UtcNow.ToString("o", CultureInfo.InvariantCulture),
            ["provider"] = ServiceName,
            ["event"] = eventName,
            ["parameters"] = ToOrderedMap(parameters),
        };
        string text = Json.Serialize(line);
        lock (gate)
        {
            pending.Append(text).Append('\n');
            PendingLineCount++;
        }
    }

    /// <summary>Writes the buffered lines to the end of the file. Never throws.</summary>
    public void Flush()
    {
        string text;
        lock (gate)
        {
            if (pending.Length == 0)
                return;
            text = pending.ToString();
            pending.Clear();
            PendingLineCount = 0;
        }

        try
        {
            System.IO.Directory.CreateDirectory(Directory);
            File.AppendAllText(FilePath, text, Utf8);
        }
        catch (Exception e)
        {
            if (failureReported)
                return;
            failureReported = true;
            Log.Error($"Analytics events for {ServiceName} could not be written to {FilePath}: {e.Message}");
        }
    }

    internal static Dictionary<string, object?> ToOrderedMap(IEnumerable<KeyValuePair<string, object?>>? parameters)
    {
        var map = new Dictionary<string, object?>();
        if (parameters is null)
            return map;
        foreach (KeyValuePair<string, object?> pair in parameters)
            map[pair.Key] = pair.Value;
        return map;
    }
}
