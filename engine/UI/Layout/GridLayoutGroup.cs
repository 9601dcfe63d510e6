/*
 * Arranges children in equal cells, filling each row before starting the next. The
 * CalculateLayoutInput methods report the space the grid wants, and the SetLayout methods place
 * the children through SetCells, once for each axis. Both stages derive columns and rows from the
 * constraint and the child count. With the flexible constraint the row count depends on the
 * element's actual width, so the width must be settled before the vertical steps run.
 */
using System.Numerics;

namespace Liftkeeper.Engine.UI;

public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    /// <summary>
    /// Fixes the number of rows and derives the columns from the child count; cells still fill row
    /// by row.
    /// </summary>
    FixedRowCount,
}

/// <summary>
/// Lays its children in cells of one size, left to right then top to bottom, with <see cref="Spacing"/> between cells;
/// the block of used cells is aligned in the padded rectangle by the child alignment.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 cellSize = new(100f, 100f);
    private Vector2 spacing;
    private GridConstraint constraint;
    private int constraintCount = 2;

    public Vector2 CellSize
    {
        get => cellSize;
        set => SetProperty(ref cellSize, value);
    }

    public Vector2 Spacing
    {
        get => spacing;
        set => SetProperty(ref spacing, value);
    }

    public GridConstraint Constraint
    {
        get => constraint;
        set => SetProperty(ref constraint, value);
    }

    public int ConstraintCount
    {
        get => constraintCount;
        // At least one, because LinesFor divides by it.
        set => SetProperty(ref constraintCount, Math.Max(1, value));
    }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        int count = RectChildren.Count;
        int minColumns, preferredColumns;
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                minColumns = preferredColumns = constraintCount;
                break;
            case GridConstraint.FixedRowCount:
                minColumns = preferredColumns = LinesFor(count, constraintCount);
                break;
            default:
                minColumns = 1;
                // Prefers a roughly square block: 10 children ask for 4 columns.
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count));
                break;
        }

        // Each column brings a gap and the surplus one is taken off: three cells of 100 with
        // spacing 10 need 110 * 3 - 10 = 320, plus padding.
        SetLayoutInputForAxis(
            Padding.Horizontal + (cellSize.X + spacing.X) * minColumns - spacing.X,
            Padding.Horizontal + (cellSize.X + spacing.X) * preferredColumns - spacing.X,
            -1f, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        int count = RectChildren.Count;
        int rows = constraint switch
        {
            GridConstraint.FixedColumnCount => LinesFor(count, constraintCount),
            GridConstraint.FixedRowCount => constraintCount,
            _ => LinesFor(count, ColumnsThatFit()),
        };
        float space = Padding.Vertical + (cellSize.Y + spacing.Y) * rows - spacing.Y;
        SetLayoutInputForAxis(space, space, -1f, 1);
    }

    public override void SetLayoutHorizontal() => SetCells(0);

    public override void SetLayoutVertical() => SetCells(1);

    /// <summary>Rows (or columns) needed for <paramref name="count"/> cells at <paramref name="perLine"/> a line.</summary>
    private static int LinesFor(int count, int perLine) => (int)MathF.Ceiling(count / (float)perLine - 0.001f);

    private int ColumnsThatFit()
    {
        float width = RectTransform.Rect.Width;
        // Adding one spacing to the width pairs every cell with a gap: 320 wide gives 330 / 110 =
        // 3 columns. At least one column remains, however narrow the element.
        return Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
    }

    private void SetCells(int axis)
    {
        List<RectTransform> children = RectChildren;
        int count = children.Count;
        if (count == 0)
            return;
        int columns = constraint switch
        {
            GridConstraint.FixedColumnCount => constraintCount,
            GridConstraint.FixedRowCount => LinesFor(count, constraintCount),
            _ => ColumnsThatFit(),
        };
        // Columns without a child are left out, so two children in a five-column grid are aligned
        // as a block two wide.
        int usedColumns = Math.Clamp(columns, 1, count);
        int usedRows = LinesFor(count, usedColumns);
        float requiredX = usedColumns * cellSize.X + (usedColumns - 1) * spacing.X;
        float requiredY = usedRows * cellSize.Y + (usedRows - 1) * spacing.Y;
        float start = axis == 0 ? GetStartOffset(0, requiredX) : GetStartOffset(1, requiredY);
        for (int i = 0; i < count; i++)
        {
            // With three columns, child 4 goes to column 1 of row 1, both counted from zero.
            int column = i % usedColumns;
            int row = i / usedColumns;
            if (axis == 0)
                SetChildAlongAxis(children[i], 0, start + (cellSize.X + spacing.X) * column, cellSize.X);
            else
                SetChildAlongAxis(children[i], 1, start + (cellSize.Y + spacing.Y) * row, cellSize.Y);
        }
    }
}
