using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A panel with the banner and the medium rectangle; it holds the dialog flag while open.</summary>
public sealed class Lashique_ShowBannerScript : Behaviour
{
    public bool CompletionPanel;

    protected override void OnEnabled()
    {
        if (AdsManager.Present)
        {
            GameAds.ShowBanner();
            GameAds.ShowMrec();
        }
        if (CompletionPanel && Lashique_AppController.isSound)
        {
            var source = GetComponent<AudioSource>();
            if (Alive(source)) source.Play();
        }
        Lashique_AppController.IsDialog = true;
    }

    protected override void OnDisabled()
    {
        Lashique_AppController.IsDialog = false;
        if (!AdsManager.Present) return;
        GameAds.ShowBanner();
        GameAds.HideMrec();
    }
}
