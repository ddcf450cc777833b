using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Offers the in-game interstitial to scene data: time back to normal, overlay hidden, the request one second later.</summary>
public sealed partial class ShowInGameAd : Behaviour
{
    public SceneObject? inGameAdObj;

    public void ShowAd()
    {
        Time.timeScale = 1f;
        HideLoading();
        Invoke(nameof(ShowInterstitial_Coroutine), 1f);
    }

    public void HideLoading()
    {
        if (Alive(inGameAdObj)) inGameAdObj.SetActive(false);
    }

    public void ShowInterstitial_Coroutine()
    {
        Log.Info("1");
        if (!Alive(GameManager_Gen.Instance)) return;
        Log.Info("2");
        GameManager_Gen.Instance.ShowInterStatialAds(SceneLoader.ActiveSceneName);
    }
}
