/*
 * Plays magic hotel levels and follows the wizard from the firefly's arrival to its delivery or
 * loss. Each test starts a level with a MagicFirefly entry, gets the wizard through Arrived, then
 * moves the car and steps frames until the wizard's client status changes. A second thread runs
 * through the tests: the manager's elevator event is active while the wizard hovers, flies or sits
 * on the roof, and ends once it has a place in the car or is lost. Only then can the next firefly
 * come.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Animation;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.ElevatorNegativeEvents;
using Liftkeeper.Game.Tests.Support;
using Liftkeeper.Game.Visitors;
using Status = Liftkeeper.Game.Enums.ElevatorClientStatus;
using Type = Liftkeeper.Game.Enums.ElevatorActionType;

namespace Liftkeeper.Game.Tests.ElevatorEvents;

/// <summary>The magic hotel's wizard: brought by a firefly, it boards the car (or its roof) when the car comes level with it, and turns into a wizard.</summary>
public sealed class MagicWizardTests : ElevatorEventLevelTest
{
    private const int FireflyFloor = 2;
    private const int WantedFloor = 4;

    /// <summary>
    /// Covers the whole path with a car that does not stop for the wizard: hover, take-off, place
    /// in the car, change of form, ride and delivery.
    /// </summary>
    [Fact]
    public void The_firefly_brings_the_wizard_who_boards_a_passing_car_transforms_and_rides_to_its_floor()
    {
        GameControl game = Play(Level(0f));
        ElevatorControl car = game.ElevatorControl!;
        // The level lists no ordinary guests, so the one client counted is the wizard its event is
        // to bring, even before it has arrived.
        Assert.Equal(1, game.ClientCount);
        MagicWizard wizard = Arrived(game);
        // The wizard belongs to no starting floor, which is stored as -1, though it hovers at
        // floor 2; only its target is a real floor number.
        Assert.Equal(-1, wizard.ClientParameters.StarterFloor);
        Assert.Equal(WantedFloor, wizard.ClientParameters.TargetFloor);
        // It hovers one unit above the origin of its floor, compared to two decimals.
        Assert.Equal(game.BuildingFloors[FireflyFloor].Transform.Position.Y + 1f, wizard.Transform.Position.Y, 2);
        Assert.False(Forms(wizard).IsWizardSkinActive);
        Assert.Contains(Played(), p => p.Clip == "firefly_appear" && p.Group == "Sound");
        float patience = wizard.ClientParameters.WaitingTime;
        Engine.Advance(1f);
        Assert.True(wizard.ClientParameters.WaitingTime < patience, "Its patience stood still while it hovered.");

        Engine.Input.SetKey(Key.Up, true);
        Assert.True(Engine.StepUntil(() => wizard.ClientParameters.ClientStatus == Status.GoOutWaitPlace, 5 * SecondFrames), "It did not take off.");
        // The take-off happens while the car is between floors, so being level with the wizard is
        // enough and no stop is needed.
        Assert.False(car.IsOnAnyFloor);
        Engine.Input.SetKey(Key.Up, false);
        Assert.True(Manager(game).IsElevatorActionActive);
        Assert.True(Engine.StepUntil(() => wizard.ClientParameters.ClientStatus == Status.Action, 2 * SecondFrames), "It did not reach its place.");
        // The event ends as soon as the wizard reaches its cell, while its status is still Action;
        // the change of form and the ride come after the event is over.
        Assert.False(Manager(game).IsElevatorActionActive);
        Assert.Contains(car.ElevatorCells, c => ReferenceEquals(c.Visitor, wizard));

        Assert.True(Engine.StepUntil(() => wizard.ClientParameters.ClientStatus == Status.InElevator, 2 * SecondFrames), "It did not settle in the car.");
        Assert.True(Forms(wizard).IsWizardSkinActive);
        Assert.Contains(Played(), p => p.Clip == "wizard_transform");
        DriveTo(car, WantedFloor);
        Assert.True(Engine.StepUntil(() => game.VisitorCounters.DepartedClients == 1, 5 * SecondFrames), "The wizard was not delivered.");
        AssertNoErrors();
    }

    [Fact]
    public void A_car_standing_at_its_floor_takes_it_in_and_at_its_wanted_floor_lets_it_out_right_after_the_change()
    {
        // Hover floor and wanted floor are both 0, where the car stands at the start, so the
        // wizard boards without any driving and has already reached its goal when the change is
        // done.
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Magic, 5, Array.Empty<(int, int, float)>(),
            ElevatorEventLevels.Event(Type.MagicFirefly, 0, 0f, 0)));
        MagicWizard wizard = Arrived(game);

        // Either exit status will do, because the wizard may be seen leaving the car or already on
        // its way out of the hotel.
        Assert.True(Engine.StepUntil(() => wizard.ClientParameters.ClientStatus is Status.GoOutElevator or Status.GoOutHotel, 4 * SecondFrames));
        Assert.True(Engine.StepUntil(() => game.VisitorCounters.DepartedClients == 1, 5 * SecondFrames));
    }

    [Fact]
    public void With_the_car_full_it_waits_on_the_roof_and_flies_in_when_a_rider_gets_out()
    {
        // Three guests take up the car, and the firefly is held back to second 6 to let them board
        // first. Only one of them wants floor 3, so stopping there frees a place while the two for
        // floor 4 ride on.
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Magic, 5, new[] { (0, 3, 0f), (0, 4, 0f), (0, 4, 0f) },
            ElevatorEventLevels.Event(Type.MagicFirefly, FireflyFloor, 6f, WantedFloor)));
        ElevatorControl car = game.ElevatorControl!;
        Assert.True(Engine.StepUntil(() => !car.HasFreePlace(1), 10 * SecondFrames), "The guests did not fill the car.");
        MagicWizard wizard = Arrived(game);

        DriveTo(car, FireflyFloor);
        Assert.True(Engine.StepUntil(() => wizard.IsCanTransform, 2 * SecondFrames), "It did not land on the roof.");
        Assert.Same(wizard, car.ElevatorRoofPlace!.Visitor);
        Assert.Equal(Status.InWaitPlace, wizard.ClientParameters.ClientStatus);
        // A wizard on the roof still counts as waiting, so its event stays active until it gets a
        // cell inside.
        Assert.True(Manager(game).IsElevatorActionActive);

        DriveTo(car, 3);
        Assert.True(Engine.StepUntil(() => wizard.ClientParameters.ClientStatus == Status.InElevator, 5 * SecondFrames), "It did not fly in when a place freed.");
        // The roof place must be given up when the wizard moves in, or it would be held by a
        // visitor who is now in a cell.
        Assert.Null(car.ElevatorRoofPlace.Visitor);
        Assert.False(Manager(game).IsElevatorActionActive);
        AssertNoErrors();
    }

    [Fact]
    public void A_wizard_lost_as_a_firefly_ends_its_event_and_the_next_firefly_comes()
    {
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Magic, 5, Array.Empty<(int, int, float)>(),
            ElevatorEventLevels.Event(Type.MagicFirefly, FireflyFloor, 0f, WantedFloor), ElevatorEventLevels.Event(Type.MagicFirefly, 3, 0f, 0)));
        MagicWizard first = Arrived(game);

        // Nobody drives the car, so the wizard's patience runs out at floor 2; the limit of 60
        // seconds leaves room for that.
        Assert.True(Engine.StepUntil(() => game.VisitorCounters.FailedDeliveriedAnyVisitorsCount == 1, 60 * SecondFrames), "The wizard was never lost.");

        Assert.True(first.HasEndedEvent);
        Assert.False(Manager(game).IsElevatorActionActive);
        // The second entry is set for second 0 as well but could not start beside the first; it
        // becoming active shows that the loss released the manager.
        Assert.True(Engine.StepUntil(() => Manager(game).IsElevatorActionActive, 15 * SecondFrames), "No second firefly came.");
    }

    [Fact]
    public void A_wizard_lost_after_boarding_does_not_end_the_next_fireflys_event()
    {
        // The first wizard appears at floor 0, beside the standing car, so it boards and ends its
        // event at once. The second firefly can then be active while the first wizard is still
        // riding.
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Magic, 5, Array.Empty<(int, int, float)>(),
            ElevatorEventLevels.Event(Type.MagicFirefly, 0, 0f, WantedFloor), ElevatorEventLevels.Event(Type.MagicFirefly, 3, 0f, 0)));
        MagicWizard first = Arrived(game);
        Assert.True(Engine.StepUntil(() => first.ClientParameters.ClientStatus == Status.InElevator, 4 * SecondFrames));
        Assert.True(first.HasEndedEvent);
        Assert.True(Engine.StepUntil(() => Manager(game).IsElevatorActionActive, 15 * SecondFrames), "No second firefly came.");

        // The loss is forced by hand at the moment when the active event belongs to the second
        // firefly. The first wizard has already ended its own event and must not end one again, so
        // the lock below has to hold.
        first.SetStatusGoOutPlace(false);

        Assert.True(Manager(game).IsLocked(Type.MagicFirefly));
    }

    private static Level Level(float second) => ElevatorEventLevels.Make(Enums.HotelClass.Magic, 5, Array.Empty<(int, int, float)>(),
        ElevatorEventLevels.Event(Type.MagicFirefly, FireflyFloor, second, WantedFloor));

    // The wizard, once its firefly has flown in.
    private MagicWizard Arrived(GameControl game)
    {
        // Wizards searches the scene again at each frame, so a wizard created while stepping is
        // found. Single then throws if more than one is active, which is why a test calls this
        // while only one wizard is about.
        Assert.True(Engine.StepUntil(() => Wizards().Any(), 10 * SecondFrames), "No wizard came.");
        return Wizards().Single();

        static IEnumerable<MagicWizard> Wizards() => GameObject.FindObjectsOfType<MagicWizard>().Where(w => w.ClientParameters.IsActivateAndEnable);
    }

    /// <summary>
    /// The cast throws if the wizard carries another kind of animator, so a wrong setup fails here
    /// and not in a later check.
    /// </summary>
    private static MagicWizardAnimationControl Forms(MagicWizard wizard) => (MagicWizardAnimationControl)wizard.ClientAnimator!;
}
