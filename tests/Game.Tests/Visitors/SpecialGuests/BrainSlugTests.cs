/*
 * Plays whole levels of the space hotel in which a slug boards onto the head of a guest already
 * riding. Each test scripts its visitors as kind, starting floor, target floor and start time,
 * waits until the host rides and the slug sits on floor 1, and then drives the car there. From
 * then on the two are tied together: the slug's InfectedClient and the host's SlimeCell link them,
 * and the host neither loses patience nor gets out until the slug has left. The last test covers
 * slugs for whom no host will come.
 */
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors.SpecialGuests;

/// <summary>The space hotel's brain slug: it rides on a host's head from its floor to its own, and the host rides on.</summary>
public sealed class BrainSlugTests : SpecialGuestLevelTest
{
    [Fact]
    public void A_slug_rides_a_hosts_head_to_its_floor_and_the_host_held_meanwhile_rides_on_to_its_own()
    {
        PlayLevel(Enums.HotelClass.Space, 5, (Kind.Standart, 0, 4, 0f), (Kind.SpaceSlime, 1, 2, 0f));
        // The host must be in the car before it drives to floor 1, or the slug would find no head
        // to ride on.
        Client host = Reached<StandartClient>(Status.InElevator);
        BrainSlug slug = Reached<BrainSlug>(Status.InWaitPlace);

        DriveTo(Car, 1);
        Until(() => slug.IsBrainSlugOnHead, 5f, "The slug did not get onto the host's head.");
        Assert.Same(slug, host.SlimeCell);
        Assert.False(host.IsWaitingTimerWorking);
        // The slug sits on the head and takes up none of the car's cells.
        Assert.DoesNotContain(Car.ElevatorCells, c => ReferenceEquals(c.Visitor, slug));
        Assert.Contains(Played(), p => p.Clip == "slime_head_on");
        float patience = host.ClientParameters.WaitingTime;
        // Patience is compared exactly over a full second, so even one tick of the host's clock
        // would show.
        Engine.Advance(1f);
        Assert.Equal(patience, host.ClientParameters.WaitingTime);
        Assert.True(slug.Transform.Position.Y > host.Transform.Position.Y + 1f, "The slug is not over the host's head.");

        DriveTo(Car, 2);
        Until(() => StatusOf(slug) == Status.GoOutHotel, 3f, "The slug did not leave the car at its floor.");
        Assert.Null(host.SlimeCell);
        Assert.True(host.IsWaitingTimerWorking);
        Assert.Equal(Status.InElevator, StatusOf(host));
        Assert.Equal(0, Locks(slug));
        Until(() => Delivered == 1, 10f, "The slug was not delivered.");

        DriveTo(Car, 4);
        Until(() => Delivered == 2, 10f, "The host did not get out at its own floor.");
        AssertNoErrors();
    }

    [Fact]
    public void A_host_at_its_own_floor_with_a_slug_on_its_head_stays_in_the_car_and_a_fright_leaves_the_slug_on_the_head()
    {
        PlayLevel(Enums.HotelClass.Space, 5, (Kind.Standart, 0, 2, 0f), (Kind.SpaceSlime, 1, 3, 0f));
        Client host = Reached<StandartClient>(Status.InElevator);
        BrainSlug slug = Reached<BrainSlug>(Status.InWaitPlace);
        DriveTo(Car, 1);
        Until(() => slug.IsBrainSlugOnHead, 5f, "The slug did not get onto the host's head.");

        // Floor 2 is the host's target but not the slug's, which is 3, so nobody may get out here.
        DriveTo(Car, 2);
        Engine.Advance(1.5f);

        Assert.Equal(Status.InElevator, StatusOf(host));
        Assert.Equal(0, Delivered);
        Car.SetScareInElevatorAnimation();
        Assert.Equal(Status.Scared, StatusOf(slug));
        // The fright is over within 2.2 seconds, and the slug has to return to riding without
        // having lost its place on the head.
        Engine.Advance(2.2f);
        Assert.Equal(Status.InElevator, StatusOf(slug));
        Assert.True(slug.IsBrainSlugOnHead);
        DriveTo(Car, 3);
        // The one delivery is the slug's; the host is still riding, already past its own floor 2.
        Until(() => Delivered == 1 && StatusOf(host) == Status.InElevator, 10f, "The slug did not get off, leaving its host.");
    }

    [Fact]
    public void With_one_host_for_two_slugs_the_second_goes_back_to_its_cell()
    {
        PlayLevel(Enums.HotelClass.Space, 5, (Kind.Standart, 0, 4, 0f), (Kind.SpaceSlime, 1, 2, 0f), (Kind.SpaceSlime, 1, 3, 0f));
        Reached<StandartClient>(Status.InElevator);
        Until(() => InPlay<BrainSlug>().Count(s => StatusOf(s) == Status.InWaitPlace) == 2, 10f, "The slugs did not sit down.");

        DriveTo(Car, 1);
        Until(() => InPlay<BrainSlug>().Any(s => s.IsBrainSlugOnHead), 5f, "No slug got onto the host.");
        // Gives the slug that found no free head time to get back to its cell before its state is
        // read.
        Engine.Advance(2f);

        BrainSlug second = InPlay<BrainSlug>().Single(s => !s.IsBrainSlugOnHead);
        Assert.Null(second.InfectedClient);
        Assert.Equal(Status.InWaitPlace, StatusOf(second));
    }

    [Fact]
    public void Once_only_slugs_can_still_come_every_slug_present_is_lost()
    {
        PlayLevel(Enums.HotelClass.Space, 4, (Kind.SpaceSlime, 1, 2, 0f));
        BrainSlug slug = Reached<BrainSlug>(Status.InWaitPlace);
        // Nothing may happen yet, because the script still holds an entry that could bring a host.
        Game.ClientControl!.CheckSlimeDrop();
        Engine.Advance(1f);
        Assert.Equal(Status.InWaitPlace, StatusOf(slug));

        // The level's last plain guest will not come after all.
        Game.ClientControl.VisitorsData.ClientActions.Clear();
        Game.ClientControl.CheckSlimeDrop();

        Until(() => Game.VisitorCounters.FailedDeliveriedAnyVisitorsCount == 1, 2f, "The slug was not lost.");
        Until(() => StatusOf(slug) == Status.GoOutHotel, 3f, "The lost slug did not walk out.");
    }
}
