namespace Glamourette.Engine;

/// <summary>
/// A scratch card: the picture of the sprite renderer, image or raw image on the same object is
/// the surface, and a brush driven by the pointer scratches it away (or brings it back) through
/// an erase mask. The card draws a picture of its own in the renderer's place: the surface with
/// its alpha taken away where the mask is scratched. Each frame only the part the brush touched
/// is worked out again and handed for upload, and <see cref="GetScratchProgress"/> comes from a
/// running sum, so scratching costs in proportion to the brush, not the picture.
/// Positions are in full-picture pixels from the bottom-left of the surface.
/// Sub-games' own cards derive from this one and override the scratch hooks.
/// </summary>
public class ScratchCard : Behaviour
{
    /// <summary>Finger slots followed at once.</summary>
    public const int MaxFingers = 9;

    private const float DefaultBrushSize = 64f;

    private ScratchMask? mask;
    private ScratchBrush? brush;
    private Texture2D? result;
    private Color32[] surface = Array.Empty<Color32>();
    private RectInt pending = RectInt.Empty;
    private readonly Vector2[] lastAt = new Vector2[MaxFingers];
    private readonly bool[] down = new bool[MaxFingers];
    private float cutOffValue = ScratchMask.DefaultCutOff;
    private Texture2D? brushShape;
    private float brushScaleValue = 1f;

    // what the card replaced, given back when it goes
    private SpriteRenderer? spriteTarget;
    private Image? imageTarget;
    private RawImage? rawTarget;
    private Sprite? originalSprite;
    private Texture2D? originalTexture;

    /// <summary>The surface to scratch instead of the renderer's own picture (read when the card starts).</summary>
    public Texture2D? surfaceTexture { get; set; }

    /// <summary>The brush's alpha picture; null for a soft round brush of 64 pixels (times the scale).</summary>
    public Texture2D? brushTexture
    {
        get => brushShape;
        set { brushShape = value; brush = null; }
    }

    /// <summary>Stamp size over the brush texture's own size.</summary>
    public float brushScale
    {
        get => brushScaleValue;
        set { brushScaleValue = value > 0 ? value : 1f; brush = null; }
    }

    /// <summary>How much one stamp scratches, 0..1.</summary>
    public float brushStrength { get; set; } = 1f;

    /// <summary>Picture pixels per mask texel (1, 2 or 4), fixed once the card has started.</summary>
    public int quality { get; set; } = 1;

    /// <summary>Surface alpha a texel must exceed to count towards progress.</summary>
    public float cutOff
    {
        get => cutOffValue;
        set
        {
            cutOffValue = value;
            if (mask is not null) mask.CutOff = value;
        }
    }

    public ScratchMode mode { get; set; } = ScratchMode.Erase;

    /// <summary>Whether the pointer and touches scratch; scripted stamps work either way.</summary>
    public bool inputEnabled { get; set; } = true;

    /// <summary>The camera the card is seen through; null for its canvas's camera, or the main camera for sprites.</summary>
    public Camera? inputCamera { get; set; }

    /// <summary>True while a finger (or the mouse) is down over the card.</summary>
    public bool IsScratching { get; private set; }

    /// <summary>True on a frame whose drawing changed what the card shows.</summary>
    public bool scratchedThisFrame { get; private set; }

    /// <summary>The mask (once the card has started).</summary>
    public ScratchMask? Mask => mask;

    /// <summary>The picture the card draws (once the card has started).</summary>
    public Texture2D? ResultTexture => result;

    public event Action<Vector2>? ScratchStarted;
    public event Action<Vector2>? ScratchHole;
    public event Action<Vector2, Vector2>? ScratchLine;
    public event Action? ScratchEnded;

    // ---- lifecycle -------------------------------------------------------------------------------

    protected internal override void OnStart() => EnsureReady();

    protected internal override void OnUpdate()
    {
        scratchedThisFrame = false;
        if (!EnsureReady()) return;
        if (inputEnabled) PollInput();
        else EndAll();
    }

