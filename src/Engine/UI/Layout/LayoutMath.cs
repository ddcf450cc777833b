namespace Glamourette.Engine;

/// <summary>
/// The arithmetic of the layout groups as pure functions, so it can be tested without objects.
/// Positions are measured from the parent's top-left corner, x to the right and y downwards
/// (the order a reader fills a panel); the groups turn them into anchored positions.
/// </summary>
public static class LayoutMath
{
    /// <summary>What a child asks for along one axis.</summary>
    public readonly record struct Sizes(float Min, float Preferred, float Flexible)
    {
        /// <summary>Preferred never below min.</summary>
        public float PreferredOrMin => MathF.Max(Min, Preferred);
    }

    /// <summary>Where a child goes along one axis.</summary>
    public readonly record struct Span(float Start, float Size);

    /// <summary>
    /// Lays children out one after another along the group's axis. When the group controls child
    /// sizes, each child gets its min size plus a share of the room up to its preferred size, and
    /// then a share of what is left by its flexible weight (force-expand makes every weight at
    /// least 1). Without size control a child keeps its own size (<paramref name="current"/>) and
    /// is placed inside the cell it would get, by <paramref name="alignment"/>. When nothing
    /// absorbs the spare room, the whole row moves by <paramref name="alignment"/> (0 start, 1 end).
    /// </summary>
    public static Span[] AlongAxis(float length, float padStart, float padEnd, float spacing, float alignment,
        bool controlSize, bool forceExpand, IReadOnlyList<Sizes> children, IReadOnlyList<float> current)
    {
        int n = children.Count;
        var result = new Span[n];
        if (n == 0) return result;
        var min = new float[n];
        var pref = new float[n];
        var flex = new float[n];
        float totalMin = 0, totalPref = 0, totalFlex = 0;
        for (int i = 0; i < n; i++)
        {
            if (controlSize)
            {
                min[i] = children[i].Min;
                pref[i] = children[i].PreferredOrMin;
                flex[i] = children[i].Flexible;
            }
            else
            {
                min[i] = current[i];
                pref[i] = current[i];
                flex[i] = 0;
            }
            if (forceExpand) flex[i] = MathF.Max(flex[i], 1);
            totalMin += min[i];
            totalPref += pref[i];
            totalFlex += flex[i];
        }
        float gaps = spacing * (n - 1);
        totalMin += gaps;
        totalPref += gaps;
        float available = length - padStart - padEnd;

        float pos = padStart;
        float lerp = 0;
        float flexUnit = 0;
        if (totalPref > totalMin && available < totalPref)
            lerp = Mathx.Clamp01((available - totalMin) / (totalPref - totalMin));
        else
            lerp = 1;
        if (available > totalPref)
        {
            if (totalFlex > 0) flexUnit = (available - totalPref) / totalFlex;
            else pos += (available - totalPref) * alignment;
        }

        for (int i = 0; i < n; i++)
        {
            float cell = Mathx.LerpUnclamped(min[i], pref[i], lerp) + flex[i] * flexUnit;
            if (controlSize) result[i] = new Span(pos, cell);
            else result[i] = new Span(pos + (cell - current[i]) * alignment, current[i]);
            pos += cell + spacing;
        }
        return result;
    }

    /// <summary>
    /// Places one child across the group's axis. With size control the child fills the room when
    /// it is flexible (or force-expand is on), else it takes the room clamped between its min and
    /// preferred size; without, it keeps its size. It is placed in the room by <paramref name="alignment"/>.
    /// </summary>
    public static Span AcrossAxis(float length, float padStart, float padEnd, float alignment,
        bool controlSize, bool forceExpand, Sizes child, float current)
    {
        float available = length - padStart - padEnd;
        float size;
        if (controlSize)
        {
            bool fills = forceExpand || child.Flexible > 0;
            size = fills ? MathF.Max(child.Min, available) : Mathx.Clamp(available, child.Min, child.PreferredOrMin);
        }
        else size = current;
        return new Span(padStart + (available - size) * alignment, size);
    }

    /// <summary>Min, preferred and flexible size of a row of children along its axis, padding included.</summary>
    public static Sizes TotalAlong(float padStart, float padEnd, float spacing, bool controlSize, bool forceExpand,
        IReadOnlyList<Sizes> children, IReadOnlyList<float> current)
    {
        int n = children.Count;
        float min = 0, pref = 0, flex = 0;
        for (int i = 0; i < n; i++)
        {
            float mi = controlSize ? children[i].Min : current[i];
            float pr = controlSize ? children[i].PreferredOrMin : current[i];
            float fl = controlSize ? children[i].Flexible : 0;
            if (forceExpand) fl = MathF.Max(fl, 1);
            min += mi;
            pref += pr;
            flex += fl;
        }
        float gaps = n > 0 ? spacing * (n - 1) : 0;
        return new Sizes(min + gaps + padStart + padEnd, pref + gaps + padStart + padEnd, flex);
    }

