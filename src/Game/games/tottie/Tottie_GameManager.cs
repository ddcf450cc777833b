using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll game's manager, kept across scenes (a later copy removes itself): the chosen doll,
/// the season and activity names that open the analytics paths, the pending ad placement, the
/// carried looks, the interstitial routine that paces its loading cover around the hub's request,
/// and the rewarded-video relay.
/// </summary>
public sealed partial class Tottie_GameManager : Behaviour
{
    public static Tottie_GameManager? Instance;

    /// <summary>Foam and shower progress of the bath tools; the loading panel resets them.</summary>
    public static float soapFillingValue, waterShowerValue;
    /// <summary>Stored-key prefix of the older pet-doll game's body-colour buttons.</summary>
    public static string characterName = "";

    /// <summary>Volume of every doll-game sound effect (authored).</summary>
    public float SfxSound = 0.8f;
    public float SfxBg = 0.6f;
    public bool isIndiON;
    public int SelectedChrToolsForIndi;
    /// <summary>The chosen doll, 0 to 3 (0 summer, 1 fall, 2 spring, 3 winter).</summary>
    public int SelectedChar;
    public int SceneThatCharCanPlayed;
    public string preVioseSceneName = "", preVioseSceneNameToDressUp = "";
    public static SceneObject? pressbutton;
    public List<Tottie_CarryDataFormReadyChar> carryDataFormReadyChars = new();
    public int selectCover;
    public bool CanEyeMove;
    /// <summary>Placement of the next interstitial or rewarded request.</summary>
    public static string adsPlacementStr = "";
    public static string LogEventGameSceneToLoading = "";
    public bool CanIndiOn, CanGridItemsMove;
    public Action? OnAppOpenComplete;
    public Tottie_RewardedVideoAdScript? RewardedVideoAdCaller { get; set; }
    public string CurrentSeason = "";
    public string CurrentScaneName = "";
    public static bool ShowPanalActive;
    public bool CalledOnlyOnce;
    public string SceneNameLvlWise = "";
    public int CurrentLvlNo;
    public bool isAdsOnLoading;
    public string SceneName = "";
    public bool FalseMeanVariableAdsTrueMeanFixedAds;
    public SceneObject? nextActiveObject;
    public string InterStatialStr = "";
    /// <summary>0: interstitial after a pause with the loading cover; otherwise from the loading scene.</summary>
    public int AfterCallingInterstatialads;
    public SceneObject? LoadingScreen;
    public float Timer;

    /// <summary>The line logged when a reward is granted.</summary>
    public const string RewardGrantedLine = "dfdf";

    /// <summary>The effects volume now: the manager's, or full volume without one.</summary>
    public static float EffectsVolume => Alive(Instance) ? Instance!.SfxSound : 1f;

    /// <summary>The season of a doll index ("" outside 0 to 3).</summary>
    public static string SeasonOf(int doll) => doll >= 0 && doll < TottieKeys.Seasons.Length ? TottieKeys.Seasons[doll] : "";

    protected override void OnWake()
    {
        KeptOnce.Claim(ref Instance, this);
        Input.multiTouchEnabled = false;
        if (carryDataFormReadyChars.Count == 0)
            foreach (var season in TottieKeys.Seasons) carryDataFormReadyChars.Add(new Tottie_CarryDataFormReadyChar { CharName = season });
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnStart() => App.sleepTimeout = App.NeverSleep;

    /// <summary>Starts the interstitial routine; the placement goes to the hub with the request.</summary>
    public void ShowInterStatialAds(int InterCallingIndux, string scaneName, SceneObject? obj, float time)
    {
        nextActiveObject = obj;
        Timer = time;
        CalledOnlyOnce = false;
        AfterCallingInterstatialads = InterCallingIndux;
        InterStatialStr = scaneName ?? "";
        StartRoutine(InterstitialRoutine(), nameof(InterstitialRoutine));
    }

    public bool ShouldShowAd() => AdsManager.Present && AdsManager.Instance!.HasInterstitial;

    /// <summary>Hides the loading cover, once per request.</summary>
    public void HandleAfterAdCompletion()
    {
        if (CalledOnlyOnce) return;
        if (Alive(LoadingScreen)) LoadingScreen.SetActive(false);
        CalledOnlyOnce = true;
    }

    private IEnumerator InterstitialRoutine()
    {
        if (!ShouldShowAd())
        {
            HandleAfterAdCompletion();
            yield break;
        }
        if (AfterCallingInterstatialads != 0)
        {
            yield return WaitFor.Seconds(1.4f);
            ThreadDispatcher.Enqueue(TottieAds.HideMrec);
        }
        else
        {
            yield return WaitFor.Seconds(Timer == 2f ? 2f : 2.5f);
            SetCover(true);
            yield return WaitFor.Seconds(1f);
        }
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds(InterStatialStr);
        yield return WaitFor.Seconds(0.5f);
        SetCover(false);
        yield return WaitFor.Seconds(1f);
        HandleAfterAdCompletion();
    }

    private void SetCover(bool on)
    {
        if (Alive(LoadingScreen)) LoadingScreen.SetActive(on);
    }

    /// <summary>Asks for a rewarded video for the lock; the reward opens that lock.</summary>
    public void ShowRewarded(string Placemnt, Tottie_RewardedVideoAdScript? caller)
    {
        RewardedVideoAdCaller = caller;
        if (!MaxAdsManager.HasInstance)
        {
            Log.Warning("No ad network manager; no rewarded video");
            return;
        }
        MaxAdsManager.Instance.ShowRewarded(() =>
        {
            Log.Info(RewardGrantedLine);
            ClaiRewardCallerFun();
        }, Placemnt ?? "", ForgetPendingItem);
    }

    /// <summary>No video played to its end: the item waiting for it is forgotten, so no later opening presses it.</summary>
    private static void ForgetPendingItem()
    {
        if (Alive(Tottie_WatchVideo.instance)) Tottie_WatchVideo.instance.callBackObject = null;
    }

    public void ClaiRewardCallerFun()
    {
        var caller = RewardedVideoAdCaller;
        if (Alive(caller)) caller.VideoWatches();
    }

    public void InitializedAbTest() => StartRoutine(WaitAbTest());

    private static IEnumerator WaitAbTest()
    {
        yield return WaitFor.Seconds(2f);
    }

    public void ClearMakeUPPreHoldSprite()
    {
        foreach (var c in carryDataFormReadyChars) c.ClearMakeUp();
    }

    public void ClearDressUPPreHoldSprite()
    {
        foreach (var c in carryDataFormReadyChars) c.ClearDressUp();
    }

    /// <summary>Chooses a doll: its index, its season and the stored "selectedChar".</summary>
    public void ChooseDoll(int doll)
    {
        SelectedChar = doll;
        CurrentSeason = SeasonOf(doll);
        Prefs.SetInt(TottieKeys.SelectedChar, doll);
    }
}