    protected internal override void OnLateUpdate() => Compose();

    protected internal override void OnDisabled() => EndAll();

    protected internal override void OnDestroyed()
    {
        if (Alive(spriteTarget) && Alive(originalSprite)) spriteTarget.sprite = originalSprite;
        if (Alive(imageTarget) && Alive(originalSprite)) imageTarget.sprite = originalSprite;
        if (Alive(rawTarget) && Alive(originalTexture)) rawTarget.texture = originalTexture;
        if (Alive(result)) Destroy(result);
        mask = null;
    }

    /// <summary>Takes the surface and puts the card's picture in the renderer's place; false while there is nothing to scratch.</summary>
    private bool EnsureReady()
    {
        if (mask is not null) return true;
        spriteTarget = GetComponent<SpriteRenderer>();
        imageTarget = Alive(spriteTarget) ? null : GetComponent<Image>();
        rawTarget = Alive(spriteTarget) || Alive(imageTarget) ? null : GetComponent<RawImage>();
        Sprite? sprite = Alive(spriteTarget) ? spriteTarget.sprite : Alive(imageTarget) ? imageTarget.sprite : null;
        originalSprite = sprite;
        originalTexture = Alive(rawTarget) ? rawTarget.texture : null;

        Texture2D? source;
        RectInt area;
        if (Alive(surfaceTexture))
        {
            source = surfaceTexture;
            area = new RectInt(0, 0, source.width, source.height);
        }
        else if (Alive(sprite))
        {
            source = sprite.texture;
            Rect r = sprite.rect;
            area = RectInt.MinMax((int)MathF.Round(r.xMin), (int)MathF.Round(r.yMin), (int)MathF.Round(r.xMax), (int)MathF.Round(r.yMax))
                .Intersect(new RectInt(0, 0, source.width, source.height));
        }
        else if (Alive(originalTexture))
        {
            source = originalTexture;
            area = new RectInt(0, 0, source.width, source.height);
        }
        else return false;
        if (area.IsEmpty) return false;

        surface = source.GetPixels32(area.x, area.y, area.width, area.height);
        int q = quality is 1 or 2 or 4 ? quality : 1;
        if (q != quality) Log.Warning($"ScratchCard '{name}': quality {quality} is not 1, 2 or 4; using 1");
        mask = new ScratchMask(surface, area.width, area.height, q, cutOffValue);
        result = new Texture2D(area.width, area.height, name: name + " scratch")
        {
            filterMode = source.filterMode,
            wrapMode = source.wrapMode,
        };
        Array.Copy(surface, result.Pixels, surface.Length);
        result.MarkAll();
        result.Apply();

        if (Alive(spriteTarget) || Alive(imageTarget))
        {
            Vector2 pivot = Alive(sprite) && sprite.rect.width > 0 && sprite.rect.height > 0
                ? new Vector2(sprite.pivot.x / sprite.rect.width, sprite.pivot.y / sprite.rect.height)
                : new Vector2(0.5f, 0.5f);
            var shown = Sprite.Create(result, new Rect(0, 0, area.width, area.height), pivot,
                Alive(sprite) ? sprite.pixelsPerUnit : 100f, Alive(sprite) ? sprite.border : default);
            if (Alive(spriteTarget)) spriteTarget.sprite = shown;
            else imageTarget!.sprite = shown;
        }
        else if (Alive(rawTarget)) rawTarget.texture = result;
        return true;
    }

    private ScratchBrush Brush()
    {
        if (brush is null)
            brush = Alive(brushShape) ? ScratchBrush.FromTexture(brushShape, brushScaleValue) : ScratchBrush.Round(DefaultBrushSize * brushScaleValue);
        brush.Strength = brushStrength;
        return brush;
    }

    // ---- scratching ------------------------------------------------------------------------------

    /// <summary>The scratched share of the surface (only texels more opaque than the cut-off count), 0..1.</summary>
    public float GetScratchProgress() => EnsureReady() ? mask!.Progress : 0f;

