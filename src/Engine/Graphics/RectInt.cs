namespace Glamourette.Engine;

/// <summary>A rectangle of whole texels: x and y of its lower-left texel, width and height (empty when either is 0 or less).</summary>
public struct RectInt : IEquatable<RectInt>
{
    public int x, y, width, height;

    public RectInt(int x, int y, int width, int height) { this.x = x; this.y = y; this.width = width; this.height = height; }

    public static RectInt Empty => default;

    public static RectInt MinMax(int xMin, int yMin, int xMax, int yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    public readonly int xMin => x;
    public readonly int yMin => y;
    /// <summary>One past the last column.</summary>
    public readonly int xMax => x + width;
    /// <summary>One past the last row.</summary>
    public readonly int yMax => y + height;
    public readonly bool IsEmpty => width <= 0 || height <= 0;
    public readonly int Area => IsEmpty ? 0 : width * height;

    public readonly bool Contains(int px, int py) => px >= x && py >= y && px < x + width && py < y + height;

    /// <summary>The overlap of two rectangles (empty when they do not meet).</summary>
    public readonly RectInt Intersect(RectInt o)
    {
        int x0 = Math.Max(x, o.x), y0 = Math.Max(y, o.y), x1 = Math.Min(xMax, o.xMax), y1 = Math.Min(yMax, o.yMax);
        return x1 <= x0 || y1 <= y0 ? Empty : MinMax(x0, y0, x1, y1);
    }

    /// <summary>The smallest rectangle holding both; an empty one adds nothing.</summary>
    public readonly RectInt Union(RectInt o)
    {
        if (o.IsEmpty) return this;
        if (IsEmpty) return o;
        return MinMax(Math.Min(x, o.x), Math.Min(y, o.y), Math.Max(xMax, o.xMax), Math.Max(yMax, o.yMax));
    }

    public readonly bool Equals(RectInt o) => x == o.x && y == o.y && width == o.width && height == o.height;
    public override readonly bool Equals(object? obj) => obj is RectInt r && Equals(r);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);
    public static bool operator ==(RectInt a, RectInt b) => a.Equals(b);
    public static bool operator !=(RectInt a, RectInt b) => !a.Equals(b);
    public override readonly string ToString() => FormattableString.Invariant($"(x:{x}, y:{y}, w:{width}, h:{height})");
}
