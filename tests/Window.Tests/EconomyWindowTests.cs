using System.Numerics;
using Liftkeeper.Game;
using static Liftkeeper.Window.Tests.ScreenPixels;

namespace Liftkeeper.Window.Tests;

/// <summary>
/// The lives window and the likes chest in the real window, on a saved game with no life left and a chest's worth of
/// likes: the top bar's lives open their window; the chest button opens the chest, whose first tap opens it.
/// </summary>
public sealed class EconomyWindowTests
{
    private static readonly Color Heart = Color.FromHex("#E5484D");
    private static readonly Color ChestTitleBar = Color.FromHex("#7B4FC9");

    // Logical pixels, origin bottom left: the top bar's lives, the likes bar, and places on the windows.
    private static readonly Vector2 TopBarLives = new(790f, 1810f);
    private static readonly Vector2 ChestButton = new(540f, 505f);
    private static readonly Vector2 ChestMainButton = new(540f, 440f);
    private static readonly Vector2 LivesPanelMargin = new(160f, 1000f);
    private static readonly Vector2 LivesHeart = new(470f, 1270f);
    private static readonly Vector2 BuyButton = new(300f, 900f);
    private static readonly Vector2 ChestTitle = new(160f, 1540f);
    private static readonly Vector2 ChestMainButtonEdge = new(320f, 440f);
    private static readonly Vector2 FirstRewardRow = new(200f, 710f);

    private const int OpenFrame = 120;
    private const int ShownFrame = 170;
    private const int ChestTapFrame = 190;
    private const int OpenedChestFrame = 340;

    [SkippableFact]
    public void The_lives_window_and_the_likes_chest_open_and_the_chest_opens_on_a_tap()
    {
        Display.Require();
        using var temp = new TempDirectory();
        Task<PngImage>[] runs =
        {
            Shoot(temp, "lives", ShownFrame, TopBarLives),
            Shoot(temp, "chest", ShownFrame, ChestButton),
            Shoot(temp, "opened", OpenedChestFrame, ChestButton, ChestMainButton),
        };
        Task.WaitAll(runs);
        (PngImage lives, PngImage chest, PngImage opened) = (runs[0].Result, runs[1].Result, runs[2].Result);

        AssertPixel(InterfaceLook.PanelBody, lives, LivesPanelMargin, "the lives window");
        AssertPixel(Heart, lives, LivesHeart, "the lives window's heart");
        // The pointer of the virtual screen may rest over the button, which then shows a shade lighter or darker.
        (int x, int y) = DrawPoint(BuyButton);
        Assert.True(Distance(lives[x, y], PngImage.ToRgba(InterfaceLook.Primary)) <= 24, $"The buy button is #{lives[x, y]:X8}, not the green of enough coins.");

        AssertPixel(ChestTitleBar, chest, ChestTitle, "the chest window's title bar");
        AssertPixel(InterfaceLook.Gold, chest, ChestMainButtonEdge, "the chest's open button");
        AssertPixel(Color.FromHex("#F3E3C3"), opened, FirstRewardRow, "the row the rewards landed in");
        AssertPixel(InterfaceLook.Primary, opened, ChestMainButtonEdge, "the take button once the chest is open");
    }

    private static Task<PngImage> Shoot(TempDirectory temp, string name, int frames, params Vector2[] clicks)
        => ScriptedShots.Shoot(temp, name, frames, Seed, clicks.Select((at, i) => (at, i == 0 ? OpenFrame : ChestTapFrame)).ToArray());

    // No life left, coins for one, a chest's worth of likes, and the daily coins already taken.
    private static void Seed(string dataDir)
    {
        using SqliteKeyValueStore store = SqliteKeyValueStore.Open(StorePaths.DatabaseFile(dataDir));
        store.SetInt("Stage", 8);
        store.SetInt("Lifes", 0);
        store.SetInt("Money", 60);
        store.SetInt("GoodFingers", 25);
        store.SetString(EverydayVipRewardPanelControl.NextRewardTimeKey, "2099-01-01T00:00:00.0000000Z");
        store.Save();
    }
}
