using Liftkeeper.Game.Tests.LevelFlow;
using Liftkeeper.Game.Tests.Support;
using Xunit.Abstractions;

namespace Liftkeeper.Game.Tests.Autoplay;

/// <summary>
/// Every shipped level of every hotel, played headless from the menu by the autoplay driver, is won, and the driver
/// writes its margin (time left on a time limit, guests lost, seconds taken) to the test output.
/// </summary>
public sealed class EveryLevelTests : LevelFlowTest
{
    private readonly ITestOutputHelper output;

    public EveryLevelTests(ITestOutputHelper output)
        : base(recordDrawing: false)
        => this.output = output;

    public static TheoryData<ShippedLevels.Entry> Levels() => new(ShippedLevels.All());

    [SkippableTheory]
    [MemberData(nameof(Levels))]
    public void The_autoplay_wins_the_level(ShippedLevels.Entry entry)
    {
        new SaveAndLoadSystem().SaveLevel(entry.Number);
        GameControl game = LoadGameScene();
        Engine.Step();
        Assert.Equal(entry.Number, game.LevelsController!.CurrentLevelNumber);
        Level level = game.LevelsController.CurrentLevel!;
        Assert.Equal(Path.ChangeExtension(entry.File, null), level.Name);
        string? waits = ShippedLevels.WaitsFor(level);
        Skip.If(waits is not null, "Not winnable yet: " + waits);
        var driver = new AutoplayDriver(Engine, game);

        driver.StartLevelFromMenu();
        AutoplayResult result = driver.PlayLevel();

        output.WriteLine(result.Margin(level));
        Assert.True(result.Won, $"{result}; {driver.LostWith}");
        Assert.Equal(entry.Number, result.LevelNumber);
        // The bee swarm may fly off while its worker steps out; the game then logs the end that failed, and the
        // worker after him clears it. Every other error fails the level.
        string[] errors = Errors.Where(e => !(entry.Hotel == Enums.HotelClass.Farmer && e.StartsWith("Status FarmerBees on floor ", StringComparison.Ordinal)
            && e.EndsWith(" wasn't activated!", StringComparison.Ordinal))).ToArray();
        Assert.True(errors.Length == 0, string.Join("; ", errors));
    }
}
