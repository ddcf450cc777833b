/*
 * Turns the drawing scene's button presses into scene changes and a rewarded level skip.
 * skipLevelBtnFun leaves SkipMarker in the game manager's unlockItemString and shows the video;
 * the reward is later matched by that marker, either in rewardedVideoCallBack or through the route
 * registered in OnWake. Tab and back buttons share Go, which hands the target to the loading
 * scene.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The drawing scene's buttons: the mix, draw and find tabs, back, settings and the rewarded
/// level skip. Its <see cref="rewardedVideoCallBack"/> pays the skip and hands every other reward to
/// the studio's dispatcher.
/// </summary>
public sealed partial class Skinscript_tattoUI : Behaviour
{
    public const string SkipMarker = "skipTattooLevel";
    public const string PaintingTutorialKey = "isAllTutorialDone_Painting";

    public Skinscript_GameplayScript? gameplay;
    public SceneObject? galleryButton;
    private Action? removeRoute;
    private bool leaving;

    protected override void OnWake()
    {
        // The reward is looked up when asked for, and is null once this object or the gameplay is
        // gone. OnDestroyed removes the route through the returned action.
        removeRoute = Skinscript_RewardRoutes.Add(new(SkipMarker,
            () => Skinscript_GameManager.unlockItemString == SkipMarker,
            () => Skinscript_GameManager.unlockItemString = "",
            () => Alive(this) && Alive(gameplay) ? gameplay.SkipReward : null));
    }

    protected override void OnDestroyed() => removeRoute?.Invoke();

    public void rewardedVideoCallBack()
    {
        if (Skinscript_GameManager.unlockItemString == SkipMarker)
        {
            // Cleared before paying, so a repeated callback no longer matches the marker and
            // cannot skip twice.
            Skinscript_GameManager.unlockItemString = "";
            if (Alive(gameplay)) gameplay.SkipReward();
            return;
        }
        Skinscript_GameManager.rewardedVideoCallBack();
    }

    public void skipLevelBtnFun()
    {
        if (!Alive(gameplay) || gameplay.Ended) return;
        PlayClick();
        // Must be set before the video is shown, since the callback recognises the skip only by
        // this marker.
        Skinscript_GameManager.unlockItemString = SkipMarker;
        Skinscript_GameManager.ShowRewardedVideo("skip_level");
    }

    public void mixTabFun() => Go(Skinscript_Scenes.MixEmoji);

    public void backBtnFun() => Go(Skinscript_Scenes.MixEmoji);

    public void findTabFun()
    {
        if (leaving) return;
        Prefs.SetInt(PaintingTutorialKey, 1);
        Go(Skinscript_Scenes.FindMatch);
    }

    private void Go(string scene)
    {
        if (leaving) return;
        // The first press wins; later ones return above without a click sound or another load.
        leaving = true;
        PlayClick();
        Skinscript_loadingScene.sceneToBeLoaded = scene;
        SceneLoader.LoadScene(Skinscript_Scenes.Loading);
    }

    private static void PlayClick()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
    }
}
