/*
 * Checks the milestone events for levels and play time, and which services hear of a level start.
 * Progress is kept in Prefs, so a milestone is sent once however often it is reported. The second
 * class runs the same reports before and after Firebase has started.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.Analytics;

public sealed class StatisticsManagerTests : AnalyticsGameTest
{
    /// <summary>
    /// Field initialisers run before the base constructor, so this object is created before the
    /// engine and the journals are set up for the test.
    /// </summary>
    private readonly StatisticsManager statistics = new();

    [Fact]
    public void Level_milestones_are_sent_once_each_in_order()
    {
        // Milestones fall on every fifth level; the repeated 5 and 10 and the levels between add
        // nothing.
        foreach (int level in new[] { 1, 5, 5, 6, 10, 10, 11, 15 })
            statistics.AppsFlyerLevelProgress(level);

        Assert.Equal(["af_lvl_5 {}", "af_lvl_10 {}", "af_lvl_15 {}"], Events("firebase"));
    }

    [Fact]
    public void A_level_reached_by_a_jump_sends_the_milestones_it_passed()
    {
        // Level 12 passes both 5 and 10, so one call sends two events.
        statistics.AppsFlyerLevelProgress(12);
        statistics.AppsFlyerLevelProgress(15);

        Assert.Equal(["af_lvl_5 {}", "af_lvl_10 {}", "af_lvl_15 {}"], Events("firebase"));
        // Counts the milestones sent, not the level reached.
        Assert.Equal(3, Prefs.GetInt("AfLevelProgress"));
    }

    [Fact]
    public void Stored_play_time_crosses_five_minutes_in_the_step_that_adds_the_rest_and_is_sent_once()
    {
        // Stored before loading, which reads it back. The repeated calls then carry the time over
        // 300 seconds, and the later ones must not send again.
        Prefs.SetFloat("AfUptimeTime", 299.99f);
        statistics.LoadInGameTimeAndLvlChecker();

        for (int step = 0; step < 60; step++)
            statistics.AfUptime();

        Assert.Equal(["af_uptime_5 {}"], Events("firebase"));
        Assert.Equal(1, Prefs.GetInt("AfUptime"));
        Assert.True(Prefs.GetFloat("AfUptimeTime") > 300f);
    }

    [Fact]
    public void A_level_start_goes_to_facebook_and_the_engine_analytics()
    {
        statistics.LevelStart(8);

        Assert.Equal(["level_start_8 {}"], Events("facebook"));
        Assert.Equal(["level_start_8 {}"], Events("engine"));
    }
}

/// <summary>
/// Starts with the services not ready, so milestones fall due before they can be delivered.
/// </summary>
public sealed class StatisticsManagerBeforeFirebaseTests : AnalyticsGameTest
{
    public StatisticsManagerBeforeFirebaseTests()
        : base(servicesReady: false)
    {
    }

    [Fact]
    public void Milestones_due_while_firebase_is_not_ready_are_sent_once_it_is()
    {
        var statistics = new StatisticsManager();
        Prefs.SetFloat("AfUptimeTime", 300f);
        statistics.LoadInGameTimeAndLvlChecker();

        statistics.AppsFlyerLevelProgress(5);
        statistics.AfUptime();
        // Nothing may be written yet, and the milestones must not be lost either, as the final
        // check expects both.
        Assert.Empty(Events("firebase"));

        Sdks.Firebase.CompleteStartUp(true);
        // The same reports are made again after start-up, and each event must arrive exactly once.
        statistics.AppsFlyerLevelProgress(5);
        statistics.AfUptime();

        Assert.Equal(["af_lvl_5 {}", "af_uptime_5 {}"], Events("firebase"));
    }
}
