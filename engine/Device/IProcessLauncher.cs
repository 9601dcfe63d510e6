using System.Diagnostics;

namespace Liftkeeper.Engine;

/// <summary>Starts a program; tests put a recorder here instead.</summary>
public interface IProcessLauncher
{
    void Start(ProcessStartInfo startInfo);
}
