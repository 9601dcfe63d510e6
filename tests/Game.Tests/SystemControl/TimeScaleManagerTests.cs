/*
 * Tests TimeScaleManager, which remembers a scale and writes it to Time.TimeScale again each
 * frame. A change made through the manager applies at once, while a change made directly to Time
 * lasts only until the next frame. The tests therefore step the engine where they check that a
 * scale is held and read it immediately where they check that it applies.
 */
using Liftkeeper.Engine;

namespace Liftkeeper.Game.Tests.SystemControl;

/// <summary>The time scale manager holds the engine's scale, restores it every frame and honours its lock.</summary>
public sealed class TimeScaleManagerTests : GameTest
{
    private readonly TimeScaleManager manager;

    public TimeScaleManagerTests()
    {
        manager = new GameObject("TimeScale").AddComponent<TimeScaleManager>();
        Engine.Step();
    }

    [Fact]
    public void A_scale_set_by_someone_else_is_put_back_on_the_next_frame()
    {
        manager.SetTimeScale(2f, false);
        Time.TimeScale = 0f;

        Engine.Step();

        Assert.Equal(2f, Time.TimeScale);
    }

    /// <summary>
    /// The lock turns down both another scale and an unforced default; the frames in between show
    /// that the refused values do not arrive late. Only the forced default restores the scale and
    /// opens the lock, after which 0.5 is accepted.
    /// </summary>
    [Fact]
    public void A_locked_scale_refuses_changes_until_a_forced_default()
    {
        manager.SetTimeScale(2.5f, true);

        manager.SetTimeScale(1f, false);
        Engine.Step();
        Assert.Equal(2.5f, Time.TimeScale);

        manager.SetDefaultTimeScale(false);
        Engine.Step();
        Assert.Equal(2.5f, Time.TimeScale);
        Assert.True(manager.IsLocked);

        manager.SetDefaultTimeScale(true);
        Engine.Step();
        Assert.Equal(TimeScaleManager.TIME_SCALE_DEFAULT, Time.TimeScale);
        Assert.False(manager.IsLocked);

        manager.SetTimeScale(0.5f, false);
        Assert.Equal(0.5f, Time.TimeScale);
    }

    [Fact]
    public void The_default_applies_at_once_when_unlocked()
    {
        manager.SetTimeScale(3f, false);

        manager.SetDefaultTimeScale(false);

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1f, manager.TimeScale);
    }

    [Fact]
    public void A_second_manager_reports_itself_and_leaves_the_held_scale_alone()
    {
        manager.SetTimeScale(2.5f, true);

        var duplicate = new GameObject("Duplicate").AddComponent<TimeScaleManager>();
        // By the end of these frames the duplicate has destroyed itself, and the locked 2.5 shows
        // that it never wrote a scale of its own.
        Engine.Step(2);

        Assert.Contains("<b>TimeScaleManager</b> already exists!", Errors);
        Assert.False(duplicate.IsAlive);
        Assert.Same(manager, TimeScaleManager.Instance);
        Assert.Equal(2.5f, Time.TimeScale);
    }
}
