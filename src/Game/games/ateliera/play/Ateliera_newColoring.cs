using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A painted slot's surface: it shows a transparent copy of the chosen colour's sprite, and while
/// the slot's own tool is held, each frame the nib moves over it one brush stamp reveals the colour.
/// A stamp costs in proportion to the brush, not the texture.
/// </summary>
public sealed partial class Ateliera_newColoring : Behaviour
{
    public enum WORK_ON { CLICK, DRAG }

    public Texture2D? brushTexture;
    public WORK_ON workOn = WORK_ON.DRAG;
    public Texture2D? originalSpriteTexture;
    public Sprite? originalSprite;
    public Texture2D? maskedSpriteTexture;
    public Vector3 lastTouchMovePosition;
    public bool started;
    public Collider2D? canvasCollider;
    private SpriteRenderer? renderer_;
    private Ateliera_OutfitsManager? slot;
    private bool warnedNoSurface;
    private bool warnedClearBrush;

    protected override void OnWake()
    {
        renderer_ = GetComponent<SpriteRenderer>();
        slot = GetComponent<Ateliera_OutfitsManager>();
        canvasCollider = GetComponent<Collider2D>();
    }

    /// <summary>Starts the surface: the renderer shows the colour's pixels, all transparent.</summary>
    public void ActivateColoring()
    {
        if (originalSpriteTexture is null || !Alive(renderer_)) return;
        originalSprite = slot?._skinList?._itemsSp.FirstOrDefault(s => s is not null && ReferenceEquals(s.texture, originalSpriteTexture)) ?? renderer_.sprite;
        int w = originalSpriteTexture.width, h = originalSpriteTexture.height;
        var px = originalSpriteTexture.GetPixels32();
        for (int i = 0; i < px.Length; i++) px[i].a = 0;
        maskedSpriteTexture = new Texture2D(w, h, px, name + " paint");
        maskedSpriteTexture.Apply();
        var r = originalSprite?.rect ?? new Rect(0, 0, w, h);
        var pivot = originalSprite is null ? new Vector2(0.5f, 0.5f) : new Vector2(originalSprite.pivot.x / r.width, originalSprite.pivot.y / r.height);
        float ppu = originalSprite?.pixelsPerUnit ?? 100f;
        renderer_.sprite = Sprite.Create(maskedSpriteTexture, r, pivot, ppu);
        started = false;
        if (brushTexture is not null && !warnedClearBrush && brushTexture.GetPixels32().All(c => c.a == 0))
        {
            warnedClearBrush = true;
            Log.Warning($"The brush '{brushTexture.name}' of '{name}' has no opaque texel: it paints nothing");
        }
        if (canvasCollider is BoxCollider2D box)
        {
            box.size = new Vector2(r.width / ppu, r.height / ppu);
            box.offset = new Vector2((r.width / 2 - pivot.x * r.width) / ppu, (r.height / 2 - pivot.y * r.height) / ppu);
        }
    }

    /// <summary>A soft round brush of a diameter in texels (alpha 0 outside the circle).</summary>
    public static Texture2D RoundBrush(int diameter)
    {
        var px = new Color32[diameter * diameter];
        float r = diameter / 2f;
        for (int y = 0; y < diameter; y++)
            for (int x = 0; x < diameter; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
                byte a = d >= 1 ? (byte)0 : (byte)(255 * Math.Clamp((1 - d) * 2.5f, 0, 1));
                px[y * diameter + x] = new Color32(255, 255, 255, a);
            }
        return new Texture2D(diameter, diameter, px, "Brush" + diameter);
    }

    /// <summary>The texel of the surface under a world point.</summary>
    public Vector2 TexelOf(Vector3 world)
    {
        var local = transform.InverseTransformPoint(world);
        var s = renderer_!.sprite!;
        return new Vector2(local.x * s.pixelsPerUnit + s.pivot.x, local.y * s.pixelsPerUnit + s.pivot.y);
    }

    protected override void OnLateUpdate()
    {
        var m = Ateliera_Managers.instance;
        if (!Alive(m)) return;
        if (Alive(canvasCollider) && canvasCollider.enabled != m.colliders) canvasCollider.enabled = m.colliders;
        bool touched = Ateliera_TouchClass.isTouched();
        var phase = touched ? Ateliera_TouchClass.getTouched_Phase2D(0) : TouchPhase.Ended;
        if (m.paintService && touched && phase == TouchPhase.Moved && workOn == WORK_ON.DRAG) servicesOnDrag();
        // a stroke ends with the button: the next one starts at its own first point
        if (!touched || phase == TouchPhase.Ended) started = false;
    }

