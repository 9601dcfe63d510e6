/*
 * Each test fills static accessors under the fixture's engine, then starts a second host and reads
 * the same accessors again.
 */
using Liftkeeper.Engine;
using Module.General.Tooltips;
using TooltipService = Module.General.Tooltips.Tooltips;

namespace Module.General.Tests;

/// <summary>The framework's singletons and settings assets belong to the engine that made them.</summary>
public sealed class SingletonScopeTests : EngineFixture
{
    [Fact]
    public void A_registered_service_is_absent_in_the_next_engine_and_a_new_one_registers_without_an_error()
    {
        StartupServices.CreateAll(Engine);
        Assert.NotNull(TooltipService.Instance);

        // Creating the host makes it the current engine, so the static accessors now answer for
        // it. The first engine has not been disposed, so the nulls come from scoping, not from
        // clean-up.
        using var next = new HeadlessHost();
        Assert.Null(TooltipService.Instance);
        Assert.Null(ObjectPool.Instance);
        new GameObject("Tooltips").AddComponent<TooltipService>().Initialize();

        Assert.NotNull(TooltipService.Instance);
        Assert.Empty(next.Logs.Messages(LogLevel.Error));
    }

    [Fact]
    public void A_settings_asset_is_kept_for_its_engine_and_loaded_again_by_the_next()
    {
        TooltipsSettings first = TooltipsSettings.Instance;
        // Emptying the list marks this copy; a shared asset would leave no default template for
        // the second engine to find.
        first.templates.Clear();
        Assert.Same(first, TooltipsSettings.Instance);

        using var next = new HeadlessHost();
        TooltipsSettings reloaded = TooltipsSettings.Instance;

        Assert.NotSame(first, reloaded);
        Assert.Equal(TooltipsSettings.DEFAULT_TEMPLATE_ID, Assert.Single(reloaded.templates).key);
    }
}
