using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll game's splash: turns the hub's top bar to landscape, fills the bar over
/// <see cref="LoadingDuration"/> seconds of frames (a frame's share added before each wait) and on
/// the frame after it fills switches straight to the doll selection, or in variant B to make-up
/// with the summer doll chosen.
/// </summary>
public sealed partial class TottieSplashScript : SplashBar
{
    public Image? LoadingBar;
    public float LoadingDuration = 3f;
    public int SceneToLoadIndex;

    protected override Image? Bar => LoadingBar;

    protected override float SecondsToFill => LoadingDuration;

    protected override bool AddsBeforeFirstWait => true;

    protected override bool RoutesOnFillingFrame => false;

    protected override void OnSplashStart()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.TopBar_Canvas_Chane_to_Landscape();
        // coming back from the hub: the loops were silenced on the way out
        var sound = Tottie_SoundManager.Instance;
        if (Alive(sound))
        {
            sound.hightBgVolume();
            sound.PlayLoops();
        }
    }

    protected override void Route()
    {
        string target = TottieKeys.Selection;
        if (Prefs.GetInt(TottieKeys.VarientB) == 1)
        {
            Tottie_GameManager.adsPlacementStr = "MakeupBtnClickedOnSceneSelection";
            Tottie_loadingScene.sceneToBeLoad = TottieKeys.Makeup;
            target = TottieKeys.Makeup;
            // make-up starts with the summer doll, so every analytics path opens with a season
            if (Alive(Tottie_GameManager.Instance)) Tottie_GameManager.Instance.ChooseDoll(0);
            else Prefs.SetInt(TottieKeys.SelectedChar, 0);
        }
        TottieAds.SwitchScene(target);
    }
}
