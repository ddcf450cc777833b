using System.Collections;
using AwesomeDrawingQuiz.Analytics;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail share screen after a finished hand: Photo captures the game's screen (never an ad; it waits
/// for an ad on the screen to close) into "shared img.png" in this run's temporary folder, hands it to
/// the share sheet (shared/manicura-&lt;time&gt;.png) and leaves the level a second later; Next ("cross") and no-thanks leave at
/// once. Leaving advances the progress keys and picks the next scene by the rules of each copy.
/// <see cref="Manicura_MainShare"/> and <see cref="Lashique_MainShare"/> differ in their no-thanks rules.
/// </summary>
public abstract partial class NailMainShare : Behaviour
{
    public const string PictureName = "shared img.png";

    public bool freeShare;
    public SceneObject?[] gm = new SceneObject?[7];
    public SpriteRenderer[] otherButtons = [];
    public Image[] otherButtons1 = [];
    public SceneObject? Cross;
    public SceneObject? hand;
    public bool isProcessing;
    public bool once;

    // the photo taken and its PNG being made and written on a worker
    private (Texture2D Shot, Task<byte[]> Writing)? pending;

    /// <summary>The picture's file, in this run's own temporary folder.</summary>
    protected static string PicturePath => SharedPicture.TemporaryPath(PictureName);

    /// <summary>
    /// The hand's picture, kept as "shared img.png" until the level is left and saved by the share
    /// sheet: its PNG is made and written on a worker (a full screen's encode cost the frame that
    /// took the photo 25-40 ms); <see cref="FinishPicture"/> shares it.
    /// </summary>
    private void BeginPicture(Texture2D shot)
    {
        FinishPicture();
        pending = (shot, SharedPicture.EncodeAside(shot, PicturePath));
    }

    /// <summary>
    /// The written picture to the share sheet (waiting for the worker if it is not done yet), and its
    /// texture destroyed; a picture that could not be written is logged.
    /// </summary>
    private void FinishPicture()
    {
        if (pending is not { } p) return;
        pending = null;
        try
        {
            SharedPicture.Share("manicura", p.Writing.GetAwaiter().GetResult());
        }
        catch (Exception ex)
        {
            Log.Warning("The photo could not be taken: " + ex.Message);
        }
        finally
        {
            Destroy(p.Shot);
        }
    }

    /// <summary>The picture shared once the worker is done (at the latest a tenth of a second after the photo).</summary>
    private IEnumerator SharedWhenWritten()
    {
        if (pending is { } p) yield return SharedPicture.UntilDone(p.Writing);
        FinishPicture();
    }

    private SceneObject? Gm(int i) => i < gm.Length && Alive(gm[i]) ? gm[i] : null;

    private void Show(int i, bool on) => Gm(i)?.SetActive(on);

    protected override void OnStart()
    {
        if (freeShare || once) return;
        once = true;
        if (gm.Length < 7) Array.Resize(ref gm, 7);
        gm[6] = SceneObject.Find("SceneComplete");
        gm[6]?.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        FinishPicture();
        DeletePicture();
    }

    /// <summary>The picture is only ever needed until the level is left.</summary>
    private static void DeletePicture()
    {
        try
        {
            if (File.Exists(PicturePath)) File.Delete(PicturePath);
        }
        catch (IOException ex) { Log.Warning("Could not remove the shared picture: " + ex.Message); }
        catch (UnauthorizedAccessException ex) { Log.Warning("Could not remove the shared picture: " + ex.Message); }
    }

    private static string Mode => Manicura_AppController.specialLevel ? "Special_Mode" : "Match_Mode";

    private static string Number => Manicura_QuizAnalytics.NumberText(Manicura_AppController.levelName);

    /// <summary>The Photo button: the screen is captured without the buttons, then the level is left.</summary>
    public virtual void ShareClick()
    {
        if (isProcessing)
        {
            Log.Info("The photo is already being taken");
            return;
        }
        isProcessing = true;
        transform.SetParent(null, true);
        if (Alive(hand)) hand.SetActive(true);
        if (Alive(Cross)) Cross.SetActive(false);
        for (int i = 0; i <= 3; i++) Show(i, false);
        Show(4, true);
        Show(5, false);
        Show(6, false);
        var image = GetComponent<Image>();
        if (Alive(image)) image.enabled = false;
        // the renderers and images kept out of the picture (the dimming behind the photo)
        FreeSprite(false);
        DesignEvents.Send(Manicura_AppController.specialLevel ? "special_levl_share_click" : "matching_levl_share_click");
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", Mode, "Gameplay", "Lvl_" + Number, "ShareClick");
        StartRoutine(Capture(), "Capture");
    }

    private IEnumerator Capture()
    {
        yield return SharedPicture.WhenClear();
        try
        {
            BeginPicture(SharedPicture.Take());
            StartRoutine(SharedWhenWritten(), "SharedWhenWritten");
            var controls = Alive(Cross) ? Cross.GetComponent<Manicura_AnimationFunctionCalling>() : null;
            if (Alive(controls)) controls.CameraEndMainShare();
        }
        catch (Exception ex)
        {
            Log.Warning("The photo could not be taken: " + ex.Message);
        }
        finally
        {
            // the level is left whether or not the picture was written
            Invoke(nameof(NoThanks_1), 1f);
        }
    }

