namespace Liftkeeper.Engine;

/// <summary>Turns a serializer failure into one line for the log: the message plus any inner reason it wraps.</summary>
internal static class JsonErrors
{
    public static string Describe(Exception exception)
    {
        string message = exception.Message;
        for (Exception? inner = exception.InnerException; inner is not null; inner = inner.InnerException)
        {
            if (!message.Contains(inner.Message, StringComparison.Ordinal))
                message += " " + inner.Message;
        }

        return message;
    }
}
