using System.Globalization;
using System.Text.RegularExpressions;
using Liftkeeper.Game;
using Liftkeeper.Game.FloorNegativeEvents;

namespace Liftkeeper.Window.Tests;

/// <summary>
/// Each hotel's floor event in the real window, on a built hotel of its theme: a screenshot with the event and one
/// without, and the event must change its own floor's picture well beyond what changes on the floor below it.
/// </summary>
public sealed partial class FloorEventScreenshotTests
{
    private const int Frames = 300;

    public static TheoryData<Enums.HotelClass> HotelsWithEvents()
    {
        var data = new TheoryData<Enums.HotelClass>();
        foreach (FloorEventKind kind in FloorEventCatalogue.All)
            data.Add(kind.Hotel);
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(HotelsWithEvents))]
    public void A_hotels_floor_event_shows_on_its_floor(Enums.HotelClass hotel)
    {
        Display.Require();
        using var temp = new TempDirectory();
        string calm = temp.File(hotel + "-calm.png"), troubled = temp.File(hotel + "-event.png");

        // The two runs are independent: they share the machine's time, not a display's pixels.
        Task<AppProcess.Result> calmRun = Task.Run(() => Shoot(hotel, calm, temp, withEvent: false));
        AppProcess.Result after = Shoot(hotel, troubled, temp, withEvent: true);
        AppProcess.Result before = calmRun.Result;

        Assert.True(before.ExitCode == 0 && after.ExitCode == 0, $"exit {before.ExitCode}/{after.ExitCode}: {before.Errors}{after.Errors}");
        Assert.DoesNotContain("[error]", after.Errors);
        Match report = FloorReport().Match(after.Errors);
        Assert.True(report.Success, "The gallery did not say where the event broke out: " + after.Errors);
        int x0 = Int(report, 1), top = Int(report, 2), x1 = Int(report, 3), bottom = Int(report, 4);

        PngImage a = PngImage.Load(calm), b = PngImage.Load(troubled);
        double onItsFloor = ChangedShare(a, b, x0, top, x1, bottom);
        double floorBelow = ChangedShare(a, b, x0, bottom, x1, bottom + (bottom - top));
        Assert.True(onItsFloor > 0.04, $"{hotel}: the event changed only {onItsFloor:P1} of its floor.");
        Assert.True(onItsFloor > floorBelow * 3, $"{hotel}: its floor changed {onItsFloor:P1}, the floor below {floorBelow:P1}.");
    }

    private static AppProcess.Result Shoot(Enums.HotelClass hotel, string path, TempDirectory temp, bool withEvent)
    {
        var environment = new Dictionary<string, string> { ["LIFTKEEPER_HOTEL"] = hotel.ToString() };
        if (withEvent)
            environment["LIFTKEEPER_FLOOR_EVENT"] = "1";
        return AppProcess.RunWith(environment, "--scene", "hotel-gallery", "--seed", "1", "--screenshot", path,
            "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--data-dir", temp.File(withEvent ? "event-data" : "calm-data"));
    }

    // Pixels whose colour differs clearly between the two pictures, over the part of the rectangle on the screen.
    private static double ChangedShare(PngImage a, PngImage b, int x0, int y0, int x1, int y1)
    {
        x0 = Math.Clamp(x0, 0, a.Width);
        x1 = Math.Clamp(x1, 0, a.Width);
        y0 = Math.Clamp(y0, 0, a.Height);
        y1 = Math.Clamp(y1, 0, a.Height);
        int changed = 0, all = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                all++;
                if (Distance(a[x, y], b[x, y]) > 40)
                    changed++;
            }
        }

        return all == 0 ? 0 : changed / (double)all;
    }

    private static int Distance(uint p, uint q)
    {
        int d = 0;
        for (int shift = 8; shift < 32; shift += 8)
            d += Math.Abs((int)((p >> shift) & 0xFF) - (int)((q >> shift) & 0xFF));
        return d;
    }

    private static int Int(Match match, int group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"floor event \w+ on floor \d+ at screen (-?\d+),(-?\d+),(-?\d+),(-?\d+)")]
    private static partial Regex FloorReport();
}
