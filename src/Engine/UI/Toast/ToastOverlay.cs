namespace Glamourette.Engine;

/// <summary>
/// Draws the toasts: a kept overlay canvas with the highest sorting order, in logical screen
/// pixels, holding one rounded box with white text that is shown while a toast is up. Timing runs
/// on unscaled time, so a paused game still shows and clears its toasts.
/// </summary>
public sealed class ToastOverlay : Behaviour
{
    public const int SortingOrder = 32767;
    private const float PadX = 44, PadY = 26, Radius = 30;

    private static ToastOverlay? instance;
    private static Runtime? ownerRuntime;

    private readonly Queue<ToastMessage> queue = new();
    private ToastMessage? current;
    private long startUnits;
    private SceneObject? box;
    private CanvasGroup group = null!;
    private Text label = null!;

    /// <summary>The overlay of the current runtime, if it was made.</summary>
    public static ToastOverlay? Peek() =>
        Runtime.HasCurrent && ReferenceEquals(ownerRuntime, Runtime.Current) && Alive(instance) ? instance : null;

    /// <summary>The overlay of the current runtime, made on first use.</summary>
    public static ToastOverlay Ensure()
    {
        if (Peek() is { } t) return t;
        var root = new SceneObject("Toast Overlay", ui: true);
        KeepAcrossScenes(root);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        root.AddComponent<NotInCaptures>();
        instance = root.AddComponent<ToastOverlay>();
        ownerRuntime = Runtime.Current;
        return instance;
    }

    public string? Showing => current?.Text;

    public int Waiting => queue.Count;

    protected internal override void OnWake() => MakeVisuals();

    /// <summary>Builds the box and its text once (also when a toast comes before the overlay woke).</summary>
    private void MakeVisuals()
    {
        if (Alive(box)) return;
        box = new SceneObject("Toast Box", ui: true);
        box.transform.SetParent(transform, false);
        var brt = box.rectTransform!;
        brt.anchorMin = brt.anchorMax = new Vector2(0.5f, 0);
        brt.pivot = new Vector2(0.5f, 0);
        var bg = box.AddComponent<Image>();
        bg.sprite = RoundedSprite();
        bg.type = Image.Type.Sliced;
        bg.color = new Color(0.11f, 0.11f, 0.12f, 0.88f);
        bg.raycastTarget = false;
        group = box.AddComponent<CanvasGroup>();
        group.blocksRaycasts = false;
        group.interactable = false;

        var text = new SceneObject("Toast Text", ui: true);
        text.transform.SetParent(box.transform, false);
        var trt = text.rectTransform!;
        trt.anchorMin = Vector2.zero;
        trt.anchorMax = Vector2.one;
        trt.sizeDelta = new Vector2(-2 * PadX, -2 * PadY);
        label = text.AddComponent<Text>();
        label.color = Color.white;
        label.alignment = TextAnchor.MiddleCenter;
        label.supportRichText = false;
        label.raycastTarget = false;
        box.SetActive(false);
    }

    internal void Enqueue(ToastMessage m)
    {
        MakeVisuals();
        queue.Enqueue(m);
        if (current is null) Next();
    }

    public void Clear()
    {
        queue.Clear();
        current = null;
        if (Alive(box)) box.SetActive(false);
    }

    private void Next()
    {
        if (queue.Count == 0)
        {
            current = null;
            box!.SetActive(false);
            return;
        }
        var m = queue.Dequeue();
        current = m;
        startUnits = Runtime.Current.Clock.UnscaledUnits;
        Log.Info("Toast: " + m.Text);
        Layout(m.Text);
        group.alpha = 0;
        box!.SetActive(true);
    }

    /// <summary>Sizes the box to the text (wrapped at 80 % of the screen width) and puts it above the bottom edge.</summary>
    private void Layout(string text)
    {
        Vector2 screen = Runtime.Current.Scenes.ScreenSize;
        float unit = MathF.Min(screen.x, screen.y) / 1080f;
        label.fontSize = (int)MathF.Round(40 * unit);
        label.text = text;
        float maxText = screen.x * 0.8f - 2 * PadX;
        float w = MathF.Min(label.preferredWidth + 2, maxText);
        var brt = box!.rectTransform!;
        brt.sizeDelta = new Vector2(w + 2 * PadX, 100);
        float h = label.preferredHeight;
        brt.sizeDelta = new Vector2(w + 2 * PadX, h + 2 * PadY);
        brt.anchoredPosition = new Vector2(0, screen.y * 0.11f);
    }

    protected internal override void OnUpdate()
    {
        if (current is not { } m) return;
        // from the clock's whole units, so 2 s are exactly 120 frames of 1/60 s
        float elapsed = Clock.ToSeconds(Runtime.Current.Clock.UnscaledUnits - startUnits);
        if (elapsed >= m.Seconds)
        {
            Next();
            return;
        }
        float fadeIn = Mathx.Clamp01(elapsed / Toast.FadeSeconds);
        float fadeOut = Mathx.Clamp01((m.Seconds - elapsed) / Toast.FadeSeconds);
        group.alpha = MathF.Min(fadeIn, fadeOut);
    }

    private static Sprite RoundedSprite()
    {
        const int size = 64;
        var tex = new Texture2D(size, size, "toast box");
        var px = new Color32[size * size];
        float c = size / 2f - 0.5f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // distance outside the rounded square's inner core
                float dx = MathF.Max(MathF.Abs(x - c) - (c - Radius + 1), 0);
                float dy = MathF.Max(MathF.Abs(y - c) - (c - Radius + 1), 0);
                float d = MathF.Sqrt(dx * dx + dy * dy);
                float a = Mathx.Clamp01(Radius - d + 0.5f);
                px[y * size + x] = new Color32(255, 255, 255, (byte)MathF.Round(a * 255));
            }
        tex.SetPixels32(px);
        tex.Apply();
        return Sprite.Create(tex, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f), 100f, new Vector4(Radius, Radius, Radius, Radius));
    }
}
