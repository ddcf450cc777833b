using Glamourette.Engine;
using Glamourette.Game.Book;

namespace Glamourette.Game.MemoryDiary;

/// <summary>
/// The memory diary's book on the shared page-flip engine. It has no input of its own: it turns on
/// calls (the opening, a finished story, bound buttons), at the rate of its opening sound, and
/// starts on the current day's spread. The main-menu diary starts closed under its cover and opens
/// by its buckle a second after it starts.
/// </summary>
public sealed partial class Peelette_Pages : PageFlipBook
{
    public const string StartLog = "Peelette: the memory diary opens on day ";

    public static Peelette_Pages? instance;

    public List<Prefab> allPages = [];
    public List<int> allPageNumbers = [];
    public List<Prefab> new_Pages = [];
    public List<int> newPageNumbers = [];
    public bool IsStartUpBook_ClosedFirst;
    public Transform? bookBuckleAnimator;
    /// <summary>The closed book sits centred; it slides to <see cref="openingSlideX"/> as it opens so the spread is centred.</summary>
    public Transform? openingSlide;
    public float openingSlideX;

    private List<Prefab> pages = [];
    private List<int> numbers = [];

    public Peelette_Pages() => pageSpeed = 0.5f;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override IReadOnlyList<Prefab> Templates => pages;

    protected override int NumberOf(int template) => template < numbers.Count ? numbers[template] : template;

    private static float OpenSoundLength => Peelette_CutSceneMoves.Length(s => s.BookOpenSound, 1f);

    protected override AudioClip? TurnSound
    {
        get
        {
            var sound = Peelette_SoundManager.instance;
            return Alive(sound) ? sound.gameSoundSFX.BookOpenSound : null;
        }
    }

    protected override (float Scale, float Up, float Down) Lift => (1.05f, OpenSoundLength / 2f, pageSpeed / 2f);

    protected override void OnStart()
    {
        int day = Peelette_GameManager.levelNum;
        Log.Info(StartLog + day);
        bool newStory = Peelette_AppConstants.storyToPlay == Peelette_StoryType.NewStory_1 && new_Pages.Count > 0;
        pages = newStory ? new_Pages : allPages;
        numbers = newStory ? newPageNumbers : allPageNumbers;
        if (pages.Count == 0)
        {
            Log.Warning("Peelette: the memory diary has no pages");
            return;
        }
        if (IsStartUpBook_ClosedFirst)
        {
            if (Alive(BookTitleObj)) BookTitleObj.SetActive(false);
            LayOut(day - 1);
            if (Alive(BookTitleObj) && pageContainer is { childCount: > 1 } c) BookTitleObj.transform.SetParent(c.GetChild(1), true);
            CloseLeftPage();
            if (Alive(BookTitleObj)) BookTitleObj.SetActive(true);
            Invoke(nameof(OpenBook), 1f);
        }
        else LayOut(day);
    }

    /// <summary>
    /// The spread of page <paramref name="p"/>: template p - 1 lying on the left, template p (the first
    /// after the last) on the right.
    /// </summary>
    public void LayOut(int p)
    {
        if (pageContainer is null) return;
        int count = pages.Count;
        if (IsStartUpBook_ClosedFirst && p < 1) p = count;
        int left = Mod(p - 1, count), right = p >= count ? 0 : Mod(p, count);
        var l = pages[left].Create(pageContainer);
        l.transform.SetAsFirstSibling();
        l.transform.localPosition = Vector3.zero;
        l.transform.localRotation = Quaternion.Euler(0, 180f, 0);
        l.transform.localScale = Vector3.one;
        ActiveChildren(l.transform, false);
        var r = pages[right].Create(pageContainer);
        r.transform.SetAsLastSibling();
        r.transform.localPosition = Vector3.zero;
        r.transform.localScale = Vector3.one;
        ActiveChildren(r.transform, true);
        if (r.transform.childCount > 0 && r.transform.GetChild(0).childCount > 0) r.transform.GetChild(0).GetChild(0).sceneObject.SetActive(true);
    }

    private static int Mod(int a, int n) => ((a % n) + n) % n;

    /// <summary>The closed book shows no left page: its paper and faces wait for the opening turn.</summary>
    private void CloseLeftPage()
    {
        if (pageContainer is not { childCount: > 1 } c) return;
        var left = c.GetChild(0);
        if (left.childCount > 0 && left.GetChild(0).sceneObject.GetComponent<Image>() is { } shade) shade.enabled = false;
        if (left.sceneObject.GetComponent<Image>() is { } paper) paper.enabled = false;
        if (left.sceneObject.GetComponent<RotateBookPage>() is { } faces)
        {
            foreach (var o in faces.objectsFirstPage) if (Alive(o)) o.SetActive(false);
            foreach (var o in faces.objectsLastPage) if (Alive(o)) o.SetActive(false);
        }
    }

    /// <summary>The buckle swings open with its sound, then the first turn.</summary>
    public void OpenBook()
    {
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.PlaySFX_UI(sound.gameSoundSFX.BookBuckleOpen, 1f);
        float length = Peelette_CutSceneMoves.Length(s => s.BookBuckleOpen, 0.3f);
        if (openingSlide is { } slide && Alive(slide))
            slide.LocalMove(new Vector3(openingSlideX, slide.localPosition.y, slide.localPosition.z), length + 1f).SetEase(Ease.InOutSine).SetTarget(slide);
        if (bookBuckleAnimator is { } buckle && Alive(buckle))
            buckle.LocalRotate(new Vector3(0, 180f, 0), length).SetEase(Ease.Linear).SetTarget(buckle).OnComplete(RotateForward);
        else RotateForward();
    }

    protected override void OnTurnStarting() => pageSpeed = OpenSoundLength;

    protected override void OnHalfWay()
    {
        if (!IsStartUpBook_ClosedFirst || titleDisabled) return;
        titleDisabled = true;
        if (leftBasePage is not null) leftBasePage.sceneObject.SetActive(true);
        if (Alive(BookTitleObj)) BookTitleObj.SetActive(false);
        if (Alive(backStrip)) backStrip.SetActive(true);
    }

    protected override void BeforeNewPageParented() => Peelette_GameManager.OnPageTurnedUpdateItems?.Invoke();
}
