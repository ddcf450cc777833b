using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A placed nail sticker: it drops in from above shrinking to its place the first time it shows,
/// takes a press (selecting it alone among its siblings, of either editor class) and a drag inside a
/// fixed box, and lets touches through while a brush is held.
/// </summary>
public sealed partial class Manicura_DiamondStickerDrag : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const float MinX = -1.3f, MaxX = 0.3f, MinY = -2.5f, MaxY = 0.2f;

    public Image? myImg;
    public Vector3 startScale = new(200, 200, 200);
    public Vector3 endScale = new(100, 100, 100);
    public float animationDuration = 1f;
    public bool isAnimated;
    /// <summary>
    /// Where the drag box sits: off, the box is the fixed world box; on, the box keeps its size and
    /// its centre comes to the parent's world position (the nail the sticker lies on).
    /// </summary>
    public bool boxOnParent;

    private bool listening;

    protected override void OnStart()
    {
        myImg = GetComponent<Image>();
        if (Alive(myImg)) myImg.color = new Color(1, 1, 1, 0);
    }

    protected override void OnEnabled()
    {
        Manicura_ColorAppear.toolPicked += OnToolPicked;
        Manicura_ColorAppear.toolDropped += OnToolDropped;
        listening = true;
        var r = GetComponent<SpriteRenderer>();
        if (Alive(r)) r.enabled = false;
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).sceneObject.SetActive(false);
        if (!isAnimated)
        {
            isAnimated = true;
            Invoke(nameof(AnimateBead), 0.01f);
        }
        else
        {
            if (Alive(r)) r.enabled = true;
            transform.localScale = new Vector3(100, 100, 100);
        }
    }

    protected override void OnDisabled()
    {
        if (!listening) return;
        Manicura_ColorAppear.toolPicked -= OnToolPicked;
        Manicura_ColorAppear.toolDropped -= OnToolDropped;
        listening = false;
    }

    /// <summary>The drop-in: from 500 above at 15 times the size to its place in 0.3 s.</summary>
    public void AnimateBead()
    {
        var r = GetComponent<SpriteRenderer>();
        if (Alive(r)) r.enabled = true;
        var place = transform.localPosition;
        transform.localPosition = new Vector3(0, 500, place.z);
        transform.localScale = new Vector3(1500, 1500, 1500);
        transform.LocalMove(new Vector3(place.x, place.y, place.z), 0.3f).SetTarget(transform);
        transform.Scale(new Vector3(100, 100, 100), 0.3f).SetTarget(transform);
    }

    private void OnToolPicked()
    {
        var img = GetComponent<Image>();
        if (Alive(img)) img.raycastTarget = false;
    }

    private void OnToolDropped()
    {
        var img = GetComponent<Image>();
        if (Alive(img)) img.raycastTarget = true;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        var parent = transform.parent;
        if (parent is not null)
            for (int i = 0; i < parent.childCount; i++)
            {
                var sibling = parent.GetChild(i);
                if (ReferenceEquals(sibling, transform)) continue;
                foreach (var deco in sibling.sceneObject.GetComponents<NailDeco>()) deco.DeselectDeco();
            }
        if (transform.childCount > 0)
        {
            var frame = transform.GetChild(0).sceneObject;
            frame.SetActive(true);
            if (!Manicura_NextFingerClick.stickerUiObj.Contains(frame)) Manicura_NextFingerClick.stickerUiObj.Add(frame);
        }
        Manicura_AppController.soundCheck(sceneObject);
    }

    /// <summary>The box the sticker's world position stays in.</summary>
    public Rect DragBox()
    {
        var box = new Rect(MinX, MinY, MaxX - MinX, MaxY - MinY);
        var parent = transform.parent;
        if (!boxOnParent || parent is null) return box;
        var c = parent.position;
        return new Rect(c.x - box.width / 2, c.y - box.height / 2, box.width, box.height);
    }

    public void OnDrag(PointerEventData eventData)
    {
        var cam = Camera.main;
        Vector3 w = Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(eventData.position.x, eventData.position.y, 0)) : (Vector3)eventData.position;
        var box = DragBox();
        transform.position = new Vector3(Math.Clamp(w.x, box.xMin, box.xMax), Math.Clamp(w.y, box.yMin, box.yMax), transform.position.z);
    }

    public void OnPointerUp(PointerEventData eventData) => GetComponent<AudioSource>()?.Stop();
}
