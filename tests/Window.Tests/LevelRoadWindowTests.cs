using System.Globalization;
using System.Numerics;
using Liftkeeper.Game;
using static Liftkeeper.Window.Tests.ScreenPixels;

namespace Liftkeeper.Window.Tests;

/// <summary>
/// The road into level 1 as a player takes it, by synthetic input in the real window: the menu's play, the level-start
/// window's play, a tap on the quest message, then the car's Up button held for a second.
/// </summary>
public sealed class LevelRoadWindowTests
{
    // Logical pixels, origin bottom left, on the 1080×1920 screen.
    internal static readonly Vector2 MenuPlay = new(540f, 370f);
    private static readonly Vector2 MenuPlayLeftPart = new(340f, 340f);
    internal static readonly Vector2 LevelStartPlay = new(540f, 650f);
    internal static readonly Vector2 QuestMessage = new(540f, 960f);
    internal static readonly Vector2 QuestCardMargin = new(150f, 1000f);
    internal static readonly Vector2 TopBarBody = new(418f, 1790f);
    private static readonly Vector2 UpButton = new(930f, 420f);

    // Frames at 60 per second: each step waits well past the motion before it.
    internal const int MenuPlayFrame = 60;
    internal const int LevelStartPlayFrame = 120;
    private const int QuestShownFrame = 390;
    internal const int QuestTapFrame = 400;
    // The message takes its exit (its quests fly to the HUD) before play resumes.
    private const int HoldFrom = 450;
    private const int HoldTo = 510;
    private const int PlayShotFrame = 550;

    [SkippableFact]
    public void Clicking_through_the_menu_and_the_level_start_window_opens_level_1_and_holding_up_moves_the_car()
    {
        Display.Require();
        using var temp = new TempDirectory();
        string[] road = { "--click", InputSwitch.Click(MenuPlay, MenuPlayFrame), "--click", InputSwitch.Click(LevelStartPlay, LevelStartPlayFrame) };
        string[] tap = { "--click", InputSwitch.Click(QuestMessage, QuestTapFrame) };
        string[] hold = { "--hold", InputSwitch.Hold(UpButton, HoldFrom, HoldTo) };

        Task<(AppProcess.Result Run, PngImage? Shot)>[] runs =
        {
            Shoot(temp, "menu", 30),
            Shoot(temp, "quest", QuestShownFrame, road),
            Shoot(temp, "still", PlayShotFrame, road, tap),
            Shoot(temp, "up", PlayShotFrame, road, tap, hold),
        };
        Task.WaitAll(runs);
        PngImage[] shots = runs.Select(r =>
        {
            (AppProcess.Result run, PngImage? shot) = r.Result;
            Assert.True(run.ExitCode == 0 && shot is not null, $"exit {run.ExitCode}: {run.Errors}");
            Assert.DoesNotContain("[error]", run.Errors);
            return shot;
        }).ToArray();

        PngImage menu = shots[0], quest = shots[1], still = shots[2], up = shots[3];
        foreach ((string name, PngImage shot) in new[] { ("menu", menu), ("quest", quest), ("still", still), ("up", up) })
            Assert.True(shot.CountDistinctColours() > 50, $"The {name} screenshot is nearly blank.");

        AssertPixel(InterfaceLook.Primary, menu, MenuPlayLeftPart, "the menu's play button");
        AssertPixel(InterfaceLook.PanelBody, quest, QuestCardMargin, "the quest card");
        Assert.False(Near(InterfaceLook.PanelBody, still, QuestCardMargin), "The quest card is still shown after the tap.");
        AssertPixel(InterfaceLook.PanelBody, still, TopBarBody, "the in-level top bar");

        // The whole first hotel stays in view, so the car climbs its shaft on the screen: the stretch of shaft from
        // floor 0 to floor 1 changes where the car left it and where it came to.
        double moved = ShareOfDifferentPixels(still, up, new Vector2(60f, 130f), new Vector2(380f, 700f));
        Assert.True(moved > 0.2, $"Only {moved:P0} of the shaft changed while Up was held; the car did not move.");
    }

    private static Task<(AppProcess.Result Run, PngImage? Shot)> Shoot(TempDirectory temp, string name, int frames, params string[][] input)
        => Task.Run(() =>
        {
            string shot = temp.File(name + ".png");
            var args = new List<string> { "--seed", "7", "--screenshot", shot, "--frames", frames.ToString(CultureInfo.InvariantCulture), "--data-dir", temp.File(name + "-data") };
            foreach (string[] part in input)
                args.AddRange(part);
            AppProcess.Result run = AppProcess.Run(args.ToArray());
            return (run, run.ExitCode == 0 ? PngImage.Load(shot) : null);
        });

    private static double ShareOfDifferentPixels(PngImage a, PngImage b, Vector2 lowerLeft, Vector2 upperRight)
    {
        int sampled = 0, different = 0;
        for (float y = lowerLeft.Y; y < upperRight.Y; y += 10f)
        {
            for (float x = lowerLeft.X; x < upperRight.X; x += 10f)
            {
                (int px, int py) = DrawPoint(new Vector2(x, y));
                sampled++;
                if (Distance(a[px, py], b[px, py]) > 24)
                    different++;
            }
        }

        return different / (double)sampled;
    }
}
