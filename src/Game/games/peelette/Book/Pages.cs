using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game.Book;

/// <summary>
/// A page-flip book: two leaves lie open in the container (left, right); a horizontal swipe turns
/// one over the spine and brings the next (or previous) leaf in beneath it, wrapping at both ends.
/// The dress-up books open themselves, teach dragging on day 1 and leave when the dress-up is done.
/// </summary>
public sealed class Pages : Behaviour
{
    public const float TurnAngle = 3.14f;
    /// <summary>The slowest turn rate: a page-flip clip of 0.7 s or less still turns a leaf in 2 s.</summary>
    public const float MinPageSpeed = 0.5f;

    public static Pages? instance;

    /// <summary>The leaf templates in page order, and the number each one carries.</summary>
    public List<Prefab> allPages = [];
    public List<int> allPageNumbers = [];
    public Transform? pageContainer;
    public float pageSpeed = 1f;
    public int index = -1;
    public int globalIndex;
    public Transform? pag;
    public SceneObject? newPage;
    public bool rotate, activated, isInit, isBookOpened, titleDisabled;
    public SceneObject? backStrip;
    public Image? backStripImg;
    public SceneObject? BookTitleObj;
    public Transform? leftBasePage, handIndicator, tutorialIndicatorTr;
    public bool isMakeUpBook, isLevelOneBook;
    public Vector3 initialTouchPos;
    public bool swipeStarted;
    public float swipeThreshold = 250f;
    /// <summary>The first template's first child (hidden at set-up, shown again when the book opens).</summary>
    public SceneObject? firstTemplateChild;

    private bool listeningItemPlaced;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    protected override void OnEnabled()
    {
        if (isMakeUpBook)
        {
            Peelette_GameManager.OnMakeUpItemPlaced += OnItemDropped;
            Peelette_GameManager.CloseHandTutorial += OnItemPlaced;
            Peelette_GameManager.OnMakeUpCompleted += OnMakeUpComplete;
        }
        else
        {
            Peelette_GameManager.OnDressUpCompleted += OnDressUpComplete;
            Peelette_GameManager.CloseHandTutorial += OnHandClosed;
        }
        if (isLevelOneBook)
        {
            if (!Peelette_AppConstants.IndicatorShown)
            {
                Peelette_GameManager.OnBookItemPlaced += OnItemPlaced;
                listeningItemPlaced = true;
            }
            Peelette_GameManager.OnItemPicked += OnItemPicked;
            Peelette_GameManager.OnItemDropped += OnItemDropped;
        }
    }

    protected override void OnDisabled()
    {
        Peelette_GameManager.OnMakeUpItemPlaced -= OnItemDropped;
        Peelette_GameManager.CloseHandTutorial -= OnItemPlaced;
        Peelette_GameManager.OnMakeUpCompleted -= OnMakeUpComplete;
        Peelette_GameManager.OnDressUpCompleted -= OnDressUpComplete;
        Peelette_GameManager.CloseHandTutorial -= OnHandClosed;
        if (listeningItemPlaced) Peelette_GameManager.OnBookItemPlaced -= OnItemPlaced;
        listeningItemPlaced = false;
        Peelette_GameManager.OnItemPicked -= OnItemPicked;
        Peelette_GameManager.OnItemDropped -= OnItemDropped;
    }

    protected override void OnStart() => Initialize();

    public void Initialize()
    {
        if (isInit) return;
        Peelette_AppConstants.IsLipstickBusy = false;
        if (Alive(BookTitleObj) && pageContainer is { childCount: > 1 } c) BookTitleObj.transform.SetParent(c.GetChild(1), true);
        if (Alive(backStrip)) backStripImg = backStrip.GetComponent<Image>();
        if (Alive(firstTemplateChild)) firstTemplateChild.SetActive(false);
        isInit = true;
        if (Alive(backStrip)) backStrip.SetActive(false);
        if (!isMakeUpBook)
        {
            Invoke(nameof(ShowParticles), 0.7f);
            Invoke(nameof(OpenBook), 1.25f);
        }
        pageSpeed = FlipClipSpeed();
    }