    /// <summary>One stroke step: a stamp at the nib (or the stroke's previous point) while the held tool is this slot's.</summary>
    public void servicesOnDrag()
    {
        try
        {
            var m = Ateliera_Managers.instance;
            if (!Alive(m) || !Alive(m.currentToolNib) || !Alive(slot)) return;
            var tool = m.currentToolNib.transform.parent;
            if (!Alive(slot.myMakeUpTool) || !Alive(tool) || !ReferenceEquals(tool.sceneObject, slot.myMakeUpTool)) return;
            var nib = m.currentToolNib.transform.position;
            if (!Alive(canvasCollider) || !canvasCollider.OverlapPoint(new Vector2(nib.x, nib.y))) return;
            if (!started)
            {
                started = true;
                lastTouchMovePosition = nib;
                PaintIt(nib);
                return;
            }
            var last = lastTouchMovePosition;
            float dx = nib.x - last.x, dy = nib.y - last.y;
            float slope = dx != 0 ? dy / dx : float.PositiveInfinity;
            Vector3 at = dx != 0 && slope > -1 && slope < 1 ? (last.x <= nib.x ? last : nib) : (last.y <= nib.y ? last : nib);
            PaintIt(at);
            lastTouchMovePosition = nib;
        }
        catch (Exception ex)
        {
            Log.Warning("Painting: " + ex.Message);
        }
    }

    /// <summary>One brush stamp centred on a world point, clipped to the surface.</summary>
    public void PaintIt(Vector3 world)
    {
        if (maskedSpriteTexture is null || originalSpriteTexture is null || brushTexture is null)
        {
            if (!warnedNoSurface) Log.Warning($"'{name}' has no painting surface yet");
            warnedNoSurface = true;
            return;
        }
        var texel = TexelOf(world);
        int bw = brushTexture.width, bh = brushTexture.height;
        int v = Mathx.RoundToInt(texel.x - bw / 2), t = Mathx.RoundToInt(texel.y - bh / 2);
        int W = originalSpriteTexture.width, H = originalSpriteTexture.height;
        int left = Math.Max(v, 0), bottom = Math.Max(t, 0);
        int bwid = Math.Min(W, v + bw) - left, bhei = Math.Min(H, t + bh) - bottom;
        if (bwid <= 0 || bhei <= 0)
        {
            Log.Info($"A stamp at ({v}, {t}) lies outside '{name}'");
            return;
        }
        var current = maskedSpriteTexture.GetPixels32(left, bottom, bwid, bhei);
        var brush = brushTexture.GetPixels32(left - v, bottom - t, bwid, bhei);
        var target = originalSpriteTexture.GetPixels32(left, bottom, bwid, bhei);
        maskedSpriteTexture.SetPixels32(left, bottom, bwid, bhei, getPixerArray_BrushSourceArea(target, brush, current));
        maskedSpriteTexture.Apply();
    }

    /// <summary>The source where the brush paints, the current pixel where the brush is clear.</summary>
    public static Color32[] getPixerArray_BrushSourceArea(Color32[] target, Color32[] brush, Color32[] current)
    {
        for (int i = 0; i < target.Length; i++)
            if (brush[i].a == 0) target[i] = current[i];
        return target;
    }

    /// <summary>The share of the surface's visible colour already revealed (0 to 1).</summary>
    public float PaintedShare()
    {
        if (maskedSpriteTexture is null || originalSpriteTexture is null) return 0f;
        var src = originalSpriteTexture.GetPixels32();
        var dst = maskedSpriteTexture.GetPixels32();
        int total = 0, shown = 0;
        for (int i = 0; i < src.Length; i++)
        {
            if (src[i].a == 0) continue;
            total++;
            if (dst[i].a > 0) shown++;
        }
        return total == 0 ? 0f : shown / (float)total;
    }

    /// <summary>The whole colour at once (the random look).</summary>
    public void RevealAll()
    {
        if (maskedSpriteTexture is null || originalSpriteTexture is null) return;
        maskedSpriteTexture.SetPixels32(originalSpriteTexture.GetPixels32());
        maskedSpriteTexture.Apply();
    }
}
