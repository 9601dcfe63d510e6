namespace Module.General.AutoReferences;

/// <summary>Declares sources (objects offered under types) and targets (objects whose named members receive them).</summary>
public interface IContext
{
    SourceData[] GetSourcesData();

    TargetData[] GetTargetsData();
}
