/*
 * Checks that a tap whose press and release fall within one frame still reaches the elevator's
 * hold buttons as two events in the right order. The single theory runs once for up and once for
 * down: it waits until the button can be hit, listens to both pointer events, taps, and steps
 * exactly one frame. The car's status is noted inside the listeners, because after the frame only
 * the final state would be left to see.
 */
using System.Numerics;
using Liftkeeper.Engine;
using Liftkeeper.Engine.UI;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.Tests.Autoplay;
using Liftkeeper.Game.Tests.LevelFlow;
using Liftkeeper.Game.UI.ElevatorControls;

namespace Liftkeeper.Game.Tests.Elevator;

/// <summary>The car's on-screen hold buttons in level 1, pressed and released within one frame (a quick tap).</summary>
public sealed class HoldButtonTapTests : LevelFlowTest
{
    public HoldButtonTapTests()
        : base(recordDrawing: false)
    {
    }

    [Theory]
    [InlineData(true, Enums.ElevatorStatus.MoveUp)]
    [InlineData(false, Enums.ElevatorStatus.MoveDown)]
    public void A_tap_within_one_frame_reaches_the_button_as_a_press_and_then_a_release(bool up, Enums.ElevatorStatus pressed)
    {
        GameControl game = LoadGameScene();
        Engine.Step();
        var driver = new AutoplayDriver(Engine, game);
        driver.StartLevelFromMenu();
        ElevatorControlButtons buttons = game.ElevatorControlButtons!;
        ElevatorControl car = game.ElevatorControl!;
        // The down case starts from floor 1, since a car at the lowest floor has nowhere to go
        // down to.
        if (!up)
            car.Transform.Position = car.floorPoints[1].Position;
        ElevatorControlEventTrigger trigger = (up ? buttons.upButtonEventTrigger : buttons.downButtonEventTrigger)!;
        Vector2 centre = driver.HoldButtonCentre(up);
        // The raycast must hit the trigger itself; anything lying over the button would take the
        // tap instead.
        Assert.True(Engine.StepUntil(() => car.IsOnAnyFloor && EventSystem.Current.Raycast(centre).GameObject == trigger.GameObject, 600),
            "The car did not settle on a floor with its button uncovered.");
        var heard = new List<string>();
        trigger.OnPointerDownEvent.AddListener(_ => heard.Add($"down, car {car.elevatorStatus}"));
        trigger.OnPointerUpEvent.AddListener(_ => heard.Add($"up, car {car.elevatorStatus}"));

        Engine.Input.TapPointer(centre);
        Engine.Step();

        Assert.Equal(new[] { $"down, car {pressed}", $"up, car {Enums.ElevatorStatus.Stopped}" }, heard);
        Assert.False(up ? buttons.isUpButtonPressed : buttons.isDownButtonPressed);
        // The button no longer counts as pressed, yet the direction clicked first is still
        // remembered after the release.
        Assert.Equal(pressed, buttons.firstClickedButton);
    }
}
