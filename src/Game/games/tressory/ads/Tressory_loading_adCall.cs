using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// On the loading panel: when the panel shows, the interstitial through the controller (or the
/// medium rectangle when none is ready); when it hides, the rectangle goes.
/// </summary>
public partial class Tressory_loading_adCall : Behaviour
{
    public SceneObject? LoadingObject;

    /// <summary>Whether the rectangle also shows half a second after an interstitial request.</summary>
    protected virtual bool RectangleAfterInterstitial => false;

    protected override void OnEnabled() => StartRoutine(_OnLoading(), nameof(_OnLoading));

    public IEnumerator _OnLoading()
    {
        if (AdsManager.Instance is { HasInterstitial: true })
        {
            Tressory_GameManager._instance?.ShowInterStatialAds(1, SceneLoader.ActiveSceneName, null, 0f);
            if (RectangleAfterInterstitial)
            {
                yield return WaitFor.Seconds(0.5f);
                MaxAdsManager.Instance.ShowMrec();
            }
        }
        else MaxAdsManager.Instance.ShowMrec();
        yield return WaitFor.Seconds(0.2f);
    }

    protected override void OnDisabled()
    {
        if (!MaxAdsManager.HasInstance) return;
        MaxAdsManager.Instance.HideMrec();
        Tressory_GameManager._instance?.HideMrec();
    }
}
