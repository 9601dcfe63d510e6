using Liftkeeper.Engine;
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.FloorNegativeEvents;
using Liftkeeper.Game.Prefabs.FloorNegativeEvents;
using Liftkeeper.Game.Tests.Building;
using Liftkeeper.Game.Tests.Visitors;

namespace Liftkeeper.Game.Tests.FloorEvents;

/// <summary>
/// A built hotel with its floor-event manager made as the game scene makes it: the hotel's real floors (four
/// working, one closed on top), a stand-in car that stands where a test puts it, and a hotel that records the
/// supervillain's calls. The screen's right edge is at x 4.
/// </summary>
internal sealed class FloorEventRig
{
    public const float RightEdge = 4f;
    public const int WorkingFloors = 4;
    public const int ClosedFloor = 4;

    public FloorEventRig(GameEngine engine, Enums.HotelClass theme)
    {
        Theme = theme;
        var builder = new HotelRig();
        builder.Generator.GenerateBuilding(WorkingFloors + 1, WorkingFloors, theme, isRestarted: false);
        Hotel = new RecordingFloorEventHotel(builder.Generator.hotelFloors!.floors, Car);
        Manager = FloorNegativeEventsTemplate.Create(Hotel);
        engine.Step();
    }

    public Enums.HotelClass Theme { get; }

    public FakeCar Car { get; } = new();

    public RecordingFloorEventHotel Hotel { get; }

    public FloorNegativeEventsManager Manager { get; }

    public IReadOnlyList<FloorControl> Floors => Hotel.Floors;

    /// <summary>Prepares a level of the rig's hotel (or another) with these entries.</summary>
    public void Prepare(params HotelFloorAction[] entries) => Prepare(Theme, entries);

    public void Prepare(Enums.HotelClass hotel, params HotelFloorAction[] entries) => Manager.InitializeNegativeEvents(hotel, entries, Floors);

    public static HotelFloorAction Entry(Enums.FloorActionStatus status, int floor, float second = 0f)
        => new() { FloorStatusAction = status, FloorNumber = floor, StartTimer = second };

    /// <summary>Starts one event now, as a level entry due at second 0 would.</summary>
    public FloorEventVisual Start(Enums.FloorActionStatus status, int floor)
    {
        Prepare(Entry(status, floor));
        Manager.GenerateNewFloorEvent(0);
        return VisualOn(floor, status);
    }

    public FloorEvent? EventOn(int floor, Enums.FloorActionStatus status)
        => Manager.ActiveEvents[floor].EventsOnFloor.FirstOrDefault(e => e.FloorActionStatus == status);

    public FloorEventVisual VisualOn(int floor, Enums.FloorActionStatus status)
        => EventOn(floor, status)?.Visual ?? throw new InvalidOperationException($"No {status} runs on floor {floor}.");
}
