using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game.Book;

/// <summary>
/// The page-flip engine every book of the story shares: two leaves lie open in the container
/// (left, right); a turn takes one over the spine to <see cref="TurnAngle"/> about the vertical axis,
/// brings the next (or previous) template in beneath it, wrapping at both ends, swaps the faces
/// half-way and destroys the old left leaf at the end. Each book says how fast it turns, what it
/// sounds like and what it tells the day when a turn starts, half-way and ends.
/// </summary>
public abstract partial class PageFlipBook : Behaviour
{
    public const float TurnAngle = 3.14f;

    public Transform? pageContainer;
    public float pageSpeed = 1f;
    public int index = -1;
    public int globalIndex;
    public Transform? pag;
    public SceneObject? newPage;
    public bool rotate, activated, titleDisabled;
    public SceneObject? backStrip;
    public SceneObject? BookTitleObj;
    public Transform? leftBasePage;
    /// <summary>Where the finger went down, whether a swipe is under way, and how far (px) it must go to turn.</summary>
    public Vector3 initialTouchPos;
    public bool swipeStarted;
    public float swipeThreshold = 250f;

    /// <summary>The leaf templates in page order.</summary>
    protected abstract IReadOnlyList<Prefab> Templates { get; }

    /// <summary>The number a template carries, for finding a leaf's template again.</summary>
    protected abstract int NumberOf(int template);

    protected abstract AudioClip? TurnSound { get; }

    /// <summary>The leaf's lift while it turns: its top scale, the time up and the time back.</summary>
    protected abstract (float Scale, float Up, float Down) Lift { get; }

    protected virtual void OnTurnStarting() { }

    protected virtual void OnPageMade(int template) { }

    protected virtual void OnHalfWay() { }

    protected virtual void BeforeNewPageParented() { }

    protected virtual void OnTurnEnded(bool forward) { }

    /// <summary>
    /// Reads the first finger: once it has moved more than <see cref="swipeThreshold"/> px sideways
    /// from where it went down, page turning is blocked until the turn settles and the page turns (to
    /// the right: back; to the left: forward). True on the frame it turned.
    /// </summary>
    protected bool TurnOnSwipe()
    {
        var touch = Input.GetTouch(0);
        switch (touch.phase)
        {
            case TouchPhase.Began:
                initialTouchPos = new Vector3(touch.position.x, touch.position.y, 0);
                swipeStarted = true;
                break;
            case TouchPhase.Moved when swipeStarted:
            {
                float dx = touch.position.x - initialTouchPos.x;
                if (MathF.Abs(dx) <= swipeThreshold) break;
                Peelette_AppConstants.canFlipBook = false;
                if (dx > 0) RotateBack();
                else RotateForward();
                swipeStarted = false;
                return true;
            }
            case TouchPhase.Ended:
                swipeStarted = false;
                break;
        }
        return false;
    }

    public void RotateForward()
    {
        if (rotate || pageContainer is not { childCount: > 1 } c || Templates.Count == 0) return;
        index = 1;
        pag = c.GetChild(1);
        CreatePageForward();
        StartRoutine(Rotate(TurnAngle, true), nameof(Rotate));
    }

    public void RotateBack()
    {
        if (rotate || pageContainer is not { childCount: > 1 } c || Templates.Count == 0) return;
        index = 0;
        pag = c.GetChild(0);
        pag.SetAsLastSibling();
        CreatePageBackward();
        StartRoutine(Rotate(0f, false), nameof(Rotate));
    }

    public int GetPageIndexInAllPages(Transform leaf)
    {
        var number = leaf.sceneObject.GetComponent<PageNumber>();
        if (!Alive(number)) return 0;
        for (int i = 0; i < Templates.Count; i++)
            if (NumberOf(i) == number.number) return i;
        return 0;
    }

