/*
 * Checks the game's switches at two levels: most tests call CommandLine.Parse in-process and
 * compare the options or the refusal, while others start the executable to see its exit code and
 * printed reason. Test lines are written as one string and cut up by Split. The data folder tests
 * also need real files on disk, which they make in a temporary directory before the folder is
 * tried.
 */
using System.Numerics;
using Liftkeeper.App;

namespace Liftkeeper.Window.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// Each entry pairs a line with the complete options it must give, so a switch that also
    /// changed an unrelated option would fail. The last entry includes a hold from frame 7 to frame
    /// 7: a hold may begin and end on the same frame.
    /// </summary>
    public static TheoryData<string, LaunchOptions> ValidSwitches => new()
    {
        { "", new LaunchOptions() },
        { "--screenshot shot.png --frames 30", new LaunchOptions { ScreenshotPath = "shot.png", Frames = 30 } },
        { "--seed -7 --data-dir /tmp/save --scene Placeholder --dev", new LaunchOptions { Seed = -7, DataDirectory = "/tmp/save", SceneName = "Placeholder", DevelopmentBuild = true } },
        { "--help", new LaunchOptions { ShowHelp = true } },
        {
            "--click 540,740@5 --click 1.5,2@9",
            new LaunchOptions { Clicks = new[] { new ScriptedClick(new Vector2(540, 740), 5), new ScriptedClick(new Vector2(1.5f, 2f), 9) } }
        },
        {
            "--tap 540,740@5 --click 1,2@9 --real-time",
            new LaunchOptions
            {
                Clicks = new[] { new ScriptedClick(new Vector2(540, 740), 5, WithinFrame: true), new ScriptedClick(new Vector2(1, 2), 9) },
                RealTime = true,
            }
        },
        {
            "--hold 930,420@100-160 --hold 1,2@7-7 --report-first-frame",
            new LaunchOptions
            {
                Holds = new[] { new ScriptedHold(new Vector2(930, 420), 100, 160), new ScriptedHold(new Vector2(1, 2), 7, 7) },
                ReportFirstMenuFrame = true,
            }
        },
    };

    [Theory]
    [MemberData(nameof(ValidSwitches))]
    public void Switches_are_read_into_the_launch_options(string line, LaunchOptions expected)
    {
        LaunchOptions actual = CommandLine.Parse(Split(line));

        // Equality of the options would compare the click and hold lists by reference, and two
        // equal lists would differ. Both sides therefore get the same shared empty arrays here,
        // and the lists are compared element by element below.
        Assert.Equal(expected with { Clicks = Array.Empty<ScriptedClick>(), Holds = Array.Empty<ScriptedHold>() },
            actual with { Clicks = Array.Empty<ScriptedClick>(), Holds = Array.Empty<ScriptedHold>() });
        Assert.Equal(expected.Clicks, actual.Clicks);
        Assert.Equal(expected.Holds, actual.Holds);
    }

    /// <summary>
    /// An explicit --frames wins over the sixty, and null means the run has no frame limit.
    /// </summary>
    [Theory]
    [InlineData("--screenshot shot.png", 60)]
    [InlineData("--screenshot shot.png --frames 5", 5)]
    [InlineData("--frames 12", 12)]
    [InlineData("--seed 3", null)]
    public void A_screenshot_without_a_frame_count_waits_sixty_frames(string line, int? expectedLimit)
        => Assert.Equal(expectedLimit, CommandLine.Parse(Split(line)).FrameLimit);

    /// <summary>
    /// Any frame limit or scripted input is enough for the fixed frame time, and --real-time
    /// overrules both, as the last case shows.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("--seed 3 --scene placeholder", false)]
    [InlineData("--frames 12", true)]
    [InlineData("--screenshot shot.png", true)]
    [InlineData("--click 1,2@3", true)]
    [InlineData("--tap 1,2@3", true)]
    [InlineData("--hold 1,2@3-4", true)]
    [InlineData("--frames 12 --click 1,2@3 --real-time", false)]
    public void Frames_last_the_fixed_frame_time_in_a_script_or_a_frame_limited_run_unless_real_time_is_asked(string line, bool fixedFrameTime)
        => Assert.Equal(fixedFrameTime, CommandLine.Parse(Split(line)).FixedFrameTime);

    /// <summary>
    /// Frames count from 1, so 0 is refused for clicks, taps and holds, and a hold may not end
    /// before it starts, as in 9-4. NaN and Infinity have cases of their own because .NET's float
    /// parsing accepts those words as numbers, so a failed parse alone would not catch them.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "Unknown switch \"--bogus\"")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--screenshot --frames 3", "--screenshot needs a value")]
    [InlineData("--frames 0", "at least 1")]
    [InlineData("--frames ten", "whole number")]
    [InlineData("--seed 1.5", "whole number")]
    [InlineData("--click 10,20", "X,Y@FRAME")]
    [InlineData("--click 10,20@0", "X,Y@FRAME")]
    [InlineData("--click ten,20@3", "X,Y@FRAME")]
    [InlineData("--tap 10,20@0", "--tap takes X,Y@FRAME")]
    [InlineData("--hold 10,20@5", "X,Y@FROM-TO")]
    [InlineData("--hold 10,20@0-4", "X,Y@FROM-TO")]
    [InlineData("--hold 10,20@9-4", "X,Y@FROM-TO")]
    [InlineData("--hold 10,20@-3-4", "X,Y@FROM-TO")]
    [InlineData("--click NaN,20@3", "finite numbers")]
    [InlineData("--click 10,Infinity@3", "finite numbers")]
    [InlineData("--hold -Infinity,20@1-2", "finite numbers")]
    [InlineData("--hold 10,NaN@1-2", "finite numbers")]
    public void Bad_switches_are_refused_with_a_reason(string line, string expectedReason)
    {
        var e = Assert.Throws<CommandLineException>(() => CommandLine.Parse(Split(line)));
        Assert.Contains(expectedReason, e.Message);
    }

    // These exit before a window would open, so they need no display.
    [Theory]
    [InlineData("--bogus", Program.ExitBadSwitches, "Unknown switch")]
    [InlineData("--frames nope", Program.ExitBadSwitches, "whole number")]
    [InlineData("--scene Nowhere", Program.ExitBadSwitches, "No scene named \"Nowhere\"")]
    [InlineData("--help", Program.ExitOk, "--screenshot PATH")]
    public void The_executable_explains_its_switches_and_sets_the_exit_code(string line, int expectedExit, string expectedText)
    {
        AppProcess.Result run = AppProcess.Run(Split(line));

        Assert.Equal(expectedExit, run.ExitCode);
        // The streams are joined, so the test does not fix which of them carries the help or the
        // reason.
        Assert.Contains(expectedText, run.Output + run.Errors);
    }

    /// <summary>
    /// The names are relative to the test's temporary directory. The first is a file that the test
    /// creates, the second lies beneath that file, and the third has 300 characters, more than the
    /// 255 that common file systems allow for one name.
    /// </summary>
    public static TheoryData<string, string> UnusableDataFolders => new()
    {
        { "a file", "is a file, not a folder" },
        { "a file/save", "lies under the file" },
        { new string('d', 300), "is too long a name for a folder" },
    };

    // A --data-dir that cannot be a folder is a bad switch: its reason alone, and no game started.
    [Theory]
    [MemberData(nameof(UnusableDataFolders))]
    public void A_data_folder_that_cannot_be_made_is_a_bad_switch(string dataDirectory, string reason)
    {
        using var temp = new TempDirectory();
        File.WriteAllText(temp.File("a file"), "");

        // The arguments are passed separately instead of through Split, which would break the path
        // at the space in "a file".
        AppProcess.Result run = AppProcess.Run("--data-dir", temp.File(dataDirectory), "--frames", "1");

        Assert.Equal(Program.ExitBadSwitches, run.ExitCode);
        Assert.Contains(reason, run.Errors);
        // A .NET stack trace line starts with this text, so its absence shows that the user gets
        // the reason without a trace.
        Assert.DoesNotContain("   at ", run.Errors);
    }

    [SkippableFact]
    public void A_data_folder_whose_parent_cannot_be_written_is_a_bad_switch()
    {
        using var temp = new TempDirectory();
        string parent = temp.File("parent");
        Directory.CreateDirectory(parent);

        // The block ends before temp is disposed, so the directory is deleted only after
        // Unwritable's own clean-up has run.
        using (Unwritable.Make(parent))
        {
            var e = Assert.Throws<CommandLineException>(() => DataFolder.Prepare(Path.Combine(parent, "save")));
            Assert.Contains("cannot be made", e.Message);
        }
    }

    /// <summary>
    /// Splits on spaces without any quoting, so no single argument in a test line can contain one.
    /// An empty line gives no arguments.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
