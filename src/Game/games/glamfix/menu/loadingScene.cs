using Glamourette.Engine;
using Glamourette.Game;

namespace GLAMFIX_ASMR;

/// <summary>
/// The loading scene every scene change of the make-over game passes through: banner and medium
/// rectangle while it shows, the pending interstitial one second in, and <see cref="sceneToBeLoad"/>
/// when its animation ends (the animation's end event calls <see cref="startTheGameNow"/>).
/// </summary>
public sealed partial class loadingScene : Behaviour
{
    /// <summary>The scene the next loading scene opens.</summary>
    public static string sceneToBeLoad = "";

    public const float AdDelay = 1f;

    protected override void OnStart()
    {
        Time.timeScale = 1f;
        Input.multiTouchEnabled = false;
        App.sleepTimeout = App.NeverSleep;
        GlamfixAds.ShowBanner();
        GlamfixAds.ShowMrec();
        Invoke(nameof(showAppOpenAD), AdDelay);
    }

    /// <summary>Asks the hub manager for the interstitial under the pending placement, then clears the placement.</summary>
    public void showAppOpenAD()
    {
        GlamfixAds.RequestInterstitial(GameManager.AdsPlacementString);
        GameManager.AdsPlacementString = "";
    }

    /// <summary>The end of the loading animation: opens the pending scene.</summary>
    public void startTheGameNow()
    {
        GlamfixAds.ShowBanner();
        GlamfixAds.HideMrec();
        string target = sceneToBeLoad;
        if (string.IsNullOrEmpty(target) || !Runtime.Current.Scenes.Has(target))
        {
            // a pass that nothing prepared (or a scene missing from the build) goes to the level list
            Log.Warning($"The loading scene has no scene '{target}' to open; opening {GlamfixLevels.Selection}");
            target = GlamfixLevels.Selection;
        }
        SceneLoader.LoadScene(target);
    }
}
