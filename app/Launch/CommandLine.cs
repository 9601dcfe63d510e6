/*
 * Turns the argument list into a LaunchOptions, or throws CommandLineException at the first
 * argument it cannot use. Parse walks the list once; Value fetches a switch's argument and moves
 * the shared index past it, and the small parsers turn that text into numbers, clicks and holds.
 * Format and range are checked here, so returned options hold only finite coordinates and frames
 * of at least 1. Whether the scene exists or the folder can be made is checked later, by
 * GameLauncher and DataFolder. Numbers are read in the invariant culture, so a script means the
 * same under every locale.
 */
using System.Globalization;
using System.Numerics;

namespace Liftkeeper.App;

/// <summary>Reads the game's command-line switches.</summary>
public static class CommandLine
{
    /// <summary>
    /// Plain text that Parse never consults, so a change to a switch there has to be repeated here
    /// by hand.
    /// </summary>
    public const string Usage = """
        Usage: Liftkeeper [switches]

          --screenshot PATH   save the window as a PNG after the frames given by --frames
                              (60 when --frames is absent), then exit
          --frames N          run N frames, then exit; with it or a script (--click, --tap, --hold)
                              every frame lasts 1/60 s of game time, so the run is the same every time
          --real-time         let a run with --frames or a script take each frame's time from the clock
          --seed N            seed the game's random numbers
          --data-dir DIR      keep the saved game in DIR
                              (default: $XDG_DATA_HOME/Liftkeeper, else ~/.local/share/Liftkeeper)
          --scene NAME        open the named scene instead of the first one
          --offline           play as if there were no internet connection (the local test
                              adverts then give way to the offline cross-promotion)
          --help, -h          show this text

        Test hooks (for the window tests and benchmarks, not for players):
          --click X,Y@F       press the pointer at logical screen pixel X,Y (origin bottom left)
                              on frame F (the first frame is 1) and release it on the next;
                              may be repeated
          --tap X,Y@F         press and release the pointer at X,Y both between frame F-1 and F, as a
                              quick tap does; may be repeated
          --hold X,Y@F-T      hold the pointer down at logical pixel X,Y from frame F to frame T
                              and release it on the frame after; may be repeated
          --drag X,Y>U,V@F-T  press at X,Y on frame F, move evenly to U,V by frame T and release
                              there on the frame after, as a swipe does; may be repeated
          --report-first-frame
                              print "first-menu-frame" at the end of the first frame of the main menu
        """;