    /// <summary>The Next button ("cross") leaves; otherwise the buttons show or hide by <paramref name="on"/>.</summary>
    public virtual void sprite(bool on)
    {
        var selected = EventSystem.Installed?.currentSelectedObject;
        if (selected is not null && selected.name == "cross")
        {
            AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", Mode, "Gameplay", "Lvl_" + Number, "NextBtnClick");
            NoThanks();
            return;
        }
        FreeSprite(on);
        foreach (int i in new[] { 1, 3, 5, 6 }) Show(i, on);
        Show(4, true);
    }

    public virtual void sprite1()
    {
        foreach (int i in new[] { 1, 3, 5, 6 }) Show(i, true);
    }

    /// <summary>Progress after a finished level: a matching level advances only when it is the newest one.</summary>
    public static void AdvanceProgress()
    {
        string name = Manicura_AppController.levelName ?? "";
        if (!int.TryParse(Manicura_QuizAnalytics.NumberText(name), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n)) return;
        if (!Manicura_AppController.specialLevel)
        {
            if (n != ManicuraProgress.Newest()) return;
            if (ManicuraProgress.Matching() <= 33) Prefs.SetInt("levelName", ManicuraProgress.Matching() + 1);
            if (ManicuraProgress.Newest() <= 33) Prefs.SetInt("levelName1", ManicuraProgress.Newest() + 1);
            return;
        }
        int candy = ManicuraProgress.Candy();
        if (candy <= 26 && n == candy) Prefs.SetInt("candy", candy + 1);
    }

    public void NoThanks()
    {
        AdvanceProgress();
        flaseMe();
    }

    public void NoThanks_1()
    {
        FinishPicture();
        AdvanceProgress();
        flaseMe_1();
        DeletePicture();
    }

    protected static void EmptyStack()
    {
        if (Alive(Manicura_GameManager.Instance)) Manicura_GameManager.Instance.fingerList.Clear();
    }

    protected static bool AdsAllow => Prefs.GetInt("RemoveAds") == 0 && GameAds.HasInterstitial;

    /// <summary>Through the loading scene when ads allow, else through the fader.</summary>
    protected static void Switch(string target)
    {
        if (AdsAllow) ManicuraScenes.ThroughLoading(target);
        else ManicuraScenes.Fade(target);
    }

    /// <summary>The next special level (27 stays 27), faded to.</summary>
    protected static void NextSpecial()
    {
        int.TryParse(Manicura_QuizAnalytics.NumberText(Manicura_AppController.levelName), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n);
        int next = n <= 26 ? n + 1 : 27;
        Manicura_AppController.specialLevel = true;
        Manicura_AppController.levelName = Manicura_QuizAnalytics.SpecialLevelNames[Math.Clamp(next, 1, 27)];
        ManicuraScenes.Fade(5);
    }

    /// <summary>After the no-thanks (or Next) button.</summary>
    public abstract void flaseMe();

    /// <summary>After the photo.</summary>
    public virtual void flaseMe_1()
    {
        EmptyStack();
        var gmgr = Manicura_GameManager.Instance;
        if (Manicura_AppController.specialLevel)
        {
            NextSpecial();
            return;
        }
        if (Alive(gmgr) && gmgr.FirsTimeMatchPlay)
        {
            gmgr.FirsTimeMatchPlay = false;
            ManicuraScenes.Fade(ManicuraScenes.ScreenSelection);
            return;
        }
        int.TryParse(Number, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n);
        if (n <= 33)
        {
            Manicura_AppController.levelName = Manicura_QuizAnalytics.LevelNames[n + 1];
            Switch(ManicuraScenes.Play);
            return;
        }
        Switch(ManicuraScenes.MatchingList);
    }

    // ---- free-drawing share ----

    /// <summary>The renderers and images kept out of the picture, on or off (a button's label goes with its image).</summary>
    public void FreeSprite(bool on)
    {
        foreach (var r in otherButtons)
            if (Alive(r)) r.enabled = on;
        SharedPicture.ShowImages(on, otherButtons1);
    }

    public void FreeShareClick()
    {
        FreeSprite(false);
        foreach (var g in gm) if (Alive(g)) g.SetActive(false);
        if (Alive(Cross)) Cross.SetActive(false);
        var image = GetComponent<Image>();
        if (Alive(image)) image.enabled = false;
        StartRoutine(FreeCapture(), "FreeCapture");
    }

    private IEnumerator FreeCapture()
    {
        yield return SharedPicture.WhenClear();
        try
        {
            BeginPicture(SharedPicture.Take());
            StartRoutine(SharedWhenWritten(), "SharedWhenWritten");
        }
        catch (Exception ex)
        {
            Log.Warning("The photo could not be taken: " + ex.Message);
        }
        yield return WaitFor.Seconds(1f);
        FinishPicture();
        FreeSprite(true);
    }

    public void FreeHandNoThanks()
    {
        if (Alive(Cross)) Cross.SetActive(true);
        foreach (var g in gm) if (Alive(g)) g.SetActive(false);
        if (freeShare) SharedPicture.ShowImages(true, otherButtons1);
        sceneObject.SetActive(false);
    }
}
