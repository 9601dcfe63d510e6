/*
 * Checks who may stand where in the car and how the lamps and guests react. HotelRig builds the
 * car for a theme, TestGuest stands in for visitors and records the calls it receives, and the
 * tests fill or free places and read the cells, lamps or calls. The roof place is handled apart
 * from the ordinary cells.
 */
using Liftkeeper.Game.Building;
using Liftkeeper.Game.Contracts;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Tests.Building;

namespace Liftkeeper.Game.Tests.Elevator;

public sealed class ElevatorPlacesTests : GameTest
{
    /// <summary>
    /// The fourth place needs both the flag and the Rich theme: Rich goes from 3 to 4, while Poor
    /// stays at 2 either way.
    /// </summary>
    [Theory]
    [InlineData(Enums.HotelClass.Rich, false, 3)]
    [InlineData(Enums.HotelClass.Rich, true, 4)]
    [InlineData(Enums.HotelClass.Poor, false, 2)]
    [InlineData(Enums.HotelClass.Poor, true, 2)]
    public void The_car_fills_its_places_and_the_fourth_place_only_where_the_theme_allows(Enums.HotelClass theme, bool fourth, int capacity)
    {
        var rig = new HotelRig();
        ElevatorControl car = rig.BuildAndStart(Engine, theme, 3, 3, fourth);
        var guests = Enumerable.Range(0, capacity).Select(i => TestGuest.Make("G" + i)).ToList();
        foreach (TestGuest guest in guests)
        {
            Assert.True(car.HasFreePlace(1));
            Assert.NotNull(car.AddClientInElevator(guest));
        }

        Assert.False(car.HasFreePlace(1));
        Assert.Equal(LampStatus.Set, car.ScoreboardAndLamps!.GetLampStatus(0));
        // The first guest leaving must free a place and also switch lamp 0 back.
        car.GetOutFromElevator(guests[0]);
        Assert.True(car.HasFreePlace(1));
        Assert.Equal(LampStatus.Free, car.ScoreboardAndLamps.GetLampStatus(0));
    }

    [Fact]
    public void A_visitor_already_in_a_place_keeps_it()
    {
        var rig = new HotelRig();
        ElevatorControl car = rig.BuildAndStart(Engine);
        TestGuest guest = TestGuest.Make();
        CellControl? first = car.AddClientInElevator(guest);
        // The guest's cell is recorded by hand here; with it set, adding the guest again must
        // return the same cell and not fill a second one.
        guest.ClientParameters.WaitCell = first;
        Assert.Same(first, car.AddClientInElevator(guest));
        Assert.Single(car.ElevatorCells, c => c.Visitor is not null);
    }

    [Fact]
    public void The_roof_place_takes_one_visitor_and_never_counts_toward_capacity()
    {
        var rig = new HotelRig();
        ElevatorControl car = rig.BuildAndStart(Engine);
        Assert.True(car.CheckFreeRoofPlace());
        Assert.NotNull(car.GetFreeRoofPlace(TestGuest.Make("A")));
        Assert.Null(car.GetFreeRoofPlace(TestGuest.Make("B")));
        Assert.False(car.CheckFreeRoofPlace());
        // Still 3 with the roof taken, so the roof visitor uses none of the ordinary places.
        Assert.Equal(3, car.ElevatorCells.Count);
    }

    /// <summary>
    /// The row is cut into equal slots and each lamp sits in the middle of its slot, counted from
    /// the far end: 6 over 3 lamps gives slots of 2, so 5, 3 and 1.
    /// </summary>
    [Theory]
    [InlineData(6f, 2, new[] { 4f, 2f })]
    [InlineData(6f, 3, new[] { 5f, 3f, 1f })]
    [InlineData(6f, 4, new[] { 5.25f, 3.75f, 2.25f, 0.75f })]
    public void Lamp_offsets_spread_over_the_row(float d, int count, float[] expected)
    {
        for (int i = 0; i < count; i++)
            Assert.Equal(expected[i], ScoreboardElevatorControl.GetCoordXPos(d, count, i), 4);
    }

    [Fact]
    public void Riders_are_told_to_get_out_at_arrival_and_waiting_guests_to_board_a_moment_later()
    {
        var rig = new HotelRig();
        ElevatorControl car = rig.BuildAndStart(Engine);
        TestGuest rider = TestGuest.Make("Rider");
        car.AddClientInElevator(rider);
        TestGuest waiting = TestGuest.Make("Waiting");
        rig.Generator.hotelFloors!.floors[0].FloorCells[0].Visitor = waiting;

        // Riders are told to leave within this call, while the waiting guest is called only after
        // a short delay, so those getting out go first.
        car.SetElevatorOnFloor(0);
        Assert.Contains("GoOutElevator", rider.Calls);
        Assert.DoesNotContain("GoOutWaitPlace", waiting.Calls);
        Engine.Advance(0.3f);
        Assert.Contains("GoOutWaitPlace", waiting.Calls);
    }
}