    private void CreatePageForward()
    {
        globalIndex = GetPageIndexInAllPages(pag!);
        OnPageMade(globalIndex);
        globalIndex++;
        if (globalIndex >= Templates.Count) globalIndex = 0;
        newPage = BringIn(globalIndex, pageContainer!.GetChild(0), 0f);
        ActiveChildren(newPage.transform, true);
    }

    private void CreatePageBackward()
    {
        globalIndex = GetPageIndexInAllPages(pag!) - 1;
        if (globalIndex < 0) globalIndex = Templates.Count - 1;
        OnPageMade(globalIndex);
        newPage = BringIn(globalIndex, pageContainer!.GetChild(1), TurnAngle * Mathx.Rad2Deg);
        ActiveChildren(newPage.transform, false);
    }

    /// <summary>A copy of a leaf template beneath everything of the book, where a lying leaf is.</summary>
    private SceneObject BringIn(int template, Transform at, float yawDegrees)
    {
        var parent = transform.parent;
        var leaf = Templates[template].Create(parent);
        leaf.transform.SetAsFirstSibling();
        leaf.transform.position = at.position;
        leaf.transform.localRotation = Quaternion.Euler(0, yawDegrees, 0);
        leaf.transform.localScale = Vector3.one;
        return leaf;
    }

    /// <summary>Shows one face of a leaf: the last-page face when <paramref name="shouldActive"/>, else the first-page face.</summary>
    public void ActiveChildren(Transform leaf, bool shouldActive)
    {
        var page = FirstActive(leaf);
        if (page is null) return;
        page.SetPageColor(!shouldActive);
        foreach (var o in page.objectsLastPage)
            if (Alive(o)) o.SetActive(shouldActive);
        foreach (var o in page.objectsFirstPage)
            if (Alive(o)) o.SetActive(!shouldActive);
    }

    private static RotateBookPage? FirstActive(Transform leaf)
    {
        foreach (var p in leaf.sceneObject.GetComponentsInChildren<RotateBookPage>(true))
            if (p.sceneObject.activeInHierarchy && p.enabled) return p;
        return null;
    }

    private IEnumerator Rotate(float angle, bool forward)
    {
        float v = 0f;
        OnTurnStarting();
        var leaf = pag!;
        var start = leaf.localRotation;
        var (lift, up, down) = Lift;
        leaf.Scale(lift, up).SetTarget(leaf).OnComplete(() =>
        {
            if (Alive(leaf)) leaf.Scale(1f, down).SetTarget(leaf);
        });
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.PlaySFX_UI(TurnSound, 1f);
        var target = Quaternion.Euler(0, angle * Mathx.Rad2Deg, 0);
        while (true)
        {
            rotate = true;
            v = Mathx.Clamp01(v + Time.deltaTime * pageSpeed);
            leaf.localRotation = Quaternion.Lerp(start, target, v);
            if (v > 0.5f && !activated)
            {
                ActiveChildren(leaf, index != 1);
                OnHalfWay();
                activated = true;
            }
            if (RemainingDegrees(leaf.localRotation, target) < 0.1f) break;
            yield return null;
        }
        PageRotated(forward);
    }

    private static float RemainingDegrees(Quaternion a, Quaternion b)
    {
        float dot = MathF.Abs(Quaternion.Dot(a, b));
        if (dot > 0.999999f) return 0f;
        return 2f * MathF.Acos(MathF.Min(dot, 1f)) * Mathx.Rad2Deg;
    }

    private void PageRotated(bool forward)
    {
        BeforeNewPageParented();
        var c = pageContainer!;
        if (Alive(newPage))
        {
            newPage.transform.SetParent(c, true);
            newPage.transform.SetAsLastSibling();
        }
        var oldLeft = c.GetChild(0);
        oldLeft.SetParent(null, true);
        Destroy(oldLeft.sceneObject);
        if (!forward && Alive(newPage)) newPage.transform.SetAsFirstSibling();
        rotate = false;
        activated = false;
        OnTurnEnded(forward);
    }
}
