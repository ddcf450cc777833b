namespace Glamourette.Engine;

/// <summary>Padding of a layout group: distances from each edge of the rectangle, in logical pixels.</summary>
[Serializable]
public sealed class RectOffset
{
    public RectOffset() { }

    public RectOffset(int left, int right, int top, int bottom)
    {
        this.left = left;
        this.right = right;
        this.top = top;
        this.bottom = bottom;
    }

    public int left;
    public int right;
    public int top;
    public int bottom;

    public int horizontal => left + right;
    public int vertical => top + bottom;

    public RectOffset Copy() => new(left, right, top, bottom);

    public override string ToString() => $"(l {left}, r {right}, t {top}, b {bottom})";
}
