using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The completion panel's replay: the active scene loads again by name (the lip form first steps
/// its level back, since the completion already moved it on). Repeated taps load once.
/// </summary>
public sealed partial class Lashique_ReloadBtnScript : Behaviour
{
    public bool lips;
    private bool pressed;

    public void ReloadBtn()
    {
        if (pressed) return;
        pressed = true;
        if (lips && Lashique_AppController.lipLevelNum > 1) Lashique_AppController.lipLevelNum--;
        var scene = SceneLoader.ActiveSceneName;
        string key = lips ? "ReloadBtn_Poutique_Level" + Prefs.GetInt("LevelNumber") : "ReloadBtn_Lashique_Level" + Prefs.GetInt("nextPlay");
        GameAds.Interstitial(key);
        LashiqueScenes.Fade(scene);
    }
}
