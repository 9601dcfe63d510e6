/*
 * Plays criminal hotel levels and sets the smoke on the car directly through SetStatusIsSmoke,
 * without waiting for a smoker. The car passes it on to its ElevatorSmokeEffect, which shows a
 * cloud at the given cell for about a second while the smog stands frozen, then lets the smog run
 * in its idle loop. UnsetStatusIsSmoke starts the end animation, after which the smog is switched
 * off and guests may board again.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.ElevatorNegativeEvents;
using Liftkeeper.Game.Tests.Support;
using Liftkeeper.Game.Visitors;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.ElevatorEvents;

/// <summary>The criminal car's smoke: it fills the car from the smoker, keeps everyone out until it is cleared, then goes.</summary>
public sealed class SmokeTests : ElevatorEventLevelTest
{
    [Fact]
    public void Smoke_keeps_the_waiting_guests_out_until_it_is_cleared_and_shows_from_a_cloud_to_the_whole_car()
    {
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Criminal, 4, new[] { (1, 3, 0f) }));
        var car = (CriminalElevator)game.ElevatorControl!;
        ElevatorSmokeEffect smoke = car.GetComponentInChildren<ElevatorSmokeEffect>()!;
        Client waiting = game.ClientControl!.StandartClientsList.OfType<Client>().Single(c => c.ClientParameters.IsActivateAndEnable);
        // The guest must already be waiting on floor 1 before the smoke starts, so that only the
        // smoke can explain why nobody boards.
        Assert.True(Engine.StepUntil(() => waiting.ClientParameters.ClientStatus == Status.InWaitPlace, 8 * SecondFrames));

        car.SetStatusIsSmoke(car.ElevatorCells[1].Transform, 0, 3);
        SkeletonAnimation smog = smoke.ResultSmogAnimation!;
        Assert.Same(smoke.FullElevatorSmogSmall, smog);
        Assert.True(smog.Enabled && smoke.FartAnimation!.Enabled);
        // The smog is switched on together with the cloud but held at time scale 0; it starts to
        // move when the cloud is gone, which the 1.1 seconds below just cover.
        Assert.Equal(0f, smog.AnimationState.TimeScale);
        Engine.Advance(1.1f);
        Assert.False(smoke.FartAnimation.Enabled);
        Assert.Equal(ElevatorSmokeEffect.IdleNameAnimation, smog.AnimationState.GetCurrentName(0));

        DriveTo(car, 1);
        // The car stands at the guest's floor for two seconds, and both the guest's status and the
        // empty cells show that nobody got in.
        Engine.Advance(2f);
        Assert.Equal(Status.InWaitPlace, waiting.ClientParameters.ClientStatus);
        Assert.All(car.ElevatorCells, c => Assert.Null(c.Visitor));

        car.UnsetStatusIsSmoke();
        Assert.Equal(ElevatorSmokeEffect.EndNameAnimation, smog.AnimationState.GetCurrentName(0));
        // The car leaves and comes back, so the guest meets a new arrival without smoke, and the
        // end animation has time to finish before the smog is checked.
        DriveTo(car, 0);
        DriveTo(car, 1);
        Assert.True(Engine.StepUntil(() => waiting.ClientParameters.ClientStatus == Status.InElevator, 5 * SecondFrames), "The guest did not board after the smoke cleared.");
        Assert.False(smog.Enabled);
        AssertNoErrors();
    }

    [Fact]
    public void A_second_cloud_while_the_first_still_shows_waits_its_own_second_before_the_smog_settles()
    {
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Criminal, 4, Array.Empty<(int, int, float)>()));
        var car = (CriminalElevator)game.ElevatorControl!;
        ElevatorSmokeEffect smoke = car.GetComponentInChildren<ElevatorSmokeEffect>()!;
        car.SetStatusIsSmoke(car.ElevatorCells[0].Transform, 0, 2);
        Engine.Advance(0.7f);

        // The second cloud starts at 0.7 seconds. At 1.4 the first one's second is over but the
        // second cloud is only 0.7 old, so the cloud must still show; at 1.9 it is 1.2 old and
        // must be gone.
        smoke.FartStart(car.ElevatorCells[2].Transform);
        Engine.Advance(0.7f);

        Assert.True(smoke.FartAnimation!.Enabled);
        Assert.Equal(0f, smoke.ResultSmogAnimation!.AnimationState.TimeScale);
        Engine.Advance(0.5f);
        Assert.False(smoke.FartAnimation.Enabled);
    }

    [Fact]
    public void A_car_with_the_fourth_place_fills_with_the_wider_smog()
    {
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Criminal, 4, Array.Empty<(int, int, float)>()));
        var car = (CriminalElevator)game.ElevatorControl!;

        // Adding the fourth place has to switch the smog in use from the small one to the big one,
        // even before any smoke has been set.
        car.GenerateFourthPlace(true);

        ElevatorSmokeEffect smoke = car.GetComponentInChildren<ElevatorSmokeEffect>()!;
        Assert.Same(smoke.FullElevatorSmogBig, smoke.ResultSmogAnimation);
    }
}
