using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's splash: the bar fills over <see cref="LoadingDuration"/> seconds, a frame's share
/// added before each wait, and on the very frame it fills a first play starts the guided first
/// level and every later visit opens the client selection.
/// </summary>
public sealed partial class Tressory_SplashScript : SplashBar
{
    public Image? LoadingBar;
    public float LoadingDuration = 7f;
    public bool OnlyCalledOnce;

    protected override Image? Bar => LoadingBar;

    protected override float SecondsToFill => LoadingDuration;

    protected override bool AddsBeforeFirstWait => true;

    /// <summary>Starts the bar again (the splash's start starts it).</summary>
    public void LoadNextLevel() => StartFill();

    protected override void Route() => SceneLoad();

    public void SceneLoad()
    {
        if (OnlyCalledOnce) return;
        OnlyCalledOnce = true;
        if (Prefs.GetInt("Tressory_FirstTime_Playing") != 0)
        {
            SceneLoader.LoadScene(TressoryScenes.Selection);
            return;
        }
        var gm = Tressory_GameManager._instance;
        if (!Alive(gm))
        {
            Log.Warning("Tressory: no flow controller; opening the client selection");
            SceneLoader.LoadScene(TressoryScenes.Selection);
            return;
        }
        gm.CurrentCharSelectIndux = 1;
        gm.SceneShiftFunc(3f, 1.5f, "Tressory_GirlHair");
    }

    public void HandleAppOpenComplete()
    {
        SceneLoad();
        var gm = Tressory_GameManager._instance;
        if (gm is not null) gm.OnAppOpenComplete -= HandleAppOpenComplete;
    }
}
