using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Erases a visible design in blocks under the finger (with <see cref="action"/> APPEAR and
/// <see cref="workOn"/> DRAG): only pixels under the brush's opaque pixels go, each counted once.
/// Past <see cref="EndCount"/> erased pixels the finish runs once: the design's semi-clear pixels
/// stay, the sparkles show and, four seconds later, the mode selection opens.
/// </summary>
public sealed partial class Manicura_newColoring : Behaviour
{
    public enum WORK_ON { CLICK = 0, DRAG = 1 }

    public enum ACTION { APPEAR = 0, DISAPPEAR = 1 }

    /// <summary>More erased pixels than this finishes the work.</summary>
    public const int EndCount = 382574;

    public SceneObject? sparcals;
    public bool updateDesign;
    public Texture2D? brushTexture;
    public WORK_ON workOn = WORK_ON.CLICK;
    public ACTION action = ACTION.DISAPPEAR;
    public int stepSize = 1;
    public Color color = new(0, 0, 0, 0);
    public Texture2D? originalSpriteTexture;
    public Vector2 targetRectPosition_BottomLeft;
    public Vector2 transformPixelPosition;
    public Vector2 touchPos;
    public Color32[] pix = [];
    public bool isColor;
    public Sprite? tempSprite;
    public int pixelCount;
    public Texture2D? maskedSpriteTexture;
    public Sprite? originalSprite;

    private bool finished;

    private SpriteRenderer? Layer => GetComponent<SpriteRenderer>();

    protected override void OnEnabled() => SetUp();

    public void SetUp()
    {
        var layer = Layer;
        if (!Alive(layer) || layer.sprite is null) return;
        tempSprite = layer.sprite;
        originalSpriteTexture = tempSprite.texture;
        originalSprite = layer.sprite;
        int w = originalSpriteTexture.width, h = originalSpriteTexture.height;
        maskedSpriteTexture = new Texture2D(w, h, TextureFormat.RGBA32, false, false, name + "/erase");
        pix = originalSpriteTexture.GetPixels32();
        var hidden = (Color32[])pix.Clone();
        if (!updateDesign)
            for (int i = 0; i < hidden.Length; i++) hidden[i].a = 0;
        maskedSpriteTexture.SetPixels32(hidden);
        maskedSpriteTexture.Apply();
        layer.sprite = Sprite.Create(maskedSpriteTexture, new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), 100f);
        var cam = Camera.main;
        Vector3 p = Alive(cam) ? cam.WorldToScreenPoint(transform.localPosition) : transform.localPosition;
        transformPixelPosition = new Vector2(p.x, p.y);
        targetRectPosition_BottomLeft = transformPixelPosition - new Vector2(Manicura_AppController.getMWidth(w) / 2f, Manicura_AppController.getMHeight(h) / 2f);
        // the design shows in full when erasing begins
        maskedSpriteTexture.SetPixels32(pix);
        maskedSpriteTexture.Apply();
    }

    protected override void OnUpdate()
    {
        if (Input.touchCount < 1) return;
        var touch = Input.GetTouch(0);
        if (touch.phase == TouchPhase.Moved && pixelCount > EndCount && !finished)
        {
            // the finish runs once (the load after it is not scheduled again on later frames)
            finished = true;
            doneWork();
            if (Alive(sparcals)) sparcals.SetActive(true);
        }
        if (Input.touchCount != 1 || Manicura_AppController.IsDialog) return;
        touchPos = TouchHelperSet.ToWorld(touch.position);
        if (touch.phase != TouchPhase.Moved || workOn != WORK_ON.DRAG) return;
        var own = GetComponent<Collider2D>();
        foreach (var hit in Physics2D.OverlapPointAll(touchPos))
            if (ReferenceEquals(hit, own)) Erase(touch.position.x, touch.position.y);
    }

    /// <summary>Erases the brush's block centred at a screen position.</summary>
    public void Erase(float sx, float sy)
    {
        if (action != ACTION.APPEAR || !Alive(maskedSpriteTexture) || !Alive(brushTexture) || !Alive(originalSpriteTexture)) return;
        float s = transform.localScale.y;
        var P = transformPixelPosition;
        var B = targetRectPosition_BottomLeft;
        float px = P.x + (sx - P.x) / s - B.x;
        float py = P.y + (sy - P.y) / s - B.y;
        float cx = Manicura_AppController.getRWidth(px), cy = Manicura_AppController.getRHeight(py);
        int bw = brushTexture.width / 2, bh = brushTexture.height / 2;
        int w = originalSpriteTexture.width, h = originalSpriteTexture.height;
        int x0 = Round(MathF.Max(cx - bw / 2, 0)), x1 = Round(MathF.Min(cx + bw / 2, w));
        int y0 = Round(MathF.Max(cy - bh / 2, 0)), y1 = Round(MathF.Min(cy + bh / 2, h));
        int bwBlock = x1 - x0, bhBlock = y1 - y0;
        if (bwBlock < 0 || bhBlock < 0) return;
        var paint = maskedSpriteTexture.Pixels;
        var brush = brushTexture.Pixels;
        int brushW = brushTexture.width;
        for (int y = 0; y < bhBlock && y < brushTexture.height; y++)
            for (int x = 0; x < bwBlock && x < brushW; x++)
            {
                int k = (x0 + x) + (y0 + y) * w;
                if (isColor || paint[k].a == 0) continue;
                paint[k].a = 0;
                pixelCount++;
                if (brush[x + y * brushW].a != 0) continue;
                paint[k] = pix[k];
                pixelCount--;
            }
        if (bwBlock > 0 && bhBlock > 0) maskedSpriteTexture.MarkDirty(x0, y0, bwBlock, bhBlock);
        maskedSpriteTexture.Apply();
    }

    /// <summary>To the nearest whole number, halves to the even neighbour.</summary>
    private static int Round(float v) => (int)MathF.Round(v, MidpointRounding.ToEven);

    /// <summary>The finish: only the design's semi-clear pixels stay (all of it with <see cref="updateDesign"/>); the mode selection opens 4 s later.</summary>
    public void doneWork()
    {
        if (Alive(maskedSpriteTexture) && Alive(originalSpriteTexture))
        {
            var px = originalSpriteTexture.GetPixels32();
            if (!updateDesign)
                for (int i = 0; i < px.Length; i++)
                    if (px[i].a == 255) px[i].a = 0;
            maskedSpriteTexture.SetPixels32(px);
            maskedSpriteTexture.Apply();
        }
        Invoke(nameof(Unlock), 4f);
    }

    public void Unlock() => SceneLoader.LoadScene(ManicuraScenes.ScreenSelection);
}