    /// <summary>Min, preferred and flexible size of a row of children across its axis, padding included.</summary>
    public static Sizes TotalAcross(float padStart, float padEnd, bool controlSize, bool forceExpand,
        IReadOnlyList<Sizes> children, IReadOnlyList<float> current)
    {
        float min = 0, pref = 0, flex = 0;
        for (int i = 0; i < children.Count; i++)
        {
            float mi = controlSize ? children[i].Min : current[i];
            float pr = controlSize ? children[i].PreferredOrMin : current[i];
            float fl = controlSize ? children[i].Flexible : 0;
            if (forceExpand) fl = MathF.Max(fl, 1);
            min = MathF.Max(min, mi);
            pref = MathF.Max(pref, pr);
            flex = MathF.Max(flex, fl);
        }
        return new Sizes(min + padStart + padEnd, pref + padStart + padEnd, flex);
    }

    /// <summary>Columns and rows a grid uses for <paramref name="count"/> children in a rectangle of the given inner size.</summary>
    public static (int columns, int rows) GridShape(int count, Vector2 inner, Vector2 cell, Vector2 spacing,
        GridLayoutGroup.Constraint constraint, int constraintCount, GridLayoutGroup.Axis startAxis)
    {
        if (count <= 0) return (0, 0);
        int k = Math.Max(1, constraintCount);
        int cx, cy;
        switch (constraint)
        {
            case GridLayoutGroup.Constraint.FixedColumnCount:
                cx = k;
                cy = CeilDiv(count, cx);
                break;
            case GridLayoutGroup.Constraint.FixedRowCount:
                cy = k;
                cx = CeilDiv(count, cy);
                break;
            default:
                cx = FitCount(inner.x, cell.x, spacing.x);
                cy = FitCount(inner.y, cell.y, spacing.y);
                break;
        }
        int columns, rows;
        if (startAxis == GridLayoutGroup.Axis.Horizontal)
        {
            columns = Math.Clamp(cx, 1, count);
            rows = Math.Clamp(cy, 1, CeilDiv(count, columns));
            if (constraint == GridLayoutGroup.Constraint.Flexible) rows = CeilDiv(count, columns);
        }
        else
        {
            rows = Math.Clamp(cy, 1, count);
            columns = Math.Clamp(cx, 1, CeilDiv(count, rows));
            if (constraint == GridLayoutGroup.Constraint.Flexible) columns = CeilDiv(count, rows);
        }
        return (columns, rows);
    }

    /// <summary>
    /// The top-left corner of each cell of a grid, measured from the rectangle's top-left corner.
    /// Children fill along <paramref name="startAxis"/> from <paramref name="startCorner"/>; the
    /// block of used cells is placed inside the padding by <paramref name="alignment"/> (x 0 left,
    /// 1 right; y 0 top, 1 bottom).
    /// </summary>
    public static Vector2[] GridCells(int count, Vector2 size, RectOffset padding, Vector2 cell, Vector2 spacing,
        GridLayoutGroup.Corner startCorner, GridLayoutGroup.Axis startAxis,
        GridLayoutGroup.Constraint constraint, int constraintCount, Vector2 alignment)
    {
        var cells = new Vector2[Math.Max(0, count)];
        if (count <= 0) return cells;
        Vector2 inner = new(size.x - padding.horizontal, size.y - padding.vertical);
        var (columns, rows) = GridShape(count, inner, cell, spacing, constraint, constraintCount, startAxis);
        int perLine = startAxis == GridLayoutGroup.Axis.Horizontal ? columns : rows;

        int usedX = startAxis == GridLayoutGroup.Axis.Horizontal ? Math.Min(columns, count) : columns;
        int usedY = startAxis == GridLayoutGroup.Axis.Vertical ? Math.Min(rows, count) : rows;
        Vector2 required = new(usedX * cell.x + (usedX - 1) * spacing.x, usedY * cell.y + (usedY - 1) * spacing.y);
        Vector2 start = new(padding.left + (inner.x - required.x) * alignment.x, padding.top + (inner.y - required.y) * alignment.y);

        bool right = startCorner is GridLayoutGroup.Corner.UpperRight or GridLayoutGroup.Corner.LowerRight;
        bool lower = startCorner is GridLayoutGroup.Corner.LowerLeft or GridLayoutGroup.Corner.LowerRight;
        for (int i = 0; i < count; i++)
        {
            int px, py;
            if (startAxis == GridLayoutGroup.Axis.Horizontal) { px = i % perLine; py = i / perLine; }
            else { px = i / perLine; py = i % perLine; }
            if (right) px = usedX - 1 - px;
            if (lower) py = usedY - 1 - py;
            cells[i] = new Vector2(start.x + (cell.x + spacing.x) * px, start.y + (cell.y + spacing.y) * py);
        }
        return cells;
    }

    /// <summary>How many cells of a size fit in a length with gaps between them (at least one).</summary>
    public static int FitCount(float length, float cell, float spacing)
    {
        if (cell + spacing <= 0) return int.MaxValue / 4;
        return Math.Max(1, (int)MathF.Floor((length + spacing + 0.001f) / (cell + spacing)));
    }

    private static int CeilDiv(int a, int b) => (a + b - 1) / b;
}
