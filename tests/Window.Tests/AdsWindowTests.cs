/*
 * Starts the built game several times at once on its ui-ads scene, presses scripted positions at
 * scripted frames, and judges each run by single pixels of the screenshot it leaves. Shoot runs
 * one process and loads its picture; the test waits for every run before it compares colours. The
 * frame constants tie presses and screenshots to the adverts' countdowns, so a changed countdown
 * or card layout needs the constants and sampled points changed with it.
 */
using System.Globalization;
using System.Numerics;
using Liftkeeper.Game;
using static Liftkeeper.Window.Tests.ScreenPixels;

namespace Liftkeeper.Window.Tests;

/// <summary>
/// The test adverts in the real window, from the gallery that asks for each kind: an interstitial card counting down
/// to its close button, which closes it; a rewarded card counting down to its reward, with its skip button meanwhile.
/// </summary>
public sealed class AdsWindowTests
{
    private static readonly Color AdBlue = Color.FromHex("#3D8BFD");
    private static readonly Color AdGold = Color.FromHex("#E0A526");
    private static readonly Color GalleryBackground = Color.FromHex("#1E2A44");

    // Logical pixels, origin bottom left: the gallery's buttons, then places on the card.
    private static readonly Vector2 InterstitialButton = new(540f, 1380f);
    private static readonly Vector2 RewardedButton = new(540f, 1180f);
    private static readonly Vector2 TitleBar = new(130f, 1660f);
    /// <summary>
    /// The edge points are only sampled for a button's colour; the press itself goes to the centre.
    /// </summary>
    private static readonly Vector2 CloseButtonEdge = new(270f, 390f);
    private static readonly Vector2 CloseButtonCentre = new(540f, 350f);
    private static readonly Vector2 SkipButtonEdge = new(350f, 235f);
    private static readonly Vector2 CardBody = new(120f, 1200f);

    // The adverts have loaded by frame 150; cards run 5 s (interstitial) and 6 s (rewarded) of real time.
    private const int AskFrame = 150;
    private const int CountingFrame = AskFrame + 60;
    /// <summary>
    /// Frame 630: at 60 frames a second that is 8 s after asking, 2 s past the rewarded card's 6 s.
    /// </summary>
    private const int RewardedDoneFrame = AskFrame + 8 * 60;
    /// <summary>
    /// Frame 570, 7 s after asking and so 2 s past the interstitial's 5 s; a press during the
    /// countdown would not close the card.
    /// </summary>
    private const int CloseFrame = AskFrame + 7 * 60;
    private const int ClosedFrame = CloseFrame + 40;

    [SkippableFact]
    public void An_interstitial_card_counts_down_to_its_close_button_and_a_rewarded_card_to_its_reward()
    {
        Display.Require();
        using var temp = new TempDirectory();
        Task<PngImage>[] runs =
        {
            Shoot(temp, "interstitial", CountingFrame, InterstitialButton),
            Shoot(temp, "closed", ClosedFrame, InterstitialButton, CloseButtonCentre),
            Shoot(temp, "rewarded", CountingFrame, RewardedButton),
            Shoot(temp, "rewarded-done", RewardedDoneFrame, RewardedButton),
        };
        // A failed run surfaces here as an exception, so the Result reads below neither block nor
        // see a missing picture.
        Task.WaitAll(runs);
        (PngImage interstitial, PngImage closed, PngImage rewarded, PngImage rewardedDone) = (runs[0].Result, runs[1].Result, runs[2].Result, runs[3].Result);

        AssertPixel(AdBlue, interstitial, TitleBar, "the interstitial's title bar");
        AssertPixel(InterfaceLook.PanelBody, interstitial, CardBody, "the card");
        Assert.False(Near(InterfaceLook.Primary, interstitial, CloseButtonEdge), "The close button takes presses before the countdown ran out.");
        // The same point showed the card's body in the counting run, so the gallery's colour here
        // proves the card has gone.
        AssertPixel(GalleryBackground, closed, CardBody, "the gallery once the card was closed");

        AssertPixel(AdGold, rewarded, TitleBar, "the rewarded card's title bar");
        AssertPixel(InterfaceLook.Warning, rewarded, SkipButtonEdge, "the skip button while the reward counts down");
        AssertPixel(InterfaceLook.Primary, rewardedDone, CloseButtonEdge, "the close button once the reward is paid");
        Assert.False(Near(InterfaceLook.Warning, rewardedDone, SkipButtonEdge), "The skip button stays after the reward.");
    }

    /// <summary>
    /// The first click falls on AskFrame and any later one on CloseFrame. Each name must be unique,
    /// because it gives the run its own screenshot and data folder while the others are running.
    /// </summary>
    private static Task<PngImage> Shoot(TempDirectory temp, string name, int frames, params Vector2[] clicks)
        => Task.Run(() =>
        {
            string shot = temp.File(name + ".png");
            var args = new List<string> { "--scene", "ui-ads", "--screenshot", shot, "--frames", frames.ToString(CultureInfo.InvariantCulture), "--data-dir", temp.File(name + "-data") };
            for (int i = 0; i < clicks.Length; i++)
                args.AddRange(["--click", InputSwitch.Click(clicks[i], i == 0 ? AskFrame : CloseFrame)]);
            AppProcess.Result run = AppProcess.Run(args.ToArray());
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
            Assert.DoesNotContain("[error]", run.Errors);
            return PngImage.Load(shot);
        });
}
