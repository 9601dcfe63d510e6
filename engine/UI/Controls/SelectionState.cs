/*
 * Names the visual states Selectable evaluates and whether it tints for them.
 */
namespace Liftkeeper.Engine.UI;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

public enum SelectableTransition
{
    None,
    ColorTint,
}
