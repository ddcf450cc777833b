using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The last bar's watcher: when full the bath is finished (the completion check), and 3 s later
/// the bath ends: the coin reward panel over its backdrop, or, when ads are removed or the
/// reward was earned before, straight on to the hair scene.
/// </summary>
public sealed partial class Tottie_FinalBar : TottieBarWatcher
{
    public Sprite?[] hairs = [];
    public Image?[] replace = [];
    public SceneObject? darkBg, homeDialog;

    protected override void WhenFull()
    {
        ReplaceHair(hairs, replace);
        Swap();
        sceneObject.SetActive(false);
        TottiePetProgress.Finish(TottiePetActivity.Bath, null);
        PlaySound();
        Invoke(nameof(SpaSceneEnd), 3f);
    }

    public void SpaSceneEnd()
    {
        if (Prefs.GetInt(TottiePetProgress.RemoveAds) != 0)
        {
            Log.Info("2");
            TottieAds.SwitchScene(TottiePetScenes.Hair);
            return;
        }
        if (Alive(darkBg)) darkBg.SetActive(true);
        if (!Tottie_AppController.CoinGiveOrNot)
        {
            if (!Alive(homeDialog)) return;
            homeDialog.transform.localScale = new Vector3(0.3f, 0.3f, 1);
            homeDialog.SetActive(true);
            homeDialog.transform.Scale(new Vector3(0.8f, 0.8f, 1), 1f).SetEase(Ease.OutBack);
            return;
        }
        Log.Info("1");
        TottieAds.SwitchScene(TottiePetScenes.Hair);
    }
}
