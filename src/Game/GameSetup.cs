using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>Registers the game's scenes, resources and systems on a new runtime.</summary>
public static class GameSetup
{
    public static void Install(Runtime runtime)
    {
        ResetRun();
        // the SDK and phone stand-ins: ads and forms are drawn in a window, answered by script when headless
        IAdPresenter presenter = runtime.Backend.IsHeadless ? new ScriptedAdPresenter() : new CanvasAdPresenter();
        PlatformServices.Install(runtime, presenter);
        AdScriptCommands.Register();
        ArtKit.Register(runtime);
        ShellScenes.Register(runtime);
        DevScenes.Register(runtime);
    }

    /// <summary>Statics start from their initial values in every run (tests start many runs in one process).</summary>
    public static void ResetRun()
    {
        GameConstants.ResetStatics();
        SaveDataProgress.isFirstTime = true;
        SplashGeneral.instance = null;
        Data.ResetInstance();
        Data.ResetHooks();
        ThreadDispatcher.ResetInstance();
        MaxAdsManager.ResetInstance();
        MaxAdsManager.ResetStatics();
        AdmobAdsManager.ResetInstance();
        AdmobAdsManager.ResetStatics();
        ThreadDispatcher.ResetQueue();
        InAppReview.Instance = null;
        GameManager_Gen.ResetStatics();
        AdsManager.ResetStatics();
        AnalyticsManager.ResetStatics();
        InternetConnectivity.ResetStatics();
        ResetNeighbourStatics();
        ResetRemoteAndContentStatics();
        SelectionGeneral.ResetStatics();
    }

    /// <summary>The remote settings, A/B tests, content bundles, reminders and display components.</summary>
    private static void ResetRemoteAndContentStatics()
    {
        FirebaseRemote.Instance = null;
        Plaitory_FirebaseInitialize_00.Instance = null;
        GARemote.Instance = null;
        NewABTestScript.instance = null;
        NotificationExample.instance = null;
        PerformanceSettings.ResetStatics();
        OutlinesForCollision.instance = null;
        AssetBundleLoader.ResetStatics();
    }

    /// <summary>The single instances and switches of the games' managers that the hub reaches.</summary>
    private static void ResetNeighbourStatics()
    {
        Manicura_FadeSceneLoad.Instance = null;
        Lashique_FadeSceneLoader.instance = null;
        Lashique_SaveScrollPosition.instance = null;
        Plaitory_SoundManager.Instance = null;
        Plaitory_GameManager.instance = null;
        Tottie_SoundManager.Instance = null;
        Tottie_GameManager.Instance = null;
        Skinscript_SoundManager.Instance = null;
        Skinscript_GameManager.ResetStatics();
        dontDestroyScript.instance = null;
        Skinscript_dontDestroyLevelScript.instance = null;
        Ateliera_AudioManager.instance = null;
        Peelette_SoundManager.instance = null;
        Peelette_AppConstants.ResetStatics();
        Frostelle_SoundManager.ResetStatics();
        Tressory_ToolsSoundsManager.instance = null;
        General_BgMusic_FadingEffect.instance = null;
    }
}
