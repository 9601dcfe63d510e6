namespace Module.General.Tooltips;

/// <summary>The side of the target on which a tooltip stands.</summary>
public enum Orientation
{
    Above = 0,
    Below = 1,
    Left = 2,
    Right = 3,
}
