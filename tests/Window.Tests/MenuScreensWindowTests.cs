/*
 * Runs the real game once per screenshot, feeding it clicks and drags by frame number, and
 * compares single pixels with the interface's colours. Shoot prepares a saved game in a directory
 * of its own, starts the process, checks that it ended cleanly and loads the picture. The tests
 * start their runs side by side, wait for them together and only then look at pixels. Probe
 * points, input frames and screenshot frames depend on each other, so a change in layout or
 * animation length may need several of them moved.
 */
using System.Globalization;
using System.Numerics;
using Liftkeeper.Game;
using static Liftkeeper.Window.Tests.ScreenPixels;

namespace Liftkeeper.Window.Tests;

/// <summary>
/// The menu's five screens reached as a player reaches them, by dragging the screen sideways or tapping the tab bar in
/// the real window, then the level-start window with its boosters and the HUD of a level with a time limit.
/// </summary>
public sealed class MenuScreensWindowTests
{
    private static readonly Color TabHighlight = InterfaceLook.Secondary;
    private static readonly Color CurrentHotel = Color.FromHex("#FFE08A");

    // Logical pixels, origin bottom left. A drag to the right shows the screen on the left.
    private static readonly Vector2 Left = new(250f, 960f);
    private static readonly Vector2 Right = new(850f, 960f);
    /// <summary>
    /// With the middle tab active the other tabs are 162 wide, so the first one's centre is at x =
    /// 81.
    /// </summary>
    private static readonly Vector2 ShopTab = new(81f, 185f);
    private static readonly Vector2 ComingSoonCard = new(150f, 1000f);
    private static readonly Vector2 ShopCard = new(270f, 1270f);
    private static readonly Vector2 MapRowEnd = new(960f, 1480f);
    /// <summary>
    /// Serves both as the click that opens the level-start window and as the probe proving that the
    /// main page has gone.
    /// </summary>
    private static readonly Vector2 MenuPlay = new(540f, 370f);
    private static readonly Vector2 LevelStartPanel = new(120f, 1500f);
    private static readonly Vector2 OpenBoosterRim = new(153f, 890f);
    private static readonly Vector2 LockedBoosterFace = new(802f, 890f);
    private static readonly Vector2 SubQuestBox = new(970f, 1601f);
    private static readonly Vector2 BoosterButtonRim = new(930f, 772f);

    /// <summary>
    /// A drag lasts 20 frames, so the first ends at 80, the second runs from 130 to 150, and the
    /// screenshot at 210 leaves 60 frames for the screen to settle.
    /// </summary>
    private const int FirstDrag = 60;
    private const int SecondDrag = 130;
    private const int ShotFrame = 210;

    [SkippableFact]
    public void Each_screen_is_reached_by_a_drag_or_its_tab_and_its_tab_is_raised()
    {
        Display.Require();
        using var temp = new TempDirectory();
        (string Name, int Tab, Vector2 Probe, Color Colour, string[] Input)[] screens =
        {
            ("map", 1, MapRowEnd, CurrentHotel, Drags(Left, Right, 1)),
            ("shop", 0, ShopCard, InterfaceLook.PanelBody, Drags(Left, Right, 2)),
            ("wardrobe", 3, ComingSoonCard, InterfaceLook.PanelBody, Drags(Right, Left, 1)),
            ("clan", 4, ComingSoonCard, InterfaceLook.PanelBody, Drags(Right, Left, 2)),
            ("shop-tab", 0, ShopCard, InterfaceLook.PanelBody, new[] { "--click", InputSwitch.Click(ShopTab, FirstDrag) }),
        };
        // The names become data directories and screenshot files, so they must differ between rows
        // for the runs to work side by side.
        Task<PngImage>[] runs = screens.Select(s => Shoot(temp, s.Name, ShotFrame, null, s.Input)).ToArray();
        Task.WaitAll(runs);

        // Runs keep the order of the rows, so index i pairs each picture with its expectations.
        for (int i = 0; i < screens.Length; i++)
        {
            PngImage shot = runs[i].Result;
            AssertPixel(screens[i].Colour, shot, screens[i].Probe, $"the {screens[i].Name} screen");
            AssertPixel(TabHighlight, shot, ActiveTabProbe(screens[i].Tab), $"the raised tab on the {screens[i].Name} screen");
            // The probe colour alone could match something on the main page, so the play button
            // must be gone too.
            Assert.False(Near(InterfaceLook.Primary, shot, MenuPlay), $"The main page's play button still shows on the {screens[i].Name} screen.");
        }
    }

