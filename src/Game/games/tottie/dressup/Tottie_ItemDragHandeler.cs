using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A dress-up grid item that can be dragged onto the doll: pressing it lifts it out of the grid
/// with a preview of the item that grows as it nears its slot; released near enough (the open
/// tab's radius), the controller puts the item on the doll; either way the item goes back to the
/// grid. <see cref="AutToCaller"/> puts an item that a video has just unlocked on the doll at once.
/// </summary>
public sealed partial class Tottie_ItemDragHandeler : Behaviour, IPointerDownHandler, IDragHandler, IEndDragHandler, IPointerUpHandler
{
    public bool canDrag = true;
    public bool IsDragStart;
    public static SceneObject? itemBeingDragged;
    public Tottie_ItemName nameOfItems;
    public int AppliedIndux;
    public SceneObject? newItem;
    public RectTransform? DesiredPos;
    public float Scale = 1f, minScale = 0.5f, maxScale = 2f;
    /// <summary>Where the item goes back to (world).</summary>
    public Vector3 startPosition;
    /// <summary>The drag area (screen units); until an item kind sets it, the screen's width and its lower 45 %.</summary>
    public float maxX = -1, minY, maxY = -1;
    public bool freezeItem;
    /// <summary>The item's grid picture, hidden while it is dragged.</summary>
    public SceneObject? itemToHideOnDrag;

    /// <summary>Per kind 5 to 10: preview scale at the slot, preview scale far away, top of the drag area (fraction of the screen height).</summary>
    public static readonly (float Scale, float Min, float MaxY)[] KindTable =
    [
        (1.05f, 0.65f, 0.6f), (1.35f, 0.8f, 0.76f), (1.8f, 0.8f, 0.76f), (1.35f, 0.7f, 0.7f), (1.8f, 1.1f, 0.75f), (0.7f, 0.5f, 0.7f),
    ];

    private bool held;

    private static Tottie_DressUpController? Controller => Alive(Tottie_DressUpController.Instance) ? Tottie_DressUpController.Instance : null;
    private static Tottie_GameManager? Manager => Alive(Tottie_GameManager.Instance) ? Tottie_GameManager.Instance : null;

    private RectTransform Rect => (RectTransform)transform;

    /// <summary>The "InstanceHolder" child that holds the preview.</summary>
    private Transform? Holder => transform.Find("InstanceHolder");

    private Transform? FirstChild => transform.childCount > 0 ? transform.GetChild(0) : null;

    public void ItemInitialized(Tottie_ItemName kind, int index)
    {
        nameOfItems = kind;
        AppliedIndux = index;
        int k = (int)kind - (int)Tottie_ItemName.Dress;
        if (k < 0 || k >= KindTable.Length) return;
        var (s, min, top) = KindTable[k];
        Scale = s;
        minScale = min;
        maxX = Screen.width;
        minY = 0;
        maxY = top * Screen.height;
    }

