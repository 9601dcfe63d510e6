/*
 * Turns the command line into a finished run and an exit code. Main reads the switches, prepares
 * the data folder, opens the log file and hands over to GameLauncher. A CommandLineException from
 * the parsing, the folder or the launcher ends in BadSwitches and code 2; any other exception from
 * the launcher gives code 1.
 */
namespace Liftkeeper.App;

public static class Program
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitBadSwitches = 2;

    public static int Main(string[] args)
    {
        LaunchOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (CommandLineException e)
        {
            return BadSwitches(e);
        }

        // Answered before the data folder is prepared, so asking for help does not touch it.
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return ExitOk;
        }

        string dataDirectory;
        try
        {
            dataDirectory = DataFolder.Prepare(options.DataDirectory);
        }
        catch (CommandLineException e)
        {
            return BadSwitches(e);
        }

        // The console shows what went wrong in a sentence; the stack traces go to the log file when there is one.
        using LogFile? logFile = LogFile.TryOpen(dataDirectory);
        Log.StackTraceDestination = logFile?.Path;
        try
        {
            GameLauncher.Run(options);
            return ExitOk;
        }
        catch (CommandLineException e)
        {
            return BadSwitches(e);
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Liftkeeper stopped: {e.Message}");
            // Without a log file the whole exception goes to the console, or its stack trace would
            // be lost.
            if (logFile is null)
            {
                Console.Error.WriteLine(e);
            }
            else
            {
                logFile.WriteException(e);
                Console.Error.WriteLine($"Details are in {logFile.Path}.");
            }

            return ExitFailed;
        }
        finally
        {
            // Runs before logFile is disposed, so the path is withdrawn while the file is still
            // open.
            Log.StackTraceDestination = null;
        }
    }

    private static int BadSwitches(CommandLineException e)
    {
        Console.Error.WriteLine($"Liftkeeper: {e.Message}");
        Console.Error.WriteLine("Run with --help for the switches.");
        return ExitBadSwitches;
    }
}
