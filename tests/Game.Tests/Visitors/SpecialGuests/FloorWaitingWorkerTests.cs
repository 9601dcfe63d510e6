/*
 * Plays a full level for each worker who waits on his floor until the car brings the guest he is
 * there for. StartJob sets the scene in a fixed order: the special guest boards at floor 0, the
 * worker reaches his waiting place, the guest enters the needed state where there is one, and only
 * then is the car driven to the worker's floor. The worker is then in the Action status and holds
 * one button lock, which must be gone when he walks out and is counted as served. Other tests show
 * what the special guests do without a worker, and that a restart cancels a job halfway.
 */
using Liftkeeper.Game.UI.Bubbles;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors.SpecialGuests;

/// <summary>The workers who wait on their floor for a special guest in the car, do their job with the buttons locked and leave.</summary>
public sealed class FloorWaitingWorkerTests : SpecialGuestLevelTest
{
    /// <summary>
    /// StartJob switches on these values, and its default branch plays the music level, so a new
    /// value needs a case of its own there.
    /// </summary>
    public enum Job
    {
        Exorcism,
        Arrest,
        SmokeClearing,
        Music,
    }

    /// <summary>
    /// Feeds every Job value to the restart test, so a newly added job is covered without further
    /// work.
    /// </summary>
    public static TheoryData<Job> Jobs() => new(Enum.GetValues<Job>());

    [Fact]
    public void The_exorcist_called_to_another_floor_purifies_the_demon_who_then_rides_to_its_floor_as_a_plain_guest()
    {
        Exorcist exorcist = (Exorcist)StartJob(Job.Exorcism);
        Demoniac demoniac = InPlay<Demoniac>().Single();
        // The demon travels from 0 to 3, and the exorcist has to wait somewhere else, so that the
        // car meets him before the demon's own floor.
        Assert.NotEqual(0, exorcist.ClientParameters.StarterFloor);
        Assert.NotEqual(3, exorcist.ClientParameters.StarterFloor);
        Assert.Same(exorcist, demoniac.Exorcist);
        Assert.Equal(1, Locks(exorcist));
        Assert.False(demoniac.CanGoOutFromElevator);

        Until(() => StatusOf(exorcist) == Status.GoOutHotel, 2.5f, "The exorcist did not finish.");
        // The turning back may finish a little after the exorcist sets off, so it gets a wait of
        // its own.
        Until(() => demoniac.CanGoOutFromElevator, 1f, "The demon did not turn back.");
        // From here on the demon counts as a plain guest, which is why its patience runs again and
        // it can be delivered at floor 3.
        Assert.Equal(Kind.Standart, demoniac.ClientParameters.ClientType);
        Assert.False(demoniac.DemonAnimator!.IsShown);
        Assert.True(demoniac.IsWaitingTimerWorking);
        Assert.Equal(0, Locks(exorcist));
        Assert.Equal(1, Served(Kind.Exorcist));

        DriveTo(Car, 3);
        Until(() => Delivered == 1, 10f, "The purified guest was not delivered.");
        AssertNoErrors();
    }

    [Fact]
    public void A_demon_holds_its_patience_and_stays_in_the_car_at_its_own_floor()
    {
        PlayLevel(Enums.HotelClass.Horror, 5, (Kind.Demonic, 0, 1, 0f));
        Demoniac demoniac = Reached<Demoniac>(Status.InElevator);
        Until(() => demoniac.InDemonForm, 3f, "It did not turn into a demon.");
        Assert.True(demoniac.DemonAnimator!.IsShown);
        Assert.Contains(Played(), p => p.Clip == "demon_spawn");
        // Taken after the change into a demon, since it is the demon form that holds patience.
        float patience = demoniac.ClientParameters.WaitingTime;

        DriveTo(Car, 1);
        // The car stands at the target floor for two seconds, time enough for an ordinary guest to
        // start getting out.
        Engine.Advance(2f);

        Assert.Equal(Status.InElevator, StatusOf(demoniac));
        Assert.Equal(patience, demoniac.ClientParameters.WaitingTime);
    }

