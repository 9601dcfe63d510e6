/*
 * Starts a process and disposes only its handle, without waiting for it to end.
 */
using System.Diagnostics;

namespace Liftkeeper.Engine;

public sealed class SystemProcessLauncher : IProcessLauncher
{
    public void Start(ProcessStartInfo startInfo) => Process.Start(startInfo)?.Dispose();
}
