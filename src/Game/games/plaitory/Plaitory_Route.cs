using Glamourette.Engine;
using Glamourette.Game.Plaitory;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The salon's calls out: scene switches through the hub's content bundle, interstitial requests,
/// the way home, and its analytics. Each is skipped when the hub manager (or the service) is absent.
/// </summary>
public static class Plaitory_Route
{
    public const string SwitchUnderWay = "Plaitory: scene change already under way";

    public static bool HasHub => EngineObject.Alive(GameManager_Gen.Instance);

    /// <summary>Switches to a salon scene of the bundle; false (nothing done) without the hub manager.</summary>
    public static bool Switch(string fullSceneName)
    {
        var hub = GameManager_Gen.Instance;
        if (!EngineObject.Alive(hub)) return false;
        Log.Info("Plaitory: switching to " + fullSceneName);
        hub.Switch_Scene_AssetBundle(Plaitory_Scenes.Bundle, fullSceneName);
        return true;
    }

    /// <summary>An in-game interstitial request by placement (skipped without the hub manager).</summary>
    public static void Interstitial(string placement)
    {
        var hub = GameManager_Gen.Instance;
        if (!EngineObject.Alive(hub)) return;
        Log.Info("Plaitory: interstitial request " + placement);
        hub.ShowInterStatialAds(placement);
    }

    /// <summary>True when the stored test switch turns the gated placements on.</summary>
    public static bool AdsTest => Prefs.GetInt(Plaitory_Keys.AdsTestPref) == 1;

    /// <summary>
    /// The salon's home buttons: the transition interstitial, the music silenced, the click, and
    /// the hub's loading scene by name.
    /// </summary>
    public static void Home()
    {
        var hub = GameManager_Gen.Instance;
        if (EngineObject.Alive(hub)) hub.ShowInterAdsOnLoadingFromSelToGameOrGameToSel(GameManager_Gen.HomePlacement);
        var sound = Plaitory_SoundManager.Instance;
        if (EngineObject.Alive(sound))
        {
            if (EngineObject.Alive(sound.BgAudioSource)) sound.BgAudioSource.volume = 0f;
            sound.PlayButtonClickSound();
        }
        SceneLoader.LoadScene(Plaitory_Scenes.Hub);
    }

    /// <summary>The level in progress, first item of most salon analytics paths.</summary>
    public static string LevelName
    {
        get
        {
            var gm = Plaitory_GameManager.instance;
            return EngineObject.Alive(gm) ? gm.LevelName ?? "" : "";
        }
    }

    /// <summary>A <c>GameData</c> event under the salon's name.</summary>
    public static void Report(params string?[] path) => AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, path);

    /// <summary>A game-analytics progression event (dropped without the service).</summary>
    public static void Progression(ProgressionStatus status, string text)
    {
        var ga = PlatformAccess.Current?.GameAnalytics;
        if (ga is null) return;
        try { ga.NewProgressionEvent(status, text); }
        catch (Exception ex) { Log.Warning("Plaitory: progression event not sent: " + ex.Message); }
    }

    /// <summary>A game-analytics design event (dropped without the service).</summary>
    public static void Design(string text)
    {
        var ga = PlatformAccess.Current?.GameAnalytics;
        if (ga is null) return;
        try { ga.NewDesignEvent(text); }
        catch (Exception ex) { Log.Warning("Plaitory: design event not sent: " + ex.Message); }
    }

    /// <summary>"&lt;mode&gt;_&lt;active scene&gt;", the salon's progression text.</summary>
    public static string ModeScene => Plaitory_ChangeScene.mode + "_" + SceneLoader.ActiveSceneName;

    /// <summary>The medium rectangle hidden, when the primary network's manager exists.</summary>
    public static void HideMrec()
    {
        if (MaxAdsManager.HasInstance) MaxAdsManager.Instance.HideMrec();
    }

    public static void ShowMrec()
    {
        if (MaxAdsManager.HasInstance) MaxAdsManager.Instance.ShowMrec();
    }

    public static void ShowBanner()
    {
        if (MaxAdsManager.HasInstance) MaxAdsManager.Instance.ShowBanner();
    }

    /// <summary>Sets the style being played everywhere it is kept: the static and the stored key.</summary>
    public static void SetStyle(int style)
    {
        Plaitory_GameManager.UnLockItems = style;
        Prefs.SetInt(Plaitory_Keys.BraidStyple, style);
    }
}
