namespace Liftkeeper.Engine.UI;

public enum HorizontalWrapMode
{
    /// <summary>Lines break at spaces (or inside a word too long for a line) to stay within the width.</summary>
    Wrap,
    Overflow,
}

public enum VerticalWrapMode
{
    /// <summary>Lines that do not fit the height in full are not drawn.</summary>
    Truncate,
    Overflow,
}