    /// <summary>One stamp of the brush at a picture position.</summary>
    public void ScratchHoleAt(Vector2 position)
    {
        if (!EnsureReady()) return;
        Touched(mask!.Stamp(position, Brush(), mode));
        OnScratchHole(position);
    }

    /// <summary>Stamps of the brush along a segment (the start is taken as stamped already).</summary>
    public void ScratchLineBetween(Vector2 from, Vector2 to)
    {
        if (!EnsureReady()) return;
        Touched(mask!.Line(from, to, Brush(), mode));
        OnScratchLine(from, to);
    }

    /// <summary>Makes the surface whole again.</summary>
    public void Fill()
    {
        if (!EnsureReady()) return;
        mask!.Fill();
        pending = new RectInt(0, 0, mask.ImageWidth, mask.ImageHeight);
    }

    /// <summary>Scratches the whole surface away.</summary>
    public void Clear()
    {
        if (!EnsureReady()) return;
        mask!.Clear();
        pending = new RectInt(0, 0, mask.ImageWidth, mask.ImageHeight);
    }

    /// <summary>The mask as a new texture (white, alpha = how scratched), the mask's size.</summary>
    public Texture2D? GetMaskTexture()
    {
        if (!EnsureReady()) return null;
        var t = new Texture2D(mask!.Width, mask.Height, name: name + " mask");
        ReadOnlySpan<byte> v = mask.Values;
        for (int i = 0; i < v.Length; i++) t.Pixels[i] = new Color32(255, 255, 255, v[i]);
        t.MarkAll();
        t.Apply();
        return t;
    }

