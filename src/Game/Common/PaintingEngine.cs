using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail painting engine the games copy. It sits on the paint layer of one nail (a UI image or a
/// sprite) and works with a brush object the player drags over it. In a level the layer carries the
/// finished design, made invisible at set-up; each brush stamp uncovers the design under it, the
/// uncovered pixels are counted once, and past 80 % (in whole numbers: total / 100 × 80) the design is
/// revealed and the step is handed over. In free style it paints a colour, a glitter or a texture and
/// keeps a short undo history. Textures count rows from the bottom; one stamp costs in proportion
/// to the brush and uploads the texture once.
/// <para>Each game's copy is a thin class: <typeparamref name="TSelf"/> gives it its own shared
/// members (current engine, paint colour, undo history, tool events) and it names its sound
/// helpers, its dialog flag, its analytics and its hand-over.</para>
/// </summary>
public abstract partial class PaintingEngine<TSelf> : Behaviour where TSelf : PaintingEngine<TSelf>
{
    public const float RestX = -2.6f, RestY = -1.3f, EntryY = 1f;
    public const int UndoLimit = 5;
    public const string BrushName = "ColorBrush";

    // ---- shared by the copy's instances ----

    /// <summary>The plain paint colour (opaque red until the tool buttons choose).</summary>
    public static Color C = new(1, 0, 0, 1);
    /// <summary>The undo history: whole-texture snapshots, oldest first.</summary>
    public static List<Color32[]> pixSave = new();
    /// <summary>The engine that became active last.</summary>
    public static TSelf? ca;
    public static event Action? toolPicked;
    public static event Action? toolDropped;

    // ---- authored ----

    public Text? counterUndo, counterUndo1;
    public Sprite? b1, b2;
    public SceneObject? burshDrag;
    public SceneObject? next, nextFinger;
    public bool blush;
    public bool isFreeScene;
    public Texture2D? dummyTexture;
    public Texture2D? glitter;
    public bool isGlitter, isTexture;
    /// <summary>Free style: paint lands only where the layer's own picture had colour (the nail), whatever the tool.</summary>
    public bool keepToDesign;
    /// <summary>Free style: each time the layer comes back its undo history starts again from what it shows.</summary>
    public bool historyPerNail;

    private bool[] designArea = [];

    // ---- state ----

    public int[] saveColoredArea = [];
    public int pixelCount;
    public int totalPixel;
    public bool pixelCountStop;
    public Texture2D? maskedSprite;
    public Sprite? originalSprite;
    public Texture2D? originalSpriteTexture;
    public Texture2D? maskedSpriteTexture;
    public Color colorPixel, colorPixel1;
    public Vector2 rectPositionMin;
    public Vector2 touchPos;
    public bool detected;
    public Collider2D? MyCollider2d, DragobjectCollider;
    public SceneObject? brushChild;
    public SpriteRenderer? BrushSpriterendere, MySpriterendere;
    public Image? myRenderer;
    public SpriteRenderer? myRenderer1;
    public Tween? tweendragingBegin, tweendragingEnd;

    // ---- what a copy says ----

    protected abstract bool DialogOpen { get; }

    /// <summary>The brush's sound (pick-up and release).</summary>
    protected abstract void BrushSound(SceneObject obj);

    /// <summary>The layer's own sound at each stamp.</summary>
    protected abstract void StampSound(SceneObject obj);

    /// <summary>A level's design event (the reporter adds level and finger).</summary>
    protected abstract void Report(string text);

    /// <summary>A free-style design event.</summary>
    protected abstract void ReportFree(string text);

    /// <summary>Hands a finished step to the control on <paramref name="control"/>; false when it carries none.</summary>
    protected abstract bool HandOver(SceneObject? control);

    /// <summary>Asks for the interstitial that may follow a step without a control.</summary>
    protected abstract void AskInterstitial();

    /// <summary>Whether set-up makes the layer's picture invisible (a design to uncover) or keeps it showing.</summary>
    protected virtual bool HideDesignAtSetUp => true;

    // ---- screen conversions against the 720 x 1280 reference ----

    protected virtual float ScreenFromTextureX(float p) => p * 100f / 720f / 100f * Screen.width;

    protected virtual float ScreenFromTextureY(float p) => p * 100f / 1280f / 100f * Screen.height;

    /// <summary>Screen pixels to texture pixels; both axes use the horizontal ratio (the screen keeps the reference aspect).</summary>
    protected virtual float TextureFromScreen(float p) => p * 100f / Screen.width / 100f * 720f;

    // ---- lifecycle ----

    protected override void OnEnabled()
    {
        ca = (TSelf)this;
        if (isFreeScene && historyPerNail && !isTexture && Alive(maskedSprite)) pixSave = new List<Color32[]> { maskedSprite.GetPixels32() };
        if (!Alive(burshDrag)) return;
        var b = burshDrag.transform;
        b.position = new Vector3(RestX, EntryY, 0);
        b.Move(new Vector3(RestX, RestY, transform.position.z), 1f).SetTarget(b);
    }

    protected override void OnStart()
    {
        if (Alive(burshDrag))
        {
            if (burshDrag.transform.childCount > 0) brushChild = burshDrag.transform.GetChild(0).sceneObject;
            DragobjectCollider = burshDrag.GetComponent<Collider2D>();
            BrushSpriterendere = burshDrag.GetComponent<SpriteRenderer>();
        }
        MyCollider2d = GetComponent<Collider2D>();
        MySpriterendere = GetComponent<SpriteRenderer>();
        CreateDummySprite();
        try
        {
            if (!isFreeScene)
            {
                if (Alive(burshDrag) && burshDrag.name == BrushName) burshDrag.SetActive(true);
                else Invoke(nameof(BurshDelay), 0.5f);
            }
            else if (!isTexture)
            {
                pixSave = new List<Color32[]> { CurrentLayerPixels() };
            }
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
        if (!isFreeScene && Alive(burshDrag)) Report(burshDrag.name + "st");
    }

    protected override void OnDisabled()
    {
        if (!Alive(burshDrag)) return;
        if (!isFreeScene) Report(burshDrag.name + "end");
        else ReportFree(isGlitter ? "ClrBrushglitterend" : "ClrBrushpaintend");
    }

    private Color32[] CurrentLayerPixels()
    {
        var tex = blush ? myRenderer?.sprite?.texture : myRenderer1?.sprite?.texture;
        return (tex ?? maskedSpriteTexture)?.GetPixels32() ?? [];
    }

    // ---- set-up ----

    /// <summary>Makes the paint texture: the design with every alpha 0, counting the design's visible pixels.</summary>
    public void CreateDummySprite()
    {
        try
        {
            myRenderer = GetComponent<Image>();
            myRenderer1 = GetComponent<SpriteRenderer>();
            Sprite? design = blush ? myRenderer?.sprite : myRenderer1?.sprite;
            if (design is null) return;
            originalSprite = design;
            originalSpriteTexture = design.texture;
            int w = design.texture.width, h = design.texture.height;
            var paint = new Texture2D(w, h, TextureFormat.RGBA32, false, false, name + "/paint");
            Color32[] px = design.texture.GetPixels32();
            totalPixel = 0;
            saveColoredArea = isFreeScene ? saveColoredArea : new int[px.Length];
            designArea = keepToDesign ? new bool[px.Length] : [];
            for (int i = 0; i < px.Length; i++)
            {
                if (px[i].a == 0) continue;
                if (keepToDesign) designArea[i] = true;
                if (HideDesignAtSetUp) px[i].a = 0;
                totalPixel++;
                if (!isFreeScene) saveColoredArea[i] = 1;
            }
            paint.SetPixels32(px);
            paint.Apply();
            maskedSpriteTexture = paint;
            var sprite = Sprite.Create(paint, design.rect, new Vector2(0.5f, 0.5f), 100f);
            if (blush && myRenderer is not null) myRenderer.sprite = sprite;
            else if (myRenderer1 is not null) myRenderer1.sprite = sprite;
            maskedSprite = sprite.texture;
            PlaceOnScreen();
        }
        catch (Exception ex)
        {
            Log.Error("Exception in this scripts ColorAppear" + ex.Message);
        }
    }

    /// <summary>Where the paint texture's lower-left corner is on the screen, from the layer's current place.</summary>
    public void PlaceOnScreen()
    {
        if (!Alive(maskedSprite)) return;
        var cam = Camera.main;
        Vector3 screen = Alive(cam) ? cam.WorldToScreenPoint(transform.position) : transform.position;
        rectPositionMin = new Vector2(screen.x - ScreenFromTextureX(maskedSprite.width) / 2f, screen.y - ScreenFromTextureY(maskedSprite.height) / 2f);
    }

    // ---- each frame ----

    protected override void OnUpdate()
    {
        try { Frame(); }
        catch (Exception ex) { Log.Error(ex.Message); }
    }

    /// <summary>The completion threshold: more than this many uncovered pixels finishes the nail.</summary>
    public int Threshold => totalPixel / 100 * 80;

    /// <summary>One frame of input: the completion check, the press, the drag and the release.</summary>
    protected virtual void Frame()
    {
        if (!isFreeScene && pixelCount > Threshold && !pixelCountStop)
        {
            var particles = SceneObject.Find("EndP1");
            particles?.GetComponent<ParticleSystem>()?.Play();
            // the step is handled once, whichever way it goes on
            pixelCountStop = true;
            if (HandOver(nextFinger) || HandOver(next))
            {
                doneWork();
                return;
            }
            doneWork();
            if (GameAds.HasInterstitial) Invoke(nameof(ShowInterstitial_Coroutine), 1f);
        }

        int touches = Input.touchCount;
        bool pressed = Input.GetMouseButtonDown(0);
        if (!((touches == 1 && !DialogOpen) || pressed)) return;
        Touch touch = touches > 0 ? Input.GetTouch(0) : default;
        if (touches == 1) touchPos = TouchHelperSet.ToWorld(touch.position);

        bool brushActive = Alive(burshDrag) && burshDrag.activeInHierarchy;
        if ((touches == 1 && touch.phase == TouchPhase.Began) || pressed)
        {
            if (IsPointerOverUIObject() || !brushActive) return;
            if ((touches == 1 && touch.phase == TouchPhase.Began && TouchBeganOnBrush()) || pressed) PickUp();
            if (CanStamp() && Overlapping())
            {
                PaintingLook();
                EatIt(Input.mousePosition.x, Input.mousePosition.y);
            }
        }

        bool moved = touches == 1 && touch.phase == TouchPhase.Moved;
        bool held = Input.GetMouseButton(0);
        if (!moved && !held)
        {
            bool ended = touches == 1 && (touch.phase == TouchPhase.Ended || touch.phase == TouchPhase.Canceled) && detected;
            if (!ended && !Input.GetMouseButtonUp(0)) return;
            Release();
            return;
        }

        if (brushActive && detected && tweendragingBegin is null) burshDrag!.transform.position = HeldPosition();
        if (CanStamp() && Overlapping())
        {
            var cam = Camera.main;
            Vector3 s = Alive(cam) ? cam.WorldToScreenPoint(burshDrag!.transform.position) : burshDrag!.transform.position;
            EatIt(s.x, s.y);
            PaintingLook();
        }
    }

    private bool TouchBeganOnBrush()
    {
        if (!Alive(DragobjectCollider)) return false;
        return Physics2D.OverlapPoint(TouchHelperSet.ToWorld(Input.GetTouch(0).position)) == DragobjectCollider;
    }

    private void PickUp()
    {
        toolPicked?.Invoke();
        BrushSound(burshDrag!);
        detected = true;
        if (isFreeScene && Alive(brushChild)) brushChild.SetActive(false);
        tweendragingBegin = null;
        tweendragingEnd = null;
        var b = burshDrag!.transform;
        Tween? begin = null;
        begin = b.Move(HeldPosition(), 0.1f).SetTarget(b).OnComplete(() =>
        {
            if (ReferenceEquals(tweendragingBegin, begin)) tweendragingBegin = null;
        });
        tweendragingBegin = begin;
    }

    private void Release()
    {
        // only a release that ends a stroke adds to the undo history: a tap on the undo button (or
        // any other button) never picked the brush up, and a snapshot there would record the restored
        // paint again, so a second undo could never go further back
        bool stroke = detected;
        detected = false;
        toolDropped?.Invoke();
        if (Alive(burshDrag)) BrushSound(burshDrag);
        tweendragingBegin = null;
        tweendragingEnd = null;
        if (Alive(burshDrag))
        {
            var b = burshDrag.transform;
            tweendragingEnd = b.Move(new Vector3(RestX, RestY, 0), 0.5f).SetEase(Ease.OutElastic).SetTarget(b);
        }
        if (isFreeScene && Alive(burshDrag) && burshDrag.activeInHierarchy)
        {
            if (!isTexture && stroke) Snapshot();
        }
        else if (Alive(burshDrag) && burshDrag.name == BrushName && Alive(BrushSpriterendere) && !ReferenceEquals(BrushSpriterendere.sprite, b1))
        {
            BrushSpriterendere.sprite = b1;
        }
    }

    /// <summary>Where the held brush sits: up and to the left of the finger, never leaving -5..9 in height.</summary>
    public Vector3 HeldPosition()
    {
        var cam = Camera.main;
        Vector3 p = Input.mousePosition;
        Vector3 w = Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0)) : p;
        return new Vector3(w.x - 0.7f, Math.Clamp(w.y + 0.7f, -5f, 9f), transform.position.z);
    }

    protected bool CanStamp() =>
        Alive(MyCollider2d) && Alive(DragobjectCollider) && Alive(burshDrag) && Alive(BrushSpriterendere) && burshDrag.activeInHierarchy;

    /// <summary>The layer's and the brush's boxes meet on all three axes (touching edges count).</summary>
    protected bool Overlapping()
    {
        Bounds a = MyCollider2d!.bounds, b = DragobjectCollider!.bounds;
        return a.min.x <= b.max.x && a.max.x >= b.min.x
            && a.min.y <= b.max.y && a.max.y >= b.min.y
            && a.min.z <= b.max.z && a.max.z >= b.min.z;
    }

    private void PaintingLook()
    {
        if (isFreeScene || !Alive(burshDrag) || burshDrag.name != BrushName || !Alive(BrushSpriterendere)) return;
        if (b2 is not null) BrushSpriterendere.sprite = b2;
    }

    /// <summary>True when a UI raycast at the pointer hits a UI element.</summary>
    public bool IsPointerOverUIObject() => EventSystem.Installed?.IsPointerOverUI(Input.mousePosition) ?? false;

    // ---- painting ----

    /// <summary>One brush stamp centred at a screen position (pixels).</summary>
    public void EatIt(float sx, float sy)
    {
        try
        {
            StampSound(sceneObject);
            if (!Alive(dummyTexture) || !Alive(maskedSprite)) return;
            // a free nail moves between the hand and the zoom: it is placed afresh at each stamp
            if (isFreeScene && keepToDesign) PlaceOnScreen();
            Texture2D paint = maskedSprite;
            Color32[] target = paint.Pixels;
            Color32[] stamp = dummyTexture.Pixels;
            Color32[]? source = Alive(originalSpriteTexture) ? originalSpriteTexture.Pixels : null;
            int srcW = Alive(originalSpriteTexture) ? originalSpriteTexture.width : 0;
            int srcH = Alive(originalSpriteTexture) ? originalSpriteTexture.height : 0;
            int bw = dummyTexture.width, bh = dummyTexture.height;
            int pw = paint.width, ph = paint.height;
            float baseU = TextureFromScreen(sx - rectPositionMin.x) - bw / 2;
            float baseV = TextureFromScreen(sy - rectPositionMin.y) - bh / 2;
            int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
            Color32 plain = C;
            for (int i = 0; i < bw; i++)
            {
                for (int j = 0; j < bh; j++)
                {
                    if (stamp[i + j * bw].a != 255) continue;
                    float u = baseU + i, v = baseV + j;
                    if (!(u > 0 && u < pw && v > 0 && v < ph)) continue;
                    int x = (int)MathF.Ceiling(u), y = (int)MathF.Ceiling(v);
                    if (x >= pw || y >= ph) continue;
                    int k = x + y * pw;
                    bool inSource = source is not null && x < srcW && y < srcH;
                    if (isFreeScene && keepToDesign && (k >= designArea.Length || !designArea[k])) continue;
                    if (!isFreeScene)
                    {
                        if (inSource) colorPixel = source![x + y * srcW];
                        colorPixel1 = target[k];
                        if (!(target[k].a == 0 && inSource && source![x + y * srcW].a > 0)) continue;
                        // a colour source other than the design (a glitter) still only fills the design's area
                        if (k < saveColoredArea.Length && saveColoredArea[k] == 0) continue;
                        target[k] = source![x + y * srcW];
                        pixelCount++;
                    }
                    else if (isGlitter)
                    {
                        if (!inSource) continue;
                        target[k] = source![x + y * srcW];
                    }
                    else if (isTexture)
                    {
                        if (!inSource || source![x + y * srcW].a == 0) continue;
                        target[k] = source![x + y * srcW];
                    }
                    else target[k] = plain;
                    if (x < x0) x0 = x;
                    if (x > x1) x1 = x;
                    if (y < y0) y0 = y;
                    if (y > y1) y1 = y;
                }
            }
            if (x1 >= 0) paint.MarkDirty(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
            paint.Apply();
        }
        catch (Exception ex)
        {
            Log.Error("Exception in this scripts ColorAppear on EatIt Method" + ex.Message);
        }
    }

    /// <summary>The finished reveal: the whole design shows (with the design's own alpha).</summary>
    public void doneWork()
    {
        if (!Alive(originalSpriteTexture) || !Alive(maskedSprite)) return;
        int w = maskedSprite.width, h = maskedSprite.height;
        if (saveColoredArea.Length < w * h)
            throw new InvalidOperationException($"the coloured-area map holds {saveColoredArea.Length} of {w * h} pixels");
        // the colour source is the design, or a glitter of its own size: read where both have texels
        Color32[] src = originalSpriteTexture.Pixels;
        int sw = originalSpriteTexture.width, sh = originalSpriteTexture.height;
        var px = new Color32[w * h];
        for (int y = 0; y < h && y < sh; y++)
            for (int x = 0; x < w && x < sw; x++)
            {
                int i = x + y * w;
                Color32 c = src[x + y * sw];
                if (saveColoredArea[i] == 0) c.a = 0;
                px[i] = c;
            }
        saveColoredArea = [];
        maskedSprite.SetPixels32(px);
        maskedSprite.Apply();
    }

    /// <summary>Clears the nail: every paint pixel transparent (counts and history stay).</summary>
    public void NullWork()
    {
        if (!Alive(maskedSprite) || !Alive(originalSpriteTexture)) return;
        int w = maskedSprite.width, h = maskedSprite.height;
        var src = originalSpriteTexture;
        var px = new Color32[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                Color32 c = src.GetPixel32(x, y);
                c.a = 0;
                px[x + y * w] = c;
            }
        maskedSprite.SetPixels32(px);
        maskedSprite.Apply();
    }

    /// <summary>The colour source becomes the glitter pattern.</summary>
    public void changeTexture() => originalSpriteTexture = glitter;

    /// <summary>The undo snapshot a stroke's release takes.</summary>
    internal void Snapshot()
    {
        if (!Alive(maskedSprite)) return;
        if (pixSave.Count > UndoLimit)
        {
            pixSave.RemoveAt(0);
            pixSave.Add(maskedSprite.GetPixels32());
            return;
        }
        pixSave.Add(maskedSprite.GetPixels32());
        Label(pixSave.Count - 1);
    }

    private void Label(int n)
    {
        string text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Alive(counterUndo)) counterUndo.text = text;
        if (Alive(counterUndo1)) counterUndo1.text = text;
    }

    /// <summary>Back to the paint before the last stroke (free style).</summary>
    public void Undo()
    {
        try
        {
            if (pixSave.Count < 2 || !Alive(maskedSprite)) return;
            maskedSprite.SetPixels32(pixSave[^2]);
            maskedSprite.Apply();
            pixSave.RemoveAt(pixSave.Count - 1);
            Label(pixSave.Count - 1);
        }
        catch (Exception ex)
        {
            Log.Error("Undo Exception : " + ex.Message);
        }
    }

    public void BrushFalse()
    {
        if (Alive(burshDrag)) burshDrag.SetActive(false);
    }

    public void BurshDelay()
    {
        if (Alive(burshDrag)) burshDrag.SetActive(true);
    }

    public void ShowInterstitial_Coroutine() => AskInterstitial();
}
