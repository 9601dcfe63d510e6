using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Liftkeeper.Engine.Raylib;

/// <summary>
/// Keeps the sound library's start-up quiet. Where no sound device exists, ALSA prints some thirty lines of its own
/// configuration errors while the device is looked for, and raylib one more; the caller's single line says it all.
/// Both are muted for the start-up only, so later errors of a working device still show.
/// </summary>
internal readonly unsafe partial struct QuietAudioStart : IDisposable
{
    private const string LibAsound = "libasound.so.2";

    private readonly bool alsaMuted;

    private QuietAudioStart(bool alsaMuted) => this.alsaMuted = alsaMuted;

    public static QuietAudioStart Begin()
    {
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        return new QuietAudioStart(SetAlsaErrorHandler((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>)&IgnoreAlsaError));
    }

    public void Dispose()
    {
        Raylib_cs.Raylib.SetTraceLogLevel(RaylibPlatform.TraceLevel);
        if (alsaMuted)
            SetAlsaErrorHandler(IntPtr.Zero);
    }

    /// <summary>Installs ALSA's error printer (null puts back its own); false where ALSA is not there.</summary>
    private static bool SetAlsaErrorHandler(IntPtr handler)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return snd_lib_error_set_handler(handler) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // ALSA calls this with printf-style arguments after the format; they are not read.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void IgnoreAlsaError(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }

    [LibraryImport(LibAsound)]
    private static partial int snd_lib_error_set_handler(IntPtr handler);
}
