namespace Liftkeeper.Engine.UI;

/// <summary>Something that sets rectangles during the layout rebuild: its own (fitters) or its children's (groups).</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();
}
