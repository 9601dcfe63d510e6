/*
 * Builds the game engine without a window, advances it a chosen number of frames with Step, then
 * inspects the live objects, the recorded draw commands or the requested screenshots. Click
 * positions start as world points, become screen points through PlaceholderPoint and reach the
 * engine through ScriptedInputPlatform. Each launch starts from Options, which keeps the game's
 * data inside temp. xUnit creates a new instance of the class for each test case, so temp and log
 * are not shared between cases, and Dispose releases them afterwards.
 */
using System.Numerics;
using Liftkeeper.App;
using Liftkeeper.App.Scenes;

namespace Liftkeeper.Window.Tests;

/// <summary>The launcher and the placeholder scene, headless: scripted clicks go through the platform's input path.</summary>
public sealed class PlaceholderSceneTests : IDisposable
{
    private readonly TempDirectory temp = new();
    private readonly LogCapture log = new();

    /// <summary>
    /// One click leaves the button blue and a second brings it back to green, so colour and count
    /// are checked together. The miss lies 2.6 world units right of the centre, which
    /// PlaceholderPoint turns into 260 pixels.
    /// </summary>
    public static TheoryData<string, ScriptedClick[], int, string> Clicks => new()
    {
        { "one on the button", new[] { OnButton(3) }, 1, PlaceholderScene.ButtonBlue.ToHex() },
        { "two on the button", new[] { OnButton(3), OnButton(6) }, 2, PlaceholderScene.ButtonGreen.ToHex() },
        { "one just past its right edge", new[] { new ScriptedClick(PlaceholderPoint.ToScreen(PlaceholderScene.ButtonCenter + new Vector2(2.6f, 0f)), 3) }, 0, PlaceholderScene.ButtonGreen.ToHex() },
        { "none", Array.Empty<ScriptedClick>(), 0, PlaceholderScene.ButtonGreen.ToHex() },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void Clicks_on_the_button_are_counted_and_shown(string what, ScriptedClick[] clicks, int expectedClicks, string expectedColourHex)
    {
        var platform = new HeadlessPlatform();
        using GameEngine engine = GameLauncher.Build(Options() with { Clicks = clicks }, new ScriptedInputPlatform(platform, clicks));

        // Ten frames go past the latest scripted click, on frame 6, so its effect is in the last
        // recorded frame.
        engine.Step(10);

        ClickCounter counter = Assert.Single(GameObject.FindObjectsOfType<ClickCounter>());
        Assert.True(expectedClicks == counter.Clicks, $"{what}: {counter.Clicks} clicks counted");
        Assert.Equal(Color.FromHex(expectedColourHex), counter.Button!.Color);
        Assert.Contains(platform.Recorder.LastFrame, c => c.Kind == DrawCommandKind.Text && c.Text == $"Clicks: {expectedClicks}");
    }

    [Fact]
    public void The_placeholder_draws_its_title_through_the_main_camera()
    {
        var recorder = new RecordingDrawBackend();
        using GameEngine engine = GameLauncher.Build(Options(), platform: null, recorder);

        engine.Step(1);

        Assert.Equal(PlaceholderScene.SceneName, engine.Scenes.ActiveScene.Name);
        Assert.Equal(PlaceholderScene.Backdrop, recorder.LastClearColor);
        Assert.Contains(recorder.LastFrame, c => c.Kind == DrawCommandKind.Text && c.Text == "Liftkeeper");
        Assert.Empty(log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData("Placeholder")]
    [InlineData("placeholder")]
    public void A_scene_can_be_opened_by_name(string name)
    {
        using GameEngine engine = GameLauncher.Build(Options() with { SceneName = name }, platform: null, new RecordingDrawBackend());

        Assert.Equal(PlaceholderScene.SceneName, engine.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void An_unknown_scene_is_refused_before_anything_is_built()
    {
        // The launch has to throw inside Build, so there is no engine to dispose; the message must
        // offer the name of a scene that does exist.
        var e = Assert.Throws<CommandLineException>(() => GameLauncher.Build(Options() with { SceneName = "Gallery9" }, platform: null));

        Assert.Contains("Placeholder", e.Message);
    }

    // The window is asked for the screenshot before the last frame, which it then draws at the logical size.
    [Theory]
    [InlineData(4)]
    [InlineData(1)]
    public void The_frame_limit_asks_for_the_last_frames_screenshot_once_and_ends_the_loop(int frames)
    {
        var platform = new HeadlessPlatform();
        using GameEngine engine = GameLauncher.Build(Options(), platform);
        FrameLimit.Attach(engine, frames, temp.File("shot.png"));

        // With a limit of 4 this steps three frames; with a limit of 1 it is Step(0), so the
        // request must be there before any frame is stepped. Either way the loop must still be
        // running, or the last frame would not be drawn for the screenshot.
        engine.Step(frames - 1);
        Assert.False(engine.QuitRequested);
        Assert.Equal(new[] { temp.File("shot.png") }, platform.Screenshots);
        // This goes one frame past the limit, so the unchanged list below also shows that no
        // second request is made.
        engine.Step(2);

        Assert.True(engine.QuitRequested);
        Assert.Equal(new[] { temp.File("shot.png") }, platform.Screenshots);
    }

    public void Dispose()
    {
        log.Dispose();
        temp.Dispose();
    }

    // The placeholder is no longer the first scene; it opens by name.
    private LaunchOptions Options() => new() { DataDirectory = temp.File("data"), Seed = 1, SceneName = "placeholder" };

    private static ScriptedClick OnButton(int frame) => new(PlaceholderPoint.ToScreen(PlaceholderScene.ButtonCenter), frame);
}
