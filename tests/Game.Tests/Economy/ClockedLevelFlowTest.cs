using Liftkeeper.Engine;
using Liftkeeper.Game.Tests.LevelFlow;

namespace Liftkeeper.Game.Tests.Economy;

/// <summary>The game scene on a device clock that moves only when the test moves it; restarts keep the clock.</summary>
public abstract class ClockedLevelFlowTest : LevelFlowTest
{
    protected static readonly DateTime T0 = new(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    protected ClockedLevelFlowTest()
        : this(new ManualWallClock(T0))
    {
    }

    private ClockedLevelFlowTest(ManualWallClock clock)
        : base(GameOptions() with { WallClock = clock })
        => Clock = clock;

    protected ManualWallClock Clock { get; }
}
