using System.Globalization;
using Liftkeeper.Game;
using Liftkeeper.Game.Tests.Support;
using static Liftkeeper.Window.Tests.ScreenPixels;

namespace Liftkeeper.Window.Tests;

/// <summary>
/// The first level of every hotel in the real window, reached as a player reaches it (the menu's play, the level-start
/// window's play, a tap on the quest message) and played for a few seconds: the screenshot shows the hotel in play.
/// </summary>
public sealed class HotelFirstLevelWindowTests
{
    // Seconds of play after the tap: the first guests have come and the car has been called.
    private const int ShotFrame = LevelRoadWindowTests.QuestTapFrame + 6 * 60;

    public static TheoryData<string, int> Hotels()
    {
        var data = new TheoryData<string, int>();
        foreach (ShippedLevels.Entry first in ShippedLevels.FirstOfEachHotel())
            data.Add(first.Hotel.ToString(), first.Number);
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(Hotels))]
    public void The_hotels_first_level_shows_in_play(string hotel, int levelNumber)
    {
        Display.Require();
        using var temp = new TempDirectory();
        string dataDir = temp.File("data"), shot = temp.File(hotel + ".png");
        Seed(dataDir, levelNumber);

        AppProcess.Result run = AppProcess.Run("--seed", "7", "--data-dir", dataDir, "--screenshot", shot, "--frames", ShotFrame.ToString(CultureInfo.InvariantCulture),
            "--click", InputSwitch.Click(LevelRoadWindowTests.MenuPlay, LevelRoadWindowTests.MenuPlayFrame),
            "--click", InputSwitch.Click(LevelRoadWindowTests.LevelStartPlay, LevelRoadWindowTests.LevelStartPlayFrame),
            "--click", InputSwitch.Click(LevelRoadWindowTests.QuestMessage, LevelRoadWindowTests.QuestTapFrame));

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        Assert.DoesNotContain("[error]", run.Errors);
        PngImage image = PngImage.Load(shot);
        Assert.True(image.CountDistinctColours() > 50, $"The {hotel} screenshot is nearly blank.");
        AssertPixel(InterfaceLook.PanelBody, image, LevelRoadWindowTests.TopBarBody, $"the in-level top bar of level {levelNumber}");
        Assert.False(Near(InterfaceLook.PanelBody, image, LevelRoadWindowTests.QuestCardMargin), $"The quest card of level {levelNumber} is still shown after the tap.");
    }

    // The saved game of a player who has reached the hotel: its first level next, the daily coins already taken and
    // the new-hotel notice already seen, so the road is the same as into any level.
    private static void Seed(string dataDir, int levelNumber)
    {
        using SqliteKeyValueStore store = SqliteKeyValueStore.Open(StorePaths.DatabaseFile(dataDir));
        store.SetInt("Stage", levelNumber);
        store.SetInt(new SaveAndLoadSystem().newHotelPopupStatus, 0);
        store.SetString(EverydayVipRewardPanelControl.NextRewardTimeKey, "2099-01-01T00:00:00.0000000Z");
        store.Save();
    }
}
