/*
 * Arranges children in a grid of equal cells and reports the height that grid needs. Place gets a
 * column count from Columns, measures the block of occupied cells with Extent, aligns that block
 * inside the padding, and then positions each child, mirroring its column or row for the start
 * corner. The property setters pass through the inherited Change.
 */
using System.Numerics;

namespace Engine.Interface;

/// <summary>
/// Puts its children in cells of one size, row by row from the start corner. The column count is
/// as many as fit the padded width, or fixed by a column or row constraint. A child that fits its own
/// content keeps its height in its cell.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    private Vector2 _cellSize = new(100f, 100f);
    private Vector2 _spacing;
    private Corner _startCorner;
    private GridConstraint _constraint;
    private int _constraintCount = 2;

    public Vector2 CellSize
    {
        get => _cellSize;
        set => Change(ref _cellSize, value);
    }

    public Vector2 Spacing
    {
        get => _spacing;
        set => Change(ref _spacing, value);
    }

    public Corner StartCorner
    {
        get => _startCorner;
        set => Change(ref _startCorner, value);
    }

    public GridConstraint Constraint
    {
        get => _constraint;
        set => Change(ref _constraint, value);
    }

    /// <summary>The fixed number of columns or rows; at least one.</summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        // Raised to at least 1 because Columns divides by it.
        set => Change(ref _constraintCount, Math.Max(1, value));
    }

    private protected override float Place(RectF rect, List<InterfaceRect> children)
    {
        var padding = Padding;
        var count = children.Count;
        var columns = Columns(rect.Width - padding.Horizontal, count);
        // Only occupied cells count towards the block: 2 children in 5 columns use 2 columns and
        // (2 + 4) / 5 = 1 row. With no children both are zero, and the result is just the vertical
        // padding.
        var usedColumns = Math.Min(columns, count);
        var usedRows = usedColumns == 0 ? 0 : (count + columns - 1) / columns;
        var step = _cellSize + _spacing;
        var block = new Vector2(Extent(usedColumns, _cellSize.X, _spacing.X), Extent(usedRows, _cellSize.Y, _spacing.Y));
        var inner = new Vector2(rect.Width - padding.Horizontal, rect.Height - padding.Vertical);
        var start = new Vector2(padding.Left, padding.Top) + ((inner - block) * AlignmentShare());
        var fromRight = _startCorner is Corner.UpperRight or Corner.LowerRight;
        var fromBottom = _startCorner is Corner.LowerLeft or Corner.LowerRight;

        for (var index = 0; index < count; index++)
        {
            var column = index % columns;
            var row = index / columns;
            // Mirrored within the used columns, so a short last row starts at the right edge: of 5
            // children in 3 columns, index 3 moves from column 0 to column 2.
            if (fromRight)
                column = usedColumns - 1 - column;
            if (fromBottom)
                row = usedRows - 1 - row;
            var child = children[index];
            // Only the child's own height changes here; rows still advance by the cell step.
            var size = FitsOwnHeight(child) ? _cellSize with { Y = child.SizeIn(rect.Size).Y } : _cellSize;
            PlaceChild(child, start.X + (column * step.X), start.Y + (row * step.Y), size);
        }

        return block.Y + padding.Vertical;
    }

    private int Columns(float innerWidth, int count)
    {
        switch (_constraint)
        {
            case GridConstraint.FixedColumnCount:
                return _constraintCount;
            case GridConstraint.FixedRowCount:
                // Rounds up, and cells still fill row by row, so the constraint is an upper limit
                // on rows: 4 children with 3 rows get 2 columns and fill 2 rows.
                return Math.Max(1, (count + _constraintCount - 1) / _constraintCount);
            default:
                var step = _cellSize.X + _spacing.X;
                // A row of n cells has n - 1 gaps, so adding one spacing to the width lets it
                // divide by whole steps: width 320, cell 100 and spacing 10 give 330 / 110 = 3.
                // The 0.001 keeps rounding from losing a column that fits exactly. A step of zero
                // or less puts all children in one row.
                return step <= 0f ? Math.Max(1, count) : Math.Max(1, (int)MathF.Floor((innerWidth + _spacing.X + 0.001f) / step));
        }
    }

    /// <summary>
    /// Zero cells are handled apart, as the formula would otherwise return minus one spacing.
    /// </summary>
    private static float Extent(int cells, float size, float spacing) => cells == 0 ? 0f : (cells * size) + ((cells - 1) * spacing);
}
