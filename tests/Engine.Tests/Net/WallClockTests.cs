/*
 * Covers the manually driven clock and the rules for replacing the global WallClock.Current. The
 * first tests use a ManualWallClock alone; the others need a HeadlessHost, because the current
 * clock can be set only while an engine is alive and returns to the system clock when it ends.
 */
namespace Liftkeeper.Engine.Tests.Net;

public sealed class WallClockTests
{
    /// <summary>
    /// Half an hour before the month ends, so a 45-minute advance crosses both a day and a month:
    /// 23:30 becomes 00:15 on 1 February, or 03:15 at an offset of three hours.
    /// </summary>
    private static readonly DateTime Start = new(2030, 1, 31, 23, 30, 0, DateTimeKind.Utc);

    [Fact]
    public void ManualClockMovesOnlyWhenAdvancedAndKeepsKinds()
    {
        var clock = new ManualWallClock(Start, TimeSpan.FromHours(3));

        Assert.Equal(Start, clock.UtcNow);
        clock.Advance(TimeSpan.FromMinutes(45));

        Assert.Equal(new DateTime(2030, 2, 1, 0, 15, 0), clock.UtcNow);
        // DateTime equality ignores Kind, so the kinds need assertions of their own.
        Assert.Equal(DateTimeKind.Utc, clock.UtcNow.Kind);
        Assert.Equal(new DateTime(2030, 2, 1, 3, 15, 0), clock.Now);
        Assert.Equal(DateTimeKind.Local, clock.Now.Kind);
    }

    /// <summary>
    /// Utc and Unspecified values are taken as UTC unchanged. A Local 12:00 loses the two-hour
    /// offset and becomes 10:00 UTC.
    /// </summary>
    [Theory]
    [InlineData(DateTimeKind.Utc, 12)]
    [InlineData(DateTimeKind.Unspecified, 12)]
    [InlineData(DateTimeKind.Local, 10)]
    public void SettingTheTimeTakesItsKindIntoAccount(DateTimeKind kind, int expectedUtcHour)
    {
        var clock = new ManualWallClock(Start, TimeSpan.FromHours(2));
        clock.UtcNow = new DateTime(2030, 6, 1, 12, 0, 0, kind);
        Assert.Equal(new DateTime(2030, 6, 1, expectedUtcHour, 0, 0, DateTimeKind.Utc), clock.UtcNow);
    }

    [Fact]
    public void CurrentClockCanBeSwappedButNotCleared()
    {
        using var host = new HeadlessHost();
        var clock = new ManualWallClock(Start);
        WallClock.Current = clock;
        Assert.Equal(Start, WallClock.UtcNow);
        Assert.Throws<ArgumentNullException>(() => WallClock.Current = null!);
        Assert.Same(clock, WallClock.Current);
    }

    [Fact]
    public void The_engine_options_name_the_clock_and_the_next_engine_forgets_a_swapped_one()
    {
        var fromOptions = new ManualWallClock(Start);
        using (new HeadlessHost(new EngineOptions { WallClock = fromOptions }))
        {
            Assert.Same(fromOptions, WallClock.Current);
            WallClock.Current = new ManualWallClock(Start.AddDays(1));
        }

        Assert.Same(SystemWallClock.Instance, WallClock.Current);
        using (new HeadlessHost())
            Assert.Same(SystemWallClock.Instance, WallClock.Current);
        // With no engine left, setting the clock must throw; otherwise a swapped clock could leak
        // into whatever runs next.
        Assert.Throws<InvalidOperationException>(() => WallClock.Current = fromOptions);
    }
}