    /// <summary>Takes the mask from a texture's alpha (stretched to the mask's size when it differs).</summary>
    public void SetMaskTexture(Texture2D texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (!EnsureReady()) return;
        int w = mask!.Width, h = mask.Height;
        var v = new byte[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                v[x + y * w] = texture.GetPixel32(x * texture.width / w, y * texture.height / h).a;
        mask.SetValues(v);
        pending = new RectInt(0, 0, mask.ImageWidth, mask.ImageHeight);
    }

    private void Touched(RectInt maskRect)
    {
        if (maskRect.IsEmpty) return;
        pending = pending.Union(mask!.ImageRectOf(maskRect));
    }

    /// <summary>Works out again the part of the picture the brush changed and hands it for upload.</summary>
    internal void Compose()
    {
        if (pending.IsEmpty || mask is null || !Alive(result)) return;
        RectInt r = pending;
        pending = RectInt.Empty;
        Color32[] dst = result.Pixels;
        int w = mask.ImageWidth;
        for (int y = r.yMin; y < r.yMax; y++)
        {
            int i = r.xMin + y * w;
            for (int x = r.xMin; x < r.xMax; x++, i++)
            {
                Color32 s = surface[i];
                float m = mask.ValueAtPixel(x, y);
                s.a = (byte)((s.a * (255f - m) + 127f) / 255f);
                dst[i] = s;
            }
        }
        result.MarkDirty(r);
        result.Apply();
        scratchedThisFrame = true;
    }

    // ---- the pointer -----------------------------------------------------------------------------

    /// <summary>Where a screen point falls on the surface, in picture pixels (NaN when the line of sight misses its plane).</summary>
    public Vector2 GetScratchPosition(Vector2 screen) =>
        TryGetScratchPosition(screen, out Vector2 p) ? p : new Vector2(float.NaN, float.NaN);

    /// <summary>
    /// Where a screen point falls on the surface, in picture pixels; false when it falls nowhere (the
    /// pointer then scratches nothing). A card of a sub-game may map the pointer its own way.
    /// </summary>
    public virtual bool TryGetScratchPosition(Vector2 screen, out Vector2 position)
    {
        position = default;
        if (!EnsureReady()) return false;
        int iw = mask!.ImageWidth, ih = mask.ImageHeight;
        if (transform is RectTransform rt && (Alive(imageTarget) || Alive(rawTarget)))
        {
            Camera? cam = Alive(inputCamera) ? inputCamera : ScreenGeometry.CameraFor(rt);
            if (!ScreenGeometry.ScreenPointToLocalPointInRectangle(rt, screen, cam, out Vector2 local)) return false;
            Rect box = rt.rect;
            if (box.width <= 0 || box.height <= 0) return false;
            Rect uv = Alive(rawTarget) ? rawTarget.uvRect : new Rect(0, 0, 1, 1);
            float u = uv.x + (local.x - box.xMin) / box.width * uv.width, v = uv.y + (local.y - box.yMin) / box.height * uv.height;
            position = new Vector2(u * iw, v * ih);
            return true;
        }
        Camera? camera = Alive(inputCamera) ? inputCamera : Camera.main;
        if (!Alive(camera)) return false;
        Ray ray = camera.ScreenPointToRay(new Vector3(screen.x, screen.y, 0));
        Vector3 normal = transform.rotation * Vector3.forward, origin = transform.position;
        float den = Vector3.Dot(normal, ray.direction);
        if (MathF.Abs(den) < 1e-6f) return false;
        Vector3 hit = ray.GetPoint(Vector3.Dot(origin - ray.origin, normal) / den);
        Vector3 l = transform.InverseTransformPoint(hit);
        float ppu = 100f, px = iw * 0.5f, py = ih * 0.5f;
        if (Alive(spriteTarget) && Alive(spriteTarget.sprite))
        {
            Sprite s = spriteTarget.sprite;
            ppu = s.pixelsPerUnit;
            px = s.pivot.x;
            py = s.pivot.y;
            if (spriteTarget.flipX) l.x = -l.x;
            if (spriteTarget.flipY) l.y = -l.y;
        }
        position = new Vector2(l.x * ppu + px, l.y * ppu + py);
        return true;
    }

    private bool Over(Vector2 p)
    {
        ScratchBrush b = Brush();
        return p.x >= -b.Width * 0.5f && p.y >= -b.Height * 0.5f &&
               p.x <= mask!.ImageWidth + b.Width * 0.5f && p.y <= mask.ImageHeight + b.Height * 0.5f;
    }

    private void PollInput()
    {
        Span<bool> seen = stackalloc bool[MaxFingers];
        bool over = false;
        int n = Input.touchCount;
        for (int k = 0; k < n; k++)
        {
            Touch t = Input.GetTouch(k);
            int slot = t.fingerId;
            if ((uint)slot >= MaxFingers) continue;
            if (t.phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                End(slot);
                continue;
            }
            seen[slot] = true;
            if (!TryGetScratchPosition(t.position, out Vector2 at)) continue;
            over |= Over(at);
            if (!down[slot] || t.phase == TouchPhase.Began)
            {
                down[slot] = true;
                lastAt[slot] = at;
                OnScratchStart(at);
                ScratchHoleAt(at);
            }
            else if ((at - lastAt[slot]).sqrMagnitude > 1e-6f)
            {
                ScratchLineBetween(lastAt[slot], at);
                lastAt[slot] = at;
            }
            else ScratchHoleAt(at);
        }
        for (int s = 0; s < MaxFingers; s++)
            if (down[s] && !seen[s]) End(s);
        IsScratching = over;
    }

    private void End(int slot)
    {
        if (!down[slot]) return;
        down[slot] = false;
        bool any = false;
        for (int s = 0; s < MaxFingers; s++) any |= down[s];
        if (!any)
        {
            IsScratching = false;
            OnScratchEnd();
        }
    }

    private void EndAll()
    {
        for (int s = 0; s < MaxFingers; s++) End(s);
        IsScratching = false;
    }

    // ---- hooks for the sub-games' cards ----------------------------------------------------------

    protected virtual void OnScratchStart(Vector2 position) => ScratchStarted?.Invoke(position);

    protected virtual void OnScratchHole(Vector2 position) => ScratchHole?.Invoke(position);

    protected virtual void OnScratchLine(Vector2 from, Vector2 to) => ScratchLine?.Invoke(from, to);

    protected virtual void OnScratchEnd() => ScratchEnded?.Invoke();
}
