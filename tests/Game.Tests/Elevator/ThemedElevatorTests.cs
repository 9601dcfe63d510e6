/*
 * Checks the special rules of three themed elevator cars: dizziness in the superhero car, the
 * search for a host in the space car, and smoke in the criminal car. A test builds its car with a
 * fresh rig, casts it to the themed class, puts one test guest in and calls the car's method
 * directly. Results are read from the calls the guest recorded, from return values or from the
 * lamps, so no level has to run.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Tests.Building;

namespace Liftkeeper.Game.Tests.Elevator;

public sealed class ThemedElevatorTests : GameTest
{
    [Theory]
    [InlineData(Enums.EvelatorVisitorType.Standart, true)]
    [InlineData(Enums.EvelatorVisitorType.VipClient, true)]
    [InlineData(Enums.EvelatorVisitorType.FlyingSupervillianTrigger, true)]
    [InlineData(Enums.EvelatorVisitorType.Sleeper, false)]
    public void The_villains_blow_makes_only_some_riders_dizzy(Enums.EvelatorVisitorType kind, bool dizzy)
    {
        var rig = new HotelRig();
        var car = (SuperheroElevator)rig.BuildAndStart(Engine, Enums.HotelClass.Superheroes);
        TestGuest rider = TestGuest.Make(kind: kind);
        car.AddClientInElevator(rider);
        car.SetClientsStatusDizzy();
        Assert.Equal(dizzy, rider.Calls.Contains("Dizzy"));
        Assert.Equal(dizzy, rider.Calls.Contains("Stun 2.5"));
    }

    /// <summary>
    /// A rider must pass both conditions: target floor 0 rules one out although it is in the car,
    /// and leaving the car rules one out although its target is 2.
    /// </summary>
    [Theory]
    [InlineData(2, Enums.ElevatorClientStatus.InElevator, true)]
    [InlineData(0, Enums.ElevatorClientStatus.InElevator, false)]
    [InlineData(2, Enums.ElevatorClientStatus.GoOutElevator, false)]
    public void The_slug_finds_a_host_going_elsewhere(int neededFloor, Enums.ElevatorClientStatus status, bool host)
    {
        var rig = new HotelRig();
        var car = (SpaceElevator)rig.BuildAndStart(Engine, Enums.HotelClass.Space);
        TestGuest rider = TestGuest.Make();
        rider.ClientParameters.TargetFloor = neededFloor;
        rider.ClientParameters.ClientStatus = status;
        car.AddClientInElevator(rider);
        Assert.Equal(host, car.FindClientWithoutSlime());
        // The yes-or-no search and the getter have to agree, so a caller may ask the first and
        // then use the second.
        Assert.Equal(host, car.GetClientWithoutSlime() is not null);
    }

    [Fact]
    public void Smoke_in_the_criminal_car_reddens_the_lamps_and_blocks_boarding_until_cleared()
    {
        var rig = new HotelRig();
        var car = (CriminalElevator)rig.BuildAndStart(Engine, Enums.HotelClass.Criminal);
        TestGuest rider = TestGuest.Make();
        car.AddClientInElevator(rider);

        car.SetStatusIsSmoke(rider.Transform, 0, 1);
        Assert.False(car.HasFreePlace(1));
        Assert.Equal(LampStatus.Blocked, car.ScoreboardAndLamps!.GetLampStatus(0));
        Assert.Equal(LampStatus.Blocked, car.ScoreboardAndLamps.GetLampStatus(1));

        car.UnsetStatusIsSmoke();
        Assert.True(car.HasFreePlace(1));
        // Clearing the smoke restores each lamp by its place: 0 still holds the rider and shows
        // Set, 1 is empty and shows Free.
        Assert.Equal(LampStatus.Set, car.ScoreboardAndLamps.GetLampStatus(0));
        Assert.Equal(LampStatus.Free, car.ScoreboardAndLamps.GetLampStatus(1));
    }
}
