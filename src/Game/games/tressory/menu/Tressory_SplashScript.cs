using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's splash: the bar fills over <see cref="LoadingDuration"/> seconds, then a first play
/// starts the guided first level and every later visit opens the client selection.
/// </summary>
public sealed partial class Tressory_SplashScript : Behaviour
{
    public Image? LoadingBar;
    public float LoadingDuration = 7f;
    public bool OnlyCalledOnce;

    protected override void OnStart() => LoadNextLevel();

    public void LoadNextLevel() => StartRoutine(Fill(), nameof(Fill));

    private IEnumerator Fill()
    {
        float value = 0f;
        while (value < 1f)
        {
            value += Time.deltaTime / LoadingDuration;
            if (Alive(LoadingBar)) LoadingBar.fillAmount = value;
            if (value >= 1f) break;
            yield return null;
        }
        SceneLoad();
    }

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
