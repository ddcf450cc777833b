/*
 * Turns swipes into page turns for a sticker book and ties each turn to the rest of the game.
 * After set-up, a timed call opens a dress-up book with a first forward turn. From then on each
 * frame checks for a swipe, and the base class runs the turn, calling back here as the page is
 * made, the turn starts, passes half-way and ends. The static canFlipBook flag is the lock between
 * these steps: a swipe or a picked item clears it, and a finished turn or a placed item sets it.
 * Game events heard while the book is enabled move the hints and finally send it away.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Book;

/// <summary>
/// A page-flip book: two leaves lie open in the container (left, right); a horizontal swipe turns
/// one over the spine and brings the next (or previous) leaf in beneath it, wrapping at both ends.
/// The dress-up books open themselves, teach dragging on day 1 and leave when the dress-up is done.
/// </summary>
public sealed partial class Pages : PageFlipBook
{
    /// <summary>The slowest turn rate: a page-flip clip of 0.7 s or less still turns a leaf in 2 s.</summary>
    public const float MinPageSpeed = 0.5f;

    /// <summary>
    /// The book that woke last; a later one takes the place without removing the earlier.
    /// </summary>
    public static Pages? instance;

    /// <summary>The leaf templates in page order, and the number each one carries.</summary>
    public List<Prefab> allPages = [];
    public List<int> allPageNumbers = [];
    public bool isInit, isBookOpened;
    public Image? backStripImg;
    public Transform? handIndicator, tutorialIndicatorTr;
    public bool isMakeUpBook, isLevelOneBook;
    /// <summary>The first template's first child (hidden at set-up, shown again when the book opens).</summary>
    public SceneObject? firstTemplateChild;

    /// <summary>
    /// True while OnItemPlaced hangs on OnBookItemPlaced. It is remembered here because
    /// IndicatorShown may change before the book is disabled.
    /// </summary>
    private bool listeningItemPlaced;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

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

    /// <summary>
    /// Removing a handler that was never added does nothing, so one list serves both kinds of book.
    /// </summary>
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
        Peelette_MakeUpToolDrag.ResetBusyFlags();
        // The cover becomes a child of the right-hand leaf, so it swings over with that leaf on
        // the first turn.
        if (Alive(BookTitleObj) && pageContainer is { childCount: > 1 } c) BookTitleObj.transform.SetParent(c.GetChild(1), true);
        if (Alive(backStrip)) backStripImg = backStrip.GetComponent<Image>();
        if (Alive(firstTemplateChild)) firstTemplateChild.SetActive(false);
        isInit = true;
        if (Alive(backStrip)) backStrip.SetActive(false);
        if (!isMakeUpBook)
        {
            Invoke(nameof(ShowParticles), 0.7f);
            // The opening turn comes 0.55 s after the particles, and by then pageSpeed has been
            // set below.
            Invoke(nameof(OpenBook), 1.25f);
        }
        pageSpeed = FlipClipSpeed();
    }

    /// <summary>The turn rate from the page-flip clip (its length minus 0.2), never slower than <see cref="MinPageSpeed"/>.</summary>
    public static float FlipClipSpeed()
    {
        var sound = Peelette_SoundManager.instance;
        var clip = Alive(sound) ? sound.gameSoundSFX.PageFlipSound : null;
        // With no clip, 1.2 gives a rate of 1.0, a turn of about one second. A clip of 0.6 gives
        // 0.4, which is raised to 0.5.
        float length = Alive(clip) ? clip.designLength : 1.2f;
        return MathF.Max(length - 0.2f, MinPageSpeed);
    }

    public void ShowParticles()
    {
        var gm = Peelette_GameManager.instance;
        if (Alive(gm)) gm.ShowParticles(new Vector3(0, -4, 0));
        else if (Peelette_BattleGameManager.Instance is { } bm && Alive(bm)) bm.ShowParticles(new Vector3(0, -4, 0));
    }

    // ---- swipes ------------------------------------------------------------------------------

    private static bool ToolBusy => Peelette_AppConstants.IsLipstickBusy || Peelette_GameManager.MakeUpToolWorking() || Peelette_MakeUpToolDrag.AnyToolBusy ||
        (Peelette_MakeUpToolDrag.handOwner is { } tool && Alive(tool));

    protected override void OnUpdate() => HandleAndroidInput();

    public void HandleAndroidInput()
    {
        if (!Peelette_AppConstants.canFlipBook) return;
        if (isMakeUpBook && !Peelette_GameManager.isMakeUpStarted) return;
        // The touch count must be checked before TurnOnSwipe, which reads touch 0 without asking
        // whether there is one.
        if (ToolBusy || Input.touchCount == 0) return;
        if (!TurnOnSwipe()) return;
        var gm = Peelette_GameManager.instance;
        if (Alive(gm)) gm.PageIsFlipped();
        else if (Peelette_BattleGameManager.Instance is { } bm && Alive(bm)) bm.PageIsFlipped();
    }

    // ---- the sticker book's turns ----------------------------------------------------------

    protected override IReadOnlyList<Prefab> Templates => allPages;

    /// <summary>
    /// A template without a listed number goes by its position in allPages.
    /// </summary>
    protected override int NumberOf(int template) => template < allPageNumbers.Count ? allPageNumbers[template] : template;

    protected override AudioClip? TurnSound
    {
        get
        {
            var sound = Peelette_SoundManager.instance;
            return Alive(sound) ? sound.gameSoundSFX.PageFlipSound : null;
        }
    }

    /// <summary>
    /// The turn rate is reused here as seconds: at 1.0 the leaf grows for 0.33 s and shrinks for
    /// 0.33 s, within a turn of about one second.
    /// </summary>
    protected override (float Scale, float Up, float Down) Lift => (1.02f, pageSpeed / 3f, pageSpeed / 3f);

    public void OpenBook()
    {
        if (Alive(firstTemplateChild)) firstTemplateChild.SetActive(true);
        RotateForward();
    }

    /// <summary>
    /// The template passed is the leaf that will lie on the left after the turn: the turning leaf
    /// when going forward, the one brought in when going back.
    /// </summary>
    protected override void OnPageMade(int template) => Peelette_GameManager.OnMakeUpPageShown?.Invoke(template);

    protected override void OnTurnStarting()
    {
        // The opening turn is not announced, because isBookOpened is still false. On later turns
        // OnItemPicked also reaches this book if it is a level-one book, hiding the hand and
        // blocking swipes until OnTurnEnded.
        if (isBookOpened)
        {
            Peelette_GameManager.OnItemPicked?.Invoke();
            Peelette_AppConstants.isRotatingBookPage = true;
            Peelette_GameManager.OnBookPageFlipped?.Invoke();
        }
        isBookOpened = true;
    }

    protected override void OnHalfWay() => ShowBackStrip();

    protected override void BeforeNewPageParented()
    {
        var gm = Peelette_GameManager.instance;
        if (Alive(gm)) gm.RotateLevelNamePopUp();
        else if (Peelette_BattleGameManager.Instance is { } bm && Alive(bm)) bm.RotateLevelNamePopUp();
    }

    protected override void OnTurnEnded(bool forward)
    {
        var gm = Peelette_GameManager.instance;
        if (leftBasePage is not null) leftBasePage.sceneObject.SetActive(true);
        if (!Peelette_AppConstants.StopAdOnPageFlip) GameAds.Interstitial("OnPageFlip");
        // The swipe starts afresh from the present pointer position, so a finger still held down
        // can turn another page once it has moved past the threshold again, without lifting.
        initialTouchPos = Input.mousePosition;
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
        // The strip is shown on every turn, but the cover is dealt with only once, on the first.
        if (titleDisabled) return;
        if (Alive(BookTitleObj))
        {
            // As first sibling the cover is drawn beneath the leaf's other children. Its own first
            // child, the title text, is hidden, and the cover itself follows 0.55 s later.
            BookTitleObj.transform.SetAsFirstSibling();
            if (BookTitleObj.transform.childCount > 0) BookTitleObj.transform.GetChild(0).sceneObject.SetActive(false);
            Invoke(nameof(CloseBookFirstLid), 0.55f);
        }
        // Child 0 is still the old left leaf at half-way, since it is destroyed only when the turn
        // ends. Its first child's picture, the closed book's shadow, is switched off here.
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

    /// <summary>
    /// A make-up book hears this for the first item placed after enabling, as the handler removes
    /// itself below; a level-one book hears it on each drop.
    /// </summary>
    public void OnItemDropped()
    {
        if (handIndicator is not null) handIndicator.sceneObject.SetActive(true);
        Peelette_GameManager.OnMakeUpItemPlaced -= OnItemDropped;
    }

    /// <summary>
    /// Ends the drag lesson: both hints go and swiping is allowed again. It also leaves
    /// OnBookItemPlaced, so later placements do not come here by that event.
    /// </summary>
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

    /// <summary>
    /// Climbs to the ancestor holding the Animator. In a built dress-up book two steps lead from
    /// Pages through the canvas to BookAnimator. The 2 s wait outlasts that book's 0.8 s drop clip.
    /// </summary>
    private void BookOut(int levels)
    {
        var t = transform;
        for (int i = 0; i < levels && t is not null; i++) t = t.parent;
        var animator = t?.sceneObject.GetComponent<Animator>();
        if (Alive(animator)) animator.SetTrigger("BookOut");
        Invoke(nameof(CloseDressUpBook), 2f);
    }

    /// <summary>
    /// Four steps up from Pages is the root of a built dress-up book, so the whole book goes, not
    /// just its pages. With fewer ancestors nothing is destroyed.
    /// </summary>
    public void CloseDressUpBook()
    {
        var t = transform;
        for (int i = 0; i < 4 && t is not null; i++) t = t.parent;
        if (t is not null) Destroy(t.sceneObject);
    }
}
