using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The way into the princess story: resets the story record, opens every scene, fills its bar in
/// each frame update and 3 s later (a delayed call) opens the guided hair scene on a first play,
/// else the map.
/// </summary>
public sealed partial class Frostelle_Splash : SplashBar
{
    /// <summary>Set when the splash routes to the map.</summary>
    public static bool IsMainMenu;

    public Image? LoadingBar;
    private bool loaded;

    protected override Image? Bar => LoadingBar;

    protected override float SecondsToFill => 3f;

    protected override SplashFilling Filling => SplashFilling.Updates;

    private static readonly string[] OpenFlags =
        ["DressUp_IAP", "MakeUp_IAP", "Tressory_IAP", "Manicura_IAP", "RestaurentDate_IAP", "UnlockScenes_01", "UnlockScenes_02"];

    protected override void OnSplashStart()
    {
        App.targetFrameRate = 60;
        Prefs.SetInt("AppOpen", 0);
        if (!Prefs.HasKey("SkipButtonCounter")) Prefs.SetInt("SkipButtonCounter", 0);
        Frostelle_GameManager.Instance.ResetForNewStory();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Frostelle_Splash", "Start");
        foreach (var flag in OpenFlags) Prefs.SetInt(flag, 1);
    }

    protected override void Route() => LoadScene();

    public void LoadScene()
    {
        if (loaded) return;
        loaded = true;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Frostelle_Splash", "Complete");
        if (FrostellePrefs.Int("Frostelle_FirstTime_Playing", 0) == 0)
        {
            SceneLoader.LoadSceneAsync(FrostelleScenes.HairScene);
            return;
        }
        SceneLoader.LoadSceneAsync(FrostelleScenes.Map);
        IsMainMenu = true;
    }
}
