using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The texture painter the games copy: a layer whose design starts invisible and shows, under the
/// brush stamp, wherever the brush is taken and drawn over it (one finger, no dialog). The brush is
/// taken where it lies, follows the finger while drawing (clamped to y −5..9) and is put back at
/// (−2.6, −0.3) when let go. Nothing is counted and nothing completes. A game's copy names its
/// dialog flag and its sound.
/// </summary>
public abstract partial class TextureAppearPainter : Behaviour
{
    public static readonly Vector3 Rest = new(-2.6f, -0.3f, 0f);
    public const float LowestY = -5f, HighestY = 9f;

    public SceneObject? burshDrag;
    public bool blush;
    public Texture2D? dummyTexture;
    public Texture2D? maskedSprite;
    public Sprite? originalSprite;
    public Texture2D? originalSpriteTexture;
    public Texture2D? maskedSpriteTexture;
    public Color colorPixel;
    public Vector2 rectPositionMin;
    public Vector2 touchPos;
    public bool detected;
    public Image? myRenderer;
    public SpriteRenderer? myRenderer1;

    protected abstract bool DialogOpen { get; }

    protected abstract void SoundCheck(SceneObject obj);

    protected override void OnStart() => CreateDummySprite();

    /// <summary>The paint texture: the design with every visible pixel made invisible, shown on the layer's image or sprite.</summary>
    public void CreateDummySprite()
    {
        myRenderer = GetComponent<Image>();
        myRenderer1 = GetComponent<SpriteRenderer>();
        var design = blush ? myRenderer?.sprite : myRenderer1?.sprite;
        if (design is null)
        {
            Log.Warning($"{name}: nothing to paint (no design)");
            return;
        }
        originalSprite = design;
        originalSpriteTexture = design.texture;
        var px = (Color32[])design.texture.GetPixels32().Clone();
        for (int i = 0; i < px.Length; i++)
            if (px[i].a > 0) px[i].a = 0;
        var paint = new Texture2D(design.texture.width, design.texture.height, px, name + "/paint");
        paint.Apply();
        maskedSpriteTexture = paint;
        var sprite = Sprite.Create(paint, design.rect, new Vector2(0.5f, 0.5f), 100f);
        if (blush && myRenderer is not null) myRenderer.sprite = sprite;
        else if (myRenderer1 is not null) myRenderer1.sprite = sprite;
        maskedSprite = paint;
        var cam = Camera.main;
        var screen = Alive(cam) ? cam.WorldToScreenPoint(transform.position) : transform.position;
        rectPositionMin = new Vector2(screen.x - ScreenX(paint.width) / 2f, screen.y - ScreenY(paint.height) / 2f);
    }

    private static float ScreenX(float p) => p * 100f / 720f / 100f * Screen.width;
    private static float ScreenY(float p) => p * 100f / 1280f / 100f * Screen.height;
    private static float TextureFromScreen(float p) => p * 100f / Screen.width / 100f * 720f;

    protected override void OnUpdate()
    {
        if (Input.touchCount != 1 || DialogOpen) return;
        var touch = Input.GetTouch(0);
        touchPos = TouchHelperSet.ToWorld(touch.position);
        bool brushActive = Alive(burshDrag) && burshDrag.activeInHierarchy;
        var brushCollider = Alive(burshDrag) ? burshDrag.GetComponent<Collider2D>() : null;
        switch (touch.phase)
        {
            case TouchPhase.Began:
                if (!brushActive || !Alive(brushCollider) || !brushCollider.OverlapPoint(touchPos)) return;
                SoundCheck(burshDrag!);
                detected = true;
                StampUnderTouch(brushCollider, touch.position);
                break;
            case TouchPhase.Moved:
                if (brushActive && detected)
                {
                    var z = burshDrag!.transform.position.z;
                    burshDrag.transform.position = new Vector3(touchPos.x, Math.Clamp(touchPos.y, LowestY, HighestY), z);
                }
                if (brushActive && Alive(brushCollider)) StampUnderTouch(brushCollider, touch.position);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled when detected:
                detected = false;
                if (Alive(burshDrag)) burshDrag.transform.position = Rest;
                break;
        }
    }

    /// <summary>A stamp where the finger is, when the layer's own collider lies under it and touches the brush's.</summary>
    private void StampUnderTouch(Collider2D brush, Vector2 screen)
    {
        var own = GetComponent<Collider2D>();
        if (!Alive(own) || !own.OverlapPoint(touchPos)) return;
        if (!own.bounds.Intersects(brush.bounds)) return;
        EatIt(screen.x, screen.y);
    }

    /// <summary>One brush stamp centred at a screen position: the design shows where the stamp is opaque.</summary>
    public void EatIt(float sx, float sy)
    {
        SoundCheck(sceneObject);
        if (!Alive(dummyTexture) || !Alive(maskedSprite) || !Alive(originalSpriteTexture)) return;
        var paint = maskedSprite;
        var target = paint.Pixels;
        var stamp = dummyTexture.Pixels;
        var source = originalSpriteTexture.Pixels;
        int srcW = originalSpriteTexture.width, srcH = originalSpriteTexture.height;
        int bw = dummyTexture.width, bh = dummyTexture.height, pw = paint.width, ph = paint.height;
        float baseU = TextureFromScreen(sx - rectPositionMin.x) - bw / 2;
        float baseV = TextureFromScreen(sy - rectPositionMin.y) - bh / 2;
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        for (int i = 0; i < bw; i++)
            for (int j = 0; j < bh; j++)
            {
                if (stamp[i + j * bw].a != 255) continue;
                float u = baseU + i, v = baseV + j;
                if (!(u > 0 && u < pw && v > 0 && v < ph)) continue;
                int x = (int)MathF.Ceiling(u), y = (int)MathF.Ceiling(v);
                if (x >= pw || y >= ph || x >= srcW || y >= srcH) continue;
                var c = source[x + y * srcW];
                if (c.a == 0) continue;
                colorPixel = c;
                target[x + y * pw] = c;
                x0 = Math.Min(x0, x);
                x1 = Math.Max(x1, x);
                y0 = Math.Min(y0, y);
                y1 = Math.Max(y1, y);
            }
        if (x1 >= 0) paint.MarkDirty(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
        paint.Apply();
    }

    /// <summary>The whole design over the paint, its clear pixels made opaque (a button's handler; nothing else calls it).</summary>
    public void doneWork()
    {
        if (!Alive(originalSpriteTexture) || !Alive(maskedSprite)) return;
        int w = maskedSprite.width, h = maskedSprite.height, sw = originalSpriteTexture.width;
        var src = originalSpriteTexture.Pixels;
        var px = new Color32[w * h];
        for (int y = 0; y < h && y < originalSpriteTexture.height; y++)
            for (int x = 0; x < w && x < sw; x++)
            {
                var c = src[x + y * sw];
                if (c.a == 0) c.a = 255;
                px[x + y * w] = c;
            }
        maskedSprite.SetPixels32(px);
        maskedSprite.Apply();
    }

    /// <summary>Clears the layer: every paint pixel transparent.</summary>
    public void NullWork()
    {
        if (!Alive(maskedSprite) || !Alive(originalSpriteTexture)) return;
        int w = maskedSprite.width, h = maskedSprite.height;
        var px = new Color32[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var c = originalSpriteTexture.GetPixel32(x, y);
                c.a = 0;
                px[x + y * w] = c;
            }
        maskedSprite.SetPixels32(px);
        maskedSprite.Apply();
    }

    public void BrushFalse()
    {
        if (Alive(burshDrag)) burshDrag.SetActive(false);
    }
}
