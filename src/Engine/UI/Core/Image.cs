/*
 * Turns a sprite, or a plain tint when there is none, into textured quads for the canvas and
 * answers pixel-exact hit tests. Drawing resolves the live sprite, lets a material replace the
 * texture and remap the coordinates, fits the rectangle, then branches on the image type; slicing
 * and filling are worked out by SliceGeometry and FillGeometry. Hit testing goes through the same
 * fitted rectangle as drawing, so margins left by a preserved aspect do not count.
 */
namespace Glamourette.Engine;

/// <summary>
/// Shows a sprite (or a plain colour) over its rectangle: stretched (simple), nine-sliced by the
/// sprite's border, or filled part-way horizontally, vertically or radially. Filled images fill
/// horizontally unless told otherwise.
/// </summary>
public class Image : Graphic
{
    public enum Type { Simple = 0, Sliced = 1, Tiled = 2, Filled = 3 }

    public enum FillMethod { Horizontal = 0, Vertical = 1, Radial90 = 2, Radial180 = 3, Radial360 = 4 }

    /// <summary>
    /// Origins travel as a plain int, so these values must agree with the cases in
    /// FillGeometry.Build. They differ between methods: Right is 3 for a half turn but 1 for a full
    /// one.
    /// </summary>
    public enum OriginHorizontal { Left = 0, Right = 1 }
    public enum OriginVertical { Bottom = 0, Top = 1 }
    public enum Origin90 { BottomLeft = 0, TopLeft = 1, TopRight = 2, BottomRight = 3 }
    public enum Origin180 { Bottom = 0, Left = 1, Top = 2, Right = 3 }
    public enum Origin360 { Bottom = 0, Right = 1, Top = 2, Left = 3 }

    private float fill = 1f;
    /// <summary>
    /// Reused by each filled draw to avoid allocating a list; its contents mean nothing outside
    /// OnPopulate.
    /// </summary>
    private readonly List<FillQuad> fillScratch = new();

    public Sprite? sprite { get; set; }

    /// <summary>Shown instead of <see cref="sprite"/> while set.</summary>
    public Sprite? overrideSprite { get; set; }

    /// <summary>
    /// A destroyed override falls back to the sprite and a destroyed sprite reads as null, so
    /// callers need only a null test.
    /// </summary>
    public Sprite? activeSprite => Alive(overrideSprite) ? overrideSprite : Alive(sprite) ? sprite : null;

    public Type type { get; set; } = Type.Simple;

    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Which side, corner or edge the fill starts from (the Origin enums of the fill method).</summary>
    public int fillOrigin { get; set; }

    public float fillAmount
    {
        get => fill;
        set => fill = Mathx.Clamp01(value);
    }

    public bool fillClockwise { get; set; } = true;

    public bool fillCenter { get; set; } = true;

    public bool preserveAspect { get; set; }

    public float pixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Hits only count where the sprite's alpha is at least this (0: the whole rectangle).</summary>
    public float alphaHitTestMinimumThreshold { get; set; }

    public bool useSpriteMesh { get; set; }

    public override Texture2D? mainTexture => activeSprite?.texture;

    /// <summary>Sprite pixels per canvas unit.</summary>
    public float pixelsPerUnit
    {
        get
        {
            Sprite? s = activeSprite;
            // A sprite at 200 pixels per unit on a canvas with reference 100 gives 2, so 64 sprite
            // pixels span 32 canvas units. Without a canvas the reference is 100.
            float refPpu = canvas?.referencePixelsPerUnit ?? 100f;
            return s is null ? 1f : s.pixelsPerUnit / refPpu;
        }
    }

    /// <summary>Sizes the rectangle to the sprite's pixel size (anchors brought together).</summary>
    public void SetNativeSize()
    {
        Sprite? s = activeSprite;
        if (s is null) return;
        float ppu = pixelsPerUnit * pixelsPerUnitMultiplier;
        if (ppu <= 0) ppu = 1;
        var rt = rectTransform;
        // With both anchors at one point, sizeDelta is the size itself instead of an addition to
        // the anchored span.
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(s.rect.width / ppu, s.rect.height / ppu);
    }

