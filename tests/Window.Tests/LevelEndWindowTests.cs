using System.Globalization;
using System.Numerics;
using Liftkeeper.Game;
using static Liftkeeper.Window.Tests.ScreenPixels;

namespace Liftkeeper.Window.Tests;

/// <summary>
/// The windows around a level's end in the real window, reached by synthetic input as a player reaches them: the pause
/// window from the HUD's button, the win panel after level 1 played through, and on level 9 left alone, the failed-quest
/// banner and then the second-chance window.
/// </summary>
public sealed class LevelEndWindowTests
{
    // Logical pixels, origin bottom left, on the 1080×1920 screen.
    private static readonly Vector2 MenuPlay = new(540f, 370f);
    private static readonly Vector2 LevelStartPlay = new(540f, 650f);
    private static readonly Vector2 QuestMessage = new(540f, 960f);
    private static readonly Vector2 PauseButton = new(960f, 1820f);
    private static readonly Vector2 Up = new(930f, 420f);
    private static readonly Vector2 Down = new(930f, 179f);

    private static readonly Vector2 PauseTitleBar = new(200f, 1575f);
    private static readonly Vector2 ResumeButtonEdge = new(300f, 930f);
    private static readonly Vector2 WinTitleBar = new(150f, 1300f);
    private static readonly Vector2 MiddleStar = new(540f, 1500f);
    private static readonly Vector2 BannerEdge = new(120f, 1162f);
    private static readonly Vector2 SecondChanceTitleBand = new(150f, 1565f);
    private static readonly Vector2 ContinueButtonEdge = new(240f, 830f);

    // Level 1's five guests, each carried as soon as it stands in the car or at its door (the level ends with the
    // last of them); play resumes once the quest message's exit has flown its quests to the HUD.
    private static readonly (Vector2 Button, int From, int To)[] LevelOneRides =
    {
        (Up, 446, 486), (Down, 656, 696), (Up, 1096, 1136), (Down, 1456, 1496), (Up, 2188, 2228), (Down, 2566, 2606),
        (Up, 3210, 3250), (Down, 3330, 3370),
    };

    private const int LostGuestLevel = 9;

    [SkippableFact]
    public void The_pause_window_the_win_panel_the_fail_banner_and_the_second_chance_show_where_a_player_meets_them()
    {
        Display.Require();
        using var temp = new TempDirectory();
        string[] road = { "--click", InputSwitch.Click(MenuPlay, 60), "--click", InputSwitch.Click(LevelStartPlay, 120), "--click", InputSwitch.Click(QuestMessage, 400) };
        string[] rides = LevelOneRides.SelectMany(r => new[] { "--hold", InputSwitch.Hold(r.Button, r.From, r.To) }).ToArray();
        Task<PngImage>[] runs =
        {
            Shoot(temp, "pause", 560, 1, [.. road, "--click", InputSwitch.Click(PauseButton, 500)]),
            Shoot(temp, "win", 3900, 1, [.. road, .. rides]),
            Shoot(temp, "banner", 3480, LostGuestLevel, road),
            Shoot(temp, "second-chance", 3780, LostGuestLevel, road),
        };
        Task.WaitAll(runs);
        (PngImage pause, PngImage win, PngImage banner, PngImage secondChance) = (runs[0].Result, runs[1].Result, runs[2].Result, runs[3].Result);

        AssertPixel(InterfaceLook.Secondary, pause, PauseTitleBar, "the pause window's title bar");
        AssertButton(InterfaceLook.Primary, pause, ResumeButtonEdge, "the resume button");
        AssertPixel(InterfaceLook.Primary, win, WinTitleBar, "the win panel's title bar");
        AssertPixel(Game.Art.IconArt.Gold, win, MiddleStar, "the win panel's middle star");
        AssertPixel(InterfaceLook.Warning, banner, BannerEdge, "the failed-quest banner");
        AssertPixel(InterfaceLook.Warning, secondChance, SecondChanceTitleBand, "the second-chance window's title band");
        AssertButton(InterfaceLook.Primary, secondChance, ContinueButtonEdge, "the continue-for-coins button");
    }

    // The pointer of the virtual screen may rest over a button, which then shows a shade lighter or darker.
    private static void AssertButton(Color expected, PngImage shot, Vector2 at, string what)
    {
        (int x, int y) = DrawPoint(at);
        Assert.True(Distance(shot[x, y], PngImage.ToRgba(expected)) <= 24, $"{what} is #{shot[x, y]:X8}.");
    }

    private static Task<PngImage> Shoot(TempDirectory temp, string name, int frames, int level, string[] input)
        => Task.Run(() =>
        {
            string dataDir = temp.File(name + "-data");
            using (SqliteKeyValueStore store = SqliteKeyValueStore.Open(StorePaths.DatabaseFile(dataDir)))
            {
                store.SetInt("Stage", level);
                store.SetString(EverydayVipRewardPanelControl.NextRewardTimeKey, "2099-01-01T00:00:00.0000000Z");
                store.Save();
            }

            string shot = temp.File(name + ".png");
            AppProcess.Result run = AppProcess.Run(
                [.. input, "--screenshot", shot, "--frames", frames.ToString(CultureInfo.InvariantCulture), "--data-dir", dataDir, "--seed", "1"]);
            Assert.True(run.ExitCode == 0, $"{name}: exit {run.ExitCode}: {run.Errors}");
            Assert.DoesNotContain("[error]", run.Errors);
            return PngImage.Load(shot);
        });
}
