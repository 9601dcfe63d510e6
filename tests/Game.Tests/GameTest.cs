using Liftkeeper.Engine;
using Liftkeeper.Game.Tests.Support;

namespace Liftkeeper.Game.Tests;

/// <summary>The game's tests on the shared headless host: an empty in-memory saved game and the repository's assets.</summary>
public abstract class GameTest : HeadlessTest
{
    /// <param name="recordDrawing">Off for long runs that never look at what was drawn: the backend then only counts.</param>
    /// <param name="store">The saved game, owned by the engine from then on; an empty in-memory one when null.</param>
    protected GameTest(bool recordDrawing = true, IKeyValueStore? store = null)
        : this(GameOptions(recordDrawing) with { Store = store })
    {
    }

    /// <param name="options">Built from <see cref="GameOptions"/>, with what the test adds (a clock, a store).</param>
    protected GameTest(EngineOptions options)
        : base(options)
    {
        // The ads on offer depend on the connection; the tests never depend on this machine's.
        DeviceServices.Reachability = new FixedReachability(NetworkReachability.ReachableViaLocalAreaNetwork);
    }

    protected IEnumerable<string> Errors => Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);

    /// <summary>The engine the game's tests run on unless they say otherwise.</summary>
    protected static EngineOptions GameOptions(bool recordDrawing = true) => new()
    {
        Seed = 1,
        Version = "1.0.0",
        DrawBackend = recordDrawing ? null : new RecordingDrawBackend { Enabled = false },
        AssetRoot = RepositoryFolders.Assets,
    };

    /// <summary>The repository's assets folder, found from the test binaries upwards.</summary>
    protected static string RepositoryAssets() => RepositoryFolders.Assets;
}
