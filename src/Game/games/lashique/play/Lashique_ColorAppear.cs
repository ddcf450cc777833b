using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A layer whose design shows up under the step's tool. With one child sprite mask (and
/// <see cref="useOwnMask"/> off) the paintable area is the mask's and the design shows there at a
/// tenth of its opacity as a guide; otherwise the design's own visible pixels are painted. In
/// same-alpha mode (<see cref="appearSameAlpha"/>) every pixel of the picture is to be covered. Each
/// stamp is one block the size of the brush; at 87 % the design is revealed with its own alpha.
/// </summary>
public sealed partial class Lashique_ColorAppear : LashiquePaintLayer<Lashique_ColorAppear>
{
    public const float Threshold = 0.87f;
    public const float GuideAlpha = 0.1f;
    public const float StampOffset = 0.3f;

    public bool OutOfboundries;
    public bool useOwnMask;
    public bool appearSameAlpha;
    public Vector2 transformPixelPosition;
    public Vector2 targetRectPosition_BottomLeft;
    public Texture2D? maskedSpriteTexture1;

    protected override bool Reached(float fill) => fill >= Threshold;

    protected override float StampOffsetX => StampOffset;

    protected override void OnStart()
    {
        try
        {
            FindCommon();
            if (!Alive(endDesign) || endDesign.transform.childCount == 0)
                throw new InvalidOperationException($"'{name}' has no end design holding its bar");
            barCompletion = endDesign.transform.GetChild(0).sceneObject;
            barCompletionImg = barCompletion.GetComponent<Image>();
            DoneMark()?.SetActive(false);
            if (Alive(barCompletionImg)) barCompletionImg.fillAmount = 0f;
            ReadTool();
            if (appearSameAlpha) CreateDummySprite1();
            else CreateDummySprite();
            if (!Alive(burshDrag)) return;
            Invoke(nameof(BurshDelay), ToolShowDelay);
            LaserLight(false);
        }
        catch (Exception ex)
        {
            Log.Error("Lashique_ColorAppear: " + ex.Message);
        }
    }

    /// <summary>The normal set-up: the paint starts invisible (or as the mask's guide) and the pixels to paint are counted.</summary>
    public void CreateDummySprite()
    {
        var design = ReadDesign();
        if (design is null) throw new InvalidOperationException($"'{name}' has no design");
        originalSprite = design;
        originalSpriteTexture = design.texture;
        int w = design.texture.width, h = design.texture.height;
        Color32[] px = design.texture.GetPixels32();
        saveColoredArea = new int[px.Length];
        totalPixel = 0;
        bool maskMode = transform.childCount == 1 && !useOwnMask;
        Color32[]? mask = maskMode ? MaskPixels(w, h) : null;
        byte guide = (byte)MathF.Round(GuideAlpha * 255f);
        for (int i = 0; i < px.Length; i++)
        {
            if (mask is not null)
            {
                if (mask[i].a == 0) continue;
                px[i].a = guide;
            }
            else
            {
                if (px[i].a == 0) continue;
                px[i].a = 0;
            }
            saveColoredArea[i] = 1;
            totalPixel++;
        }
        ShowPaint(design, px);
    }

    /// <summary>The same-alpha set-up: every pixel of the picture invisible and to be painted.</summary>
    public void CreateDummySprite1()
    {
        myRenderer = GetComponent<Image>();
        myRenderer1 = GetComponent<SpriteRenderer>();
        var design = myRenderer1?.sprite;
        if (design is null) throw new InvalidOperationException($"'{name}' has no sprite design");
        blush = false;
        if (transform.childCount == 1)
            originalSprite1 = transform.GetChild(0).sceneObject.GetComponent<SpriteMask>()?.sprite;
        originalSprite = design;
        originalSpriteTexture = design.texture;
        Color32[] px = design.texture.GetPixels32();
        saveColoredArea = new int[px.Length];
        for (int i = 0; i < px.Length; i++)
        {
            px[i].a = 0;
            saveColoredArea[i] = 1;
        }
        totalPixel = px.Length;
        ShowPaint(design, px);
    }

    protected override void Touching() => Lashique_AppController.soundCheck(sceneObject);

    protected override void Stamp(float sx, float sy) => PaintIt(sx, sy);

