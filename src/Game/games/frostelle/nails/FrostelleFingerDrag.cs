using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A ring or gem of the nail bar's lists, written once: held, it previews itself faintly on all five
/// fingers and lights the fingers up; dragged, it snaps onto every finger slot whose square (half
/// side <see cref="SnapHalfSide"/>, strict) it passes over; let go, it goes back to its place in the
/// list, the previews and lights go out and what was placed stays. The list stops scrolling while it
/// is held. Each kind names its slots, highlights, hint and bar, and how much it grows when held.
/// </summary>
public abstract partial class FrostelleFingerDrag : Behaviour, IColliderPointerHandler
{
    public Vector3 screenPoint;
    public Vector3 offset;
    public Vector3 Pos;
    public int sort;
    public Vector3 LocalScale;
    public int LocalScaleAddition;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    public const float SnapHalfSide = 0.4f;

    /// <summary>The slot names are this + finger + "a".</summary>
    protected abstract string SlotPrefix { get; }

    /// <summary>The finger highlight names are this + finger.</summary>
    protected abstract string HighlightPrefix { get; }

    protected abstract int BarNumber { get; }

    protected abstract SceneObject? Hint(Frostelle_Manicura m);

    protected abstract int Growth(Vector3 startScale);

    private SpriteRenderer? Sprite => GetComponent<SpriteRenderer>();

    private ScrollRect? Scroll
    {
        get
        {
            var t = transform.parent?.parent?.parent;
            return t is null ? null : t.sceneObject.GetComponent<ScrollRect>();
        }
    }

    protected override void OnStart()
    {
        Pos = transform.localPosition;
        sort = Alive(Sprite) ? Sprite.sortingOrder : 0;
        LocalScale = transform.localScale;
        LocalScaleAddition = Growth(LocalScale);
    }

    private Vector3 Pointer()
    {
        var cam = Camera.main;
        var p = Input.mousePosition;
        return Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(p.x, p.y, screenPoint.z)) : new Vector3(p.x, p.y, 0f);
    }

    private static SpriteRenderer? Renderer(string name)
    {
        var o = SceneObject.Find(name);
        return Alive(o) ? o.GetComponent<SpriteRenderer>() : null;
    }

    private static void Alpha(SpriteRenderer? r, float a)
    {
        if (Alive(r)) r.color = new Color(r.color.r, r.color.g, r.color.b, a);
    }

    private readonly Dictionary<string, SceneObject?> found = [];

    private Image? ParentImage => transform.parent?.sceneObject.GetComponent<Image>();

    public void OnPointerPressed()
    {
        if (Frostelle_AppConstants.IsDialogueOpened) return;
        offset = transform.position - Pointer();
        found.Clear();
        if (Alive(Sprite)) Sprite.sortingOrder = 400;
        if (Alive(Scroll)) Scroll.horizontal = false;
        for (int i = 1; i <= 5; i++)
        {
            var slot = Renderer(SlotPrefix + i + "a");
            if (Alive(slot))
            {
                slot.color = new Color(1f, 1f, 1f, 0.4f);
                if (Alive(Sprite)) slot.sprite = Sprite.sprite;
            }
            var light = Renderer(HighlightPrefix + i);
            if (Alive(light)) light.color = Color.white;
        }
        if (Alive(ParentImage)) ParentImage.enabled = false;
        if (Alive(Sprite)) Sprite.color = Color.white;
        transform.localScale = new Vector3(LocalScale.x + LocalScaleAddition, LocalScale.y + LocalScaleAddition, 128f);
        var m = Frostelle_Manicura.instance;
        if (Alive(m))
        {
            Hint(m)?.SetActive(false);
            Frostelle_SoundManager.Instance?.Play_ToolPick(0f);
            m.NextButton_Activate();
            m.DressUpBar_Number = BarNumber;
            m.TickButton_ScaleEffect_Func();
        }
        else Frostelle_SoundManager.Instance?.Play_ToolPick(0f);
        ActionDownEvent?.Invoke();
    }

    public void OnPointerDragged()
    {
        if (Frostelle_AppConstants.IsDialogueOpened) return;
        var at = Pointer() + offset;
        transform.position = new Vector3(at.x, at.y, 0f);
        for (int i = 1; i <= 5; i++) place_sprites(name, SlotPrefix + i + "a");
        ActionMoveEvent?.Invoke();
    }

    /// <summary>Snaps this item onto the slot when it lies strictly inside the slot's square.</summary>
    public void place_sprites(string first, string slotName)
    {
        // the slots are looked up once per hold, not every drag frame
        if (!found.TryGetValue(slotName, out var slot) || !Alive(slot)) found[slotName] = slot = SceneObject.Find(slotName);
        if (!Alive(slot)) return;
        Vector3 p = transform.position, q = slot.transform.position;
        if (!(p.x > q.x - SnapHalfSide && p.y > q.y - SnapHalfSide && p.x < q.x + SnapHalfSide && p.y < q.y + SnapHalfSide)) return;
        var own = slot.GetComponent<SpriteRenderer>();
        var placed = slot.transform.childCount > 0 ? slot.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>() : null;
        foreach (var r in new[] { own, placed })
        {
            if (!Alive(r)) continue;
            if (Alive(Sprite)) r.sprite = Sprite.sprite;
            r.color = Color.white;
        }
        if (slot.transform.childCount > 1) slot.transform.GetChild(1).sceneObject.SetActive(true);
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null && !(Alive(sound.GeneralSucces1) && sound.GeneralSucces1.isPlaying)) sound.Play_GeneralSuccess_1(0f);
        string finger = slotName.Substring(SlotPrefix.Length, slotName.Length - SlotPrefix.Length - 1);
        Alpha(Renderer(HighlightPrefix + finger), 0f);
    }

    public void OnPointerReleased()
    {
        if (Frostelle_AppConstants.IsDialogueOpened) return;
        if (Alive(Scroll)) Scroll.horizontal = true;
        for (int i = 1; i <= 5; i++)
        {
            Alpha(Renderer(SlotPrefix + i + "a"), 0f);
            Alpha(Renderer(HighlightPrefix + i), 0f);
        }
        if (Alive(ParentImage)) ParentImage.enabled = true;
        if (Alive(Sprite)) Sprite.sortingOrder = sort;
        transform.localPosition = Pos;
        transform.localScale = LocalScale;
        Frostelle_SoundManager.Instance?.Play_ToolOff(0f);
        ActionUpEvent?.Invoke();
    }
}