    /// <summary>The turn rate from the page-flip clip (its length minus 0.2), never slower than <see cref="MinPageSpeed"/>.</summary>
    public static float FlipClipSpeed()
    {
        var sound = Peelette_SoundManager.instance;
        var clip = Alive(sound) ? sound.gameSoundSFX.PageFlipSound : null;
        float length = Alive(clip) ? clip.designLength : 1.2f;
        return MathF.Max(length - 0.2f, MinPageSpeed);
    }

    public void ShowParticles()
    {
        var gm = Peelette_GameManager.instance;
        if (Alive(gm)) gm.ShowParticles(new Vector3(0, -4, 0));
    }

    // ---- swipes ------------------------------------------------------------------------------

    private static bool ToolBusy => Peelette_AppConstants.IsLipstickBusy || Peelette_GameManager.MakeUpToolWorking();

    protected override void OnUpdate() => HandleAndroidInput();

    public void HandleAndroidInput()
    {
        if (!Peelette_AppConstants.canFlipBook) return;
        if (isMakeUpBook && !Peelette_GameManager.isMakeUpStarted) return;
        if (ToolBusy || Input.touchCount == 0) return;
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
                var gm = Peelette_GameManager.instance;
                if (Alive(gm)) gm.PageIsFlipped();
                swipeStarted = false;
                break;
            }
            case TouchPhase.Ended:
                swipeStarted = false;
                break;
        }
    }

    // ---- flips -------------------------------------------------------------------------------

    public void RotateForward()
    {
        if (rotate || pageContainer is not { childCount: > 1 } c) return;
        index = 1;
        pag = c.GetChild(1);
        CreatePageForward();
        StartRoutine(Rotate(TurnAngle, true), nameof(Rotate));
    }

    public void RotateBack()
    {
        if (rotate || pageContainer is not { childCount: > 1 } c) return;
        index = 0;
        pag = c.GetChild(0);
        pag.SetAsLastSibling();
        CreatePageBackward();
        StartRoutine(Rotate(0f, false), nameof(Rotate));
    }

    public void OpenBook()
    {
        if (Alive(firstTemplateChild)) firstTemplateChild.SetActive(true);
        RotateForward();
    }

    public int GetPageIndexInAllPages(Transform leaf)
    {
        var number = leaf.sceneObject.GetComponent<PageNumber>();
        if (!Alive(number)) return 0;
        int i = allPageNumbers.IndexOf(number.number);
        return i < 0 ? 0 : i;
    }

    private void RaisePageShown(int page) => Peelette_GameManager.OnMakeUpPageShown?.Invoke(page);

    private void CreatePageForward()
    {
        globalIndex = GetPageIndexInAllPages(pag!);
        RaisePageShown(globalIndex);
        globalIndex++;
        if (globalIndex >= allPages.Count) globalIndex = 0;
        newPage = BringIn(globalIndex, pageContainer!.GetChild(0), 0f);
        ActiveChildren(newPage.transform, true);
    }

    private void CreatePageBackward()
    {
        globalIndex = GetPageIndexInAllPages(pag!) - 1;
        if (globalIndex < 0) globalIndex = allPages.Count - 1;
        RaisePageShown(globalIndex);
        newPage = BringIn(globalIndex, pageContainer!.GetChild(1), TurnAngle * Mathx.Rad2Deg);
        ActiveChildren(newPage.transform, false);
    }

    /// <summary>A copy of a leaf template beneath everything of the book, where a lying leaf is.</summary>
    private SceneObject BringIn(int template, Transform at, float yawDegrees)
    {
        var parent = transform.parent;
        var leaf = allPages[template].Create(parent);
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
        var gm = Peelette_GameManager.instance;
        if (isBookOpened)
        {
            Peelette_GameManager.OnItemPicked?.Invoke();
            Peelette_AppConstants.isRotatingBookPage = true;
            Peelette_GameManager.OnBookPageFlipped?.Invoke();
        }
        isBookOpened = true;
        var leaf = pag!;
        var start = leaf.localRotation;
        leaf.Scale(1.02f, pageSpeed / 3f).SetTarget(leaf).OnComplete(() =>
        {
            if (Alive(leaf)) leaf.Scale(1f, pageSpeed / 3f).SetTarget(leaf);
        });
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.PlaySFX_UI(sound.gameSoundSFX.PageFlipSound, 1f);
        var target = Quaternion.Euler(0, angle * Mathx.Rad2Deg, 0);
        while (true)
        {
            rotate = true;
            v = Mathx.Clamp01(v + Time.deltaTime * pageSpeed);
            leaf.localRotation = Quaternion.Lerp(start, target, v);
            if (v > 0.5f && !activated)
            {
                ActiveChildren(leaf, index != 1);
                ShowBackStrip();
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
        var gm = Peelette_GameManager.instance;
        if (Alive(gm)) gm.RotateLevelNamePopUp();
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
        if (leftBasePage is not null) leftBasePage.sceneObject.SetActive(true);
        if (!Peelette_AppConstants.StopAdOnPageFlip) GameAds.Interstitial("OnPageFlip");
        initialTouchPos = Input.mousePosition;
        activated = false;
        swipeStarted = true;
        Peelette_AppConstants.canFlipBook = true;
        Peelette_AppConstants.isRotatingBookPage = false;
        if (isLevelOneBook && !Peelette_AppConstants.IndicatorShown && handIndicator is not null)
        {
            handIndicator.sceneObject.SetActive(true);
            if (Alive(gm)) gm.ShowDragTutorial();
        }
        if (isMakeUpBook && handIndicator is not null) handIndicator.sceneObject.SetActive(false);
    }

    private void ShowBackStrip()
    {
        if (Alive(backStrip)) backStrip.SetActive(true);
        if (titleDisabled) return;
        if (Alive(BookTitleObj))
        {
            BookTitleObj.transform.SetAsFirstSibling();
            if (BookTitleObj.transform.childCount > 0) BookTitleObj.transform.GetChild(0).sceneObject.SetActive(false);
            Invoke(nameof(CloseBookFirstLid), 0.55f);
        }
        if (pageContainer is { childCount: > 0 } c && c.GetChild(0).childCount > 0)
        {
            var img = c.GetChild(0).GetChild(0).sceneObject.GetComponent<Image>();
            if (Alive(img)) img.enabled = false;
        }
        titleDisabled = true;
    }

    public void CloseBookFirstLid()
    {
        if (Alive(BookTitleObj)) BookTitleObj.SetActive(false);
    }

    // ---- the book's hints and exit -----------------------------------------------------------

    public void OnHandClosed()
    {
        if (handIndicator is not null) handIndicator.sceneObject.SetActive(false);
    }

    public void OnItemPicked()
    {
        if (handIndicator is not null) handIndicator.sceneObject.SetActive(false);
        Peelette_AppConstants.canFlipBook = false;
    }

    public void OnItemDropped()
    {
        if (handIndicator is not null) handIndicator.sceneObject.SetActive(true);
        Peelette_GameManager.OnMakeUpItemPlaced -= OnItemDropped;
    }

    public void OnItemPlaced()
    {
        if (handIndicator is not null) handIndicator.sceneObject.SetActive(false);
        if (tutorialIndicatorTr is not null) tutorialIndicatorTr.sceneObject.SetActive(false);
        Peelette_AppConstants.canFlipBook = true;
        Peelette_GameManager.OnBookItemPlaced -= OnItemPlaced;
        listeningItemPlaced = false;
    }

    public void OnDressUpComplete() => BookOut(2);

    public void OnMakeUpComplete() => BookOut(3);

    private void BookOut(int levels)
    {
        var t = transform;
        for (int i = 0; i < levels && t is not null; i++) t = t.parent;
        var animator = t?.sceneObject.GetComponent<Animator>();
        if (Alive(animator)) animator.SetTrigger("BookOut");
        Invoke(nameof(CloseDressUpBook), 2f);
    }

    public void CloseDressUpBook()
    {
        var t = transform;
        for (int i = 0; i < 4 && t is not null; i++) t = t.parent;
        if (t is not null) Destroy(t.sceneObject);
    }

    protected override void DeclareMethods(NamedMethods t) => t
        .Add(nameof(ShowParticles), ShowParticles)
        .Add(nameof(OpenBook), OpenBook)
        .Add(nameof(CloseBookFirstLid), CloseBookFirstLid)
        .Add(nameof(CloseDressUpBook), CloseDressUpBook);

    internal static void ResetStatics() => instance = null;
}
