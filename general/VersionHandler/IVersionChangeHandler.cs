namespace Module.General;

/// <summary>Work to do when the application's version changed (a migration), chosen by its comparer.</summary>
public interface IVersionChangeHandler
{
    VersionComparer VersionComparer { get; }

    void Execute(VersionChangeInfo info);
}
