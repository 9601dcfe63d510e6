/*
 * Supplies small services for start-up tests: some record their Initialize and OnLaunch calls in
 * StartupProbe under a name, two throw from Initialize, and others override the properties that
 * turn off automatic creation or ask for a prefab.
 */
namespace Module.General.Tests.Startup;

public class FirstService : SelfInstancingMono
{
    /// <summary>
    /// GetType gives the runtime type, so SecondService, which inherits this method, records
    /// "SecondService.Initialize" and the two services can be told apart.
    /// </summary>
    public override void Initialize() => StartupProbe.Record(GetType().Name + ".Initialize");

    public override void OnLaunch() => StartupProbe.Record(GetType().Name + ".OnLaunch");
}

public sealed class SecondService : FirstService
{
}

public sealed class FailingServiceA : SelfInstancingMono
{
    public override void Initialize() => throw new InvalidOperationException("A failed");
}

public sealed class FailingServiceB : SelfInstancingMono
{
    public override void Initialize() => throw new InvalidOperationException("B failed");
}

public sealed class OptOutService : SelfInstancingMono
{
    public override bool ShouldCreateSelfInstanceAutomatically => false;

    public override void Initialize() => StartupProbe.Record("OptOut.Initialize");

    public override void OnLaunch() => StartupProbe.Record("OptOut.OnLaunch");
}

public sealed class TemplatedService : SelfInstancingMono
{
    public override bool ShouldBeCreatedFromPrefab => true;
}

public sealed class SingletonService : MonoSingleton<SingletonService>
{
    public override void OnLaunch() => StartupProbe.Record("Singleton.OnLaunch");
}
