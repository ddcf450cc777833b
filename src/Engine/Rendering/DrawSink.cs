namespace Glamourette.Engine;

/// <summary>
/// Where renderers and UI graphics put what they draw. They give quads and text runs in their
/// own local coordinates; the sink maps them through the object's transforms and the camera (or
/// the overlay screen) to logical screen pixels, and applies the clip rectangle, the mask set,
/// the group alpha and the material's effects.
/// </summary>
public sealed class DrawSink
{
    internal List<DrawItem> Target = null!;
    internal Affine3 Matrix;
    internal Projector Projection;
    internal Rect? Clip;
    internal float Alpha = 1;
    internal int MaskSet;
    internal SpriteMaskInteraction MaskMode;
    internal DrawEffects BaseEffects;
    internal float HueShift;
    internal Vector2 LocalOffset;
    internal Vector2 ScreenOffset;
    internal Color? SolidColor;
    internal bool SolidUsesTintAlpha = true;
    internal Vector2 ScreenSize = new(float.MaxValue, float.MaxValue);

    internal void Reset(List<DrawItem> target, in Affine3 matrix, in Projector projection, Rect? clip, float alpha)
    {
        Target = target;
        Matrix = matrix;
        Projection = projection;
        Clip = clip;
        Alpha = alpha;
        MaskSet = 0;
        MaskMode = SpriteMaskInteraction.None;
        BaseEffects = DrawEffects.None;
        HueShift = 0;
        LocalOffset = default;
        ScreenOffset = default;
        SolidColor = null;
        SolidUsesTintAlpha = true;
        flat = projection.Mode != Projector.Perspective;
        if (flat)
        {
            // orthographic and screen projections of the local plane are affine: one 2x3 map
            Affine3 c = projection.Mode == Projector.Screen ? matrix : Affine3.Mul(projection.View, matrix);
            float k = projection.Mode == Projector.Screen ? 1f : projection.K;
            float cx = projection.Mode == Projector.Screen ? 0f : projection.Cx, cy = projection.Mode == Projector.Screen ? 0f : projection.Cy;
            a00 = k * c.m00; a01 = k * c.m01; bx = cx + k * c.tx;
            a10 = k * c.m10; a11 = k * c.m11; by = cy + k * c.ty;
        }
    }

    private bool flat;
    private float a00, a01, a10, a11, bx, by;

    /// <summary>True when a quad lies wholly beside the screen (nothing of it can show).</summary>
    private bool OffScreen(in Vector2 a, in Vector2 b, in Vector2 c, in Vector2 d)
    {
        if (a.x < 0 && b.x < 0 && c.x < 0 && d.x < 0) return true;
        if (a.y < 0 && b.y < 0 && c.y < 0 && d.y < 0) return true;
        float w = ScreenSize.x, h = ScreenSize.y;
        if (a.x > w && b.x > w && c.x > w && d.x > w) return true;
        return a.y > h && b.y > h && c.y > h && d.y > h;
    }

    /// <summary>Takes a material's effects for what follows (greyscale, additive, hue shift).</summary>
    public void UseMaterial(Material? material)
    {
        if (material is null) return;
        BaseEffects |= material.Effects;
        if ((material.Effects & DrawEffects.HueShift) != 0) HueShift = material.hueShift;
    }

    /// <summary>A local point on the logical screen.</summary>
    public Vector2 ToScreen(Vector2 local)
    {
        float x = local.x + LocalOffset.x, y = local.y + LocalOffset.y;
        if (flat)
            return new Vector2(a00 * x + a01 * y + bx + ScreenOffset.x, a10 * x + a11 * y + by + ScreenOffset.y);
        Vector3 s = Projection.Project(Matrix.MultiplyPoint(x, y));
        if (s.z < Projection.Near) behind = true;
        return new Vector2(s.x + ScreenOffset.x, s.y + ScreenOffset.y);
    }

    // set when a perspective-projected corner lies behind the near plane
    private bool behind;

