namespace Liftkeeper.Engine.UI;

/// <summary>Padding inside a layout group, in the group's units.</summary>
public sealed class RectOffset
{
    public RectOffset()
    {
    }

    public RectOffset(float left, float right, float top, float bottom)
    {
        Left = left;
        Right = right;
        Top = top;
        Bottom = bottom;
    }

    public float Left { get; set; }

    public float Right { get; set; }

    public float Top { get; set; }

    public float Bottom { get; set; }

    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    /// <summary>Both sides' padding along an axis (0 horizontal, 1 vertical).</summary>
    internal float Along(int axis) => axis == 0 ? Horizontal : Vertical;

    /// <summary>The padding layout starts from along an axis: the left, or the top (vertical counts from the top).</summary>
    internal float Start(int axis) => axis == 0 ? Left : Top;
}
