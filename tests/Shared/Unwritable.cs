using System.Diagnostics;

namespace Liftkeeper.Tests.Shared;

/// <summary>
/// Makes files or folders ones that this process may read but not write, until disposed: immutable when the tests
/// run as root (who may write anything else), without write permission otherwise. Skips the test where neither works.
/// A folder made so still lets the files in it be written; name them too for a folder that is read-only throughout.
/// </summary>
public sealed class Unwritable : IDisposable
{
    private const UnixFileMode AnyWrite = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private readonly List<(string Path, UnixFileMode Mode)> changed = new();
    private readonly bool immutable;

    private Unwritable(bool immutable) => this.immutable = immutable;

    public static Unwritable Make(params string[] paths)
    {
        if (!OperatingSystem.IsLinux())
            throw new SkipException("needs Linux file permissions");
        var unwritable = new Unwritable(immutable: Environment.UserName == "root");
        foreach (string path in paths)
        {
            UnixFileMode mode = File.GetUnixFileMode(path);
            if (!unwritable.immutable)
                File.SetUnixFileMode(path, mode & ~AnyWrite);
            else if (!Chattr("+i", path))
            {
                unwritable.Dispose();
                Skip.If(true, "root, and the file system cannot make files immutable (chattr +i)");
            }

            unwritable.changed.Add((path, mode));
        }

        return unwritable;
    }

    public void Dispose()
    {
        foreach ((string path, UnixFileMode mode) in changed)
        {
            if (immutable)
                Chattr("-i", path);
            else if (OperatingSystem.IsLinux())
                File.SetUnixFileMode(path, mode);
        }

        changed.Clear();
    }

    private static bool Chattr(string change, string path)
    {
        try
        {
            var start = new ProcessStartInfo("chattr") { UseShellExecute = false, RedirectStandardError = true };
            start.ArgumentList.Add(change);
            start.ArgumentList.Add(path);
            using Process process = Process.Start(start)!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
