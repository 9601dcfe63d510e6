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

        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            return ExitOk;
        }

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
            Console.Error.WriteLine(e);
            return ExitFailed;
        }
    }

    private static int BadSwitches(CommandLineException e)
    {
        Console.Error.WriteLine($"Liftkeeper: {e.Message}");
        Console.Error.WriteLine("Run with --help for the switches.");
        return ExitBadSwitches;
    }
}
