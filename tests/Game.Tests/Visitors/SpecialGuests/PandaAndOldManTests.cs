/*
 * Plays short China levels in the game scene and checks how pandas and old men pair up, ride and
 * part. Each test scripts its guests by kind, start floor, wanted floor and second, then
 * alternates driving the car with waiting for a status. Every step relies on the status awaited
 * just before it. Two tests follow the pairing itself; the other two call ClientLost on a waiting
 * panda and look at the old man's status or at the logged errors.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.UI.Bubbles;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors.SpecialGuests;

/// <summary>The China hotel's panda, who rides only on an old man's head, and the old man who stays in the car for it.</summary>
public sealed class PandaAndOldManTests : SpecialGuestLevelTest
{
    [Fact]
    public void A_panda_jumps_on_the_old_man_in_the_car_takes_his_place_and_the_pair_is_delivered_at_its_floor()
    {
        PlayLevel(Enums.HotelClass.China, 5, (Kind.ChinaGrandfather, 1, 1, 0f), (Kind.ChinaPanda, 2, 3, 0f));
        ChinaOldMan oldMan = Reached<ChinaOldMan>(Status.InWaitPlace);
        ChinaPanda panda = Reached<ChinaPanda>(Status.InWaitPlace);
        // Taken before the pairing, so that the same bubble can be checked with the cane icon on
        // now and off once the panda has landed.
        var bubble = (ClientInfoControlChinaPanda)panda.ClientInfoPanel!;
        Assert.True(bubble.IsCaneIconActive);
        Assert.Contains(oldMan, Game.ClientControl!.ActiveOldMen);

        DriveTo(Car, 1);
        Until(() => StatusOf(oldMan) == Status.InElevator, 5f, "The old man did not board.");
        // A stop at floor 0, with a second's wait, shows that he stays aboard where no panda is
        // waiting.
        DriveTo(Car, 0);
        Engine.Advance(1f);
        Assert.Equal(Status.InElevator, StatusOf(oldMan));

        DriveTo(Car, 2);
        // Action covers the time between setting off and landing. HasPanda is already true in it,
        // so the old man is claimed before the panda holds his cell.
        Until(() => StatusOf(panda) == Status.Action, 5f, "The panda did not set off for the old man.");
        Assert.True(oldMan.HasPanda);
        Until(() => StatusOf(panda) == Status.InElevator, 5f, "The panda did not land on the old man.");
        // The cells are compared by reference: the panda now occupies one and the old man none,
        // although he still rides beneath it.
        Assert.Contains(Car.ElevatorCells, c => ReferenceEquals(c.Visitor, panda));
        Assert.DoesNotContain(Car.ElevatorCells, c => ReferenceEquals(c.Visitor, oldMan));
        Assert.True(((ChinaPandaAnimationControl)panda.ClientAnimator!).IsWithPanda);
        Assert.False(bubble.IsCaneIconActive);
        Assert.DoesNotContain(oldMan, Game.ClientControl.ActiveOldMen);

        // Floor 3 is the panda's wanted floor. Until polls for exactly 1, so a pair counted as two
        // departures in the same frame would time out here.
        DriveTo(Car, 3);
        Until(() => Delivered == 1, 10f, "The pair was not delivered.");
        AssertNoErrors();
    }

    [Fact]
    public void An_old_man_boarding_where_a_panda_waits_calls_it_in_and_a_second_panda_goes_back()
    {
        PlayLevel(Enums.HotelClass.China, 5, (Kind.ChinaGrandfather, 1, 1, 0f), (Kind.ChinaPanda, 1, 3, 0f), (Kind.ChinaPanda, 1, 2, 0f));
        // Both pandas must be seated before the car brings the old man's boarding about, or only
        // one of them could compete for him.
        Until(() => InPlay<ChinaPanda>().Count(p => StatusOf(p) == Status.InWaitPlace) == 2, 10f, "The pandas did not sit down.");

        DriveTo(Car, 1);
        Until(() => InPlay<ChinaPanda>().Any(p => StatusOf(p) == Status.InElevator), 8f, "No panda paired with the old man.");
        // The wait above ends with the first panda aboard; these two seconds give the other one
        // time to get back to its place.
        Engine.Advance(2f);

        Assert.Single(InPlay<ChinaPanda>(), p => StatusOf(p) == Status.InElevator);
        Assert.Single(InPlay<ChinaPanda>(), p => StatusOf(p) == Status.InWaitPlace && !p.HasClaimedOldMan);
    }

    [Fact]
    public void A_panda_lost_before_it_found_an_old_man_sends_one_home_from_the_car_at_the_next_stop()
    {
        // The panda waits on floor 3 and the car stops only at floor 1 before the loss, so the two
        // never meet.
        PlayLevel(Enums.HotelClass.China, 5, (Kind.ChinaGrandfather, 1, 1, 0f), (Kind.ChinaPanda, 3, 2, 0f));
        ChinaOldMan oldMan = Reached<ChinaOldMan>(Status.InWaitPlace);
        ChinaPanda panda = Reached<ChinaPanda>(Status.InWaitPlace);
        DriveTo(Car, 1);
        Until(() => StatusOf(oldMan) == Status.InElevator, 5f, "The old man did not board.");
        // The key stays down so that the loss falls between floors, where the old man cannot get
        // out at once.
        Engine.Input.SetKey(Key.Up, true);
        Until(() => !Car.IsOnAnyFloor, 2f, "The car did not leave.");

        panda.ClientLost();

        // No frame runs between the call and this check, so ClientLost itself must change the old
        // man's status.
        Assert.Equal(Status.WaitElevatorStopped, StatusOf(oldMan));
        Engine.Advance(0.3f);
        Engine.Input.SetKey(Key.Up, false);
        Until(() => Car.IsOnAnyFloor, 5f, "The car did not stop.");
        Until(() => StatusOf(oldMan) == Status.GoOutHotel, 5f, "The old man did not leave at the next stop.");
        Assert.DoesNotContain(Car.ElevatorCells, c => ReferenceEquals(c.Visitor, oldMan));
    }

    [Fact]
    public void A_lost_panda_with_no_old_man_in_play_reports_it_and_sends_nobody()
    {
        // No old man is scripted, so the search finds nobody. The logged message is the expected
        // result, which is why this test does not end with AssertNoErrors.
        PlayLevel(Enums.HotelClass.China, 4, (Kind.ChinaPanda, 2, 1, 0f));
        ChinaPanda panda = Reached<ChinaPanda>(Status.InWaitPlace);

        panda.ClientLost();

        Assert.Contains("Strange. Not found old man without panda!", Errors);
    }
}