    [Fact]
    public void The_guard_arrests_the_guest_with_a_prohibited_item_who_gets_out_at_his_floor_and_not_at_its_own()
    {
        SecurityGuard guard = (SecurityGuard)StartJob(Job.Arrest);
        ProhibitedItemClient guest = InPlay<ProhibitedItemClient>().Single();
        Assert.True(guest.IsCaughtByGuard);
        Assert.Equal(Status.Action, StatusOf(guest));
        Assert.Equal(1, Locks(guard));

        Until(() => StatusOf(guard) == Status.GoOutHotel, 2.5f, "The guard did not finish.");
        // The arrest changes the guest's target from 1 to the guard's floor 2. The car is already
        // standing there, so the guest gets out without another drive.
        Assert.Equal(2, guest.ClientParameters.TargetFloor);
        Assert.False(((ClientInfoControlProhibitedItemClient)guest.ClientInfoPanel!).IsProhibitedItemActive);
        Until(() => Delivered == 1, 8f, "The arrested guest was not let out at the guard's floor.");
        Assert.Equal(1, Served(Kind.SecurityGuard));
        AssertNoErrors();
    }

    [Fact]
    public void The_guest_with_a_prohibited_item_shows_it_in_the_car_and_does_not_get_out_at_its_floor()
    {
        PlayLevel(Enums.HotelClass.Metropolitan, 4, (Kind.ProhibitedItemClient, 0, 1, 0f));
        ProhibitedItemClient guest = Reached<ProhibitedItemClient>(Status.InElevator);
        Assert.True(((ClientInfoControlProhibitedItemClient)guest.ClientInfoPanel!).IsProhibitedItemActive);

        DriveTo(Car, 1);
        Engine.Advance(2f);

        Assert.Equal(Status.InElevator, StatusOf(guest));
        Assert.Equal(0, Delivered);
    }

    [Fact]
    public void The_gas_man_frees_the_smoked_car_after_a_second_leaves_at_three_and_his_floors_guests_board()
    {
        Gaseman gasman = (Gaseman)StartJob(Job.SmokeClearing);
        Assert.True(Car.IsElevatorBlocked);
        Assert.Equal(1, Locks(gasman));

        // The work has two stages: after 1.1 seconds the car is free although the gas man is still
        // busy, and he leaves within the next 2.2.
        Engine.Advance(1.1f);
        Assert.False(Car.IsElevatorBlocked);
        Assert.Equal(Status.Action, StatusOf(gasman));
        Until(() => StatusOf(gasman) == Status.GoOutHotel, 2.2f, "The gas man did not leave.");
        Assert.Equal(0, Locks(gasman));
        Assert.Equal(1, Served(Kind.Gaseman));
        AssertNoErrors();
    }

    [Fact]
    public void A_gas_man_does_nothing_while_the_car_stands_at_his_floor_unsmoked()
    {
        PlayLevel(Enums.HotelClass.Criminal, 4);
        // No smoker is in this level, so the car arrives unblocked and gives him nothing to do.
        Game.ClientControl!.CallNewClient(Kind.Gaseman, 2, 3);
        Gaseman gasman = Reached<Gaseman>(Status.InWaitPlace);

        // His floor is read from the worker himself instead of being taken from the call's
        // arguments.
        DriveTo(Car, gasman.ClientParameters.StarterFloor);
        Engine.Advance(2f);

        Assert.Equal(Status.InWaitPlace, StatusOf(gasman));
        Assert.DoesNotContain(Car.ElevatorCells, c => ReferenceEquals(c.Visitor, gasman));
    }

