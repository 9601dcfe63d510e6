namespace Liftkeeper.App;

/// <summary>A switch the game does not know, or a value it cannot use.</summary>
public sealed class CommandLineException : Exception
{
    public CommandLineException(string message) : base(message)
    {
    }
}
