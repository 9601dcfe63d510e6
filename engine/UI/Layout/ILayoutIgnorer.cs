namespace Liftkeeper.Engine.UI;

/// <summary>Something that can take its element out of its parent group's layout.</summary>
public interface ILayoutIgnorer
{
    bool IgnoreLayout { get; }
}
