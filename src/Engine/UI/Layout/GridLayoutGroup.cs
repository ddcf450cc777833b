namespace Glamourette.Engine;

/// <summary>
/// Lays its children in cells of one size, filling rows (or columns) from a start corner. The
/// number of columns or rows is fixed by the constraint, or as many as fit ("flexible"). The block
/// of cells is placed inside the padding by the child alignment. Every child is given the cell size.
/// </summary>
public class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft = 0, UpperRight = 1, LowerLeft = 2, LowerRight = 3 }

    public enum Axis { Horizontal = 0, Vertical = 1 }

    public enum Constraint { Flexible = 0, FixedColumnCount = 1, FixedRowCount = 2 }

    public Vector2 cellSize = new(100, 100);
    public Vector2 spacing = Vector2.zero;
    public Corner startCorner = Corner.UpperLeft;
    public Axis startAxis = Axis.Horizontal;
    public Constraint constraint = Constraint.Flexible;

    private int constraintCountV = 2;

    /// <summary>Columns (fixed column count) or rows (fixed row count); at least 1.</summary>
    public int constraintCount
    {
        get => constraintCountV;
        set => constraintCountV = Math.Max(1, value);
    }

    internal override void CalculateInput(int axis)
    {
        int n = LayoutChildren().Count;
        if (axis == 0)
        {
            int minCols, prefCols;
            switch (constraint)
            {
                case Constraint.FixedColumnCount: minCols = prefCols = constraintCount; break;
                case Constraint.FixedRowCount: minCols = prefCols = (n + constraintCount - 1) / constraintCount; break;
                default: minCols = 1; prefCols = (int)MathF.Ceiling(MathF.Sqrt(n)); break;
            }
            totalX = new LayoutMath.Sizes(Extent(minCols, cellSize.x, spacing.x, padding.horizontal),
                Extent(prefCols, cellSize.x, spacing.x, padding.horizontal), -1);
        }
        else
        {
            int rows;
            switch (constraint)
            {
                case Constraint.FixedColumnCount: rows = (n + constraintCount - 1) / constraintCount; break;
                case Constraint.FixedRowCount: rows = constraintCount; break;
                default:
                {
                    int cols = LayoutMath.FitCount(Rect.rect.width - padding.horizontal, cellSize.x, spacing.x);
                    rows = (n + cols - 1) / cols;
                    break;
                }
            }
            float h = Extent(rows, cellSize.y, spacing.y, padding.vertical);
            totalY = new LayoutMath.Sizes(h, h, -1);
        }
    }

    private static float Extent(int cells, float cell, float gap, float pad) =>
        cells <= 0 ? pad : pad + cells * cell + (cells - 1) * gap;

    internal override void Apply(int axis)
    {
        var children = LayoutChildren();
        if (children.Count == 0) return;
        Rect own = Rect.rect;
        var cells = LayoutMath.GridCells(children.Count, own.size, padding, cellSize, spacing,
            startCorner, startAxis, constraint, constraintCount, new Vector2(AlignmentX, AlignmentY));
        for (int i = 0; i < children.Count; i++)
        {
            if (axis == 0) PlaceAlong(children[i], 0, cells[i].x, cellSize.x);
            else
            {
                PlaceAlong(children[i], 0, cells[i].x, cellSize.x);
                PlaceAlong(children[i], 1, cells[i].y, cellSize.y);
            }
        }
    }
}
