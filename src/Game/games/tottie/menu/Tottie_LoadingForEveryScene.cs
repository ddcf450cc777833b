using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A loading panel that covers a scene for 3 seconds while it settles (with the medium rectangle
/// up), then shows the scene's body and main bar. With "adsfree" or either removal flag set it
/// hides itself at once and leaves the banners alone.
/// </summary>
public sealed partial class Tottie_LoadingForEveryScene : Behaviour
{
    public bool MakeUp;
    public bool map;
    public SceneObject? body, mainBar, firstobj;
    public bool adsfree;

    public const float CoverSeconds = 3f;

    protected override void OnEnabled()
    {
        Tottie_AppController.IsDialog = true;
        if (Prefs.GetInt(TottieKeys.Adsfree) == 1 || TottieAds.Removed)
        {
            // no cover: the scene it would have revealed shows at once
            Reveal();
            sceneObject.SetActive(false);
            return;
        }
        TottieAds.HideBanner();
        TottieAds.ShowMrec();
    }

    protected override void OnStart() => Invoke(nameof(FlaseMe), CoverSeconds);

    public void FlaseMe()
    {
        if (MakeUp && Alive(body)) body.SetActive(true);
        sceneObject.SetActive(false);
        if (!map && Alive(mainBar)) mainBar.SetActive(true);
    }

    private void Reveal()
    {
        if (MakeUp && Alive(body)) body.SetActive(true);
        if (!map && Alive(mainBar)) mainBar.SetActive(true);
    }

    protected override void OnDisabled()
    {
        if (Alive(firstobj))
        {
            var button = firstobj.GetComponent<Button>();
            if (Alive(button)) button.onClick.Invoke();
        }
        Tottie_GameManager.soapFillingValue = 0f;
        Tottie_GameManager.waterShowerValue = 0f;
        Tottie_AppController.IsDialog = false;
    }

    /// <summary>Keeps the panels hidden from now on (bound to no control).</summary>
    public void AdsDisable()
    {
        Prefs.SetInt(TottieKeys.Adsfree, 1);
        Log.Info("Ads Disabled");
    }
}
