/*
 * Runs level outcomes and boosters against a real ElevatorControl and reads the effect from the
 * car's own fields. The constructor puts the car and the two hotel scenes into the game before a
 * test prepares or plays a level.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Boosters;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game.Tests.Outcome;

/// <summary>The outcome and the boosters over the hotel's own car rather than the recording stand-ins.</summary>
public sealed class HotelSceneTests : OutcomeTest
{
    private readonly ElevatorControl car;

    public HotelSceneTests()
    {
        car = new GameObject("Car").AddComponent<ElevatorControl>();
        Game.ElevatorControl = car;
        Game.OutcomeScene = new HotelLevelOutcomeScene(Game);
        Boosters.Scene = new HotelBoosterScene(Game);
    }

    [Fact]
    public void A_victory_leaves_the_car_frozen_against_every_move()
    {
        Play(5, 1, Clients(1));

        Report("D");
        // A move requested after the victory must be refused, so the status stays Crashed.
        car.SetElevatorMoveStatus(Enums.ElevatorStatus.MoveUp);

        Assert.Equal(Enums.ElevatorStatus.Crashed, car.elevatorStatus);
    }

    /// <summary>
    /// The factor is 1.5: 2 becomes 3 and 3 becomes 4.5. Applied twice it would give 4.5 and 6.75.
    /// </summary>
    [Theory]
    [InlineData(true, 3f, 4.5f)]
    [InlineData(false, 2f, 3f)]
    public void The_speed_up_booster_multiplies_the_cars_acceleration_and_top_speed_once(bool selected, float acceleration, float topSpeed)
    {
        Prepare(5, Clients(1));
        // Chosen before GameStart, which is where the selection takes effect.
        BoosterOf<ElevatorSpeedUpBoosterBehavior>().IsActive = selected;

        Game.GameStart();

        Assert.Equal((acceleration, topSpeed), (car.elevatorSpeedAcceleration, car.elevatorMaxSpeed));
    }
}
