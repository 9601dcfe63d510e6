/*
 * Runs the hotel gallery twice for each hotel, with the same frame count and the same held press,
 * and counts the pixels by which the two screenshots differ. Only the first run has the event
 * variable set, so the difference stands for the event. The theory rows feed the test, which calls
 * Shoot for each run and then compares the files.
 */
using Liftkeeper.App.Scenes;

namespace Liftkeeper.Window.Tests;

/// <summary>Each hotel's elevator event played in the hotel gallery's real window: the screenshot shows it over the hotel.</summary>
public sealed class ElevatorEventWindowTests
{
    // The up button's centre in logical pixels (origin bottom left): a short press takes the car one floor up.
    private const string UpOneFloor = "930,430@60-72";

    /// <summary>
    /// The number is the frame count of the run. Adventure's press covers frames 60 to 72 of 200,
    /// leaving the rest for the event to show.
    /// </summary>
    public static TheoryData<string, int, string?> Events => new()
    {
        { "Adventure", 200, UpOneFloor },
        { "Superheroes", 118, null },
        { "Magic", 90, null },
        { "Farmer", 200, null },
        { "Criminal", 150, null },
    };

    [SkippableTheory]
    [MemberData(nameof(Events))]
    public void The_hotels_elevator_event_shows_in_its_hotel(string hotel, int frames, string? hold)
    {
        Display.Require();
        using var temp = new TempDirectory();
        string withEvent = temp.File(hotel + "-event.png"), without = temp.File(hotel + ".png");

        // The runs go one after the other, as both are given the same data directory.
        AppProcess.Result run = Shoot(temp, hotel, withEvent, frames, hold, startEvent: true);
        AppProcess.Result quiet = Shoot(temp, hotel, without, frames, hold, startEvent: false);

        Assert.True(run.ExitCode == 0 && quiet.ExitCode == 0, $"exit {run.ExitCode}, {quiet.ExitCode}: {run.Errors}");
        Assert.DoesNotContain("[error]", run.Errors);
        int changed = PngImage.Load(withEvent).CountDifferentPixels(PngImage.Load(without));
        Assert.True(changed > 5000, $"The {hotel} hotel's event changed only {changed} pixels of the screenshot.");
    }

    private static AppProcess.Result Shoot(TempDirectory temp, string hotel, string shot, int frames, string? hold, bool startEvent)
    {
        var environment = new Dictionary<string, string> { [HotelGalleryScene.ThemeVariable] = hotel };
        // The quiet run leaves the variable out altogether.
        if (startEvent)
            environment[HotelGalleryScene.ElevatorEventVariable] = "1";
        var args = new List<string> { "--scene", "hotel-gallery", "--screenshot", shot, "--frames", frames.ToString(), "--data-dir", temp.File("data") };
        if (hold is not null)
            args.AddRange(new[] { "--hold", hold });
        return AppProcess.RunWith(environment, args.ToArray());
    }
}