    /// <summary>The drawn rectangle: the whole rectangle, or the sprite's aspect fitted inside it around the pivot.</summary>
    internal Rect DrawRect(Rect r)
    {
        Sprite? s = activeSprite;
        // The height tests keep both ratios below from dividing by zero.
        if (!preserveAspect || s is null || s.rect.height <= 0 || r.height <= 0 || type is Type.Sliced or Type.Tiled) return r;
        float spriteRatio = s.rect.width / s.rect.height, rectRatio = r.width / r.height;
        Vector2 piv = rectTransform.pivot;
        // Rectangle wider than the sprite: a square sprite in 200 x 100 becomes 100 wide, and a
        // pivot x of 0.5 leaves 50 free on either side.
        if (rectRatio > spriteRatio)
        {
            float w = r.height * spriteRatio;
            return new Rect(r.x + (r.width - w) * piv.x, r.y, w, r.height);
        }
        float h = r.width / spriteRatio;
        return new Rect(r.x, r.y + (r.height - h) * piv.y, r.width, h);
    }

    protected internal override void OnPopulate(DrawSink sink, Rect rect)
    {
        Sprite? s = activeSprite;
        Texture2D? tex = s?.texture;
        Rect uv = s?.uv ?? new Rect(0, 0, 1, 1);
        Material? mat = material;
        if (mat is not null)
        {
            // Only the texture is replaced; the coordinates still start from the sprite's own
            // region before the material maps them.
            if (Alive(mat.mainTexture)) tex = mat.mainTexture;
            uv = mat.MapUv(uv);
            sink.UseMaterial(mat);
        }
        Color tint = DrawColor;
        Rect r = DrawRect(rect);
        switch (type)
        {
            // A sprite without a border, or no sprite at all, drops to the default case and is
            // stretched as one quad.
            case Type.Sliced when s is not null && s.border != Vector4.zero:
                SliceGeometry.Emit(sink, tex, s, r, pixelsPerUnit * pixelsPerUnitMultiplier, tint, fillCenter);
                return;
            case Type.Tiled when s is not null && s.rect.width > 0 && s.rect.height > 0:
            {
                // repeats the sprite by its native size; the texture's wrap mode must repeat
                float ppu = pixelsPerUnit * pixelsPerUnitMultiplier;
                float tw = s.rect.width / ppu, th = s.rect.height / ppu;
                // Coordinates grow with the number of repeats: a 300 wide rectangle over 100 wide
                // tiles spans three times the sprite's uv width.
                var tiled = new Rect(uv.x, uv.y, uv.width * r.width / tw, uv.height * r.height / th);
                sink.Quad(tex, new Vector2(r.xMin, r.yMin), new Vector2(r.xMax, r.yMin), new Vector2(r.xMax, r.yMax), new Vector2(r.xMin, r.yMax), tiled, tint);
                return;
            }
            case Type.Filled:
            {
                fillScratch.Clear();
                FillGeometry.Build(fillMethod, fillOrigin, fill, fillClockwise, fillScratch);
                foreach (var q in fillScratch)
                {
                    // Each normalised corner is mapped into both the rectangle and the uv region,
                    // so filling uncovers the sprite without squeezing it: a left fill of 0.25
                    // shows its left quarter at normal scale.
                    sink.Quad(tex, Map(r, q.A), Map(r, q.B), Map(r, q.C), Map(r, q.D),
                        Map(uv, q.A), Map(uv, q.B), Map(uv, q.C), Map(uv, q.D), tint);
                }
                return;
            }
            default:
                sink.Quad(tex, new Vector2(r.xMin, r.yMin), new Vector2(r.xMax, r.yMin), new Vector2(r.xMax, r.yMax), new Vector2(r.xMin, r.yMax), uv, tint);
                return;
        }
    }

    private static Vector2 Map(Rect r, Vector2 n) => new(r.x + n.x * r.width, r.y + n.y * r.height);

    public override bool Raycast(Vector2 screenPoint, Camera? eventCamera)
    {
        if (alphaHitTestMinimumThreshold <= 0f) return true;
        Sprite? s = activeSprite;
        if (s is null) return true;
        if (!ScreenGeometry.ScreenPointToLocalPointInRectangle(rectTransform, screenPoint, eventCamera, out Vector2 local)) return false;
        Rect r = DrawRect(rectTransform.rect);
        if (r.width <= 0 || r.height <= 0) return false;
        float nx = (local.x - r.x) / r.width, ny = (local.y - r.y) / r.height;
        if (nx < 0 || nx > 1 || ny < 0 || ny > 1) return false;
        // The sprite's offset inside its texture is added first: halfway across a 64 wide sprite
        // starting at x 128 reads column 160.
        int px = (int)(s.rect.x + nx * s.rect.width), py = (int)(s.rect.y + ny * s.rect.height);
        // Alpha is a byte scaled to 0..1, so a threshold of 0.5 accepts 128 and rejects 127.
        return s.texture.GetPixel32(px, py).a / 255f >= alphaHitTestMinimumThreshold;
    }
}
