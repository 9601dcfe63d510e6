/*
 * Checks that starting a level fills the spawner's worker pools for the hotel that level belongs
 * to. The constructor builds a catalog of two hotels with two levels each, gives it to the game
 * root and creates the spawner; the test then saves a level number, runs AssignOnStart and looks
 * into WorkersDictionary.
 */
using Liftkeeper.Engine;
using Liftkeeper.Game.Visitors;
using Kind = Liftkeeper.Game.Enums.EvelatorVisitorType;

namespace Liftkeeper.Game.Tests.Visitors;

/// <summary>The level root prepares the spawner's pools for the hotel of the level being prepared.</summary>
public sealed class HotelPoolsTests : GameTest
{
    private readonly GameControl game;
    private readonly ClientControl spawner;

    public HotelPoolsTests()
    {
        game = new GameObject("Level").AddComponent<GameControl>();
        LevelsController levels = new GameObject("Levels").AddComponent<LevelsController>();
        levels.Initialize(new LevelCatalog(
            new List<LevelsController.HotelLevels> { Hotel(Enums.HotelClass.Poor), Hotel(Enums.HotelClass.Rich) },
            new Level { Name = "last" }));
        levels.InitializeLevelsList();
        game.LevelsController = levels;
        spawner = GameSceneVisitors.Build(game).Spawner;
        Engine.Step();
    }

    // Levels 1 and 2 are the Poor hotel's, 3 and 4 the Rich hotel's.
    [Theory]
    [InlineData(1, Kind.Plumber, Kind.Fireman)]
    [InlineData(2, Kind.Plumber, Kind.Fireman)]
    [InlineData(3, Kind.Fireman, Kind.Plumber)]
    [InlineData(4, Kind.Fireman, Kind.Plumber)]
    public void Every_level_of_a_hotel_prepares_that_hotels_pools(int level, Kind prepared, Kind notPrepared)
    {
        // The saved number is what tells the cases apart, so it has to be stored before
        // AssignOnStart runs.
        new SaveAndLoadSystem().SaveLevel(level);

        game.AssignOnStart();

        Assert.Equal(spawner.GenerateWorkersCount, spawner.WorkersDictionary[prepared].Count);
        // The other hotel's worker must have no entry at all; an empty pool under its key would
        // fail here.
        Assert.False(spawner.WorkersDictionary.ContainsKey(notPrepared));
    }

    private static LevelsController.HotelLevels Hotel(Enums.HotelClass theme)
        => new(theme, new[] { Level(theme), Level(theme) });

    private static Level Level(Enums.HotelClass theme) => new()
    {
        BuildingClass = theme, FloorsCount = 4, ClosedFloorsNumber = 4, Name = theme + " level",
    };
}
