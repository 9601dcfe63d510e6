/*
 * Checks what becomes of the masks, chickens and fireflies that events put into the hotel, once
 * their level is left or a second event of the type begins. The tests play a level, read the
 * activator's list of spawned objects through Spawned, and look at which are active or how many
 * exist. Objects are switched off and kept, so the list may hold inactive ones.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.ElevatorNegativeEvents;
using Liftkeeper.Game.Tests.Support;
using Type = Liftkeeper.Game.Enums.ElevatorActionType;

namespace Liftkeeper.Game.Tests.ElevatorEvents;

/// <summary>The objects an event puts into the hotel leave with their level, and later events reuse them.</summary>
public sealed class EventObjectsLifetimeTests : ElevatorEventLevelTest
{
    /// <summary>
    /// Pairs a hotel with an event its set can start; a type added here also needs an arm in
    /// Spawned.
    /// </summary>
    public static TheoryData<Enums.HotelClass, Type> SpawningEvents => new()
    {
        { Enums.HotelClass.Adventure, Type.AztecLock },
        { Enums.HotelClass.Farmer, Type.FarmerChickenSpawn },
        { Enums.HotelClass.Magic, Type.MagicFirefly },
    };

    [Theory]
    [MemberData(nameof(SpawningEvents))]
    public void An_event_still_out_when_the_level_is_left_stops_and_acts_on_no_later_hotel(Enums.HotelClass hotel, Type type)
    {
        GameControl game = Play(ElevatorEventLevels.Make(hotel, 5, Array.Empty<(int, int, float)>(), ElevatorEventLevels.Event(type, 2, 0f, 0, 1)));
        Engine.Step(10);
        // Taken before the level is left, so the same objects can be checked afterwards.
        IReadOnlyList<Component> spawned = Spawned(game, type);
        Assert.Contains(spawned, e => e.GameObject.ActiveSelf);

        game.AssignOnStart();
        // Three more seconds give a leftover event time to act, should it still be running.
        Engine.Advance(3f);

        Assert.All(spawned, e => Assert.False(e.GameObject.ActiveSelf));
        Assert.True(game.ElevatorControl!.CheckElevatorActionStatus());
        Assert.DoesNotContain(GameObject.FindObjectsOfType<Game.Visitors.Client>(), c => c.ClientParameters.IsActivateAndEnable);
    }

    [Fact]
    public void A_later_code_lock_hangs_the_mask_of_an_earlier_one_again()
    {
        GameControl game = Play(ElevatorEventLevels.Make(Enums.HotelClass.Adventure, 5, Array.Empty<(int, int, float)>(),
            ElevatorEventLevels.Event(Type.AztecLock, 0, 0f, 0, 0), ElevatorEventLevels.Event(Type.AztecLock, 0, 0f, 0, 0)));
        Game.Elevator.ElevatorControl car = game.ElevatorControl!;
        ElevatorCodeLocker locker = car.GetComponentInChildren<ElevatorCodeLocker>()!;
        Assert.True(Engine.StepUntil(() => locker.IsLockEnabled, 5 * SecondFrames));
        // The car is locked while standing at code floor 0, which is no new stop, so it has to
        // leave and come back.
        DriveTo(car, 1);
        DriveTo(car, 0);
        Assert.True(Engine.StepUntil(() => !Manager(game).IsElevatorActionActive, SecondFrames), "The first lock did not open.");

        // The limit has to cover the offset that the first lock's release puts before the second
        // entry.
        Assert.True(Engine.StepUntil(() => Manager(game).IsElevatorActionActive, 15 * SecondFrames), "The second code lock did not start.");
        Assert.True(Engine.StepUntil(() => locker.IsActive, 3 * SecondFrames), "The second mask did not lock the car.");
        // Two events have run and one mask exists, so the second event used the first one's mask.
        Assert.Single(Spawned(game, Type.AztecLock));
    }

    /// <summary>
    /// The activators share no common list type here, hence the switch. A type without an activator
    /// gives null and ends in the exception too.
    /// </summary>
    private static IReadOnlyList<Component> Spawned(GameControl game, Type type) => Manager(game).CurrentElevatorTypeAction!.GetElevatorEventActivator(type) switch
    {
        ElevatorEventActivatorAztecMask masks => masks.Spawned,
        ElevatorEventActivatorChicken chickens => chickens.Spawned,
        ElevatorEventActivatorMagicWizard fireflies => fireflies.Spawned,
        _ => throw new InvalidOperationException(type + " spawns nothing."),
    };
}
