using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors.SpecialGuests;

/// <summary>
/// Special guests in their parts allocate nothing per frame once warmed up: teleports, short circuits, a slug
/// riding a head, a sleeper asleep, the panda on its old man.
/// </summary>
public sealed class SpecialGuestAllocationTests : SpecialGuestLevelTest
{
    private const float MeasuredSeconds = 20f;
    // Room for a first-time growth of a scratch list in this fresh process, not for anything that recurs.
    private const long AllowedBytes = 256;

    public enum Part
    {
        TeleportsAndShortCircuits,
        SlugOnAHeadAndASleeper,
        PandaOnItsOldMan,
    }

    public SpecialGuestAllocationTests()
        : base(recordDrawing: false)
    {
    }

    public static TheoryData<Part> Parts() => new(Enum.GetValues<Part>());

    [Theory]
    [MemberData(nameof(Parts))]
    public void Twenty_seconds_of_a_guests_part_allocate_next_to_nothing(Part part)
    {
        Arrange(part);
        // Every timed step has run once.
        Engine.Advance(8f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Engine.Advance(MeasuredSeconds);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated <= AllowedBytes, $"{allocated} B in {MeasuredSeconds} s of {part}");
    }

    private void Arrange(Part part)
    {
        switch (part)
        {
            case Part.TeleportsAndShortCircuits:
                PlayLevel(Enums.HotelClass.Laboratory, 5, (Kind.LaboratoryTeleporter, 1, 4, 0f), (Kind.CyberpunkRobot, 2, 3, 0f));
                Until(() => InPlay<CyberpunkRobot>().Any(r => r.IsShortCircuited), 8f, "The robot did not short-circuit.");
                break;
            case Part.SlugOnAHeadAndASleeper:
                PlayLevel(Enums.HotelClass.Space, 5, (Kind.Standart, 0, 4, 0f), (Kind.Sleeper, 0, 4, 0f), (Kind.SpaceSlime, 1, 3, 0f));
                Reached<Sleeper>(Status.InElevator);
                Reached<BrainSlug>(Status.InWaitPlace);
                DriveTo(Car, 1);
                Until(() => InPlay<BrainSlug>().Single().IsBrainSlugOnHead, 5f, "The slug did not get on a head.");
                break;
            default:
                PlayLevel(Enums.HotelClass.China, 5, (Kind.ChinaGrandfather, 1, 0, 0f), (Kind.ChinaPanda, 1, 3, 0f));
                Reached<ChinaPanda>(Status.InWaitPlace);
                DriveTo(Car, 1);
                Until(() => InPlay<ChinaPanda>().Any(p => StatusOf(p) == Status.InElevator), 8f, "The panda did not pair.");
                break;
        }
    }
}
