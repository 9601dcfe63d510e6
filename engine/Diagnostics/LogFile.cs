using System.Globalization;
using System.Text;

namespace Liftkeeper.Engine;

/// <summary>
/// The game's log on disk: every log line of the run, with its stack trace when it has one, so the console can
/// show a failure's message alone. Lines are appended as they come and flushed at once, so a crash keeps them.
/// Two copies of the game on one folder append to the same file; a file grown past <see cref="MaxBytes"/> is
/// moved aside to <see cref="OldFileName"/> at the next start.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "liftkeeper.log";
    public const string OldFileName = "liftkeeper.log.old";
    public const long MaxBytes = 1024 * 1024;

    private readonly object gate = new();
    private readonly StreamWriter writer;
    private bool disposed;

    private LogFile(string path, StreamWriter writer)
    {
        Path = path;
        this.writer = writer;
        Log.MessageLogged += OnLogged;
    }

    /// <summary>Full path of the file.</summary>
    public string Path { get; }

    /// <summary>The log file of <paramref name="dataDirectory"/>, or null when it cannot be written there.</summary>
    public static LogFile? TryOpen(string dataDirectory)
    {
        string path = System.IO.Path.GetFullPath(System.IO.Path.Combine(dataDirectory, FileName));
        try
        {
            var existing = new FileInfo(path);
            if (existing.Exists && existing.Length > MaxBytes)
                File.Move(path, System.IO.Path.Combine(dataDirectory, OldFileName), overwrite: true);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            var writer = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
            var file = new LogFile(path, writer);
            file.WriteLine($"--- Liftkeeper started {DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}, process {Environment.ProcessId}");
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes a failure in full (type, message, stack trace, inner exceptions) to the file only.</summary>
    public void WriteException(Exception exception) => WriteLine("[fatal] " + exception);

    public void Dispose()
    {
        Log.MessageLogged -= OnLogged;
        lock (gate)
        {
            disposed = true;
            writer.Dispose();
        }
    }

    private void OnLogged(LogEntry entry)
    {
        string prefix = entry.Level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "[info] " };
        string where = entry.ContextName is null ? "" : $" ({entry.ContextName})";
        WriteLine(entry.StackTrace is null ? prefix + entry.Message + where : prefix + entry.Message + where + Environment.NewLine + entry.StackTrace);
    }

    private void WriteLine(string line)
    {
        lock (gate)
        {
            if (disposed)
                return;
            try
            {
                writer.WriteLine(line);
            }
            catch (IOException)
            {
                // A full disk must not turn every log line into a failure of its own.
            }
        }
    }
}
