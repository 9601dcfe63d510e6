using Liftkeeper.Engine;

namespace Module.General;

/// <summary>The application's start-up hook into the framework.</summary>
public static class StartupServices
{
    /// <summary>
    /// Creates one persistent instance of every self-instancing service, initialising each at once and launching
    /// each one frame later. Call once, after the engine is built and before scene 0 loads. An error in any
    /// service opens the on-screen error window; the others still start.
    /// </summary>
    public static void CreateAll(GameEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (engine.GetModule<GuiLogsOverlay>() is null)
            engine.AddModule(new GuiLogsOverlay());
        SelfInstancingMono.CreateInstances();
    }
}
