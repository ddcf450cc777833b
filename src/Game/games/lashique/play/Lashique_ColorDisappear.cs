/*
 * Wipes a picture away in stages that share the paint texture, its colour source and the pixel
 * counts. OnStart readies the tool and bar and schedules CreateDummySprite, which counts the
 * pixels and shows the paint; while there is no paint texture, EatIt returns at once. Stamp passes
 * screen positions to EatIt, which clears pixels and raises pixelCount. Reached judges the fill,
 * and Complete clears the remaining opaque pixels, hides the tool and hands on to ShowNextTool.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A layer whose picture (yesterday's make-up) is wiped away under the step's tool. A second after
/// the layer starts, its paint texture is made as a copy of the picture (with
/// <see cref="useChildMask"/>, only the child mask's part of it); every opaque pixel the brush touches
/// goes at once and counts once. At 81 % (compared in double precision) the rest of the opaque
/// pixels go; semi-transparent ones stay.
/// </summary>
public sealed partial class Lashique_ColorDisappear : LashiquePaintLayer<Lashique_ColorDisappear>
{
    /// <summary>
    /// A fill of 0.81f widens to about 0.8100000024, so it passes the double comparison.
    /// </summary>
    public const double Threshold = 0.81;
    public const float StampOffset = 0.6f;
    public const float SetUpDelay = 1f, ReturnSeconds = 0.25f, FinishFill = 0.1f;
    public const string FreeBrushName = "ColorBrush";

    /// <summary>The undo history of the free-style scene: whole-picture snapshots.</summary>
    public static List<Color32[]> pixSave = new();

    public Sprite? sp;
    /// <summary>
    /// Makes Complete put the sprite sp on the renderer of test and switch Shine on.
    /// </summary>
    public bool secondLevel;
    public bool useChildMask;
    public SceneObject? test;
    public SceneObject? Shine;
    public bool isFreeScene, isTexture;
    public Texture2D? glitter;

    protected override bool Reached(float fill) => (double)fill >= Threshold;

    protected override float StampOffsetX => StampOffset;

    protected override void OnStart()
    {
        try
        {
            FindCommon();
            // The catch below logs this and the rest of the set-up is skipped, so the paint
            // texture is not scheduled.
            if (!Alive(burshDrag)) throw new InvalidOperationException($"'{name}' has no tool");
            ReadTool();
            DoneMark()?.SetActive(false);
            barCompletionImg = Alive(barCompletion) ? barCompletion.GetComponent<Image>() : null;
            if (Alive(barCompletionImg)) barCompletionImg.fillAmount = 0f;
            Invoke(nameof(CreateDummySprite), SetUpDelay);
            if (isFreeScene && !isTexture)
            {
                // Starts the undo history afresh with the untouched picture, since the paint is
                // made a second later. The return also skips the delayed BurshDelay and the laser
                // light call.
                pixSave = new List<Color32[]> { CurrentPixels() };
                return;
            }
            Invoke(nameof(BurshDelay), ToolShowDelay);
            LaserLight(false);
        }
        catch (Exception ex)
        {
            Log.Error("Lashique_ColorDisappear: " + ex.Message);
        }
    }

    /// <summary>
    /// Reads the picture from the Image when blush is set, otherwise from the SpriteRenderer; a
    /// missing component, sprite or texture gives an empty array.
    /// </summary>
    private Color32[] CurrentPixels()
    {
        var image = GetComponent<Image>();
        var sr = GetComponent<SpriteRenderer>();
        var tex = blush ? image?.sprite?.texture : sr?.sprite?.texture;
        return tex?.GetPixels32() ?? [];
    }

    /// <summary>The wipe set-up: the paint starts as the picture; its visible (or masked) pixels are counted.</summary>
    public void CreateDummySprite()
    {
        try
        {
            var design = ReadDesign();
            if (design is null) throw new InvalidOperationException($"'{name}' has no design");
            originalSprite = design;
            originalSpriteTexture = design.texture;
            int w = design.texture.width, h = design.texture.height;
            Color32[] px = design.texture.GetPixels32();
            saveColoredArea = new int[px.Length];
            totalPixel = 0;
            Color32[]? mask = useChildMask ? MaskPixels(w, h) : null;
            for (int i = 0; i < px.Length; i++)
            {
                // With a mask, its alpha alone decides: a pixel under the mask counts whatever the
                // picture's alpha, and one outside it turns transparent and is left out. Without a
                // mask, any picture pixel with alpha above 0 counts.
                bool counts = mask is not null ? mask[i].a > 0 : px[i].a > 0;
                if (mask is not null && !counts) px[i].a = 0;
                if (!counts) continue;
                totalPixel++;
                if (!isFreeScene) saveColoredArea[i] = 1;
            }
            // Comes last, so the total and the map are filled before the paint is put up.
            ShowPaint(design, px);
        }
        catch (Exception ex)
        {
            Log.Error("Lashique_ColorDisappear: " + ex.Message);
        }
    }

    /// <summary>
    /// Empty because EatIt handles the sound itself, according to what happens to the pixels under
    /// the brush.
    /// </summary>
    protected override void Touching() { }

    protected override void Stamp(float sx, float sy) => EatIt(sx, sy);

    /// <summary>
    /// One wipe stamp at a screen position: every brush pixel over an opaque picture pixel clears it
    /// and counts it; the texture is uploaded once.
    /// </summary>
    public void EatIt(float sx, float sy)
    {
        try
        {
            if (!Alive(maskedSprite) || !Alive(dummyTexture) || !Alive(originalSpriteTexture)) return;
            var paint = maskedSprite;
            // The target pixels are changed in place with no SetPixels32 afterwards, so MarkDirty
            // has to report the altered area before Apply.
            Color32[] target = paint.Pixels, brush = dummyTexture.Pixels, source = originalSpriteTexture.Pixels;
            int pw = paint.width, ph = paint.height, bw = dummyTexture.width, bh = dummyTexture.height;
            int sw = originalSpriteTexture.width, sh = originalSpriteTexture.height;
            var c = TexturePoint(sx, sy);
            float baseU = c.x - bw / 2, baseV = c.y - bh / 2;
            // Bounds of the changed pixels, both ends inclusive; x1 stays -1 when the stamp
            // changes nothing, and MarkDirty is then skipped.
            int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
            for (int i = 0; i < bw; i++)
                for (int j = 0; j < bh; j++)
                {
                    var b = brush[i + j * bw];
                    if (b.a == 0) continue;
                    float u = baseU + i, v = baseV + j;
                    if (!(u > 0 && u < pw && v > 0 && v < ph)) continue;
                    // Rounding up can land one past the edge: with a paint 100 wide, u = 99.4
                    // passes the range test but gives x = 100, which the next line rejects. That
                    // line also checks the source's size, because changeTexture can put in a
                    // glitter texture of other dimensions.
                    int x = (int)MathF.Ceiling(u), y = (int)MathF.Ceiling(v);
                    if (x >= pw || y >= ph || x >= sw || y >= sh) continue;
                    int k = x + y * pw;
                    colorPixel = source[x + y * sw];
                    colorPixel1 = target[k];
                    var s = source[x + y * sw];
                    // A cleared pixel has alpha 0 and is passed over here, which keeps it from
                    // being counted twice; the map is not consulted.
                    if (target[k].a == 0 || s.a != 255) continue;
                    // Over a fully opaque paint pixel the result is 0 for any brush alpha: brush
                    // 90 against 255 gives max(0, -165) = 0, so one touch clears and counts it. A
                    // remainder needs a paint alpha below the brush's: 200 over 100 leaves 100,
                    // and the pixel takes the source colour uncounted.
                    int a = Math.Max(0, b.a - target[k].a);
                    target[k] = new Color32(s.r, s.g, s.b, (byte)a);
                    if (a <= 0)
                    {
                        pixelCount++;
                        Lashique_AppController.soundCheck(sceneObject);
                    }
                    else Lashique_AppController.soundCheck1(sceneObject);
                    if (x < x0) x0 = x;
                    if (x > x1) x1 = x;
                    if (y < y0) y0 = y;
                    if (y > y1) y1 = y;
                }
            ShowCount();
            // The ends are inclusive, hence the + 1: columns 10 to 14 make a width of 5.
            if (x1 >= 0) paint.MarkDirty(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
            paint.Apply();
        }
        catch (Exception ex)
        {
            Log.Error("Lashique_ColorDisappear.EatIt: " + ex.Message);
        }
    }

    /// <summary>The finished wipe: every opaque pixel left goes; semi-transparent ones stay.</summary>
    public void doneWork()
    {
        if (!Alive(maskedSprite)) return;
        var px = maskedSprite.GetPixels32();
        // Tests for exactly 255, so a pixel of alpha 254 keeps its place in the picture.
        for (int i = 0; i < px.Length; i++)
            if (px[i].a == 255) px[i].a = 0;
        saveColoredArea = [];
        maskedSprite.SetPixels32(px);
        maskedSprite.Apply();
    }

    protected override void Complete()
    {
        if (secondLevel)
        {
            var sr = Alive(test) ? test.GetComponent<SpriteRenderer>() : null;
            if (Alive(sr)) sr.sprite = sp;
            if (Alive(Shine)) Shine.SetActive(true);
        }
        if (Alive(barCompletionImg))
        {
            var img = barCompletionImg;
            // Glides the bar to full in 0.1 s; when a task manager is alive, the fill is also set
            // to 1 directly further down.
            Tweens.To(() => img.fillAmount, v => img.fillAmount = v, 1f, FinishFill).SetTarget(img);
        }
        var done = DoneMark();
        if (Alive(done))
        {
            done.SetActive(true);
            Lashique_AppController.soundCheck(done);
        }
        Lashique_AppController.soundCheck1(burshDrag);
        pixelCountStop = true;
        // A BurshDelay still waiting must not run once the tool has been put away on the next
        // line.
        CancelInvoke(nameof(BurshDelay));
        if (Alive(burshDrag)) burshDrag.SetActive(false);
        doneWork();
        if (Alive(Lashique_TaskManager.instance))
        {
            CountStep();
            if (Alive(barCompletionImg)) barCompletionImg.fillAmount = 1f;
        }
        Burst();
        HandOn(nameof(ShowNextTool));
    }

    protected override void Release()
    {
        if (!isFreeScene) LaserLight(false);
        ShowHint();
        Lashique_AppController.soundCheck1(burshDrag);
        ReturnTool(ReturnSeconds);
        detected = false;
    }

    /// <summary>
    /// Needs a live tool, as burshDrag is used unchecked. Outside the free scene the tool takes its
    /// starting scale; in it, the tool named by FreeBrushName gets a fixed scale mirrored in y, and
    /// other tools keep theirs.
    /// </summary>
    protected override void AfterPickUp()
    {
        var t = burshDrag!.transform;
        if (!isFreeScene) t.localScale = new Vector3(startScale.x, startScale.y, 0f);
        else if (burshDrag.name == FreeBrushName) t.localScale = new Vector3(84.09091f, -84.09091f, 111f);
        DragSmooth(burshDrag, 0f, FollowLift);
    }

    /// <summary>The next step's layer shows.</summary>
    public void ShowNextTool()
    {
        if (Alive(nextDesign)) nextDesign.SetActive(true);
    }

    /// <summary>
    /// Hides the done mark before the base work, since ShowNextTool does not touch it.
    /// </summary>
    public override void CompleteDesign()
    {
        DoneMark()?.SetActive(false);
        base.CompleteDesign();
    }

    /// <summary>The glitter becomes the colour source.</summary>
    public void changeTexture() => originalSpriteTexture = glitter;

    /// <summary>Clears the layer: every paint pixel transparent.</summary>
    public void NullWork()
    {
        // Colours come from the current source where it covers the paint; beyond its edge they are
        // zero. As the alpha is 0 throughout, later stamps of EatIt find nothing to clear, and
        // pixelCount stays as it was.
        if (!Alive(maskedSprite) || !Alive(originalSpriteTexture)) return;
        int w = maskedSprite.width, h = maskedSprite.height;
        var px = new Color32[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var c = x < originalSpriteTexture.width && y < originalSpriteTexture.height ? originalSpriteTexture.GetPixel32(x, y) : default;
                c.a = 0;
                px[x + y * w] = c;
            }
        maskedSprite.SetPixels32(px);
        maskedSprite.Apply();
    }
}
