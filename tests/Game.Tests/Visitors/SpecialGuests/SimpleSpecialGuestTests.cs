/*
 * Checks several special guests, each in a level of its own hotel class. Most tests script the
 * guests, wait until they are seated or aboard, drive the car to trigger the behaviour, then read
 * statuses, played clips or counters. Guests that start on floor 0 board without any driving,
 * because the car begins there. The tutorial guest's first test instead replaces the level script
 * and generates the guest by hand, since the booster's level has to be set first.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.UI.Bubbles;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;

namespace Liftkeeper.Game.Tests.Visitors.SpecialGuests;

/// <summary>The sleeper, the smoker, the boxer, the villain-trigger guest and the tutorial guest, each in its part.</summary>
public sealed class SimpleSpecialGuestTests : SpecialGuestLevelTest
{
    [Fact]
    public void The_sleeper_sleeps_in_the_car_wakes_at_every_stop_and_gets_out_only_at_its_floor()
    {
        PlayLevel(Enums.HotelClass.Rich, 4, (Kind.Sleeper, 0, 2, 0f));
        Sleeper sleeper = Reached<Sleeper>(Status.InElevator);
        var bubble = (ClientInfoControlStandartSleeper)sleeper.ClientInfoPanel!;
        Until(() => sleeper.CurrentSleeperStatus == Sleeper.SleeperStatus.Sleep, 1.5f, "It did not fall asleep.");
        Assert.True(bubble.IsSleepIconActive);
        Assert.Contains(Played(), p => p.Clip == "sleeper_sleep");

        DriveTo(Car, 1);
        // Read with no further step, so the sleeper must already be awake when DriveTo returns.
        Assert.Equal(Sleeper.SleeperStatus.WakeUp, sleeper.CurrentSleeperStatus);
        Assert.False(bubble.IsSleepIconActive);
        // The wait of 0.6 s outlasts the half second after which it gets out at its own floor, so
        // staying aboard here shows that floor 1 does not let it go.
        Engine.Advance(0.6f);
        Assert.Equal(Status.InElevator, StatusOf(sleeper));
        Until(() => sleeper.CurrentSleeperStatus == Sleeper.SleeperStatus.Sleep, 1.5f, "It did not fall asleep again.");

        DriveTo(Car, 2);
        // At its wanted floor it is still inside after 0.3 s and must be leaving within the next
        // 0.5 s, which brackets the half-second delay after waking.
        Engine.Advance(0.3f);
        Assert.Equal(Status.InElevator, StatusOf(sleeper));
        // Either status counts, since the guest may have moved on from the first one by the time
        // it is polled.
        Until(() => StatusOf(sleeper) is Status.GoOutElevator or Status.GoOutHotel, 0.5f, "It did not get out half a second after waking.");
        Until(() => Delivered == 1, 8f, "The sleeper was not delivered.");
        AssertNoErrors();
    }

    [Fact]
    public void The_smoker_fills_the_criminal_car_with_smoke_frightens_it_calls_the_gas_man_and_counts_as_a_plain_guest()
    {
        PlayLevel(Enums.HotelClass.Criminal, 5, (Kind.Smoker, 1, 3, 0f));
        Smoker smoker = Reached<Smoker>(Status.InWaitPlace, 10f);
        Assert.Equal(Kind.Smoker, smoker.ClientParameters.ClientType);

        DriveTo(Car, 1);
        Until(() => Car.IsElevatorBlocked, 5f, "The car did not fill with smoke.");
        // The type was Smoker while it waited; once the car is blocked by smoke it has become
        // Standart and the smoke form is over.
        Assert.Equal(Kind.Standart, smoker.ClientParameters.ClientType);
        Assert.False(smoker.InSmokeForm);
        Assert.Contains(Played(), p => p.Clip == "smoker_fart");
        // The script holds no gas man, so the one in play was brought by the smoke.
        Assert.Single(InPlay<Gaseman>());
    }

    [Fact]
    public void The_boxer_stuns_each_rider_of_its_victim_kinds_it_walks_past_and_leaves_the_others()
    {
        PlayLevel(Enums.HotelClass.Sport, 4, (Kind.Standart, 0, 3, 0f), (Kind.Standart, 0, 3, 0f), (Kind.Boxer, 1, 2, 0f));
        // Both guests have to be inside before the car leaves, so that the boxer has riders to
        // walk past on floor 1.
        Until(() => InPlay<StandartClient>().Count(c => StatusOf(c) == Status.InElevator) == 2, 10f, "The guests did not board.");
        Boxer boxer = Reached<Boxer>(Status.InWaitPlace);
        List<StandartClient> riders = InPlay<StandartClient>();

        DriveTo(Car, 1);
        Until(() => StatusOf(boxer) == Status.InElevator, 6f, "The boxer did not board.");

        // The boxer reaches InElevator only after its walk through the car, so the stuns can be
        // checked as soon as it is aboard.
        Assert.True(boxer.IsStunProcessComplete);
        Assert.All(riders, r => Assert.True(StatusOf(r) == Status.Stun, "A rider the boxer passed was not stunned."));
    }

    [Fact]
    public void The_boxer_leaves_riders_of_other_kinds_alone()
    {
        PlayLevel(Enums.HotelClass.Sport, 4, (Kind.Standart, 0, 3, 0f), (Kind.Boxer, 1, 2, 0f));
        StandartClient rider = Reached<StandartClient>(Status.InElevator);
        Boxer boxer = Reached<Boxer>(Status.InWaitPlace);
        // Set while the boxer still waits, before the car comes. The rider is a Standart guest and
        // so no longer among the victims.
        boxer.BoxerVictimTypes = new[] { Kind.VipClient };

        DriveTo(Car, 1);
        Until(() => StatusOf(boxer) == Status.InElevator, 6f, "The boxer did not board.");

        Assert.Equal(Status.InElevator, StatusOf(rider));
    }

    [Fact]
    public void The_villain_trigger_guest_brings_the_flying_villain_once_per_visit()
    {
        PlayLevel(Enums.HotelClass.Superheroes, 4, (Kind.FlyingSupervillianTrigger, 0, 3, 0f));
        FlyingSupervillianTriggerClient guest = Reached<FlyingSupervillianTriggerClient>(Status.InElevator);
        // Boarding has already had its effect: the guest's trigger is off and the manager holds
        // the flying villain's action locked.
        Assert.False(guest.IsTriggerActive);
        Assert.True(Manager(Game).IsLocked(Enums.ElevatorActionType.FlyingSuperVillian));
        int entries = Game.LevelProgress.RavenmoorActions.Count;

        // Repeats the boarding call by hand; an unchanged count of actions shows that a second
        // call adds no further villain.
        guest.SetStatusInElevator();

        Assert.Equal(entries, Game.LevelProgress.RavenmoorActions.Count);
    }

    /// <summary>
    /// Only the middle case, tutorial not done and booster level reached, expects a patience step
    /// of 2; either condition failing leaves it at 0.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void The_tutorial_guest_starts_two_steps_down_on_the_happy_guests_boosters_level_until_that_tutorial_is_done(int tutorialDone, bool onBoosterLevel)
    {
        Prefs.SetInt(TutorialStandartClient.HAPPY_BOOSTER_TUTORIAL_KEY, tutorialDone);
        PlayLevel(Enums.HotelClass.Poor, 4);
        var booster = Game.BoosterControl!.GameplayBoosters[0];
        // Moving the needed level five past the current one makes this a level without the
        // booster's tutorial.
        booster.NeededLevel = onBoosterLevel ? Game.LevelsController!.CurrentLevelNumber : Game.LevelsController!.CurrentLevelNumber + 5;

        // The script is replaced only after the preference and the booster level are set, because
        // the guest's starting patience depends on both. Generating action 0 brings the guest at
        // once, without waiting for a timer.
        Game.ClientControl!.SetLevelScript(new[] { new ClientAction { Client = Kind.TutorialStandartClient, FloorStarterNumber = 1, FloorNeededNumber = 2, StartTimer = 0f } });
        Game.ClientControl.GenerateNewClientAction(0);
        TutorialStandartClient guest = InPlay<TutorialStandartClient>().Single();
        Engine.Step(2);

        Assert.Equal(tutorialDone == 0 && onBoosterLevel ? 2 : 0, guest.ClientParameters.PatienceStep);
    }

    [Fact]
    public void The_tutorial_guest_holds_its_patience_while_a_tutorial_holds_the_game_and_runs_on_in_panic_while_paused()
    {
        PlayLevel(Enums.HotelClass.Poor, 4, (Kind.TutorialStandartClient, 1, 2, 0f));
        TutorialStandartClient guest = Reached<TutorialStandartClient>(Status.InWaitPlace);
        Game.ClientControl!.UpdateTutorialFormForTutorialsClients(true);
        float patience = guest.ClientParameters.WaitingTime;
        Engine.Advance(1f);
        // Compared without tolerance: even one frame of patience running during that second would
        // fail.
        Assert.Equal(patience, guest.ClientParameters.WaitingTime);

        // The event strikes floor 1, where the guest waits, and so puts it in panic.
        Assert.True(Game.FloorNegativeEventsManager!.ActivateEvent(Support.FixtureLevels.Event(Enums.FloorActionStatus.PoorWaterplumb, 1, 0f)));
        Until(() => StatusOf(guest) == Status.Panic, 1f, "It did not panic.");
        Game.OnPausedEvent();
        // The position is taken after the pause begins, so any change in X comes from movement
        // during the pause.
        float x = guest.Transform.Position.X;
        Engine.Advance(0.5f);

        Assert.NotEqual(x, guest.Transform.Position.X);
    }
}
