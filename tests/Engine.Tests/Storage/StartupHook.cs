using Liftkeeper.Engine.Tests.Storage;

/// <summary>
/// Lets the test assembly double as the child program of <see cref="KilledProcessTests"/>: the runtime calls
/// this before the (empty) generated entry point when DOTNET_STARTUP_HOOKS names this assembly. The runtime
/// requires this exact name in the global namespace.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        string? path = Environment.GetEnvironmentVariable(SavingLoopChild.DatabaseVariable);
        if (path is not null)
            SavingLoopChild.Run(path);
    }
}
