using Newtonsoft.Json;

namespace Liftkeeper.Game;

/// <summary>A level file names a kind (visitor, event, theme, quest) the game does not have.</summary>
public sealed class UnknownKindException : JsonSerializationException
{
    public UnknownKindException(string message) : base(message)
    {
    }
}
