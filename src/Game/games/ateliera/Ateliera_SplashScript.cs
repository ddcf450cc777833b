using System.Collections;
using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game;

/// <summary>
/// The stylist game's splash: resets the tutorial once per install, fills the progress bar over
/// three seconds and opens the main menu.
/// </summary>
public sealed partial class Ateliera_SplashScript : Behaviour
{
    public const float Duration = 3f;
    public const string MainMenuScene = "Ateliera_MainMenu";

    public Ateliera_SliderLerp? progressBar;
    public Text? percentText;
    public SceneObject? splashUI;
    public Camera? splashCamera;
    public Animator? cameraAnimator;

    private bool ended;

    protected override void OnStart()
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
        StartLoadingProgress();
    }

    /// <summary>Starts the progress routine (also bound in the scene).</summary>
    public void StartLoadingProgress()
    {
        StopRoutine(nameof(Progress));
        StartRoutine(Progress(), nameof(Progress));
    }

    private IEnumerator Progress()
    {
        float elapsed = 0f;
        while (elapsed < Duration)
        {
            float value = elapsed / Duration;
            if (Alive(progressBar)) progressBar.sliderValue = value;
            if (Alive(percentText)) percentText.text = Mathx.RoundToInt(value * 100f) + " %";
            yield return null;
            elapsed += Time.deltaTime;
        }
        if (Alive(progressBar)) progressBar.sliderValue = 1f;
        End();
    }

    /// <summary>The other ending, after an app-open ad: a black screen, the camera still, then the main menu.</summary>
    public void LoadMainMenuAfterAppOpenShown()
    {
        if (Alive(splashUI)) splashUI.SetActive(false);
        if (Alive(splashCamera)) splashCamera.backgroundColor = Color.black;
        if (Alive(cameraAnimator)) cameraAnimator.enabled = false;
        StopRoutine(nameof(Progress));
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
