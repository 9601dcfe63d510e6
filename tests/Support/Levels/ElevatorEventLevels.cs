namespace Liftkeeper.Game.Tests.Support;

/// <summary>Fixture levels with elevator events, built on <see cref="FixtureLevels"/>.</summary>
public static class ElevatorEventLevels
{
    /// <summary>A level of <paramref name="hotel"/> with standard guests <c>(start, wanted, second)</c> and the elevator events given.</summary>
    public static Level Make(Enums.HotelClass hotel, int workingFloors, (int From, int To, float At)[] guests, params RavenmoorAction[] events)
    {
        Level level = FixtureLevels.Make(hotel, workingFloors, guests);
        level.ElevatorActions.AddRange(events);
        return level;
    }

    public static RavenmoorAction Event(Enums.ElevatorActionType type, int floor, float second, params int[] targets)
        => new() { ElevatorTypeAction = type, FloorNumber = floor, StartTimer = second, FloorNumberTargets = new List<int>(targets) };

    /// <summary>
    /// The first hotel's busiest level moved to the superhero hotel, with the flying villain coming again and again
    /// (each entry is re-timed after the one before has flown off): steady play with an elevator event most of the time.
    /// </summary>
    public static Level BusiestWithFlyingVillain()
    {
        Level level = FixtureLevels.BusiestGuestsOnly("busiest level with the flying villain", Enums.HotelClass.Superheroes);
        for (int i = 0; i < 20; i++)
            level.ElevatorActions.Add(Event(Enums.ElevatorActionType.FlyingSuperVillian, 0, 4f + i * 6f));
        return level;
    }
}
