/*
 * Sends one VIP from floor 1 to floor 0 on the fake hotel and checks its patience, floor image and
 * tutorial cues. The constructor does all the setup in order: templates are registered first, then
 * the car is set moving, and only then is the one-entry script run for second 0. Each test starts
 * with the VIP already active and steps until it reaches the status of interest.
 */
using Liftkeeper.Game.Prefabs.Visitors;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors;

/// <summary>A VIP entry of a level's script, spawned from the VIP's template as a level file asks for it.</summary>
public sealed class VipGuestTests : VisitorTest
{
    private int cues;

    public VipGuestTests()
    {
        VisitorTemplates.RegisterAll();
        // Counting the calls, not just noting one, lets the tests tell the first cue from the
        // second.
        GameControl.onTutorialVipClientInWaitPlace += () => cues++;
        Hotel.Car.StartMoving();
        Spawner.SetLevelScript(new[] { new ClientAction { Client = Kind.VipClient, FloorStarterNumber = 1, FloorNeededNumber = 0 } });
        Spawner.GenerateNewClientAction(0);
    }

    private VipClient Vip => Assert.IsType<VipClient>(Spawner.GetFirstActiveWorkerByType(Kind.VipClient));

    [Fact]
    public void The_VIP_counts_as_a_guest_with_the_VIP_number_of_patience_steps()
    {
        Assert.Equal(1, Spawner.VisitorsData.ClientCount);
        Assert.Equal(Spawner.VipPatienceSteps, Vip.ClientParameters.PatienceStepMax);
    }

    [Fact]
    public void Sitting_down_the_VIP_shows_its_own_image_on_its_floor_and_cues_its_tutorial()
    {
        Assert.True(StepUntil(() => StatusOf(Vip) == Status.InWaitPlace, 5f));

        Assert.True(Hotel.FloorList[1].VipIconUpdates > 0);
        Assert.Equal(1, cues);
    }

    [Fact]
    public void Settling_in_the_car_cues_the_tutorial_again()
    {
        Assert.True(StepUntil(() => StatusOf(Vip) == Status.InWaitPlace, 5f));
        Hotel.Car.ArriveAt(1);
        Vip.SetStatusGoOutWaitPlace();

        Assert.True(StepUntil(() => StatusOf(Vip) == Status.InElevator, 5f));
        // One cue came from sitting down and one from settling in the car, which makes two.
        Assert.Equal(2, cues);
    }
}
