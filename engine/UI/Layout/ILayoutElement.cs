namespace Liftkeeper.Engine.UI;

/// <summary>
/// Something that tells layout groups and fitters how big it would like to be. Negative values mean "no opinion".
/// The calculate calls run at the end of the frame, children before parents, the horizontal pass before the vertical one.
/// </summary>
public interface ILayoutElement
{
    float MinWidth { get; }

    float PreferredWidth { get; }

    float FlexibleWidth { get; }

    float MinHeight { get; }

    float PreferredHeight { get; }

    float FlexibleHeight { get; }

    /// <summary>Among several elements on one object, the highest priority with an opinion wins.</summary>
    int LayoutPriority { get; }

    void CalculateLayoutInputHorizontal();

    void CalculateLayoutInputVertical();
}
