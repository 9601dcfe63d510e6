namespace Module.General;

/// <summary>A pooled component that can be put back into its initial state when its copy is taken again.</summary>
public interface IResettable
{
    void ResetSettings();
}
