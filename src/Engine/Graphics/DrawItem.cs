namespace Glamourette.Engine;

/// <summary>
/// One thing to draw, already in logical screen pixels (origin bottom-left). Quads give their
/// four corners (bottom-left, bottom-right, top-right, top-left) and the texture rectangle in
/// normalised coordinates (v from the bottom). Text is drawn from its top-left corner.
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    public Texture2D? Texture;
    public Rect Uv;
    public Vector2 P0, P1, P2, P3;
    public Color Tint;
    public string? Text;
    public float FontSize;
    /// <summary>Optional clip rectangle in logical screen pixels (scroll views, masks).</summary>
    public Rect? Clip;
}
