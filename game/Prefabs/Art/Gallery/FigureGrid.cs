using System.Numerics;

namespace Liftkeeper.Game.Art;

/// <summary>
/// The figures page's grid: as many rows as the figures need between the title and the bottom of the view, each cell
/// a figure standing on its floor line with its name and its animation under it, figures scaled down when the rows
/// would not fit otherwise.
/// </summary>
internal readonly record struct FigureGrid(int Columns, float CellWidth, float CellHeight, float FigureScale, float Left, float TopFeet)
{
    /// <summary>The tallest figure at scale 1, hat and raised arms included.</summary>
    public const float FigureHeight = 2.1f;

    /// <summary>Room under the feet for a name of up to two lines and the animation's name.</summary>
    public const float LabelsHeight = 0.85f;

    public float LabelWidth => CellWidth * 0.92f;

    public static FigureGrid For(int count, int columns, float viewWidth, float top, float bottom)
    {
        int rows = Math.Max(1, (count + columns - 1) / columns);
        float cellWidth = viewWidth / columns;
        float cellHeight = MathF.Min(FigureHeight + LabelsHeight, (top - bottom) / rows);
        float scale = MathF.Min(1f, (cellHeight - LabelsHeight) / FigureHeight);
        return new FigureGrid(columns, cellWidth, cellHeight, scale, -cellWidth * (columns - 1) * 0.5f, top - FigureHeight * scale);
    }

    /// <summary>Where the figure of <paramref name="index"/> stands: the middle of its floor line.</summary>
    public Vector3 Feet(int index) => new(Left + index % Columns * CellWidth, TopFeet - index / Columns * CellHeight, 0f);
}
