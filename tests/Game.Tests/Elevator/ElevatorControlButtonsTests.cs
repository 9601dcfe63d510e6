/*
 * Checks how presses of the up and down buttons, locks and the control mode together decide what
 * the car does. Rig supplies a started car and its initialized buttons; the tests then press, lock
 * or release and read elevatorStatus. Presses and releases made during a lock are remembered and
 * take effect when the last lock is given back.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Tests.Building;
using Liftkeeper.Game.UI.ElevatorControls;

namespace Liftkeeper.Game.Tests.Elevator;

public sealed class ElevatorControlButtonsTests : GameTest
{
    private (ElevatorControl Car, ElevatorControlButtons Buttons) Rig()
    {
        var rig = new HotelRig();
        ElevatorControl car = rig.BuildAndStart(Engine);
        // One physics step brings the new car to rest as OnAnyFloor, the status the blocked cases
        // expect to find unchanged.
        car.PhysicsStep(0.02f);
        rig.Buttons.Initialize();
        return (car, rig.Buttons);
    }

    [Fact]
    public void Pressing_up_then_down_and_releasing_up_hands_the_car_to_down()
    {
        var (car, buttons) = Rig();
        buttons.ButtonUpPointerDown();
        // The first button held keeps the car; the second only takes over once the first is
        // released.
        buttons.ButtonDownPointerDown();
        Assert.Equal(Enums.ElevatorStatus.MoveUp, car.elevatorStatus);
        buttons.ButtonUpPointerUp();
        Assert.Equal(Enums.ElevatorStatus.MoveDown, car.elevatorStatus);
        buttons.ButtonDownPointerUp();
        Assert.Equal(Enums.ElevatorStatus.Stopped, car.elevatorStatus);
    }

    [Fact]
    public void A_lock_is_given_back_only_by_its_holder()
    {
        var (_, buttons) = Rig();
        object panel = new(), visitor = new(), stranger = new();
        buttons.LockControl(panel);
        buttons.LockControl(visitor);
        // A stranger's unlock changes nothing, so the count stays at 2. The visitor's second
        // unlock further down must not count either, or it would give back the panel's lock.
        buttons.UnlockControl(stranger);
        Assert.False(buttons.isInteract);
        Assert.Equal(2, buttons.usingClientCount);
        buttons.UnlockControl(visitor);
        buttons.UnlockControl(visitor);
        Assert.False(buttons.isInteract);
        buttons.UnlockControl(panel);
        Assert.True(buttons.isInteract);
        Assert.Equal(0, buttons.usingClientCount);
    }

    [Fact]
    public void A_button_held_through_a_lock_drives_the_car_once_the_last_lock_is_given_back()
    {
        var (car, buttons) = Rig();
        buttons.LockControl();
        buttons.ButtonUpPointerDown();
        // The press is held back by the lock, so the car has not moved yet.
        Assert.Equal(Enums.ElevatorStatus.OnAnyFloor, car.elevatorStatus);
        buttons.UnlockControl();
        Assert.Equal(Enums.ElevatorStatus.MoveUp, car.elevatorStatus);
    }

    [Fact]
    public void A_release_made_during_a_lock_stops_the_car_at_the_last_unlock()
    {
        var (car, buttons) = Rig();
        buttons.ButtonUpPointerDown();
        buttons.LockControl();
        buttons.ButtonUpPointerUp();
        // The lock delays the release too: the car keeps moving up until the unlock applies it.
        Assert.Equal(Enums.ElevatorStatus.MoveUp, car.elevatorStatus);
        buttons.UnlockControl();
        Assert.Equal(Enums.ElevatorStatus.Stopped, car.elevatorStatus);
    }

    /// <summary>
    /// The key obeys the same two gates as the buttons, a lock and, in tutorial mode, input
    /// switched off; the first row shows that it works when neither applies.
    /// </summary>
    [Theory]
    [InlineData(false, false, Enums.ElevatorStatus.MoveUp)]
    [InlineData(true, false, Enums.ElevatorStatus.OnAnyFloor)]
    [InlineData(false, true, Enums.ElevatorStatus.OnAnyFloor)]
    public void The_up_arrow_key_goes_through_the_buttons_gates(bool locked, bool tutorialWithInputOff, Enums.ElevatorStatus expected)
    {
        var (car, buttons) = Rig();
        if (locked)
            buttons.LockControl();
        if (tutorialWithInputOff)
        {
            buttons.SetControlMode(ElevatorControlButtons.ControlMode.Tutorial);
            buttons.isInputActive = false;
        }

        Engine.Input.SetKey(Key.Up, true);
        Engine.Step(1);

        Assert.Equal(expected, car.elevatorStatus);
    }

    [Fact]
    public void An_unknown_control_mode_is_reported()
    {
        var (_, buttons) = Rig();
        // 7 names no mode; the call must log an error and not throw.
        buttons.SetControlMode((ElevatorControlButtons.ControlMode)7);
        Assert.Contains("Unknown control mode 7", Errors);
    }
}
