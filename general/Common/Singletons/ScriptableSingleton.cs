namespace Module.General;

/// <summary>Marks the family of settings assets; holds nothing.</summary>
public abstract class ScriptableSingleton
{
}