    /// <exception cref="CommandLineException">An unknown switch, a missing value or a value that does not parse.</exception>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        // The record is replaced by a changed copy at each switch, so a repeated --seed or
        // --frames keeps its last value, while clicks and holds gather in lists.
        var options = new LaunchOptions();
        var clicks = new List<ScriptedClick>();
        var holds = new List<ScriptedHold>();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            switch (arg)
            {
                case "--help" or "-h":
                    // Parsing goes on after --help, so a bad switch later in the list still
                    // throws.
                    options = options with { ShowHelp = true };
                    break;
                case "--dev":
                    options = options with { DevelopmentBuild = true };
                    break;
                case "--offline":
                    options = options with { Offline = true };
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = Value(args, ref i) };
                    break;
                case "--frames":
                    options = options with { Frames = PositiveInt(arg, Value(args, ref i)) };
                    break;
                case "--seed":
                    options = options with { Seed = Int(arg, Value(args, ref i)) };
                    break;
                case "--data-dir":
                    options = options with { DataDirectory = Value(args, ref i) };
                    break;
                case "--scene":
                    options = options with { SceneName = Value(args, ref i) };
                    break;
                case "--click":
                    clicks.Add(Click(arg, Value(args, ref i)));
                    break;
                case "--tap":
                    // Click leaves WithinFrame false; setting it on the copy makes
                    // ScriptedInputPlatform tap within one frame instead of releasing on the next.
                    clicks.Add(Click(arg, Value(args, ref i)) with { WithinFrame = true });
                    break;
                case "--real-time":
                    options = options with { RealTime = true };
                    break;
                case "--hold":
                    holds.Add(Hold(Value(args, ref i)));
                    break;
                case "--drag":
                    holds.Add(Drag(Value(args, ref i)));
                    break;
                case "--report-first-frame":
                    options = options with { ReportFirstMenuFrame = true };
                    break;
                default:
                    throw new CommandLineException($"Unknown switch \"{arg}\".");
            }
        }

        return options with { Clicks = clicks, Holds = holds };
    }

    /// <summary>
    /// Expects i at the switch and leaves it on the value, so the loop's own i++ lands on the next
    /// switch.
    /// </summary>
    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        string name = args[i];
        // Only a double dash marks a missing value: "--seed -5" gives -5, but "--scene --offline"
        // throws rather than swallow the second switch. A path starting with two dashes is
        // therefore refused too.
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new CommandLineException($"{name} needs a value.");
        string value = args[++i];
        if (string.IsNullOrWhiteSpace(value))
            throw new CommandLineException($"{name} needs a value.");
        return value;
    }

    /// <summary>
    /// Surrounding spaces and a leading sign are accepted; a number outside the int range fails to
    /// parse and gets the same message as text.
    /// </summary>
    private static int Int(string name, string value)
        => int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)
            ? n
            : throw new CommandLineException($"{name} takes a whole number, not \"{value}\".");

    private static int PositiveInt(string name, string value)
    {
        // Zero and negatives pass Int and are refused below, so "--frames 0" is told the minimum
        // while "--frames x" is told to give a whole number.
        int n = Int(name, value);
        return n >= 1 ? n : throw new CommandLineException($"{name} takes a number of at least 1, not {n}.");
    }

    /// <summary>A finite number: NaN and infinity name no point on the screen.</summary>
    private static bool Coordinate(string text, out float value)
        => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    private static ScriptedClick Click(string name, string value)
    {
        // "540,660@10" splits into "540,660" and "10", then into "540" and "660". Split returns at
        // least one piece, so index 0 exists even without an '@'; the length tests below refuse
        // missing or extra parts.
        string[] whereAndWhen = value.Split('@');
        string[] xy = whereAndWhen[0].Split(',');
        if (whereAndWhen.Length == 2 && xy.Length == 2
            && Coordinate(xy[0], out float x)
            && Coordinate(xy[1], out float y)
            && int.TryParse(whereAndWhen[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frame)
            && frame >= 1)
        {
            return new ScriptedClick(new Vector2(x, y), frame);
        }

        throw new CommandLineException($"{name} takes X,Y@FRAME with finite numbers X and Y and a frame of at least 1, as in 540,660@10; not \"{value}\".");
    }

    private static ScriptedHold Hold(string value)
    {
        string[] whereAndWhen = value.Split('@');
        string[] xy = whereAndWhen[0].Split(',');
        // Without exactly one '@' the empty array fails the length test below, so the value ends
        // in the usual message instead of an index error.
        string[] frames = whereAndWhen.Length == 2 ? whereAndWhen[1].Split('-') : Array.Empty<string>();
        // The lengths are tested before any indexing. Only the part after '@' is split at '-', so
        // X and Y may be negative; the frames take bare digits, and FROM may equal TO for a
        // one-frame hold.
        if (xy.Length == 2 && frames.Length == 2
            && Coordinate(xy[0], out float x)
            && Coordinate(xy[1], out float y)
            && int.TryParse(frames[0], NumberStyles.None, CultureInfo.InvariantCulture, out int from)
            && int.TryParse(frames[1], NumberStyles.None, CultureInfo.InvariantCulture, out int to)
            && from >= 1 && to >= from)
        {
            return new ScriptedHold(new Vector2(x, y), from, to);
        }

        throw new CommandLineException($"--hold takes X,Y@FROM-TO with finite numbers X and Y and 1 <= FROM <= TO, as in 930,420@100-160; not \"{value}\".");
    }

    /// <summary>
    /// Reads "900,960&gt;180,960@100-130" as a hold from frame 100 to 130 whose End is 180,960;
    /// that End is what makes PositionAt move the pointer.
    /// </summary>
    private static ScriptedHold Drag(string value)
    {
        string[] lineAndWhen = value.Split('@');
        string[] ends = lineAndWhen[0].Split('>');
        string[] frames = lineAndWhen.Length == 2 ? lineAndWhen[1].Split('-') : Array.Empty<string>();
        if (ends.Length == 2 && frames.Length == 2
            && Point(ends[0]) is { } from
            && Point(ends[1]) is { } to
            && int.TryParse(frames[0], NumberStyles.None, CultureInfo.InvariantCulture, out int first)
            && int.TryParse(frames[1], NumberStyles.None, CultureInfo.InvariantCulture, out int last)
            && first >= 1 && last >= first)
        {
            return new ScriptedHold(from, first, last, to);
        }

        throw new CommandLineException($"--drag takes X,Y>U,V@FROM-TO with finite numbers and 1 <= FROM <= TO, as in 900,960>180,960@100-130; not \"{value}\".");
    }

    /// <summary>
    /// Answers null instead of throwing, so that Drag can report the whole value in its own
    /// message.
    /// </summary>
    private static Vector2? Point(string text)
    {
        string[] xy = text.Split(',');
        return xy.Length == 2 && Coordinate(xy[0], out float x) && Coordinate(xy[1], out float y) ? new Vector2(x, y) : null;
    }
}
