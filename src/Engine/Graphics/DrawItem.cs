namespace Glamourette.Engine;

/// <summary>
/// One thing to draw, already in logical screen pixels (origin bottom-left). Quads give their
/// four corners (bottom-left, bottom-right, top-right, top-left) and the texture rectangle in
/// normalised coordinates (v from the bottom). Text is drawn from its top-left corner.
/// Corners are wherever the transforms put them: a quad may be rotated, squashed or mirrored
/// (a page turned past 90 degrees comes with its corners in mirrored order), so draw both windings.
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

    /// <summary>When set, T0..T3 are the texture coordinates of P0..P3 and <see cref="Uv"/> is ignored (fills, slices).</summary>
    public bool CornerUv;
    public Vector2 T0, T1, T2, T3;

    /// <summary>Greyscale, solid (alpha only), additive or hue-shifted drawing.</summary>
    public DrawEffects Effects;

    /// <summary>Degrees the hue turns by, with <see cref="DrawEffects.HueShift"/>.</summary>
    public float HueShift;

    /// <summary>
    /// The sprite-mask set this item is limited by (an index into <see cref="RenderList.MaskSets"/>;
    /// 0 for none) and whether it shows inside or outside the union of that set's shapes.
    /// </summary>
    public int MaskSet;
    public SpriteMaskInteraction MaskMode;

    /// <summary>For mask shapes: texels with alpha at or below this do not belong to the shape.</summary>
    public float AlphaCutoff;

    // ---- text --------------------------------------------------------------------------------

    /// <summary>The font to draw with; null for the desktop's own default font.</summary>
    public Font? Font;

    /// <summary>
    /// Height from the font's ascender to its descender in logical pixels: the size a rasteriser
    /// that scales "for pixel height" wants. <see cref="FontSize"/> is the em size.
    /// </summary>
    public float PixelHeight;

    /// <summary>Where the run's baseline starts, in logical pixels.</summary>
    public Vector2 Baseline;

    public FontStyle Style;

    /// <summary>Drawn on the screen but left out of screen captures (under a <see cref="NotInCaptures"/> object).</summary>
    public bool NotCaptured;
}
