namespace Liftkeeper.Engine;

/// <summary>The saved game's file can be read but not written (its permissions, its folder's, an immutable file).</summary>
internal sealed class ReadOnlyStoreException : Exception
{
    public ReadOnlyStoreException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
