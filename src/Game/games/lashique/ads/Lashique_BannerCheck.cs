using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A panel's or scene's banner rules: matches height on wide screens, shows the banner and brings
/// the music back (unless the panel keeps the top banner), mutes the music for its panel, counts an
/// exit panel's showing; outside the play scenes the banner is requested once until a play scene
/// asks again.
/// </summary>
public sealed partial class Lashique_BannerCheck : Behaviour
{
    public static bool isAlreadyRequestedCollapsible;

    public bool ShowTopBanner, BgMuisc, BottomMediationBannerCall, isPanelForToBannerToShow, isGameplayScene, isExitPanel;
    public CanvasScaler? canvasScaler;

    protected override void OnEnabled()
    {
        if (Alive(canvasScaler) && Screen.height > 0 && (float)Screen.width / Screen.height * 100f > 70f) canvasScaler.matchWidthOrHeight = 1f;
        HandleSwitchingTopBanner();
        if (BgMuisc)
        {
            var music = SceneObject.Find("bgMusic");
            var source = Alive(music) ? music.GetComponent<AudioSource>() : null;
            if (Alive(source)) source.enabled = false;
        }
        if (isExitPanel)
        {
            DesignEvents.Send("ExitPanel_Shown_" + SceneLoader.ActiveSceneName);
            DesignEvents.Send("ExitPanel_Shown");
            Lashique_AppController.IsDialog = true;
        }
    }

    private void HandleSwitchingTopBanner()
    {
        if (ShowTopBanner) return;
        GameAds.ShowBanner();
        var music = SceneObject.Find("bgMusic");
        if (!Alive(music))
        {
            Log.Info("Banner check: no 'bgMusic' object in this scene");
            return;
        }
        var parent = music.transform.parent;
        var source = parent is null ? null : parent.sceneObject.GetComponent<AudioSource>();
        if (!Alive(source)) return;
        source.enabled = true;
        source.Play();
    }

    protected override void OnDisabled()
    {
        if (isPanelForToBannerToShow) GameAds.ShowBanner();
        if (isExitPanel) Lashique_AppController.IsDialog = false;
    }

    protected override void OnStart()
    {
        if (isGameplayScene)
        {
            Log.Info("Banner reloaded false");
            GameAds.ShowBanner();
            isAlreadyRequestedCollapsible = false;
            return;
        }
        if (isAlreadyRequestedCollapsible) return;
        Log.Info("Banner reloaded true");
        GameAds.ShowBanner();
        isAlreadyRequestedCollapsible = true;
    }

    public void HandleBottomBanners() => GameAds.ShowBanner();

    /// <summary>The ad network's mediation debugger: only in debug builds.</summary>
    public void MaxDebuggerButton()
    {
#if DEBUG
        Log.Info("Mediation debugger: the stand-in network has no debugger screen");
#else
        Log.Info("Mediation debugger is available in debug builds only");
#endif
    }
}
