using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The school chat: lifts the loading cover, shows the two girls (whose holder starts the lines),
/// and when the last line is done walks them out and opens the map. The skip button walks them out
/// at once.
/// </summary>
public sealed partial class Frostelle_SchoolChat : Behaviour
{
    public static Frostelle_SchoolChat? instance;

    public int SceneToLoad;
    public SceneObject? Loading;
    public SceneObject? Blocking;
    public SceneObject? GirlHolder;
    public SceneObject? BoyHolder;
    public SceneObject? SkipButton;
    public SceneObject? SoundOnButton;
    public SceneObject? SoundOffButton;

    /// <summary>Where the girls walk to, and in how many seconds.</summary>
    public static readonly Vector3 OutPosition = new(850f, -220f, 0f);
    public const float OutSeconds = 3f;

    private static Frostelle_GameManager Gm => Frostelle_GameManager.Instance;

    protected override void OnStart()
    {
        instance = this;
        Prefs.SetInt("Play_SchoolChat", 1);
        Gm.LastPlayedScene = 1;
        StartMusic();
        if (FrostelleCover.AdsRemoved)
        {
            SceneObject.Find("BannerBlackImage")?.SetActive(false);
            SceneObject.Find("AdsFree")?.SetActive(false);
        }
        int visits = FrostellePrefs.Int("SkipButtonCounter", 0) + 1;
        Prefs.SetInt("SkipButtonCounter", visits);
        Log.Info(" Skip Button Counter = " + visits.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (FrostellePrefs.Int("SkipButtonCounter", 0) > 0) SkipButton?.SetActive(true);
        SceneToLoad = 0;
        Blocking?.SetActive(true);
        Gm.DialogueCounter = -1;
        Invoke(nameof(LoadingFalse), 0.1f);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    private static void StartMusic() => Frostelle_SoundManager.PlaySceneMusic("Frostelle chat");

    public void LoadingFalse()
    {
        Loading?.SetActive(false);
        Blocking?.SetActive(false);
        GameAds.HideMrec();
        GameAds.ShowBanner();
        GirlHolder?.SetActive(true);
    }

    public void NextButtonCome()
    {
        Log.Info(" Next Button of School Chat Comes In ");
        Invoke(nameof(GirlOut), 1f);
    }

    /// <summary>The skip button: it goes at the first tap, the pending line is dropped, and the girls walk out.</summary>
    public void Skip()
    {
        if (SkipButton is { } b && Alive(b))
        {
            if (!b.activeSelf) return;
            b.SetActive(false);
        }
        foreach (var lines in FindAll<Frostelle_SchoolChat_Brelvo>()) lines.CancelInvoke(nameof(Frostelle_SchoolChat_Brelvo.Show_Dialogue));
        if (IsInvoking(nameof(GirlOut)) || leaving) return;
        NextButtonCome();
    }

    public void GirlOut() => WalkOut(GirlHolder, FrostelleScenes.Map);

    public void BoyOut() => WalkOut(BoyHolder, FrostelleScenes.Date);

    private bool leaving;

    /// <summary>The girls (or the boy) are on their way out.</summary>
    public bool Leaving => leaving;

    private void WalkOut(SceneObject? holder, string scene)
    {
        if (!Alive(holder))
        {
            Log.Warning($"Frostelle chat: nobody to walk out; opening {scene}");
            SceneLoader.LoadScene(scene);
            return;
        }
        if (leaving) return;
        leaving = true;
        var animator = holder.GetComponent<Animator>();
        if (Alive(animator)) animator.enabled = false;
        if (holder.transform.childCount > 2) holder.transform.GetChild(2).sceneObject.SetActive(false);
        holder.transform.LocalMove(OutPosition, OutSeconds).SetEase(Ease.Default).OnComplete(() => SceneLoader.LoadScene(scene));
    }

    public void SoundOnOffButton() => FrostelleSoundSwitch.Toggle(SoundOnButton, SoundOffButton);
}
