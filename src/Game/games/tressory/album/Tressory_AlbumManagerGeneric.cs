using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The photo album: a book of pages with four photo slots each, built for the photos saved so far
/// ("PhotoId" / 4 + 1 pages) and opened on the last page, where the first empty slot leads on to
/// the level after the one last photographed.
/// </summary>
public sealed partial class Tressory_AlbumManagerGeneric : Behaviour
{
    public const float OpenX = 0.36f, TurnedX = 0.06f;

    public static Tressory_AlbumManagerGeneric? _instance;

    public List<SceneObject> pages = [];
    public SceneObject? page;
    public Transform? page_parent;
    public Button? Next_Btn, Prev_Btn;
    public SceneObject? tut_hand;
    public SimpleAnimation? album_anim;
    public int CurrentPage;
    public int totalImages;
    public int PageInstantiated;
    public int SortingOrderNumber = 1000;
    public int Photo_id;
    public SpriteRenderer? Spring;
    public Routine? Fade_delay;
    public bool lastloadedImage_activated;
    public bool NextClickable;

    /// <summary>Most photos the album shows, however many "PhotoId" counts (a sane size for the book).</summary>
    public const int MostPhotos = 500;

    /// <summary>The photos this opening shows (see <see cref="ShownPhotoCount"/>); read once when the album starts.</summary>
    public int ShownPhotos;

    // kept from the authored component; nothing reads them
    public SceneObject? Btns_Canvas, menubtn, First_time_albumClip, Album_clip;
    public int Totalpages, numberofpages, random_level;

    /// <summary>The scene each client's photo leads on to, when the album follows the level chain.</summary>
    public static string? NextLevel(int n) => n switch
    {
        1 => TressoryScenes.Prefix + "DogHair",
        2 => TressoryScenes.Prefix + "CatHair",
        3 => TressoryScenes.Prefix + "ManHair",
        4 => TressoryScenes.Prefix + "UncleHair",
        5 => TressoryScenes.Prefix + "GirlHair4",
        6 => TressoryScenes.Prefix + "GirlHair5",
        7 => TressoryScenes.Selection,
        8 => TressoryScenes.Prefix + "GirlHair1",
        9 => TressoryScenes.Prefix + "GirlHair6",
        10 => TressoryScenes.Prefix + "WaxHair",
        11 => TressoryScenes.Prefix + "GirlHair3",
        12 => TressoryScenes.Prefix + "GirlHair2",
        _ => null,
    };

