using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pet-doll game's menu and generic scene buttons: play, rate, more games, privacy, and the
/// home button of the selection and the map. Buttons flagged with <see cref="check"/> or
/// <see cref="check1"/> hide themselves once ads are removed. Presses under a dialog do nothing.
/// </summary>
public sealed partial class Tottie_Play : Behaviour
{
    public const string StoreLink = "https://glamourette.example/store/tottie";
    public const string DeveloperLink = "https://glamourette.example/games";
    public const string PrivacyLink = "https://glamourette.example/privacy";

    public bool check, check1;
    public SceneObject? Privacy1;

    protected override void OnStart() => HideWhenAdsRemoved();

    protected override void OnUpdate() => HideWhenAdsRemoved();

    private void HideWhenAdsRemoved()
    {
        if (check && (Prefs.GetInt(TottiePetProgress.RemoveAdsOnly) == 1 || Prefs.GetInt(TottiePetProgress.RemoveAds) == 1))
        {
            check = false;
            sceneObject.SetActive(false);
        }
        if (check1 && Prefs.GetInt(TottiePetProgress.RemoveAds) == 1)
        {
            check1 = false;
            sceneObject.SetActive(false);
            if (Alive(Privacy1)) Privacy1.SetActive(false);
        }
    }

    public void PlayBtn(SceneObject? _)
    {
        if (Tottie_AppController.IsDialog || IsInvoking(nameof(DelaysceneSwitch))) return;
        Invoke(nameof(DelaysceneSwitch), 1f);
    }

    public void DelaysceneSwitch() => TottieAds.SwitchScene(TottiePetScenes.Selection);

    public void RateUs()
    {
        if (Tottie_AppController.IsDialog) return;
        AdsManager.OpenLink(StoreLink);
    }

    public void MoreGame()
    {
        if (Tottie_AppController.IsDialog) return;
        AdsManager.OpenLink(DeveloperLink);
    }

    public void Privacy(SceneObject? panel)
    {
        if (Tottie_AppController.IsDialog) return;
        if (Prefs.GetInt(TottiePetProgress.Privacy) == 1) { if (Alive(Privacy1)) Privacy1.SetActive(true); }
        else if (Alive(panel)) panel.SetActive(true);
    }

    public void home()
    {
        if (Tottie_AppController.IsDialog) return;
        Tottie_AppController.soundCheck(sceneObject);
        TottieAds.SwitchScene(SceneLoader.ActiveSceneName == TottiePetScenes.Selection ? TottiePetScenes.Menu : TottiePetScenes.Selection);
    }

    /// <summary>Back to the hub (its return scene).</summary>
    public void sceneSwitch() => SceneLoader.LoadScene(2);
}