    /// <summary>
    /// One block stamp at a screen position: where the brush has alpha, each pixel still to paint takes
    /// the design's pixel and counts once. Three block reads, one block write, one upload.
    /// </summary>
    public void PaintIt(float sx, float sy)
    {
        try
        {
            if (!Alive(maskedSprite) || !Alive(dummyTexture) || !Alive(originalSpriteTexture)) return;
            var paint = maskedSprite;
            transformPixelPosition = ScreenOfLayer();
            targetRectPosition_BottomLeft = transformPixelPosition - new Vector2(
                Lashique_AppController.getMWidth(paint.width) / 2f, Lashique_AppController.getMHeight(paint.height) / 2f);
            var c = TexturePoint(sx, sy);
            // the brush's half size in whole pixels; corners rounded to the even neighbour
            int w = dummyTexture.width / 2, h = dummyTexture.height / 2;
            int srcW = originalSpriteTexture.width, srcH = originalSpriteTexture.height;
            int x0 = Mathx.RoundToInt(MathF.Max(c.x - w, 0f)), x1 = Mathx.RoundToInt(MathF.Min(c.x + w, srcW));
            int y0 = Mathx.RoundToInt(MathF.Max(c.y - h, 0f)), y1 = Mathx.RoundToInt(MathF.Min(c.y + h, srcH));
            int bw = Math.Min(x1 - x0, Math.Min(dummyTexture.width, paint.width - x0));
            int bh = Math.Min(y1 - y0, Math.Min(dummyTexture.height, paint.height - y0));
            try
            {
                if (bw > 0 && bh > 0) Block(paint, x0, y0, bw, bh);
            }
            catch (Exception ex)
            {
                Log.Error("Lashique_ColorAppear.PaintIt: " + ex.Message);
            }
            paint.Apply();
        }
        catch (Exception ex)
        {
            Log.Error("Lashique_ColorAppear.PaintIt: " + ex.Message);
        }
    }

    private void Block(Texture2D paint, int x0, int y0, int bw, int bh)
    {
        Color32[] target = paint.GetPixels32(x0, y0, bw, bh);
        Color32[] brush = dummyTexture!.GetPixels32(0, 0, bw, bh);
        Color32[] source = originalSpriteTexture!.GetPixels32(x0, y0, bw, bh);
        int pw = paint.width;
        bool changed = false;
        for (int j = 0; j < bh; j++)
        {
            for (int i = 0; i < bw; i++)
            {
                int k = i + j * bw;
                if (brush[k].a == 0) continue;
                int m = x0 + i + (y0 + j) * pw;
                // a pixel is painted and counted once
                if (m >= saveColoredArea.Length || saveColoredArea[m] == 0) continue;
                bool eligible = appearSameAlpha ? target[k].a == 0 : target[k].a < 255 && source[k].a > 0;
                if (!eligible) continue;
                colorPixel = source[k];
                colorPixel1 = target[k];
                target[k] = source[k];
                saveColoredArea[m] = 0;
                pixelCount++;
                changed = true;
            }
        }
        if (!changed) return;
        paint.SetPixels32(x0, y0, bw, bh, target);
        ShowCount();
    }

    /// <summary>The finished reveal: the whole design shows with its own alpha.</summary>
    public void doneWork()
    {
        if (!Alive(maskedSprite) || !Alive(originalSpriteTexture)) return;
        saveColoredArea = [];
        var px = originalSpriteTexture.GetPixels32();
        if (px.Length != maskedSprite.width * maskedSprite.height) return;
        maskedSprite.SetPixels32(px);
        maskedSprite.Apply();
    }

    protected override void Complete()
    {
        CancelInvoke(nameof(BurshDelay));
        if (Alive(barCompletionImg)) barCompletionImg.fillAmount = 1f;
        var done = DoneMark();
        if (Alive(done))
        {
            done.SetActive(true);
            Lashique_AppController.soundCheck(done);
        }
        pixelCountStop = true;
        if (Alive(burshDrag)) burshDrag.SetActive(false);
        doneWork();
        Burst();
        Lashique_AppController.soundCheck1(sceneObject);
        if (OutOfboundries)
            for (int i = transform.childCount - 1; i >= 0; i--) Destroy(transform.GetChild(i).sceneObject);
        if (Alive(Lashique_TaskManager.instance))
        {
            CountStep();
            if (Alive(nextDesign) || !Alive(endDesign)) ResetBar();
        }
        HandOn(nameof(DisplayNextTool));
    }

