using Glamourette.Engine;
using Glamourette.Game;

namespace GLAMFIX_ASMR;

/// <summary>
/// The make-over game's splash "SplashScene", the way in from the hub: sound and vibration on
/// again, the loading bar tweened full in two and a half seconds from one frame after the start
/// (with no bar the splash leaves at once), then straight into the first level (the free variant)
/// or the level list.
/// </summary>
public sealed partial class splashScene : SplashBar
{
    public Image? ProgressBar;
    public SceneObject? pluginsObject;

    public const float FillSeconds = 2.5f;

    protected override Image? Bar => ProgressBar;

    protected override float SecondsToFill => FillSeconds;

    protected override SplashFilling Filling => SplashFilling.Tween;

    protected override bool TweenStartsAfterWait => true;

    protected override SplashWithoutBar WithoutBar => SplashWithoutBar.RoutesAtOnce;

    protected override void OnSplashStart()
    {
        Prefs.SetInt(GlamfixKeys.SoundDisabled, 0);
        Prefs.SetInt(GlamfixKeys.VibrationDisabled, 0);
        // the kept panel shows the switches the keys now hold (it made its start on an earlier visit)
        if (Alive(DontDestroyPanel.instance)) DontDestroyPanel.instance.ApplyStoredSwitches();
        loadingScene.sceneToBeLoad = GlamfixLevels.MainMenu;
        GameManager.hideBannerReqSent = false;
        GameManager.isComeFromOtherSceneToMainMenu = false;
        Time.timeScale = 1f;
        App.sleepTimeout = App.NeverSleep;
    }

    protected override void Route() => Leave();

    private static void Leave()
    {
        Prefs.SetInt(GlamfixKeys.LevelsSequence, 1);
        if (Prefs.GetInt(GlamfixKeys.VariantB) == 1)
        {
            // straight into the first level, which then is the one selected (its events, replay and next read it)
            GameManager.levelSelected = 0;
            SceneLoader.LoadScene(GlamfixLevels.All[0].Scene);
        }
        else SceneLoader.LoadScene(GlamfixLevels.Selection);
    }

    public void loadThePlugin()
    {
        if (Alive(pluginsObject)) pluginsObject.SetActive(true);
    }
}
