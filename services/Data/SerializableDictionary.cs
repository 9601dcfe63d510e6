namespace Module.Services;

/// <summary>
/// The services module's stored dictionary: the general module's pair list with its rebuilt key index, under the
/// services' own name. Same stored form and rules: a repeated key reaches its last pair, <c>Add</c> of a present
/// key and <c>CopyTo</c> into too small an array are logged, not thrown.
/// </summary>
public class SerializableDictionary<TKey, TValue> : Module.General.SerializableDictionary<TKey, TValue>
    where TKey : notnull
{
}
