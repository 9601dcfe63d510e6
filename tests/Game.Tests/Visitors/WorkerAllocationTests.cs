using Liftkeeper.Game.Tests.ElevatorEvents;
using Liftkeeper.Game.Tests.Support;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors;

/// <summary>A pooled fixer's second job, from getting out to leaving the hotel, allocates nothing frame by frame.</summary>
public sealed class WorkerAllocationTests : ElevatorEventLevelTest
{
    private const int EventFloor = 2;
    // Room for a first-time growth of a scratch list in this fresh process, not for anything that recurs.
    private const long AllowedBytes = 256;

    public WorkerAllocationTests()
        : base(recordDrawing: false)
    {
    }

    [Theory]
    [InlineData(Kind.Plumber, Enums.FloorActionStatus.PoorWaterplumb, Enums.HotelClass.Poor)]
    [InlineData(Kind.Ghostbuster, Enums.FloorActionStatus.Ghost, Enums.HotelClass.Horror)]
    public void A_fixers_second_job_allocates_next_to_nothing(Kind kind, Enums.FloorActionStatus status, Enums.HotelClass hotel)
    {
        // A guest due late keeps the level going through both jobs.
        Level level = FixtureLevels.Make(hotel, 3, new[] { (1, 0, 90f) },
            FixtureLevels.Event(status, EventFloor, 1f), FixtureLevels.Event(status, EventFloor, 25f));
        level.ClientActions.Add(new ClientAction { Client = kind, FloorStarterNumber = 0, FloorNeededNumber = EventFloor, StartTimer = 0f });
        level.ClientActions.Add(new ClientAction { Client = kind, FloorStarterNumber = 0, FloorNeededNumber = EventFloor, StartTimer = 25f });
        GameControl game = Play(level);
        Fixer first = Job(game, kind);
        Assert.True(Engine.StepUntil(() => !first.ClientParameters.IsActivateAndEnable, 15 * SecondFrames));
        DriveTo(game.ElevatorControl!, 0);
        Assert.True(Engine.StepUntil(() => game.Timer >= 26f, 30 * SecondFrames));

        Fixer second = Job(game, kind);
        Assert.Same(first, second);
        long before = GC.GetAllocatedBytesForCurrentThread();
        int frames = 0;
        for (; frames < 14 * SecondFrames && second.ClientParameters.IsActivateAndEnable; frames++)
            Engine.Step();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.False(second.ClientParameters.IsActivateAndEnable);
        Assert.True(allocated <= AllowedBytes, $"{allocated} B in {frames} frames of a {kind}'s job");
    }

    // The kind's fixer boards at the ground floor, rides to the event's floor and has just got out there.
    private Fixer Job(GameControl game, Kind kind)
    {
        Fixer? fixer = null;
        Assert.True(Engine.StepUntil(() => (fixer = game.ClientControl!.GetFirstActiveWorkerByType(kind) as Fixer) is { ClientParameters.ClientStatus: Status.InElevator },
            10 * SecondFrames));
        DriveTo(game.ElevatorControl!, EventFloor);
        Assert.True(Engine.StepUntil(() => fixer!.ClientParameters.ClientStatus == Status.GoOutElevator, SecondFrames));
        return fixer!;
    }
}
