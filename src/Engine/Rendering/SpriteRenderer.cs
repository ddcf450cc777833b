/*
 * Turns a sprite, its flips, tint and optional material into one textured quad, or a nine-slice
 * grid. LocalRect derives the unflipped corners from the pivot; both bounds properties and OnDraw
 * start from it. It uses the sprite unchecked, so its callers test Alive(sprite) first.
 */
namespace Glamourette.Engine;

/// <summary>
/// Draws a sprite at its pixels-per-unit size around its pivot, tinted, optionally flipped
/// (mirrored about the pivot), limited by sprite masks when asked.
/// </summary>
public class SpriteRenderer : Renderer
{
    /// <summary>
    /// While null, size follows the current sprite and LocalRect uses the sprite's own size in
    /// every draw mode; once assigned, a sprite change no longer alters size.
    /// </summary>
    private Vector2? drawSize;

    public Sprite? sprite { get; set; }

    public Color color { get; set; } = Color.white;

    public bool flipX { get; set; }
    public bool flipY { get; set; }

    public SpriteMaskInteraction maskInteraction { get; set; }

    public override SpriteMaskInteraction MaskInteraction => maskInteraction;

    public SpriteDrawMode drawMode { get; set; }

    /// <summary>The drawn size in local units for sliced and tiled modes (the sprite's size until set).</summary>
    public Vector2 size
    {
        get
        {
            if (drawSize is { } s) return s;
            if (!Alive(sprite)) return Vector2.zero;
            return new Vector2(sprite.rect.width / sprite.pixelsPerUnit, sprite.rect.height / sprite.pixelsPerUnit);
        }
        set => drawSize = value;
    }

    /// <summary>The sprite's box in this object's local space (flips applied).</summary>
    public Bounds localBounds
    {
        get
        {
            if (!Alive(sprite)) return new Bounds(Vector3.zero, Vector3.zero);
            LocalRect(out float x0, out float y0, out float x1, out float y1);
            var b = new Bounds();
            b.SetMinMax(new Vector3(MathF.Min(x0, x1), MathF.Min(y0, y1), 0), new Vector3(MathF.Max(x0, x1), MathF.Max(y0, y1), 0));
            return b;
        }
    }

    public override Bounds bounds
    {
        get
        {
            if (!Alive(sprite)) return new Bounds(transform.position, Vector3.zero);
            LocalRect(out float x0, out float y0, out float x1, out float y1);
            Affine3 m = Affine3.WorldOf(transform);
            // Grows the box over all four transformed corners, because under rotation any of them
            // can be the outermost.
            var b = new Bounds(m.MultiplyPoint(x0, y0), Vector3.zero);
            b.Encapsulate(m.MultiplyPoint(x1, y0));
            b.Encapsulate(m.MultiplyPoint(x1, y1));
            b.Encapsulate(m.MultiplyPoint(x0, y1));
            return b;
        }
    }

    /// <summary>Local corners before flipping: the sprite's rectangle around its pivot.</summary>
    internal void LocalRect(out float x0, out float y0, out float x1, out float y1)
    {
        Sprite s = sprite!;
        float ppu = s.pixelsPerUnit;
        if (drawMode != SpriteDrawMode.Simple && drawSize is { } ds)
        {
            // Keeping the pivot as a fraction leaves it at the local origin after resizing: pivot
            // 25 of width 100 with size 4 gives px = 0.25 and x from -1 to 3. A zero-width or
            // zero-height rectangle uses the middle, avoiding a division by zero.
            float px = s.rect.width > 0 ? s.pivot.x / s.rect.width : 0.5f, py = s.rect.height > 0 ? s.pivot.y / s.rect.height : 0.5f;
            x0 = -px * ds.x; x1 = (1 - px) * ds.x;
            y0 = -py * ds.y; y1 = (1 - py) * ds.y;
        }
        else
        {
            x0 = -s.pivot.x / ppu; x1 = (s.rect.width - s.pivot.x) / ppu;
            y0 = -s.pivot.y / ppu; y1 = (s.rect.height - s.pivot.y) / ppu;
        }
    }

    protected internal override void OnDraw(DrawSink sink)
    {
        if (!Alive(sprite)) return;
        Sprite s = sprite;
        LocalRect(out float x0, out float y0, out float x1, out float y1);
        if (flipX) { x0 = -x0; x1 = -x1; }
        if (flipY) { y0 = -y0; y1 = -y1; }
        // Reads the shared material because the material getter would make a private copy on first
        // use.
        Material? mat = sharedMaterial;
        Texture2D tex = s.texture;
        Rect uv = s.uv;
        Color tint = color;
        if (mat is not null)
        {
            if (Alive(mat.mainTexture)) tex = mat.mainTexture;
            uv = mat.MapUv(uv);
            tint *= mat.color;
            sink.UseMaterial(mat);
        }
        // A sliced sprite without borders falls through to the single quad, as do the other modes.
        // The grid needs a rectangle of positive size, hence Min and Abs, since a flip leaves x0
        // greater than x1.
        if (drawMode == SpriteDrawMode.Sliced && s.border != Vector4.zero)
        {
            SliceGeometry.Emit(sink, tex, s, new Rect(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Abs(x1 - x0), MathF.Abs(y1 - y0)),
                s.pixelsPerUnit, tint, fillCenter: true, flipX, flipY);
            return;
        }
        sink.Quad(tex, new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x1, y1), new Vector2(x0, y1), uv, tint);
    }
}
