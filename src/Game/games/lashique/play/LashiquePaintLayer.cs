using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What the eye game's two painting engines share. The engine sits on one layer of the face (a sprite
/// or a UI image) and drives the step's tool itself: a press anywhere takes the tool, the tool follows
/// the finger 1.5 units above it (critically damped, only while that stays below world y 3.5), and
/// while the tool's box meets the layer's box one stamp lands per frame. The paint texture has the
/// design's size and is shown through a new sprite with the design's rectangle; screen positions are
/// turned into texture pixels through <see cref="Lashique_AppController"/>'s 720 x 1280 getters, taking
/// the layer's scale into account. When the completion bar reaches the copy's threshold the layer is
/// finished at once, the step bar counts the step and half a second later the next layer shows (or the
/// level's end object hears "LipComplete"). Each pixel counts once; a layer with nothing to count is
/// complete as soon as it is set up.
/// <para><typeparamref name="TSelf"/> gives each engine its own shared members.</para>
/// </summary>
public abstract partial class LashiquePaintLayer<TSelf> : Behaviour where TSelf : LashiquePaintLayer<TSelf>
{
    public const float ToolShowDelay = 0.2f, NextDelay = 0.5f;
    public const float FollowTime = 0.1f, FollowLift = 1.5f, FollowTop = 3.5f;
    public const float VibratePace = 0.05f;
    public const long VibrateMilliseconds = 21;
    public const float BarResetDelay = 0.2f, BarResetSeconds = 0.2f;
    public const string ToolEndName = "ToolEnd", LaserLightName = "laserLight";

    // ---- shared by the engine's instances ----

    /// <summary>Not used for painting (kept opaque red).</summary>
    public static Color C = new(1, 0, 0, 1);
    /// <summary>The engine that started last.</summary>
    public static TSelf? ca;

    // ---- authored ----

    public float y2;
    public SceneObject? burshDrag;
    public SceneObject? nextDesign;
    public SceneObject? endDesign;
    public bool blush;
    public Texture2D? dummyTexture;

    // ---- state ----

    public SceneObject? particles;
    public ParticleSystem? completeParticles;
    public SceneObject? barCompletion;
    public Image? barCompletionImg;
    public int[] saveColoredArea = [];
    public bool laserTool;
    public float time;
    public Vector2 startScale, startPos;
    public int pixelCount, totalPixel;
    public bool pixelCountStop;
    public Texture2D? maskedSprite;
    public Sprite? originalSprite, originalSprite1;
    public Texture2D? originalSpriteTexture, maskedSpriteTexture;
    public Color colorPixel, colorPixel1;
    public Vector2 rectPositionMin;
    public bool detected;
    public Image? myRenderer;
    public SpriteRenderer? myRenderer1;
    public Tween? toolDragBackTween;
    public Vector3 velocity;
    /// <summary>True once the paint texture is made (an empty layer is complete only from then on).</summary>
    public bool setUp;

    // ---- what a copy says ----

    /// <summary>True when the bar's fill finishes the step.</summary>
    protected abstract bool Reached(float fill);

    /// <summary>Horizontal offset of a stamp from the tool's screen position.</summary>
    protected abstract float StampOffsetX { get; }

    /// <summary>One stamp at a screen position.</summary>
    protected abstract void Stamp(float sx, float sy);

    /// <summary>The step is done: the copy's own completion.</summary>
    protected abstract void Complete();

    /// <summary>Over the layer with the tool held (before the stamp).</summary>
    protected abstract void Touching();

    /// <summary>The finger is lifted.</summary>
    protected abstract void Release();

    /// <summary>The copy's own part of a press that takes the tool.</summary>
    protected abstract void AfterPickUp();

    // ---- start ----

    /// <summary>"ToolEnd" is found and put on the layer; the tool's place, size and laser are read.</summary>
    protected void FindCommon()
    {
        ca = (TSelf)this;
        particles = SceneObject.Find(ToolEndName);
        if (particles is null) throw new InvalidOperationException($"no \"{ToolEndName}\" in the scene; '{name}' cannot be played");
        particles.transform.position = transform.position;
        completeParticles = particles.GetComponent<ParticleSystem>();
    }

    protected void ReadTool()
    {
        if (!Alive(burshDrag)) return;
        var t = burshDrag.transform;
        startScale = new Vector2(t.localScale.x, t.localScale.y);
        startPos = new Vector2(t.localPosition.x, t.localPosition.y);
        laserTool = t.childCount > 1 && t.GetChild(1).childCount > 0 && t.GetChild(1).GetChild(0).name == LaserLightName;
    }

    /// <summary>The laser's light (second child's first child), shown only while the tool is held.</summary>
    protected void LaserLight(bool on)
    {
        if (!laserTool || !Alive(burshDrag)) return;
        burshDrag.transform.GetChild(1).GetChild(0).sceneObject.SetActive(on);
    }

    /// <summary>The tool's first child (its glow in the tray).</summary>
    protected SceneObject? ToolChild() =>
        Alive(burshDrag) && burshDrag.transform.childCount > 0 ? burshDrag.transform.GetChild(0).sceneObject : null;

