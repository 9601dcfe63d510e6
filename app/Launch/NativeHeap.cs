using System.Runtime.InteropServices;

namespace Liftkeeper.App;

/// <summary>The C library's heap, where the GL driver, raylib and SQLite keep their memory.</summary>
internal static partial class NativeHeap
{
    private const string LibC = "libc.so.6";

    /// <summary>
    /// Hands the heap's free pages back to the system. The C library keeps what a loading freed for a next
    /// request that steady play never makes. Nothing happens where the C library has no such call.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport(LibC)]
    private static partial int malloc_trim(nuint pad);
}