    private Color Finish(Color tint, ref DrawEffects fx)
    {
        if (SolidColor is { } solid)
        {
            fx |= DrawEffects.Solid;
            tint = new Color(solid.r, solid.g, solid.b, SolidUsesTintAlpha ? solid.a * tint.a : solid.a);
        }
        tint.a *= Alpha;
        return tint;
    }

    /// <summary>Adds a quad with the sink's current clip, effects, hue shift and mask.</summary>
    private void AddQuad(DrawItem item, Color tint, DrawEffects fx)
    {
        item.Kind = DrawKind.Quad;
        item.Tint = tint;
        item.Clip = Clip;
        item.Effects = fx;
        item.HueShift = HueShift;
        item.MaskSet = MaskSet;
        item.MaskMode = MaskMode;
        Target.Add(item);
    }

    /// <summary>A quad by its local corners (bottom-left, bottom-right, top-right, top-left) and a texture rectangle.</summary>
    public void Quad(Texture2D? texture, Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl, Rect uv, Color tint, DrawEffects effects = DrawEffects.None)
    {
        DrawEffects fx = effects | BaseEffects;
        tint = Finish(tint, ref fx);
        if (tint.a <= 0f) return;
        behind = false;
        Vector2 p0 = ToScreen(bl), p1 = ToScreen(br), p2 = ToScreen(tr), p3 = ToScreen(tl);
        if (behind || OffScreen(p0, p1, p2, p3)) return;
        AddQuad(new DrawItem
        {
            Texture = texture,
            Uv = uv,
            P0 = p0,
            P1 = p1,
            P2 = p2,
            P3 = p3,
        }, tint, fx);
    }

    /// <summary>A quad with a texture coordinate per corner (fills, slices, any four-cornered shape).</summary>
    public void Quad(Texture2D? texture, Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl,
        Vector2 uvBl, Vector2 uvBr, Vector2 uvTr, Vector2 uvTl, Color tint, DrawEffects effects = DrawEffects.None)
    {
        DrawEffects fx = effects | BaseEffects;
        tint = Finish(tint, ref fx);
        if (tint.a <= 0f) return;
        behind = false;
        Vector2 p0 = ToScreen(bl), p1 = ToScreen(br), p2 = ToScreen(tr), p3 = ToScreen(tl);
        if (behind || OffScreen(p0, p1, p2, p3)) return;
        AddQuad(new DrawItem
        {
            Texture = texture,
            Uv = Rect.MinMax(MathF.Min(uvBl.x, uvTr.x), MathF.Min(uvBl.y, uvTr.y), MathF.Max(uvBl.x, uvTr.x), MathF.Max(uvBl.y, uvTr.y)),
            CornerUv = true,
            T0 = uvBl,
            T1 = uvBr,
            T2 = uvTr,
            T3 = uvTl,
            P0 = p0,
            P1 = p1,
            P2 = p2,
            P3 = p3,
        }, tint, fx);
    }

    /// <summary>A quad by world points (lines kept in world space), with a texture coordinate per corner.</summary>
    public void WorldQuad(Texture2D? texture, Vector3 bl, Vector3 br, Vector3 tr, Vector3 tl,
        Vector2 uvBl, Vector2 uvBr, Vector2 uvTr, Vector2 uvTl, Color tint)
    {
        DrawEffects fx = BaseEffects;
        tint = Finish(tint, ref fx);
        if (tint.a <= 0f) return;
        Vector3 a = Projection.Project(bl), b = Projection.Project(br), c = Projection.Project(tr), d = Projection.Project(tl);
        if (Projection.Mode == Projector.Perspective && (a.z < Projection.Near || b.z < Projection.Near || c.z < Projection.Near || d.z < Projection.Near)) return;
        Vector2 p0 = new(a.x + ScreenOffset.x, a.y + ScreenOffset.y), p1 = new(b.x + ScreenOffset.x, b.y + ScreenOffset.y);
        Vector2 p2 = new(c.x + ScreenOffset.x, c.y + ScreenOffset.y), p3 = new(d.x + ScreenOffset.x, d.y + ScreenOffset.y);
        if (OffScreen(p0, p1, p2, p3)) return;
        AddQuad(new DrawItem
        {
            Texture = texture,
            Uv = Rect.MinMax(MathF.Min(uvBl.x, uvTr.x), MathF.Min(uvBl.y, uvTr.y), MathF.Max(uvBl.x, uvTr.x), MathF.Max(uvBl.y, uvTr.y)),
            CornerUv = true,
            T0 = uvBl, T1 = uvBr, T2 = uvTr, T3 = uvTl,
            P0 = p0, P1 = p1, P2 = p2, P3 = p3,
        }, tint, fx);
    }

