using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays its own audio source when sound is on; on a map it also hides the bottom banner.</summary>
public sealed class Tottie_BgMusic : Behaviour
{
    public bool mapScene;

    protected override void OnWake()
    {
        Tottie_AppController.soundCheck(sceneObject);
        if (mapScene && Prefs.GetInt(TottieKeys.RemoveAdsOnly) == 0) TottieAds.HideBanner();
    }
}
