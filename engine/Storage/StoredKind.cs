namespace Liftkeeper.Engine;

/// <summary>What a key of the saved game holds. The numbers are written to the database, so they never change.</summary>
public enum StoredKind
{
    Int = 1,
    Float = 2,
    String = 3,
}
