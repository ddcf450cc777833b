using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game;

/// <summary>
/// The stylist game's splash: resets the tutorial once per install, fills the progress slider over
/// three counted seconds with its percentage and opens the main menu.
/// </summary>
public sealed partial class Ateliera_SplashScript : SplashBar
{
    public const float Duration = 3f;
    public const string MainMenuScene = "Ateliera_MainMenu";

    public Ateliera_SliderLerp? progressBar;
    public Text? percentText;
    public SceneObject? splashUI;
    public Camera? splashCamera;
    public Animator? cameraAnimator;

    private bool ended;

    protected override float SecondsToFill => Duration;

    protected override SplashFilling Filling => SplashFilling.Seconds;

    protected override void OnSplashStart()
    {
        Ateliera_Managers.isFromHome = false;
        App.sleepTimeout = App.NeverSleep;
        App.targetFrameRate = 60;
        if (Prefs.GetInt(K.ResetTut, 0) == 0)
        {
            Prefs.SetInt(K.GuideState, 3);
            Prefs.SetInt(K.GuideCompleted, 0);
            Prefs.SetInt(K.ResetTut, 1);
        }
    }

    /// <summary>Starts the progress again from empty (also bound in the scene).</summary>
    public void StartLoadingProgress()
    {
        StopFill();
        StartFill();
    }

    protected override void Show(float value)
    {
        if (Alive(progressBar)) progressBar.sliderValue = value;
    }

    protected override void OnProgress(float progress)
    {
        if (Alive(percentText)) percentText.text = Mathx.RoundToInt(progress * 100f) + " %";
    }

    protected override void Route() => End();

    /// <summary>The other ending, after an app-open ad: a black screen, the camera still, then the main menu.</summary>
    public void LoadMainMenuAfterAppOpenShown()
    {
        if (Alive(splashUI)) splashUI.SetActive(false);
        if (Alive(splashCamera)) splashCamera.backgroundColor = Color.black;
        if (Alive(cameraAnimator)) cameraAnimator.enabled = false;
        StopFill();
        End();
    }

    private void End()
    {
        if (ended) return;
        ended = true;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, "Splash", "Complete");
        SceneLoader.LoadScene(MainMenuScene);
    }
}