    /// <summary>
    /// The photos the album can show: "PhotoId", but never more than the photos actually stored
    /// ("PhotoSaved" + n for n below it: the last one found counts) nor <see cref="MostPhotos"/>.
    /// A stored count it cannot show (text, below 0, past the stored photos) is warned about once.
    /// </summary>
    public static int ShownPhotoCount()
    {
        int counted = Prefs.GetIntInRange("PhotoId", 0, 0, int.MaxValue);
        if (counted == 0) return 0;
        int stored = 0;
        foreach (string key in Prefs.Store.Keys)
        {
            if (!key.StartsWith(PhotoKey, StringComparison.Ordinal)) continue;
            string digits = key[PhotoKey.Length..];
            if (digits.Length is 0 or > 9 || !digits.All(char.IsAsciiDigit) || (digits.Length > 1 && digits[0] == '0')) continue;
            int n = int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);
            if (n < counted && n + 1 > stored) stored = n + 1;
        }
        int shown = Math.Min(stored, MostPhotos);
        if (shown < counted)
            Prefs.WarnOnce("PhotoId", FormattableString.Invariant(
                $"Tressory: stored \"PhotoId\" = {counted}, but {stored} photos are stored; the album shows {shown}"));
        return shown;
    }

    public const string PhotoKey = "PhotoSaved";

    private static Tressory_GameManager? Flow => Alive(Tressory_GameManager._instance) ? Tressory_GameManager._instance : null;

    protected override void OnWake()
    {
        if (Alive(_instance) && !ReferenceEquals(_instance, this))
        {
            Destroy(sceneObject);
            return;
        }
        _instance = this;
        Prefs.SetInt("Album_tut", 1);
        NextClickable = true;
        if (Alive(Next_Btn)) Next_Btn.interactable = false;
        if (Alive(album_anim)) album_anim.Play("AlbumStart");
        Tressory_GameManager.AlbumNextAllowed = static () => { if (Alive(_instance)) _instance.NextClickable = true; };
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref _instance, this);

    protected override void OnStart()
    {
        MaxAdsManager.Instance.ShowBanner();
        int photos = ShownPhotos = ShownPhotoCount();
        totalImages = photos;
        for (int i = 0; i < photos / 4 + 1; i++) createNewPage();
        StartRoutine(NewpageLoad(3f), nameof(NewpageLoad));
        string name = (Flow?.EventSrt ?? "Tressory") + "_Album";
        Tressory_GameEvents.Design(name);
        Tressory_MetricsCustomFunc.ReportCustomEvent("User", "GameFlow", "Album");
    }

    public void createNewPage()
    {
        if (!Alive(page))
        {
            Log.Warning("Tressory album: there is no page template");
            return;
        }
        var p = Instantiate(page, page_parent);
        p.name = "Page" + (PageInstantiated + 1);
        p.SetActive(true);
        pages.Add(p);
        PageInstantiated++;
        var manager = p.GetComponent<Tressory_NewPageManager>();
        if (Alive(manager)) manager.page_id = PageInstantiated;
    }

    /// <summary>Turns every page but the last at once, so the book opens on its last page, then waits.</summary>
    public IEnumerator NewpageLoad(float seconds)
    {
        for (int i = 0; i < pages.Count - 1; i++)
        {
            var t = pages[CurrentPage].transform;
            t.localEulerAngles = new Vector3(0, 180, 0);
            t.localPosition = new Vector3(TurnedX, t.localPosition.y, t.localPosition.z);
            t.localScale = Vector3.zero;
            if (totalImages >= 4) totalImages -= 4;
            CurrentPage++;
            Button_Interactions();
        }
        yield return new WaitSeconds(seconds);
    }

    /// <summary>The counter a new page takes its sorting orders from (three a page).</summary>
    public int TakeSortingOrders()
    {
        int s = SortingOrderNumber;
        SortingOrderNumber -= 3;
        return s;
    }

    public void Next_btn()
    {
        if (CurrentPage >= pages.Count - 1) return;
        TressoryPageTurn.Away(pages[CurrentPage].transform);
        SpringFade(0.6f);
        if (totalImages >= 4)
        {
            createNewPage();
            totalImages -= 4;
        }
        CurrentPage++;
        Button_Interactions();
        TressoryPageTurn.Sound();
    }

    public void Prev_btn()
    {
        if (CurrentPage < 1) return;
        CurrentPage--;
        var p = pages[CurrentPage];
        p.transform.localScale = Vector3.one;
        p.SetActive(true);
        TressoryPageTurn.Back(p.transform);
        SpringFade(0.8f);
        Button_Interactions();
        TressoryPageTurn.Sound();
    }

    private void SpringFade(float back) => Fade_delay = TressoryPageTurn.SpringOut(this, Spring, Fade_delay, fadeOut_delay(back), nameof(fadeOut_delay));

    public IEnumerator fadeOut_delay(float seconds)
    {
        yield return new WaitSeconds(seconds);
        TressoryPageTurn.Fade(Spring, 1f);
        Fade_delay = null;
    }

    public void Button_Interactions()
    {
        if (Alive(Prev_Btn)) Prev_Btn.interactable = CurrentPage != 0;
        if (Alive(Next_Btn)) Next_Btn.interactable = CurrentPage + 1 != pages.Count;
    }

    /// <summary>The next-level slot: the level after the client last photographed.</summary>
    public void AlbumPhoto()
    {
        if (!NextClickable) return;
        Tressory_ToolsSoundsManager.Click();
        if (Alive(tut_hand)) tut_hand.SetActive(false);
        var flow = Flow;
        if (flow is null) return;
        if (!flow.LinearFlow)
        {
            flow.SceneShiftFunc(3f, 0.2f, TressoryScenes.Selection);
            return;
        }
        int n = Prefs.GetInt("CurrentlyPlayingCharacterNumber");
        Log.Info(" CurrentlyPlayingCharacterNumber == " + n);
        if (NextLevel(n) is { } scene) flow.SceneShiftFunc(3f, 0.2f, scene);
    }

    public void home()
    {
        string name = (Flow?.EventSrt ?? "Tressory") + "_AlbumTo_SceneSelection";
        Tressory_GameEvents.Design(name);
        Flow?.SceneShiftFunc(3f, 0.2f, TressoryScenes.Selection);
        Tressory_ToolsSoundsManager.Click();
        Prefs.SetInt("Album_tut", 1);
    }
}
