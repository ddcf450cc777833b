using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye and lip game's holder, kept across scenes: it restores the level numbers from the stored
/// progress and routes the two entries from the hub. One holder lives per run: a later one restores
/// the levels and goes, and the loading scenes call the kept one.
/// </summary>
public sealed partial class Lashique_AdsDefination : Behaviour
{
    public static Lashique_AdsDefination? _instance;
    public static float deviceMemory;
    public static float deviceMemoryLimit = 1024f;
    public static bool isMemoryLow;
    public static string more_games = "";
    public static string privacy_policy = "";
    public static string rates_us = "";

    public string moreGames = Manicura_AdsDefination.DefaultMoreGames;
    public string privacypolicy = Manicura_AdsDefination.DefaultPrivacyPolicy;

    /// <summary>The holder the loading scenes call: the kept one, else the given one.</summary>
    public static Lashique_AdsDefination? Current(Lashique_AdsDefination? local) =>
        Alive(_instance) ? _instance : Alive(local) ? local : null;

    protected override void OnWake()
    {
        if (Prefs.GetInt(LashiqueKeys.AfterCompletionAbTest) != 1) RestoreLevels();
        deviceMemory = App.systemMemorySize;
        Log.Info("deviceMemory : " + deviceMemory.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (!KeptOnce.Claim(ref _instance, this)) return;
        App.sleepTimeout = -1;
        more_games = moreGames;
        privacy_policy = privacypolicy;
        rates_us = Manicura_AdsDefination.MarketLink;
    }

    private static void RestoreLevels()
    {
        if (!Prefs.HasKey(LashiqueKeys.LevelNumber)) Prefs.SetInt(LashiqueKeys.LevelNumber, 1);
        if (!Prefs.HasKey(LashiqueKeys.NextPlay)) Prefs.SetInt(LashiqueKeys.NextPlay, 1);
        if (Prefs.GetInt(LashiqueKeys.FirstTime) == 0)
        {
            Prefs.SetInt(LashiqueKeys.FirstTime, 1);
            return;
        }
        Lashique_AppController.levelName = LashiqueKeys.Level(LashiqueKeys.NextPlay, Lashique_AppController.EyeLevels);
        Lashique_AppController.lipLevelNum = LashiqueKeys.Level(LashiqueKeys.LevelNumber, Lashique_AppController.LipLevels);
    }

    /// <summary>The eye entry: <see cref="gotoscene1"/> three seconds from now.</summary>
    public void PostStart() => Invoke(gotoscene1, 3f);

    /// <summary>The lip entry: <see cref="gotoscene2"/> three seconds from now.</summary>
    public void PostStartPoutique() => Invoke(gotoscene2, 3f);

    public void gotoscene1()
    {
        if (Prefs.GetInt(LashiqueKeys.EyeFirstTimePlaying) != 0)
        {
            LashiqueScenes.Fade(2);
            return;
        }
        Log.Info("level number = " + Prefs.GetInt(LashiqueKeys.LevelNumber));
        Lashique_AppController.lipLevelNum = 1;
        LashiqueScenes.Fade(LashiqueScenes.EyePlay);
    }

    public void gotoscene2()
    {
        int firstTime = Prefs.GetInt(LashiqueKeys.LipFirstTimePlaying);
        Log.Info("level number = " + Prefs.GetInt(LashiqueKeys.LevelNumber));
        Lashique_AppController.lipLevelNum = LashiqueKeys.Level(LashiqueKeys.LevelNumber, Lashique_AppController.LipLevels);
        if (firstTime != 0) LashiqueScenes.Fade(4);
        else LashiqueScenes.Fade(LashiqueScenes.LipPlay);
    }

    public void gotoscene3() => LashiqueScenes.Fade(3);

    /// <summary>
    /// The skip button: no waiting for the bar, straight to the main selection, which then waits for
    /// the player (the entry route still pending, eyes or lips, is called off).
    /// </summary>
    public void gotoscene1_NEW()
    {
        CancelInvoke(nameof(gotoscene1));
        CancelInvoke(nameof(gotoscene2));
        LashiqueScenes.Fade(1);
    }

    /// <summary>
    /// An entry route belongs to its loading screen: once the player is anywhere else (home from the
    /// top bar during the bar, or any other scene), the pending route is called off, so the game
    /// never pulls the player back in from the hub.
    /// </summary>
    protected override void OnSceneLoaded(SceneInfo scene)
    {
        if (scene.name == LashiqueScenes.EyeLoading || scene.name == LashiqueScenes.LipLoading) return;
        if (!IsInvoking(nameof(gotoscene1)) && !IsInvoking(nameof(gotoscene2))) return;
        CancelInvoke(nameof(gotoscene1));
        CancelInvoke(nameof(gotoscene2));
        Log.Info("Lashique: the entry route is called off (left for " + scene.name + ")");
    }

    protected override void OnLowMemory()
    {
        isMemoryLow = true;
        Log.Warning("Lashique: low memory");
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref _instance, this);
}
