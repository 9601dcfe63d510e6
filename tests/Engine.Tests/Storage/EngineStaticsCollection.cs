namespace Liftkeeper.Engine.Tests.Storage;

/// <summary>
/// Tests that change process-wide engine settings (the assets root, the wall clock, the installed store)
/// run alone, so no other test sees the change.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineStaticsCollection
{
    public const string Name = "Engine statics";
}
