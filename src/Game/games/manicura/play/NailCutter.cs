/*
 * Turns pointer input and trigger contacts into the cutting of one nail. OnUpdate moves the cutter
 * while held is set, and that motion brings it into contact with the pieces, which
 * OnTriggerEnter2D counts in nailPartsCount until the nail is finished and control passes to the
 * paint layer and the step circle. Beside this, TimeIncrease ticks once a second towards the hint,
 * and input sets its count back to zero. Enabling starts a round and disabling parks the cutter at
 * iniPos; both are reported to Manicura_GameEvents.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail cutter: it drops in over the nail, follows the finger with its blade above it (never
/// from a press over a tool-bar button) and springs back when let go. Each nail piece (tagged
/// "Player") it touches flies off, up to <see cref="NailPats"/>; the next touch finishes the nail:
/// the cutter goes, the nail's paint layer comes on and the circle animates; the pieces vanish 3 s
/// later. Untouched for 4 s, it shows its hint (first child).
/// </summary>
public abstract partial class NailCutter : Behaviour, IBeginDragHandler, IEndDragHandler
{
    public const float DropFrom = 3.3f, RestY = 2.3f, HintSeconds = 4f, HeldAngle = 9f;
    public static readonly Vector2 BladeOffset = new(0.5f, 2.0f);

    public SceneObject? CircleAnimate;
    public bool Collected = true;
    /// <summary>
    /// Where the cutter stood at the last accepted press; letting go springs it back here and
    /// OnDisabled places it here.
    /// </summary>
    public Vector2 iniPos;
    public float timeToDisplay;
    public bool IsUp;
    public int UILayer;
    public SceneObject? g;
    /// <summary>
    /// With 3, touches one to three find a count of 0, 1 and 2 and throw their piece; the fourth
    /// finds 3 and finishes the nail.
    /// </summary>
    public int NailPats = 3;
    public int nailPartsCount;
    public List<SceneObject> nailPartsList = new();

    /// <summary>
    /// Set only by a press that was not over the UI, so holding or releasing after a tool-bar press
    /// moves nothing.
    /// </summary>
    private bool held;

    /// <summary>Where the nail form runs (the two-game copy: nail scenes only).</summary>
    protected virtual bool NailHere => true;

    private SceneObject? Hint => transform.childCount > 0 ? transform.GetChild(0).sceneObject : null;

    private static void Report(string text)
    {
        // SubmitEvents adds level and finger: with Lvl "07" and finger "Index" in a normal level,
        // "NailCutstart" goes out as "match_L07_Index_NailCutstart".
        if (Alive(Manicura_GameEvents.Instance)) Manicura_GameEvents.Instance.SubmitEvents(text);
    }

    protected override void OnStart() => UILayer = LayerMask.NameToLayer("UI");

    protected override void OnEnabled()
    {
        if (!NailHere) return;
        var p = transform.position;
        // Only x survives from the old position, so the drop starts above wherever OnDisabled
        // parked the cutter.
        transform.position = new Vector3(p.x, DropFrom, 0);
        transform.MoveY(RestY, 0.5f).SetTarget(transform);
        if (!IsInvoking(nameof(TimeIncrease))) InvokeRepeating(nameof(TimeIncrease), 1f, 1f);
        Report("NailCutstart");
    }

    protected override void OnDisabled()
    {
        if (!NailHere) return;
        held = false;
        transform.position = new Vector3(iniPos.x, iniPos.y, transform.position.z);
        Report("NailCutend");
    }

    private static Vector3 PointerWorld()
    {
        var cam = Camera.main;
        Vector3 p = Input.mousePosition;
        return Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0)) : p;
    }

    private Vector3 Follow()
    {
        // A pointer at world (1, -1) puts the cutter at (1.5, 1); its own z is kept because the
        // pointer's carries no useful depth.
        var w = PointerWorld();
        return new Vector3(w.x + BladeOffset.x, w.y + BladeOffset.y, transform.position.z);
    }

    protected override void OnUpdate()
    {
        if (!NailHere) return;
        if (Input.GetMouseButtonDown(0))
        {
            // a press over a button (the tool bars) is the button's
            if (EventSystem.Installed?.IsPointerOverUI(Input.mousePosition) ?? false) return;
            timeToDisplay = 0;
            Hint?.SetActive(false);
            Manicura_AppController.soundCheck(sceneObject);
            // A drop or spring-back still running would pull against the pointer, so it ends
            // before the cutter follows.
            Tweens.Kill(transform);
            transform.localEulerAngles = new Vector3(0, 0, HeldAngle);
            // Must be read before Follow moves the cutter, or letting go would spring back to the
            // pointer instead of the resting place.
            iniPos = transform.position;
            transform.position = Follow();
            held = true;
        }
        else if (held && Input.GetMouseButton(0))
        {
            timeToDisplay = 0;
            transform.position = Follow();
        }
        else if (held && !Input.GetMouseButton(0))
        {
            held = false;
            timeToDisplay = 0;
            if (!IsInvoking(nameof(TimeIncrease))) InvokeRepeating(nameof(TimeIncrease), 1f, 1f);
            transform.localEulerAngles = Vector3.zero;
            GetComponent<AudioSource>()?.Stop();
            transform.Move(new Vector3(iniPos.x, iniPos.y, transform.position.z), 0.3f).SetEase(Ease.OutElastic).SetTarget(transform);
        }
    }

    /// <summary>Counts idle seconds; at four the hint shows and the count stops.</summary>
    public void TimeIncrease()
    {
        // Ticks raise this to 1, 2, 3 and then 4, where the hint shows. Cancelling the repeat is
        // what lets the IsInvoking checks elsewhere start a new count.
        timeToDisplay += 1;
        if (timeToDisplay < HintSeconds) return;
        timeToDisplay = 0;
        Hint?.SetActive(true);
        CancelInvoke(nameof(TimeIncrease));
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!NailHere || !Alive(other) || !other.CompareTag("Player")) return;
        var piece = other.sceneObject;
        if (nailPartsCount < NailPats)
        {
            nailPartsCount++;
            g = piece;
            Manicura_AppController.soundCheck(piece);
            var body = other.attachedRigidbody;
            // Without its collider the piece cannot be counted twice, and
            // Manicura_ZoomStepShow.HasUncut no longer sees it as uncut, even while it is still
            // flying.
            Destroy(other);
            if (!nailPartsList.Contains(piece)) nailPartsList.Add(piece);
            if (!Alive(body)) return;
            body.bodyType = RigidbodyType2D.Dynamic;
            body.gravityScale *= 1.2f;
            Vector2 d = Rand.insideUnitCircle;
            // A random point almost at the centre has no usable direction; zero leaves just the
            // upward share of the push.
            d = d.magnitude < 0.00001f ? Vector2.zero : d.normalized;
            float r = Rand.Range(2f, 10f);
            // The added half unit favours upward flight: with r = 4, a direction of (0, 1) gives
            // (0, 6), while (0, -1) gives only (0, -2).
            body.AddForce((d + 0.5f * Vector2.up) * r, ForceMode2D.Impulse);
            body.AddTorque(Rand.Range(-5f, 5f), ForceMode2D.Impulse);
            return;
        }
        Invoke(nameof(HideNailParts), 3f);
        if (Alive(g)) Manicura_AppController.soundCheck(g);
        // The count restarts for the next nail, but nailPartsList stays filled because
        // HideNailParts still needs it to find the thrown pieces.
        nailPartsCount = 0;
        held = false;
        sceneObject.SetActive(false);
        Hint?.SetActive(true);
        transform.localEulerAngles = Vector3.zero;
        g = piece;
        piece.SetActive(false);
        // Climbs from the piece past its group to the layer holding the groups and takes that
        // layer's first child; a missing parent or an empty layer gives null and skips the
        // painting setup.
        var layer = piece.transform.parent?.parent is { childCount: > 0 } grand ? grand.GetChild(0).sceneObject : null;
        if (Alive(layer))
        {
            var r = layer.GetComponent<SpriteRenderer>();
            if (Alive(r)) r.enabled = true;
            var engine = layer.GetComponent<Manicura_ColorAppear>();
            if (Alive(engine)) engine.enabled = true;
            var lp = layer.transform.localPosition;
            layer.transform.localPosition = new Vector3(lp.x, lp.y, 0);
        }
        var animator = Alive(CircleAnimate) ? CircleAnimate.GetComponent<Animator>() : null;
        if (Alive(animator))
        {
            animator.enabled = true;
            // Rebind resets the animator first, so the animation also starts from its beginning
            // when the circle has played before.
            animator.Rebind();
            animator.Play("CircleAniamtion");
        }
    }

    /// <summary>The cut pieces go.</summary>
    public void HideNailParts()
    {
        foreach (var piece in nailPartsList)
            if (Alive(piece)) piece.SetActive(false);
        nailPartsList.Clear();
    }

    /// <summary>The free hand's picked finger: its third child shows, its first child comes forward.</summary>
    public void FreeHand(SceneObject? finger)
    {
        if (!Alive(finger)) return;
        // Each child is checked separately, so a finger with fewer than three children still gets
        // its first one moved to z 0.
        if (finger.transform.childCount > 2) finger.transform.GetChild(2).sceneObject.SetActive(true);
        if (finger.transform.childCount > 0)
        {
            var first = finger.transform.GetChild(0);
            var lp = first.localPosition;
            first.localPosition = new Vector3(lp.x, lp.y, 0);
        }
    }

    public void NailDrop()
    {
        // g is the piece touched last, so this hides that one at once and leaves the others to
        // HideNailParts.
        if (Alive(g)) g.SetActive(false);
    }

    public void TimeZero() => timeToDisplay = 0;

    public virtual void OnBeginDrag(PointerEventData eventData) => timeToDisplay = 0;

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (!IsInvoking(nameof(TimeIncrease))) InvokeRepeating(nameof(TimeIncrease), 1f, 1f);
    }
}