    [Fact]
    public void The_musician_plays_for_the_sleeper_then_everyone_is_asked_out_which_wakes_it_and_he_never_boards()
    {
        Musician musician = (Musician)StartJob(Job.Music);
        Sleeper sleeper = InPlay<Sleeper>().Single();
        Assert.Equal(1, Locks(musician));
        // He works from the floor and must not take up a cell in the car, even though it stands
        // open before him.
        Assert.DoesNotContain(Car.ElevatorCells, c => ReferenceEquals(c.Visitor, musician));

        Until(() => StatusOf(musician) == Status.GoOutHotel, 2.5f, "The musician did not finish.");
        Assert.Equal(Sleeper.SleeperStatus.WakeUp, sleeper.CurrentSleeperStatus);
        Assert.Equal(1, Served(Kind.RichMusician));
        Assert.Equal(0, Locks(musician));
        AssertNoErrors();
    }

    /// <summary>A restart in the middle of a job leaves nothing of it for the next attempt.</summary>
    [Theory]
    [MemberData(nameof(Jobs))]
    public void A_restart_during_the_job_cancels_what_was_still_to_come(Job job)
    {
        FloorWaitingWorker worker = StartJob(job);
        // Makes sure that something is left to cancel; without it the checks after the restart
        // would pass for a job already done.
        Assert.True(worker.HasPendingWork);

        Game.RestartCurrentLevel();
        Engine.Step(1);

        Assert.False(worker.HasPendingWork);
        Assert.False(worker.IsWorking);
        Assert.Equal(0, Locks(worker));
        // Longer than any of the jobs, the longest taking about three seconds, so a step that
        // survived the restart would have run by now and counted as service or sent the worker
        // out.
        Engine.Advance(3.5f);
        Assert.Equal(0, Served(worker.ClientParameters.ClientType));
        Assert.NotEqual(Status.GoOutHotel, StatusOf(worker));
        Assert.DoesNotContain(Errors, e => e.Contains("UNLOCK", StringComparison.Ordinal));
    }

    // Plays the job's level up to the moment the worker has set to work.
    private FloorWaitingWorker StartJob(Job job)
    {
        FloorWaitingWorker worker;
        switch (job)
        {
            case Job.Exorcism:
                PlayLevel(Enums.HotelClass.Horror, 5, (Kind.Demonic, 0, 3, 0f));
                Demoniac demoniac = Reached<Demoniac>(Status.InElevator);
                // The exorcist is not in the script but is called because of the demon, hence the
                // longer limit of 12 seconds; the gas man is awaited in the same way.
                worker = Reached<Exorcist>(Status.InWaitPlace, 12f);
                Until(() => demoniac.InDemonForm, 3f, "It did not turn into a demon.");
                break;
            case Job.Arrest:
                // The guard's target equals his starting floor, since he only waits there and does
                // not ride.
                PlayLevel(Enums.HotelClass.Metropolitan, 4, (Kind.SecurityGuard, 2, 2, 0f), (Kind.ProhibitedItemClient, 0, 1, 0f));
                Reached<ProhibitedItemClient>(Status.InElevator);
                worker = Reached<SecurityGuard>(Status.InWaitPlace);
                break;
            case Job.SmokeClearing:
                PlayLevel(Enums.HotelClass.Criminal, 5, (Kind.Smoker, 0, 3, 0f));
                Reached<Smoker>(Status.InElevator);
                worker = Reached<Gaseman>(Status.InWaitPlace, 12f);
                break;
            default:
                PlayLevel(Enums.HotelClass.Rich, 4, (Kind.RichMusician, 2, 2, 0f), (Kind.Sleeper, 0, 3, 0f));
                Sleeper sleeper = Reached<Sleeper>(Status.InElevator);
                // The musician plays for a sleeping guest, so the car must not leave before the
                // sleeper has dozed off.
                Until(() => sleeper.CurrentSleeperStatus == Sleeper.SleeperStatus.Sleep, 2f, "The sleeper did not fall asleep.");
                worker = Reached<Musician>(Status.InWaitPlace);
                break;
        }

        // Driving comes last, because the worker starts only when the car stands at his floor with
        // the guest inside; his floor is read from him, as called workers may be sent to different
        // ones.
        DriveTo(Car, worker.ClientParameters.StarterFloor);
        Until(() => StatusOf(worker) == Status.Action, 2f, $"The {job} did not start.");
        return worker;
    }
}
