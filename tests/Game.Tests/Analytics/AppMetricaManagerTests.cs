/*
 * Sends gameplay events through the AppMetrica manager and compares the journal with the exact
 * event name and parameters expected. CreateManager adds the component and steps a frame, after
 * which it can be used. Reading the events back flushes the buffers first. The remaining tests
 * cover boosters that have no event and what happens when a second manager starts.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;

namespace Liftkeeper.Game.Tests.Analytics;

public sealed class AppMetricaManagerTests : AnalyticsGameTest
{
    /// <summary>
    /// Pairs a call with its journal line. A loss carries the number of clients delivered, while
    /// the win carries only its result. A booster used in a level is named as the value under the
    /// level's key; one used outside it becomes the key itself, with a null value.
    /// </summary>
    public static TheoryData<Action<AppMetricaManager>, string> GameplayEvents => new()
    {
        { m => m.SendMessageStartLevel(3), """level_start {"level":3}""" },
        { m => m.SendMessageEndLevel(12), """level_finish {"level":12}""" },
        { m => m.SendMessageResult(12, true, 0), """result {"level_12":"win"}""" },
        { m => m.SendMessageResult(7, false, 9), """result {"level_7":"lose","clients_delivered":9}""" },
        { m => m.SendMessageLevelUseBooster(4, Booster.BoosterType.AdditionalElevatorPlace), """level_use_gamebooster {"level_4":"AdditionalElevatorPlace"}""" },
        { m => m.SendMessageUseBooster(Booster.BoosterType.HappyClients), """booster_use {"use_firework_booster":null}""" },
        { m => m.SendMessageUseBooster(Booster.BoosterType.ExtraPatience), """booster_use {"use_patience_booster":null}""" },
        { m => m.SendMessageUseBooster(Booster.BoosterType.VisitorSpeed), """booster_use {"use_speed_booster":null}""" },
    };

    [Theory]
    [MemberData(nameof(GameplayEvents))]
    public void Each_gameplay_event_reaches_appmetrica_with_its_parameters(Action<AppMetricaManager> send, string expected)
    {
        AppMetricaManager manager = CreateManager();

        send(manager);

        Assert.Equal([expected], Events("appmetrica"));
        // The event must stay out of the other service; a journal that was never written also
        // counts as empty.
        Assert.Empty(Events("firebase"));
    }

    /// <summary>
    /// These types have no booster_use event. AdditionalElevatorPlace is still valid for the
    /// in-level message above, so the refusal belongs to this method and not to the type.
    /// </summary>
    [Theory]
    [InlineData(Booster.BoosterType.AddedTime)]
    [InlineData(Booster.BoosterType.AdditionalElevatorPlace)]
    [InlineData(Booster.BoosterType.ElevatorSpeedUp)]
    public void A_booster_without_a_use_event_is_refused_with_an_error(Booster.BoosterType booster)
    {
        AppMetricaManager manager = CreateManager();

        manager.SendMessageUseBooster(booster);

        Assert.Empty(Events("appmetrica"));
        Assert.Contains($"Booster {booster} not include in use booster message!", Errors);
    }

    [Fact]
    public void The_first_manager_to_start_stays_registered_and_a_later_one_is_destroyed()
    {
        AppMetricaManager first = CreateManager();
        AppMetricaManager second = CreateManager();

        Assert.Same(first, AppMetricaManager.Instance);
        // The frame stepped inside CreateManager is enough for the newcomer to be gone.
        Assert.False(second.IsAlive);
    }

    /// <summary>
    /// The step lets the component start and register before a test uses it.
    /// </summary>
    private AppMetricaManager CreateManager()
    {
        var manager = new GameObject("AppMetricaManager").AddComponent<AppMetricaManager>();
        Engine.Step();
        return manager;
    }
}
