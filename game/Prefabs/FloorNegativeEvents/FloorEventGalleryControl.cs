using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.FloorNegativeEvents;

namespace Liftkeeper.Game.Prefabs.FloorNegativeEvents;

/// <summary>
/// Plays a hotel's floor event on a gallery's building by hand: start it on the next calm working floor (the
/// second floor first, where it is seen beside the car), clear the lowest one, and pass the car's stops and
/// departures on as the level root would.
/// </summary>
public sealed class FloorEventGalleryControl
{
    private int standingAt = -1;

    /// <summary>Starts the theme's event; the floor it broke out on, or −1 when the theme has none or no floor takes it.</summary>
    public int Start(FloorNegativeEventsManager? manager, Enums.HotelClass theme)
    {
        if (manager is null || FloorEventCatalogue.OfHotel(theme) is not { } kind)
            return -1;
        IReadOnlyList<FloorControl> floors = manager.Hotel.Floors;
        for (int i = 0; i < floors.Count; i++)
        {
            int floor = (i + 1) % floors.Count;
            if (floors[floor].IsFloorBlocked || !manager.IsFloorStatusNormal(floor))
                continue;
            return manager.ActivateEvent(new HotelFloorAction { FloorStatusAction = kind.Status, FloorNumber = floor }) ? floor : -1;
        }

        return -1;
    }

    /// <summary>Ends the theme's event on the lowest floor it runs on, as its worker would.</summary>
    public bool Clear(FloorNegativeEventsManager? manager, Enums.HotelClass theme)
    {
        if (manager is null || FloorEventCatalogue.OfHotel(theme) is not { } kind)
            return false;
        IReadOnlyList<FloorControl> floors = manager.Hotel.Floors;
        for (int floor = 0; floor < floors.Count; floor++)
        {
            if (manager.IsFloorStatusActive(floor, kind.Status))
                return manager.DeactivateEvent(kind.Status, floor);
        }

        return false;
    }

    /// <summary>Called every frame: a stop and a departure of the car reach the events of that floor.</summary>
    public void FollowCar(FloorNegativeEventsManager? manager, IVisitorElevator? car)
    {
        if (manager is null)
            return;
        int now = car is { IsOnAnyFloor: true } ? car.CurrentFloor : -1;
        if (now == standingAt)
            return;
        if (standingAt >= 0)
            manager.ElevatorLeaveFloor(standingAt);
        if (now >= 0)
            manager.ElevatorArrivedArriveONFloor(now);
        standingAt = now;
    }
}