    /// <summary>The done mark: the bar's first child.</summary>
    protected SceneObject? DoneMark() =>
        Alive(barCompletion) && barCompletion.transform.childCount > 0 ? barCompletion.transform.GetChild(0).sceneObject : null;

    // ---- set-up helpers ----

    /// <summary>The layer's design sprite (from the UI image or the sprite renderer), with the child mask's sprite when the layer has exactly one child.</summary>
    protected Sprite? ReadDesign()
    {
        myRenderer = GetComponent<Image>();
        myRenderer1 = GetComponent<SpriteRenderer>();
        var design = blush ? myRenderer?.sprite : myRenderer1?.sprite;
        if (!blush && transform.childCount == 1)
        {
            var mask = transform.GetChild(0).sceneObject.GetComponent<SpriteMask>();
            if (!Alive(mask)) throw new InvalidOperationException($"'{name}' has one child without a sprite mask");
            originalSprite1 = mask.sprite;
        }
        return design;
    }

    /// <summary>The child mask's pixels; it must have the design's size.</summary>
    protected Color32[] MaskPixels(int w, int h)
    {
        var tex = originalSprite1?.texture;
        if (tex is null) throw new InvalidOperationException($"'{name}': its mask has no picture");
        if (tex.width != w || tex.height != h)
            throw new InvalidOperationException($"'{name}': its mask is {tex.width} x {tex.height}, the design {w} x {h}");
        return tex.Pixels;
    }

    /// <summary>The paint texture from prepared pixels, shown in the layer's place.</summary>
    protected void ShowPaint(Sprite design, Color32[] px)
    {
        int w = design.texture.width, h = design.texture.height;
        var paint = new Texture2D(w, h, TextureFormat.RGBA32, false, false, name + "/paint");
        paint.SetPixels32(px);
        paint.Apply();
        maskedSpriteTexture = paint;
        var sprite = Sprite.Create(paint, design.rect, new Vector2(0.5f, 0.5f), 100f);
        if (blush && Alive(myRenderer)) myRenderer.sprite = sprite;
        else if (Alive(myRenderer1)) myRenderer1.sprite = sprite;
        maskedSprite = sprite.texture;
        var p = ScreenOfLayer();
        rectPositionMin = new Vector2(p.x - Lashique_AppController.getMWidth(w) / 2f, p.y - Lashique_AppController.getMHeight(h) / 2f);
        setUp = true;
    }

    protected Vector2 ScreenOfLayer()
    {
        var cam = Camera.main;
        var s = Alive(cam) ? cam.WorldToScreenPoint(transform.position) : transform.position;
        return new Vector2(s.x, s.y);
    }

    /// <summary>The layer's scale on screen (y, used for both axes).</summary>
    protected float LayerScale()
    {
        float s = transform.lossyScale.y;
        return s == 0 ? 1f : MathF.Abs(s);
    }

    /// <summary>A screen position in the paint texture's pixels (lower-left origin), the layer's scale undone.</summary>
    public Vector2 TexturePoint(float sx, float sy)
    {
        if (!Alive(maskedSprite)) return Vector2.zero;
        var p = ScreenOfLayer();
        float s = LayerScale();
        var b = new Vector2(p.x - Lashique_AppController.getMWidth(maskedSprite.width) / 2f, p.y - Lashique_AppController.getMHeight(maskedSprite.height) / 2f);
        float px = (sx - p.x) / s + p.x - b.x, py = (sy - p.y) / s + p.y - b.y;
        return new Vector2(Lashique_AppController.getRWidth(px), Lashique_AppController.getRHeight(py));
    }

    /// <summary>The bar follows the count (kept within 0..1).</summary>
    protected void ShowCount()
    {
        if (!Alive(barCompletionImg)) return;
        barCompletionImg.fillAmount = totalPixel == 0 ? 1f : (float)pixelCount / totalPixel;
    }

    // ---- each frame ----

    protected override void OnUpdate()
    {
        try { Frame(); }
        catch (Exception ex) { Log.Error(ex.Message); }
    }

    /// <summary>True when the step is due to complete: its bar at the threshold, or nothing to count.</summary>
    protected bool Due()
    {
        if (pixelCountStop) return false;
        if (setUp && totalPixel == 0) return true;
        return Alive(barCompletionImg) && Reached(barCompletionImg.fillAmount);
    }

    private void Frame()
    {
        if (Lashique_AppController.IsDialog) return;
        if (Due())
        {
            Complete();
            return;
        }
        if (Input.touchCount != 1) return;
        var touch = Input.GetTouch(0);
        bool down = Input.GetMouseButtonDown(0);
        if (touch.phase != TouchPhase.Began && !down)
        {
            if (touch.phase == TouchPhase.Moved && Alive(burshDrag)) Moved();
            bool lifted = ((touch.phase is TouchPhase.Ended or TouchPhase.Canceled) && detected) || Input.GetMouseButtonUp(0);
            if (lifted && Alive(burshDrag)) Release();
            return;
        }
        if (!Alive(burshDrag) || !burshDrag.activeInHierarchy) return;
        // the level's intro holds the tools back
        if (!Lashique_GameStarted.DragAllowed) return;
        if (!(TouchBeganOnTool(touch) || down)) return;
        Lashique_HandIndicator.instance?.Hide();
        Lashique_AppController.soundCheck(burshDrag);
        ToolChild()?.SetActive(false);
        LaserLight(true);
        detected = true;
        CancelInvoke(nameof(BurshDelay));
        toolDragBackTween?.Kill();
        toolDragBackTween = null;
        AfterPickUp();
    }

