using Liftkeeper.Game.Tests.LevelFlow;

namespace Liftkeeper.Game.Tests.Autoplay;

/// <summary>Every shipped level of the first hotel, played headless from the menu by the autoplay driver, is won.</summary>
public sealed class EveryLevelTests : LevelFlowTest
{
    public EveryLevelTests()
        : base(recordDrawing: false)
    {
    }

    public static TheoryData<int> FirstHotelLevels()
    {
        var data = new TheoryData<int>();
        int count = Directory.GetFiles(Path.Combine(RepositoryAssets(), "levels", "Poor"), "level-*.json").Length;
        for (int level = 1; level <= count; level++)
            data.Add(level);
        return data;
    }

    [Theory]
    [MemberData(nameof(FirstHotelLevels))]
    public void The_autoplay_wins_the_level(int levelNumber)
    {
        new SaveAndLoadSystem().SaveLevel(levelNumber);
        GameControl game = LoadGameScene();
        Engine.Step();
        Assert.Equal(levelNumber, game.LevelsController!.CurrentLevelNumber);
        var driver = new AutoplayDriver(Engine, game);

        driver.StartLevelFromMenu();
        AutoplayResult result = driver.PlayLevel();

        Assert.True(result.Won, result.ToString());
        Assert.Equal(levelNumber, result.LevelNumber);
        Assert.True(!Errors.Any(), string.Join("; ", Errors));
    }
}
