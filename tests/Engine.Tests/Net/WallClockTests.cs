using Liftkeeper.Engine.Tests.Storage;

namespace Liftkeeper.Engine.Tests.Net;

[Collection(EngineStaticsCollection.Name)]
public sealed class WallClockTests
{
    private static readonly DateTime Start = new(2030, 1, 31, 23, 30, 0, DateTimeKind.Utc);

    [Fact]
    public void ManualClockMovesOnlyWhenAdvancedAndKeepsKinds()
    {
        var clock = new ManualWallClock(Start, TimeSpan.FromHours(3));

        Assert.Equal(Start, clock.UtcNow);
        clock.Advance(TimeSpan.FromMinutes(45));

        Assert.Equal(new DateTime(2030, 2, 1, 0, 15, 0), clock.UtcNow);
        Assert.Equal(DateTimeKind.Utc, clock.UtcNow.Kind);
        Assert.Equal(new DateTime(2030, 2, 1, 3, 15, 0), clock.Now);
        Assert.Equal(DateTimeKind.Local, clock.Now.Kind);
    }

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
        IWallClock previous = WallClock.Current;
        try
        {
            var clock = new ManualWallClock(Start);
            WallClock.Current = clock;
            Assert.Equal(Start, WallClock.UtcNow);
            Assert.Throws<ArgumentNullException>(() => WallClock.Current = null!);
            Assert.Same(clock, WallClock.Current);
        }
        finally
        {
            WallClock.Current = previous;
        }
    }
}