    protected override void Release()
    {
        ShowHint();
        Lashique_AppController.soundCheck1(sceneObject);
        detected = false;
        LaserLight(false);
        ReturnTool(0f);
    }

    protected override void AfterPickUp() { }

    /// <summary>The done mark goes and the next step's layer shows.</summary>
    public void DisplayNextTool()
    {
        DoneMark()?.SetActive(false);
        if (Alive(nextDesign)) nextDesign.SetActive(true);
    }

    /// <summary>Plays the sound of "ToolEnd".</summary>
    public void PlayCompletionSound() => Lashique_AppController.soundCheck(SceneObject.Find(ToolEndName));

    /// <summary>
    /// A per-pixel stamp that builds the paint up: each brush pixel adds its alpha to a pixel still to
    /// paint (which takes the design's colour); a pixel counts when it reaches full opacity.
    /// </summary>
    public void EatIt(float sx, float sy)
    {
        try
        {
            if (!Alive(maskedSprite) || !Alive(dummyTexture) || !Alive(originalSpriteTexture)) return;
            var paint = maskedSprite;
            Color32[] target = paint.Pixels, brush = dummyTexture.Pixels, source = originalSpriteTexture.Pixels;
            int pw = paint.width, ph = paint.height, bw = dummyTexture.width, bh = dummyTexture.height;
            var c = TexturePoint(sx, sy);
            float baseU = c.x - bw / 2, baseV = c.y - bh / 2;
            for (int i = 0; i < bw; i++)
                for (int j = 0; j < bh; j++)
                {
                    var b = brush[i + j * bw];
                    if (b.a == 0) continue;
                    float u = baseU + i, v = baseV + j;
                    if (!(u > 0 && u < pw && v > 0 && v < ph)) continue;
                    int x = (int)MathF.Ceiling(u), y = (int)MathF.Ceiling(v);
                    if (x >= pw || y >= ph) continue;
                    int k = x + y * pw;
                    if (k >= saveColoredArea.Length || saveColoredArea[k] == 0) continue;
                    var s = source[k];
                    if (appearSameAlpha)
                    {
                        if (target[k].a != 0) continue;
                        target[k] = s;
                        saveColoredArea[k] = 0;
                        pixelCount++;
                        continue;
                    }
                    if (target[k].a >= 255 || s.a == 0) continue;
                    int a = Math.Min(255, target[k].a + b.a);
                    target[k] = new Color32(s.r, s.g, s.b, (byte)a);
                    if (a < 255) continue;
                    saveColoredArea[k] = 0;
                    pixelCount++;
                }
            paint.MarkAll();
            paint.Apply();
            ShowCount();
        }
        catch (Exception ex)
        {
            Log.Error("Lashique_ColorAppear.EatIt: " + ex.Message);
        }
    }

    /// <summary>A copy of the child mask with its pure white turned green, put in the mask's place.</summary>
    public void CreateDummyChild()
    {
        if (transform.childCount == 0) return;
        var mask = transform.GetChild(0).sceneObject.GetComponent<SpriteMask>();
        var tex = mask?.sprite?.texture;
        if (mask is null || tex is null) return;
        var px = tex.GetPixels32();
        for (int i = 0; i < px.Length; i++)
            if (px[i].r == 255 && px[i].g == 255 && px[i].b == 255 && px[i].a == 255) px[i] = new Color32(0, 255, 0, 255);
        maskedSpriteTexture1 = new Texture2D(tex.width, tex.height, px, name + "/mask");
        Log.Info(totalPixel.ToString(System.Globalization.CultureInfo.InvariantCulture));
        mask.sprite = Sprite.Create(maskedSpriteTexture1, mask.sprite!.rect, new Vector2(0.5f, 0.5f), 100f);
    }

    /// <summary>An invisible copy of the design in the layer's place (no map, no count).</summary>
    public void CreateDummyTexture()
    {
        var design = ReadDesign();
        if (design is null) return;
        originalSprite = design;
        originalSpriteTexture = design.texture;
        var px = design.texture.GetPixels32();
        for (int i = 0; i < px.Length; i++)
            if (px[i].a > 0) px[i].a = 0;
        bool was = setUp;
        ShowPaint(design, px);
        // nothing is counted here, so this alone does not finish the step
        setUp = was;
    }
}