    /// <summary>The local-to-world map of what is being drawn.</summary>
    internal Vector3 LocalToWorld(Vector3 local) => Matrix.MultiplyPoint(local);

    /// <summary>A triangle by local 3D points (meshes); drawn as a quad whose last two corners meet.</summary>
    public void Triangle(Texture2D? texture, Vector3 a, Vector3 b, Vector3 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, Color tint)
    {
        DrawEffects fx = BaseEffects;
        tint = Finish(tint, ref fx);
        if (tint.a <= 0f) return;
        Vector3 sa = Projection.Project(Matrix.MultiplyPoint(a + (Vector3)LocalOffset));
        Vector3 sb = Projection.Project(Matrix.MultiplyPoint(b + (Vector3)LocalOffset));
        Vector3 sc = Projection.Project(Matrix.MultiplyPoint(c + (Vector3)LocalOffset));
        if (Projection.Mode == Projector.Perspective && (sa.z < Projection.Near || sb.z < Projection.Near || sc.z < Projection.Near)) return;
        Vector2 p0 = new(sa.x + ScreenOffset.x, sa.y + ScreenOffset.y), p1 = new(sb.x + ScreenOffset.x, sb.y + ScreenOffset.y);
        Vector2 p2 = new(sc.x + ScreenOffset.x, sc.y + ScreenOffset.y);
        if (OffScreen(p0, p1, p2, p2)) return;
        AddQuad(new DrawItem
        {
            Texture = texture,
            Uv = Rect.MinMax(MathF.Min(uvA.x, MathF.Min(uvB.x, uvC.x)), MathF.Min(uvA.y, MathF.Min(uvB.y, uvC.y)),
                MathF.Max(uvA.x, MathF.Max(uvB.x, uvC.x)), MathF.Max(uvA.y, MathF.Max(uvB.y, uvC.y))),
            CornerUv = true,
            T0 = uvA, T1 = uvB, T2 = uvC, T3 = uvC,
            P0 = p0, P1 = p1, P2 = p2, P3 = p2,
        }, tint, fx);
    }

    /// <summary>
    /// One run of text on one line: it starts at a local baseline point, is <paramref name="width"/>
    /// local units wide and <paramref name="size"/> local units per em.
    /// </summary>
    public void TextRun(string text, Font font, Vector2 baselineStart, float width, float size, Color color, FontStyle style)
    {
        if (text.Length == 0) return;
        DrawEffects fx = BaseEffects;
        color = Finish(color, ref fx);
        if (color.a <= 0f) return;
        var m = font.Metrics;
        float top = baselineStart.y + m.AscentEm * size, bottom = baselineStart.y + m.DescentEm * size;
        float x0 = baselineStart.x, x1 = baselineStart.x + width;
        Vector2 tl = ToScreen(new Vector2(x0, top)), bl = ToScreen(new Vector2(x0, bottom));
        float localHeight = top - bottom;
        float screenHeight = (tl - bl).magnitude;
        float scale = localHeight > 1e-6f ? screenHeight / localHeight : 0f;
        if (scale <= 0f) return;
        Target.Add(new DrawItem
        {
            Kind = DrawKind.Text,
            Text = text,
            Font = font.Path is null ? null : font,
            P0 = bl,
            P1 = ToScreen(new Vector2(x1, bottom)),
            P2 = ToScreen(new Vector2(x1, top)),
            P3 = tl,
            Baseline = ToScreen(baselineStart),
            FontSize = size * scale,
            PixelHeight = screenHeight,
            Tint = color,
            Style = style,
            Clip = Clip,
            Effects = fx,
            HueShift = HueShift,
            MaskSet = MaskSet,
            MaskMode = MaskMode,
        });
    }
}