    private bool TouchBeganOnTool(Touch touch)
    {
        var own = burshDrag!.GetComponent<Collider2D>();
        return Alive(own) && Physics2D.OverlapPoint(TouchHelperSet.ToWorld(touch.position)) == own;
    }

    private void Moved()
    {
        if (!burshDrag!.activeInHierarchy || !detected) return;
        DragSmooth(burshDrag, 0f, FollowLift);
        if (!Overlapping()) return;
        Touching();
        time += Time.deltaTime;
        if (time > VibratePace)
        {
            try { Lashique_Vibration.Vibrate(VibrateMilliseconds); }
            catch (Exception) { /* a failed vibration changes nothing */ }
            time = 0f;
        }
        var cam = Camera.main;
        var at = burshDrag.transform.position;
        var s = Alive(cam) ? cam.WorldToScreenPoint(at) : at;
        Stamp(s.x + StampOffsetX, s.y + y2);
    }

    /// <summary>The layer's and the tool's boxes meet (touching edges count).</summary>
    protected bool Overlapping()
    {
        var a = GetComponent<Collider2D>();
        var b = Alive(burshDrag) ? burshDrag.GetComponent<Collider2D>() : null;
        return Alive(a) && Alive(b) && LashiqueToolRange.Overlap(a.bounds, b.bounds);
    }

    /// <summary>The tool glides toward the finger (lifted by <paramref name="y"/>), only while that point stays below world y 3.5.</summary>
    public void DragSmooth(SceneObject tool, float x, float y)
    {
        var finger = Input.touchCount > 0 ? TouchHelperSet.ToWorld(Input.GetTouch(0).position) : LashiqueToolRange.PointerWorld();
        var pos = tool.transform.position;
        var target = new Vector3(finger.x + x, finger.y + y, pos.z);
        if (target.y >= FollowTop) return;
        tool.transform.position = Vector3.SmoothDamp(pos, target, ref velocity, FollowTime, float.PositiveInfinity, Time.deltaTime);
    }

    // ---- completion ----

    /// <summary>"ToolEnd" bursts and sounds; the current engine stops.</summary>
    protected void Burst()
    {
        if (Alive(particles))
        {
            particles.SetActive(true);
            completeParticles?.Play();
            LashiqueToolEnd.Pop(particles);
            Lashique_AppController.soundCheck(particles);
        }
        if (Alive(ca)) ca.enabled = false;
    }

    /// <summary>The next step's layer, or the level's end, half a second on.</summary>
    protected void HandOn(string next)
    {
        if (Alive(nextDesign)) Invoke(next, NextDelay);
        else if (Alive(endDesign)) Invoke(nameof(CompleteDesign), NextDelay);
    }

    /// <summary>The bar empties (after 0.2 s, over 0.2 s) for the next step.</summary>
    protected void ResetBar()
    {
        if (!Alive(barCompletionImg)) return;
        var img = barCompletionImg;
        Tweens.To(() => img.fillAmount, v => img.fillAmount = v, 0f, BarResetSeconds).SetDelay(BarResetDelay).SetTarget(img);
    }

    protected void CountStep()
    {
        var steps = Lashique_TaskManager.instance;
        if (Alive(steps)) steps.UpdateTasks(new Vector2(transform.position.x, transform.position.y));
    }

    /// <summary>The level's last step: home and map go, the bar and its frame go, "LipComplete" is sent.</summary>
    public virtual void CompleteDesign()
    {
        var fp = Lashique_FacePanel1.fp;
        if (Alive(fp))
        {
            fp.homeBtn?.sceneObject.SetActive(false);
            fp.mapBtn?.sceneObject.SetActive(false);
        }
        if (Alive(barCompletion))
        {
            var parent = barCompletion.transform.parent;
            var frame = parent?.sceneObject.GetComponent<Image>();
            if (Alive(frame)) frame.enabled = false;
            barCompletion.SetActive(false);
        }
        if (Alive(endDesign)) endDesign.SendMessage("LipComplete");
    }

    /// <summary>The tool comes into the tray.</summary>
    public void BurshDelay()
    {
        if (Alive(burshDrag)) burshDrag.SetActive(true);
    }

    /// <summary>The tool goes back to its place in the tray over <paramref name="seconds"/>.</summary>
    protected void ReturnTool(float seconds)
    {
        if (!Alive(burshDrag)) return;
        var t = burshDrag.transform;
        toolDragBackTween?.Kill();
        toolDragBackTween = t.LocalMove(new Vector3(startPos.x, startPos.y, 0f), seconds).SetEase(Ease.Linear).SetTarget(t);
    }

    protected void ShowHint() => Lashique_HandIndicator.instance?.Show();
}
