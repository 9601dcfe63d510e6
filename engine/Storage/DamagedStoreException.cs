namespace Liftkeeper.Engine;

/// <summary>The file at a store's path is not a saved game this build can read.</summary>
internal sealed class DamagedStoreException : Exception
{
    public DamagedStoreException(string message, Exception? inner = null)
        : base(message, inner)
    {
    }
}
