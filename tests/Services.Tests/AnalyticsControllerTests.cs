/*
 * Checks how the analytics service takes in its controllers. Build puts the service and the chosen
 * controllers on one object and instantiates it, which runs the service's set-up; the tests then
 * read the lookup by class, the initialised flag and the error log.
 */
using Liftkeeper.Engine;
using Module.Services.Analytics;

namespace Module.Services.Tests;

public sealed class AnalyticsControllerTests : ServicesTest
{
    private sealed class ErrorsController : AnalyticsController
    {
        public override AnalyticsProviderType ProviderType => AnalyticsProviderType.AppMetrica;
    }

    private sealed class RevenueController : AnalyticsController
    {
        public override AnalyticsProviderType ProviderType => AnalyticsProviderType.Firebase | AnalyticsProviderType.Tenjin;
    }

    /// <summary>
    /// The service is added first and each controller is registered with it, all inside the
    /// prefab's callback. The return relies on that callback having run by the time Instantiate is
    /// done.
    /// </summary>
    private AnalyticsService Build(params Func<GameObject, AnalyticsController>[] controllers)
    {
        AnalyticsService? service = null;
        new Prefab("Test/AnalyticsControllers", root =>
        {
            service = root.AddComponent<AnalyticsService>();
            foreach (Func<GameObject, AnalyticsController> add in controllers)
                service.AddController(add(root));
        }).Instantiate();
        return service!;
    }

    [Fact]
    public void Each_controller_is_initialised_with_the_service_and_found_by_its_class()
    {
        AnalyticsService service = Build(r => r.AddComponent<ErrorsController>(), r => r.AddComponent<RevenueController>());

        RevenueController? revenue = service.GetAnalyticsController<RevenueController>();

        Assert.NotNull(revenue);
        Assert.Same(service, revenue.AnalyticsService);
        Assert.True(service.IsInitialized);
    }

    [Fact]
    public void An_unknown_controller_class_is_an_error_and_gives_nothing()
    {
        // One controller of another class is registered, so the lookup fails on the class and not
        // on an empty list.
        AnalyticsService service = Build(r => r.AddComponent<ErrorsController>());

        Assert.Null(service.GetAnalyticsController<RevenueController>());
        Assert.Contains("Unknown controller type RevenueController", Messages(LogLevel.Error));
    }

    [Fact]
    public void Two_controllers_of_one_class_end_the_set_up_before_the_service_counts_as_initialised()
    {
        AnalyticsService service = Build(r => r.AddComponent<ErrorsController>(), r => r.AddComponent<ErrorsController>());

        // Build returns normally: the duplicate shows only as a logged error and a flag that stays
        // false, not as an exception in the caller.
        Assert.False(service.IsInitialized);
        Assert.NotEmpty(Messages(LogLevel.Error));
    }
}
