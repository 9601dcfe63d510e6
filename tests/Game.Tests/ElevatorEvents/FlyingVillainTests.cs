/*
 * Plays superhero levels in the real game scene and follows the flying villain from his approach
 * to his exit. Each test builds a level with ElevatorEventLevels, starts it with Play, takes the
 * FlyingSupervillian from under the car and steps frames until a status or the beam shows the
 * moment it needs. The statuses are met in the order FlyUp, Idle, FlyDown, None, with the shot
 * fired between arrival and fly-off. The tests then check how a pause, or an early removal from
 * the car, changes that path.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.ElevatorNegativeEvents;
using Liftkeeper.Game.Tests.Support;
using Liftkeeper.Game.Visitors;
using Status = Liftkeeper.Game.ElevatorNegativeEvents.FlyingSupervillian.FlyingVillianStatus;
using Type = Liftkeeper.Game.Enums.ElevatorActionType;

namespace Liftkeeper.Game.Tests.ElevatorEvents;

/// <summary>The superhero hotel's flying villain: up beside the car, one shot that leaves its guests dizzy, and off over the top.</summary>
public sealed class FlyingVillainTests : ElevatorEventLevelTest
{
    [Fact]
    public void The_villain_follows_the_car_up_fires_and_leaves_its_guests_dizzy_then_flies_off_and_the_next_one_waits_the_offset()
    {
        // The guest goes from floor 0 to floor 4. The second villain entry, set for second 3,
        // falls due while the first is still at work, so it has to be put off.
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Superheroes, 5, new[] { (0, 4, 0f) },
            ElevatorEventLevels.Event(Type.FlyingSuperVillian, 0, 2f), ElevatorEventLevels.Event(Type.FlyingSuperVillian, 0, 3f)));
        ElevatorControl car = game.ElevatorControl!;
        FlyingSupervillian villain = car.GetComponentInChildren<FlyingSupervillian>()!;
        Client rider = game.ClientControl!.StandartClientsList.OfType<Client>().Single(c => c.ClientParameters.IsActivateAndEnable);
        Assert.True(Engine.StepUntil(() => rider.ClientParameters.ClientStatus == Enums.ElevatorClientStatus.InElevator, 5 * SecondFrames));
        Assert.True(Engine.StepUntil(() => villain.Status == Status.FlyUp, 3 * SecondFrames));
        Assert.Contains(Played(), p => p.Clip == "villain_trigger" && p.Group == "Sound");

        // The key stays down through the approach, so he has to reach a moving car; the height
        // check below therefore reads the car and the villain in the same frame.
        Engine.Input.SetKey(Key.Up, true);
        Assert.True(Engine.StepUntil(() => villain.Status == Status.Idle, 3 * SecondFrames), "He never arrived.");
        float hoverY = villain.FlyingVillian!.Transform.Position.Y;
        Assert.Equal(car.FloorPositionPoint!.Position.Y + villain.HoverHeight, hoverY, 1);
        Assert.True(hoverY > 1f, "He did not follow the car up.");
        Engine.Input.SetKey(Key.Up, false);
        Assert.True(Engine.StepUntil(() => villain.BulletBeam!.HasFire, SecondFrames), "He did not fire.");
        Assert.True(Engine.StepUntil(() => rider.ClientParameters.ClientStatus == Enums.ElevatorClientStatus.Stun, SecondFrames), "The blow did not stun the rider.");
        // The stun also changes the rider's wish: the guest boarded for floor 4 and now wants some
        // other floor.
        Assert.NotEqual(4, rider.ClientParameters.TargetFloor);
        Assert.Equal(2.5f, rider.CurrentStunTime);
        Assert.Contains(Played(), p => p.Clip == "villain_explosion");
        // Equal to three decimals with the height read on arrival, so he holds his place through
        // the shot although the key was released in between.
        Assert.Equal(hoverY, villain.FlyingVillian.Transform.Position.Y, 3);

        Assert.True(Engine.StepUntil(() => villain.Status == Status.None, 3 * SecondFrames), "He did not fly off.");
        Assert.False(villain.FlyingVillian.Enabled);
        // Single also proves that the used entry has left the list; the one remaining has its
        // start counted from the end of the first event, not from its own second 3.
        RavenmoorAction next = game.LevelProgress.RavenmoorActions.Single();
        Assert.Equal(Manager(game).LastActiveTime + ElevatorEventsTemplateOffset, next.StartTimer);
        AssertNoErrors();
    }

    /// <summary>
    /// Both statuses come before the shot, so the continue must restart the approach in either
    /// case: from FlyUp he starts over, and from Idle he gives up the place he had reached.
    /// </summary>
    [Theory]
    [InlineData(Status.FlyUp)]
    [InlineData(Status.Idle)]
    public void A_pause_before_the_shot_sends_him_back_below_the_screen_to_come_and_shoot_again(Status pausedIn)
    {
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Superheroes, 5, Array.Empty<(int, int, float)>(),
            ElevatorEventLevels.Event(Type.FlyingSuperVillian, 0, 1f)));
        FlyingSupervillian villain = game.ElevatorControl!.GetComponentInChildren<FlyingSupervillian>()!;
        Assert.True(Engine.StepUntil(() => villain.Status == pausedIn, 4 * SecondFrames));

        game.OnPausedEvent();
        Engine.Advance(1f);
        // The height is read one second into the pause and again half a second later; exact
        // equality shows that no movement leaks through while the game is paused.
        float frozenY = villain.FlyingVillian!.Transform.Position.Y;
        Engine.Advance(0.5f);
        Assert.Equal(frozenY, villain.FlyingVillian.Transform.Position.Y);
        game.OnContinueEvent();
        Engine.Step(1);

        Assert.Equal(Status.FlyUp, villain.Status);
        // Viewport zero is the lower left corner of the view, so a smaller Y puts him under the
        // visible area.
        Assert.True(villain.FlyingVillian.Transform.Position.Y < Liftkeeper.Engine.Camera.Main!.ViewportToWorldPoint(System.Numerics.Vector3.Zero).Y);
        Assert.True(Engine.StepUntil(() => villain.BulletBeam!.HasFire, 4 * SecondFrames), "He did not shoot after the continue.");
    }

    [Fact]
    public void A_pause_during_the_fly_off_ends_the_event_on_the_first_frame_after_the_continue()
    {
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Superheroes, 5, Array.Empty<(int, int, float)>(),
            ElevatorEventLevels.Event(Type.FlyingSuperVillian, 0, 1f)));
        FlyingSupervillian villain = game.ElevatorControl!.GetComponentInChildren<FlyingSupervillian>()!;
        Assert.True(Engine.StepUntil(() => villain.Status == Status.FlyDown, 5 * SecondFrames));

        // The pause lasts two seconds and the status must still be FlyDown after it, so the
        // fly-off is finished by the continue and not by time passing in the pause.
        game.OnPausedEvent();
        Engine.Advance(2f);
        Assert.Equal(Status.FlyDown, villain.Status);
        game.OnContinueEvent();
        Engine.Step(1);

        Assert.Equal(Status.None, villain.Status);
        Assert.False(Manager(game).IsElevatorActionActive);
    }

    [Fact]
    public void A_villain_put_away_before_his_fly_off_stays_away_and_releases_nothing_later()
    {
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Superheroes, 5, Array.Empty<(int, int, float)>(),
            ElevatorEventLevels.Event(Type.FlyingSuperVillian, 0, 1f), ElevatorEventLevels.Event(Type.AztecLock, 0, 1f)));
        ElevatorControl car = game.ElevatorControl!;
        FlyingSupervillian villain = car.GetComponentInChildren<FlyingSupervillian>()!;
        // Waiting for the beam to light and then to go out lands the test in the gap after the
        // shot and before the fly-off.
        Assert.True(Engine.StepUntil(() => villain.BulletBeam!.HasFire, 5 * SecondFrames));
        Assert.True(Engine.StepUntil(() => !villain.BulletBeam!.HasFire, SecondFrames));

        car.UnsetElevatorStatus(Type.FlyingSuperVillian);
        // Three seconds give a fly-off that was still pending the time to run, so a late one would
        // show in the checks below.
        Engine.Advance(3f);

        Assert.Equal(Status.None, villain.Status);
        Assert.False(villain.FlyingVillian!.Enabled);
        // The lock is still held: neither the call on the car nor the time after it ended the
        // event at the manager.
        Assert.True(Manager(game).IsLocked(Type.FlyingSuperVillian));
    }

    private const float ElevatorEventsTemplateOffset = Prefabs.ElevatorNegativeEvents.ElevatorEventsTemplate.ActionTimerOffset;
}
