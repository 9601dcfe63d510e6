using Liftkeeper.Game.Quests;

namespace Liftkeeper.Game.Tests.Support;

/// <summary>
/// Small levels written in code, played in the real game scene in place of the shipped list: the level root is
/// given them as its whole level list and prepares the first.
/// </summary>
public static class FixtureLevels
{
    /// <summary>Makes <paramref name="levels"/> the game's levels (one hotel each, in order) and prepares the first in the menu.</summary>
    public static void Install(GameControl game, params Level[] levels)
    {
        LevelsController controller = game.LevelsController ?? throw new InvalidOperationException("The game scene has no level list.");
        controller.Initialize(new LevelCatalog(
            levels.Select(level => new LevelsController.HotelLevels(level.BuildingClass, new[] { level })).ToArray(),
            new Level { Name = "fixture last level" }));
        controller.InitializeLevelsList();
        new SaveAndLoadSystem().SaveLevel(LevelsController.FIRST_LEVEL_INDEX);
        game.AssignOnStart();
    }

    /// <summary>
    /// A level of <paramref name="hotel"/> with <paramref name="workingFloors"/> working floors and one closed on top, a
    /// deliver-guests quest that outlasts the test, standard guests <c>(start floor, wanted floor, second)</c> and floor events.
    /// </summary>
    public static Level Make(Enums.HotelClass hotel, int workingFloors, (int From, int To, float At)[] guests, params HotelFloorAction[] events)
    {
        var level = new Level
        {
            Name = hotel + " fixture", BuildingClass = hotel, FloorsCount = workingFloors + 1, ClosedFloorsNumber = workingFloors,
        };
        level.MainQuests.Add(new SuccesfullClientsMainQuest { NeededSuccesfulClientCount = Math.Max(guests.Length, 1) });
        foreach ((int from, int to, float at) in guests)
            level.ClientActions.Add(new ClientAction { Client = Enums.EvelatorVisitorType.Standart, FloorStarterNumber = from, FloorNeededNumber = to, StartTimer = at });
        level.HotelFloorActions.AddRange(events);
        return level;
    }

    public static HotelFloorAction Event(Enums.FloorActionStatus status, int floor, float second)
        => new() { FloorStatusAction = status, FloorNumber = floor, StartTimer = second };

    /// <summary>
    /// The first hotel's busiest level moved to the farmer hotel, with a roaming bee swarm and a thief (a kind that
    /// hotel does not prepare) that nobody clears: steady play with floor events on screen all the time.
    /// </summary>
    public static Level BusiestWithFloorEvents()
    {
        Level level = BusiestGuestsOnly("busiest level with floor events", Enums.HotelClass.Farmer);
        level.HotelFloorActions.Add(Event(Enums.FloorActionStatus.FarmerBees, 3, 5f));
        level.HotelFloorActions.Add(Event(Enums.FloorActionStatus.CriminalThief, level.ClosedFloorsNumber - 1, 8f));
        return level;
    }

    /// <summary>A copy of the first hotel's busiest level in <paramref name="hotel"/>: its guests only, without its own floor events and workers.</summary>
    public static Level BusiestGuestsOnly(string name, Enums.HotelClass hotel)
    {
        LevelCatalog shipped = LevelLoader.LoadCatalog();
        Level busiest = shipped.Hotels.First(h => h.HotelClass == Enums.HotelClass.Poor).Levels[^1];
        var problems = new List<LevelProblem>();
        Level level = LevelLoader.ReadLevel("fixture.json", LevelLoader.WriteLevel(busiest), problems)
            ?? throw new InvalidOperationException(string.Join("; ", problems.Select(p => p.Message)));
        level.Name = name;
        level.BuildingClass = hotel;
        level.HotelFloorActions.Clear();
        level.ClientActions.RemoveAll(a => !Visitors.VisitorCatalogue.Of(a.Client).IsGuest);
        return level;
    }
}