    [SkippableFact]
    public void The_level_start_window_shows_open_and_locked_boosters_and_the_HUD_shows_the_time_limit_and_the_booster_button()
    {
        Display.Require();
        using var temp = new TempDirectory();
        // The only click opens the window at frame 60 and nothing presses play, so the window is
        // still up at frame 180.
        Task<PngImage> start = Shoot(temp, "level-start", 180, 6, new[] { "--click", InputSwitch.Click(MenuPlay, 60) });
        // Three clicks lead into the level: menu play at 60, the window's play at 120 and the
        // quest message at 400. The shot at 560 leaves time for the message to go.
        Task<PngImage> hud = Shoot(temp, "hud", 560, 19,
            new[] { "--click", InputSwitch.Click(MenuPlay, 60), "--click", InputSwitch.Click(new Vector2(540f, 650f), 120), "--click", InputSwitch.Click(new Vector2(540f, 960f), 400) });
        Task.WaitAll(start, hud);

        AssertPixel(InterfaceLook.PanelBody, start.Result, LevelStartPanel, "the level-start window");
        AssertPixel(InterfaceLook.Secondary, start.Result, OpenBoosterRim, "an open booster's blue rim");
        AssertPixel(Color.FromHex("#D9D9D9"), start.Result, LockedBoosterFace, "a locked booster's grey face");
        AssertPixel(InterfaceLook.PanelBody, hud.Result, SubQuestBox, "the time limit's box");
        AssertPixel(InterfaceLook.Gold, hud.Result, BoosterButtonRim, "the happy-guests button's rim");
    }

    // Tab i active: the tabs before it are narrow (a fifth of the bar less the active one's extra share, over four).
    private static Vector2 ActiveTabProbe(int index)
    {
        // The active tab takes 432 of the 1080 and the others 162 each. For index 1 the probe is
        // at 162 + 216 - 170 = 208, which is 170 left of the raised tab's centre.
        const float bar = 1080f, active = bar / 5f * 2f, other = (bar - active) / 4f;
        return new Vector2(index * other + active / 2f - 170f, 225f);
    }

    private static string[] Drags(Vector2 from, Vector2 to, int count)
    {
        // The menu opens on the middle screen, index 2, and each drag moves one screen, so two
        // drags reach either end.
        var input = new List<string> { "--drag", InputSwitch.Drag(from, to, FirstDrag, FirstDrag + 20) };
        if (count > 1)
            input.AddRange(new[] { "--drag", InputSwitch.Drag(from, to, SecondDrag, SecondDrag + 20) });
        return input.ToArray();
    }

    private static Task<PngImage> Shoot(TempDirectory temp, string name, int frames, int? level, string[] input)
        => Task.Run(() =>
        {
            string dataDir = temp.File(name + "-data");
            // The store must be written and closed before the process starts, because the game
            // reads its stage from it. A null level means level 1.
            Seed(dataDir, level ?? 1);
            string shot = temp.File(name + ".png");
            var args = new List<string> { "--seed", "3", "--screenshot", shot, "--frames", frames.ToString(CultureInfo.InvariantCulture), "--data-dir", dataDir };
            args.AddRange(input);
            AppProcess.Result run = AppProcess.Run(args.ToArray());
            // Checked before the picture is loaded, so a failed run reports its own error output
            // rather than a missing file.
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
            Assert.DoesNotContain("[error]", run.Errors);
            return PngImage.Load(shot);
        });

    // The level to play, and the daily coins already taken so that no window opens over the menu.
    private static void Seed(string dataDir, int level)
    {
        using SqliteKeyValueStore store = SqliteKeyValueStore.Open(StorePaths.DatabaseFile(dataDir));
        store.SetInt("Stage", level);
        store.SetString(EverydayVipRewardPanelControl.NextRewardTimeKey, "2099-01-01T00:00:00.0000000Z");
        store.Save();
    }
}
