using Liftkeeper.Engine;
using Liftkeeper.Game.Elevator;
using Liftkeeper.Game.ElevatorNegativeEvents;
using Liftkeeper.Game.Tests.Support;
using Type = Liftkeeper.Game.Enums.ElevatorActionType;

namespace Liftkeeper.Game.Tests.ElevatorEvents;

/// <summary>The adventure hotel's code lock: the mask locks the car when it comes near, and only stops at both code floors open it.</summary>
public sealed class CodeLockTests : ElevatorEventLevelTest
{
    [Fact]
    public void The_mask_locks_the_car_and_the_lock_opens_only_after_both_code_floors_are_visited()
    {
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Adventure, 5, new[] { (0, 3, 0f) },
            ElevatorEventLevels.Event(Type.AztecLock, 1, 2f, 3, 4)));
        ElevatorControl car = game.ElevatorControl!;
        Assert.True(Engine.StepUntil(() => car.ElevatorCells.Any(c => c.Visitor is not null), 5 * SecondFrames), "The guest did not board.");

        Engine.Advance(2f);
        ElevatorAztecBlockerMask mask = Assert.Single(Activator(game).Spawned);
        Assert.True(mask.IsMaskActive);
        Assert.Equal(game.BuildingFloors[2].Transform.Position.Y, mask.Transform.Position.Y, 3);
        Assert.True(car.CheckElevatorActionStatus());

        DriveTo(car, 1);
        ElevatorCodeLocker locker = car.GetComponentInChildren<ElevatorCodeLocker>()!;
        Assert.True(locker.IsActive);
        Assert.False(car.CheckElevatorActionStatus());
        Assert.True(Engine.StepUntil(() => locker.IsLockEnabled, 3 * SecondFrames));
        Engine.Advance(0.5f);

        DriveTo(car, 3);
        Assert.Equal(new[] { -1, 4 }, locker.NeededFloors);
        Assert.True(locker.IsActive);
        DriveTo(car, 4);
        Engine.Advance(0.5f);
        Assert.False(Manager(game).IsElevatorActionActive);
        Assert.True(Engine.StepUntil(() => !locker.IsActive, 3 * SecondFrames), "The grille did not open.");
        Assert.True(car.CheckElevatorActionStatus());
        AssertNoErrors();
    }

    private static ElevatorEventActivatorAztecMask Activator(GameControl game)
        => (ElevatorEventActivatorAztecMask)Manager(game).CurrentElevatorTypeAction!.GetElevatorEventActivator(Type.AztecLock)!;
}
