using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's loading overlay: a short cover when a scene opens that asks for the scene's
/// interstitial (selections only after a play scene, the spa scene from its second visit on,
/// the home scene never) and, when it goes, brings the banner back.
/// </summary>
public sealed partial class Plaitory_Loading_Scene : Behaviour
{
    /// <summary>The backdrop of the banner area, hidden when ads are removed.</summary>
    public SceneObject? blackpanal;
    public SceneObject? afterenable;
    public bool ShowAd = true;

    /// <summary>How long the cover stays before it hides itself (0: it stays).</summary>
    public float coverSeconds = 1f;

    public const float BigBannerDelay = 1f;
    public const string Placement = "Interstitial";

    protected override void OnStart()
    {
        var gm = Plaitory_GameManager.instance;
        if (Alive(gm)) gm.CanLodingActive = true;
        if (Prefs.GetInt(Plaitory_Keys.RemoveAds) == 1 && Alive(blackpanal) && blackpanal.activeSelf) blackpanal.SetActive(false);
        var panels = Plaitory_WatchVideoPanel.instance;
        if (Alive(panels) && Alive(panels.videoPanel)) panels.videoPanel.SetActive(false);
        if (coverSeconds > 0) Invoke(nameof(HideCover), coverSeconds);
    }

    protected override void OnEnabled()
    {
        Plaitory_Route.HideMrec();
        string scene = SceneLoader.ActiveSceneName;
        switch (scene)
        {
            case Plaitory_Scenes.ModeSelection:
            case Plaitory_Scenes.BreadedSelection:
                if (Prefs.GetInt(Plaitory_Keys.ComingFromGamePlay) == 1)
                {
                    Prefs.SetInt(Plaitory_Keys.ComingFromGamePlay, 0);
                    Plaitory_Route.Interstitial(Placement);
                }
                break;
            case Plaitory_Scenes.SpaScene:
                if (Prefs.GetInt(Plaitory_Keys.SpaSceneCount) > 0) Plaitory_Route.Interstitial(Placement);
                else Prefs.SetInt(Plaitory_Keys.SpaSceneCount, Prefs.GetInt(Plaitory_Keys.SpaSceneCount) + 1);
                break;
            case "HomeScene":
                break;
            default:
                Plaitory_Route.Interstitial(Placement);
                break;
        }
        Invoke(nameof(ShowBigBanner), BigBannerDelay);
    }

    protected override void OnDisabled()
    {
        var gm = Plaitory_GameManager.instance;
        if (Alive(gm)) gm.CanLodingActive = false;
        Plaitory_Route.HideMrec();
        Plaitory_Route.ShowBanner();
        if (Alive(gm)) gm.HidBiggBannerAll();
    }

    /// <summary>The medium rectangle by <see cref="Plaitory_GameManager.FirstTimeCaller"/>.</summary>
    public void ShowBigBanner()
    {
        var gm = Plaitory_GameManager.instance;
        if (Alive(gm) && gm.FirstTimeCaller) Plaitory_Route.ShowMrec();
        else Plaitory_Route.HideMrec();
    }

    public void hideBigBanner() => Plaitory_Route.HideMrec();

    /// <summary>A play scene is being left: the next selection's overlay asks for an interstitial.</summary>
    public void setgameplay() => Prefs.SetInt(Plaitory_Keys.ComingFromGamePlay, 1);

    /// <summary>The cover has done its time.</summary>
    public void HideCover()
    {
        if (Alive(sceneObject) && sceneObject.activeSelf) sceneObject.SetActive(false);
    }
}
