namespace Module.General;

/// <summary>
/// Common base of every stored dictionary, so editor tooling can reach any of them without knowing the type arguments.
/// </summary>
public abstract class SerializableDictionary
{
    /// <summary>Display hint for editor views: each pair on one line.</summary>
    public bool IsSingleLineView = true;

    /// <summary>For each list position, the first position holding an equal key; lets a view mark repeated keys.</summary>
    public abstract Dictionary<int, int> GetKeysFirstIndexes();
}
