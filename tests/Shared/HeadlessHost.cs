using System.Globalization;
using Liftkeeper.Engine;

namespace Liftkeeper.Tests.Shared;

/// <summary>
/// The headless host every test project runs its tests on. For one test it pins the culture to the invariant one,
/// captures the engine log instead of printing it, makes a fresh temporary data folder, and builds a headless engine
/// on them (in-memory store and recording drawing backend unless the options name others). Disposing it disposes the
/// engine, which forgets everything registered while it ran (singletons, settings assets, the wall clock, the assets
/// folder, class events), then removes the folder, stops the capture and gives the culture back.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly CultureInfo previousCulture = CultureInfo.CurrentCulture;
    private readonly CultureInfo previousUiCulture = CultureInfo.CurrentUICulture;
    private bool disposed;

    /// <param name="options">What the test needs of its engine; the data folder defaults to <see cref="Data"/>.</param>
    public HeadlessHost(EngineOptions? options = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        options ??= new EngineOptions();
        Engine = new GameEngine(options with
        {
            DataDirectory = options.DataDirectory ?? Data.Path,
            LogToConsole = false,
        });
    }

    public GameEngine Engine { get; }

    /// <summary>The run's data folder: the saved game's place and the local records'.</summary>
    public TempDirectory Data { get; } = new();

    public LogCapture Logs { get; } = new();

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        try
        {
            Engine.Dispose();
        }
        finally
        {
            Logs.Dispose();
            Data.Dispose();
            CultureInfo.CurrentCulture = previousCulture;
            CultureInfo.CurrentUICulture = previousUiCulture;
        }
    }
}
