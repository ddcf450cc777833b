/*
 * Drives the nail salon's book on top of Book.PageFlipBook, which calls the overrides here at set
 * points of a turn. Initialize makes the first turn and schedules the salon's start, and
 * OnFilingComplete later brings another turn through FlipPage. Two flags in Peelette_AppConstants
 * guard input: OnTurnStarting shuts it off, and TurnSettled gives it back shortly after
 * OnTurnEnded. OnUpdate looks for swipes while canFlipBook is true.
 */
using Glamourette.Engine;

namespace Glamourette.Game.ManicuraBook;

/// <summary>
/// The nail salon's book of nail designs: it opens at once, starts the salon's soap a second later,
/// turns to the designs a second after the filing ends, and the strip behind its leaves follows the
/// leaf lying on the left.
/// </summary>
public sealed partial class Pages : Book.PageFlipBook
{
    public static Pages? instance;

    public List<Prefab> allPages = [];
    public List<int> allPageNumbers = [];
    public Sprite[] bookStripList = [];
    public Image? backStripImg;
    public bool isInit;

    public Pages() => pageSpeed = 0.5f;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnEnabled() => Peelette_Environment_NailSalon.OnFilingComplete += FlipPage;

    protected override void OnDisabled() => Peelette_Environment_NailSalon.OnFilingComplete -= FlipPage;

    protected override void OnStart() => Initialize();

    public void Initialize()
    {
        // Initialize is public as well as called from OnStart; the guard stops a second call from
        // turning another page and starting the salon twice.
        if (isInit) return;
        isInit = true;
        if (Alive(backStrip))
        {
            backStripImg ??= backStrip.GetComponent<Image>();
            // Hidden until OnHalfWay shows it, in the middle of a turn.
            backStrip.SetActive(false);
        }
        RotateForward();
        Peelette_AppConstants.canFlipBook = false;
        Invoke(nameof(ManicuraStart), 1f);
        var sound = Peelette_SoundManager.instance;
        var clip = Alive(sound) ? sound.gameSoundSFX.PageFlipSound : null;
        // Ties the turn's speed to the length of its sound. Without a clip, the 0.5 from the
        // constructor stays.
        if (Alive(clip)) pageSpeed = clip.designLength;
    }

    public void ManicuraStart() => Peelette_Environment_NailSalon.OnManicuraStart?.Invoke();

    public void FlipPage() => Invoke(nameof(RotateForward), 1f);

    protected override IReadOnlyList<Prefab> Templates => allPages;

    /// <summary>
    /// A template past the end of the number list uses its own index: with three numbers, template
    /// 4 gets number 4.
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
    /// Rising and falling take a sixth of pageSpeed each, so 0.6 gives 0.1 and 0.1.
    /// </summary>
    protected override (float Scale, float Up, float Down) Lift => (1.02f, pageSpeed / 6f, pageSpeed / 6f);

    protected override void OnPageMade(int template) => Peelette_GameManager.OnMakeUpPageShown?.Invoke(template);

    /// <summary>
    /// Worked out as the turn starts and kept here because ChangeStrip runs later, through Invoke.
    /// </summary>
    private int leftTemplate;

    protected override void OnTurnStarting()
    {
        Peelette_AppConstants.canFlipBook = false;
        Peelette_AppConstants.isRotatingBookPage = true;
        // the leaf that will lie on the left: the turning one going forward, the new one going back
        leftTemplate = index == 1 && pag is not null ? GetPageIndexInAllPages(pag) : globalIndex;
        // Swaps the strip a little over a quarter of pageSpeed into the turn: at 0.5 that is about
        // 0.14 seconds.
        Invoke(nameof(ChangeStrip), pageSpeed / 3.6f);
    }

    public void ChangeStrip()
    {
        // A template without a strip of its own leaves the previous sprite in place.
        if (Alive(backStripImg) && leftTemplate >= 0 && leftTemplate < bookStripList.Length) backStripImg.sprite = bookStripList[leftTemplate];
    }

    protected override void OnHalfWay()
    {
        if (Alive(backStrip)) backStrip.SetActive(true);
        if (titleDisabled) return;
        if (Alive(BookTitleObj)) BookTitleObj.SetActive(false);
        titleDisabled = true;
    }

    protected override void BeforeNewPageParented()
    {
        var gm = Peelette_GameManager.instance;
        if (Alive(gm)) gm.RotateLevelNamePopUp();
    }

    protected override void OnTurnEnded(bool forward)
    {
        if (!Peelette_AppConstants.StopAdOnPageFlip) GameAds.Interstitial("OnPageFlip");
        // Restarts the swipe from where the pointer is now, so movement made during the turn does
        // not count towards the next one.
        initialTouchPos = Input.mousePosition;
        swipeStarted = true;
        Invoke(nameof(TurnSettled), 0.1f);
    }

    /// <summary>A tenth of a second after a turn the book takes swipes again.</summary>
    public void TurnSettled()
    {
        Peelette_AppConstants.canFlipBook = true;
        Peelette_AppConstants.isRotatingBookPage = false;
    }

    protected override void OnUpdate()
    {
        // Without a touch nothing is done, and while a turn runs the closed flag keeps a swipe
        // from starting another.
        if (!Peelette_AppConstants.canFlipBook || Input.touchCount == 0) return;
        if (!TurnOnSwipe()) return;
        var gm = Peelette_GameManager.instance;
        if (Alive(gm)) gm.PageIsFlipped();
    }
}
