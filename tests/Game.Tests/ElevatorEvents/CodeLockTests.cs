/*
 * Plays the adventure hotel's code lock in a real level: a mask hangs in the shaft, locks the car
 * that comes near, and the locker opens after stops at its code floors. The last two numbers of a
 * scripted event are those code floors, and the locker keeps them in NeededFloors, where -1 marks
 * one already visited. Two states matter for the order of steps: IsActive comes first, as the
 * grille starts down, and stops count only from IsLockEnabled on. The tests therefore wait for
 * IsLockEnabled before they drive to a code floor.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.ElevatorNegativeEvents;
using Liftkeeper.Game.Tests.Support;
using Liftkeeper.Game.Visitors;
using Type = Liftkeeper.Game.Enums.ElevatorActionType;

namespace Liftkeeper.Game.Tests.ElevatorEvents;

/// <summary>The adventure hotel's code lock: the mask locks the car when it comes near, and only stops at both code floors (once the grille is down) open it.</summary>
public sealed class CodeLockTests : ElevatorEventLevelTest
{
    [Fact]
    public void The_mask_locks_the_car_holds_its_riders_and_opens_only_after_both_code_floors_are_visited()
    {
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Adventure, 5, new[] { (0, 2, 0f) },
            ElevatorEventLevels.Event(Type.AztecLock, 1, 2f, 3, 4)));
        ElevatorControl car = game.ElevatorControl!;
        Client rider = Rider(game);
        Engine.Advance(2f);
        ElevatorAztecBlockerMask mask = Assert.Single(Activator(game).Spawned);
        Assert.True(mask.IsMaskActive);
        // An event floor of 1 hangs the mask at the height of BuildingFloors[2], so the stop at
        // floor 1 below is near enough to be locked.
        Assert.Equal(game.BuildingFloors[2].Transform.Position.Y, mask.MaskObj!.Transform.Position.Y, 3);
        Assert.True(car.CheckElevatorActionStatus());
        Assert.Contains(Played(), p => p.Clip == "mask_appear" && p.Group == "Sound");

        DriveTo(car, 1);
        ElevatorCodeLocker locker = car.GetComponentInChildren<ElevatorCodeLocker>()!;
        Assert.True(locker.IsActive);
        // The same call returned true while the mask merely hung there; the lock, not the running
        // event, is what blocks the car.
        Assert.False(car.CheckElevatorActionStatus());
        Assert.All(Lamps(car), sprite => Assert.Same(car.ScoreboardAndLamps!.GetLampSprites(LampStatus.Blocked), sprite));
        Assert.True(Engine.StepUntil(() => locker.IsLockEnabled, 3 * SecondFrames));
        Engine.Advance(0.5f);
        // The rider's patience is halted while the lock is shut and has to run again once the
        // grille is open.
        Assert.False(rider.IsWaitingTimerWorking);
        Assert.All(locker.NumberPanels, p => Assert.True(p!.IsOpen));

        DriveTo(car, 2);
        // Held in the car at its floor, startled with the boy by the locked stop.
        Assert.Contains(rider.ClientParameters.ClientStatus, new[] { Enums.ElevatorClientStatus.InElevator, Enums.ElevatorClientStatus.Scared });
        DriveTo(car, 3);
        // The stop at floor 2 changed nothing, as 2 is no code floor; the stop at 3 turned { 3, 4
        // } into { -1, 4 }.
        Assert.Equal(new[] { -1, 4 }, locker.NeededFloors);
        DriveTo(car, 4);
        Engine.Advance(0.5f);
        Assert.False(Manager(game).IsElevatorActionActive);
        // Lamp 0 goes from Blocked back to Set and not to Free, because the rider still holds that
        // place.
        Assert.Same(car.ScoreboardAndLamps!.GetLampSprites(LampStatus.Set), Lamps(car)[0]);
        // The manager's event has already ended at this point; the locker stays active a little
        // longer, until the grille is up.
        Assert.True(Engine.StepUntil(() => !locker.IsActive, 3 * SecondFrames), "The grille did not open.");
        Assert.True(rider.IsWaitingTimerWorking);
        Assert.True(car.CheckElevatorActionStatus());
        Assert.Contains(Played(), p => p.Clip == "code_lock_open");
        AssertNoErrors();
    }

    [Fact]
    public void A_car_passing_the_mask_without_stopping_is_locked_and_stops_before_the_grille_is_down_do_not_count()
    {
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Adventure, 5, Array.Empty<(int, int, float)>(),
            ElevatorEventLevels.Event(Type.AztecLock, 2, 0f, 0, 0)));
        ElevatorControl car = game.ElevatorControl!;
        ElevatorCodeLocker locker = car.GetComponentInChildren<ElevatorCodeLocker>()!;
        Engine.Advance(1f);

        // The key stays down until the lock falls, so the car is caught between floors and no real
        // stop can be mistaken for the cause.
        Engine.Input.SetKey(Key.Up, true);
        Assert.True(Engine.StepUntil(() => locker.IsActive, 5 * SecondFrames), "Passing the mask did not lock the car.");
        Assert.False(car.IsOnAnyFloor);
        // The car reports a stop at a code floor while the grille still comes down.
        car.elevatorActionVisualsList.Single().ElevatorStoppedAction(0);
        // Both entries are still 0: the reported stop came before IsLockEnabled and was ignored.
        Assert.Equal(new[] { 0, 0 }, locker.NeededFloors);
        Engine.Input.SetKey(Key.Up, false);

        Assert.True(Engine.StepUntil(() => locker.IsLockEnabled, 3 * SecondFrames));
        DriveTo(car, 0);

        // Both code floors are 0, so one counted stop clears the two entries together.
        Assert.Equal(new[] { -1, -1 }, locker.NeededFloors);
        Engine.Advance(0.5f);
        Assert.False(Manager(game).IsElevatorActionActive);
        AssertNoErrors();
    }

    [Fact]
    public void Stopping_twice_at_a_code_floor_counts_it_once()
    {
        // Event floor 0 locks the car where it stands, so nothing has to be driven before the
        // grille is down.
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Adventure, 5, Array.Empty<(int, int, float)>(),
            ElevatorEventLevels.Event(Type.AztecLock, 0, 0f, 2, 3)));
        ElevatorControl car = game.ElevatorControl!;
        ElevatorCodeLocker locker = car.GetComponentInChildren<ElevatorCodeLocker>()!;
        Assert.True(Engine.StepUntil(() => locker.IsLockEnabled, 5 * SecondFrames));

        DriveTo(car, 2);
        // The detour is needed because DriveTo returns at once when the car is already at the
        // floor; only leaving makes the next visit a new stop.
        DriveTo(car, 1);
        DriveTo(car, 2);

        Assert.Equal(1, locker.FloorCounter);
        // Code floor 3 is still unvisited, so the event must go on.
        Assert.True(Manager(game).IsElevatorActionActive);
    }

    [Fact]
    public void The_code_lock_holds_the_car_even_when_its_activator_is_told_not_to()
    {
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Adventure, 5, Array.Empty<(int, int, float)>(),
            ElevatorEventLevels.Event(Type.AztecLock, 0, 1f, 1, 1)));
        ElevatorEventActivatorAztecMask activator = Activator(game);
        // Changed before the lock falls, while the event is scripted for second 1, so the locker
        // gets its chance to obey the flag.
        activator.IsBlockedElevator = false;
        ElevatorControl car = game.ElevatorControl!;
        ElevatorCodeLocker locker = car.GetComponentInChildren<ElevatorCodeLocker>()!;
        Assert.True(Engine.StepUntil(() => locker.IsLockEnabled, 5 * SecondFrames));

        DriveTo(car, 1);

        Assert.True(Engine.StepUntil(() => !locker.IsActive, 3 * SecondFrames), "The lock did not open at its code floor.");
        Assert.False(Manager(game).IsElevatorActionActive);
    }

    private static ElevatorEventActivatorAztecMask Activator(GameControl game)
        => (ElevatorEventActivatorAztecMask)Manager(game).CurrentElevatorTypeAction!.GetElevatorEventActivator(Type.AztecLock)!;

    private Client Rider(GameControl game)
    {
        // The list also holds guests that are not in play; Single relies on the level scripting
        // exactly one.
        Client rider = game.ClientControl!.StandartClientsList.OfType<Client>().Single(c => c.ClientParameters.IsActivateAndEnable);
        Assert.True(Engine.StepUntil(() => rider.ClientParameters.ClientStatus == Enums.ElevatorClientStatus.InElevator, 5 * SecondFrames), "The guest did not board.");
        return rider;
    }

    /// <summary>
    /// A snapshot in the renderers' order, so index 0 is the lamp of the first place. Read it again
    /// after any change.
    /// </summary>
    private static Sprite?[] Lamps(ElevatorControl car) => car.ScoreboardAndLamps!.lampsSpriteRenderers.Select(r => r.Sprite).ToArray();
}