    protected override void OnUpdate()
    {
        var gm = Manager;
        if (gm is not null && Input.GetMouseButton(0)) gm.CanIndiOn = true;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!canDrag || held) return;
        var c = Controller;
        if (c is null) return;
        held = true;
        // home is where the item sits in the grid, whatever point of it was pressed
        startPosition = transform.position;
        Lift(c);
        transform.position = Clamp(eventData.position);
        if (Alive(itemToHideOnDrag)) itemToHideOnDrag.SetActive(false);
        var gm = Manager;
        if (gm is not null) gm.CanEyeMove = true;
        itemBeingDragged = sceneObject;
    }

    /// <summary>Builds the preview and moves the item beside its slot (shared by the press and the video unlock).</summary>
    private void Lift(Tottie_DressUpController c)
    {
        var gm = Manager;
        if (gm is not null) gm.isIndiON = false;
        IsDragStart = false;
        if (Alive(c.Indicator)) c.Indicator.sceneObject.SetActive(false);
        var first = FirstChild;
        if (first is not null)
        {
            Tweens.Kill(first);
            first.Scale(Vector3.one, 0.2f).SetEase(Ease.OutBack).SetTarget(first);
        }
        ClearHolder();
        var (preview, slot) = c.SpawnObject(nameOfItems, AppliedIndux);
        newItem = preview;
        DesiredPos = Alive(slot) ? (RectTransform)slot.transform : null;
        if (Alive(DesiredPos) && DesiredPos.parent is { } slotParent) transform.SetParent(slotParent, true);
        var holder = Holder;
        if (Alive(preview) && holder is not null)
        {
            var prt = (RectTransform)preview.transform;
            prt.SetParent(holder, false);
            prt.SetAsFirstSibling();
            maxScale = Scale;
            PreviewScale(minScale);
            prt.anchoredPosition = Vector2.zero;
        }
    }

    private Vector3 Clamp(Vector2 p)
    {
        float right = maxX < 0 ? Screen.width : maxX, top = maxY < 0 ? 0.45f * Screen.height : maxY;
        return new(Math.Clamp(p.x, 0, Math.Max(0, right)), Math.Clamp(p.y, Math.Min(minY, top), Math.Max(minY, top)), transform.position.z);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!canDrag || !held) return;
        IsDragStart = true;
        transform.position = Clamp(eventData.position);
        if (Alive(DesiredPos))
            PreviewScale(Math.Clamp(maxScale - MathF.Abs(transform.position.x - DesiredPos.position.x) / 20f, minScale, maxScale));
    }

    /// <summary>The preview's scale in world units, whatever the scale of the doll the item now sits in.</summary>
    private void PreviewScale(float s)
    {
        if (!Alive(newItem)) return;
        // against the item's own scale: the holder's pop in and out is its own show
        float itemScale = transform.lossyScale.x;
        float local = itemScale > 1e-6f ? s / itemScale : s;
        newItem.transform.localScale = new Vector3(local, local, 1);
    }

    /// <summary>The preview's scale in world units once the holder has popped in.</summary>
    public float PreviewWorldScale => Alive(newItem) ? newItem.transform.localScale.x * transform.lossyScale.x : 0f;

    public void OnEndDrag(PointerEventData eventData) => Drop();

    public void OnPointerUp(PointerEventData eventData) => Drop();

    private void Drop()
    {
        if (!held) return;
        held = false;
        RepositionObject();
    }

    /// <summary>How far the item lies from its slot, in the slot's parent's units (both centre-anchored).</summary>
    public float DistanceToSlot => Alive(DesiredPos) ? Vector2.Distance(Rect.anchoredPosition, DesiredPos.anchoredPosition) : float.PositiveInfinity;

    /// <summary>The drop test: near enough to the slot, the item goes on the doll; the item returns to the grid either way.</summary>
    public void RepositionObject() => Reposition(false);

    private void Reposition(bool apply)
    {
        if (freezeItem) return;
        var c = Controller;
        if (c is null) return;
        if (Alive(c.canvasGroup)) c.canvasGroup.blocksRaycasts = false;
        var gm = Manager;
        if (gm is not null) gm.CanEyeMove = false;
        int tab = c.gridOpenIdnux;
        float radius = tab >= 0 && tab < c.distanceToPlaceItemsonChar.Length ? c.distanceToPlaceItemsonChar[tab] : 0f;
        bool near = Alive(DesiredPos) && radius > DistanceToSlot;
        var home = Alive(c.CanvauseParent) ? c.CanvauseParent : transform.parent;
        if ((apply || near) && Alive(DesiredPos))
        {
            c.AppliedItemsOnIt(nameOfItems, AppliedIndux, DesiredPos, Rect.anchoredPosition);
            transform.SetParent(home, true);
            transform.position = startPosition;
            Shrink(0.2f, c);
        }
        else
        {
            transform.SetParent(home, true);
            Tweens.Kill(transform);
            transform.Move(startPosition, 0.25f).SetEase(Ease.Linear).SetTarget(transform).OnComplete(() => Shrink(0.1f, c));
        }
        if (Alive(itemToHideOnDrag)) itemToHideOnDrag.SetActive(true);
        if (ReferenceEquals(itemBeingDragged, sceneObject)) itemBeingDragged = null;
        FirstPlayHints(c);
    }

    private void Shrink(float seconds, Tottie_DressUpController c)
    {
        var first = FirstChild;
        if (first is null)
        {
            Done(c);
            return;
        }
        Tweens.Kill(first);
        first.Scale(Vector3.zero, seconds).SetEase(Ease.Linear).SetTarget(first).OnComplete(() => Done(c));
    }

    private void Done(Tottie_DressUpController c)
    {
        ClearHolder();
        if (Alive(c) && Alive(c.canvasGroup)) c.canvasGroup.blocksRaycasts = true;
    }

    private void ClearHolder()
    {
        var holder = Holder;
        if (holder is null) return;
        for (int i = holder.childCount - 1; i >= 0; i--) Destroy(holder.GetChild(i).sceneObject);
    }

    private static void FirstPlayHints(Tottie_DressUpController c)
    {
        if (Prefs.GetInt(TottieKeys.FirstTimePlaying) != 0) return;
        foreach (var key in TottieKeys.DressUpBars)
            if (Prefs.GetInt(key) == 1) Prefs.SetInt(key, 2);
        foreach (var h in c.Hand_Indications_Bar)
            if (Alive(h)) h.SetActive(false);
        int index = Prefs.GetInt(TottieKeys.DressUpIndex);
        if (index >= 0 && index < c.Hand_Indications_Bar.Length && Alive(c.Hand_Indications_Bar[index])) c.Hand_Indications_Bar[index]!.SetActive(true);
    }

    /// <summary>Puts an item a video has just unlocked on the doll: straight from its place in the grid to its slot.</summary>
    public void AutToCaller()
    {
        if (!canDrag) return;
        var c = Controller;
        if (c is null) return;
        Log.Info("TesmiAddCaller");
        held = false;
        startPosition = transform.position;
        Lift(c);
        Reposition(true);
    }

    protected override void OnDisabled()
    {
        // a press cut short (the panel hidden under the finger) still ends with the item at home
        if (held) Drop();
    }
}
