using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail scenes' rewarded-video panels: the video confirmations, the item unlock, the level
/// skip, no video and no internet. Its confirm button asks the bootstrap for the video.
/// </summary>
public sealed partial class StaticRef : Behaviour
{
    public const string NoInternetText = "No Internet Connection!";

    public static StaticRef? instnace;

    public SceneObject? VideoConformiation, VideoConformiation1, ItemUnlockPanel, SceneSkip, NoVideo, NoInternet;

    protected override void OnStart() => instnace = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instnace, this);

    private static void Show(SceneObject? panel, bool on)
    {
        if (Alive(panel)) panel.SetActive(on);
    }

    /// <summary>Asks for the video; with none ready the no-video panel shows instead.</summary>
    public void WatchVideoSure()
    {
        Time.timeScale = 1f;
        Show(VideoConformiation1, false);
        Show(SceneSkip, false);
        if (!GameAds.HasRewarded)
        {
            ShowNoVideo();
            return;
        }
        var boot = Manicura_InilizationRewardedVideo.instance;
        if (Alive(boot)) boot.CallingRewardedVideo();
        else Log.Warning("No rewarded-video bootstrap in this scene; no video");
    }

    public void ShowConformationVideoSelectScene()
    {
        Show(VideoConformiation1, true);
        Manicura_AppController.soundCheck(VideoConformiation);
    }

    /// <summary>The no-connection notice, in every language.</summary>
    public void ShowNoInternet() => MobileToast.Show(NoInternetText, false);

    public void ShowConformationVideo()
    {
        Show(VideoConformiation, true);
        Manicura_AppController.soundCheck(VideoConformiation);
    }

    public void ShowConformationVideo1()
    {
        Show(ItemUnlockPanel, true);
        Manicura_AppController.soundCheck(ItemUnlockPanel);
    }

    public void ShowConformationVideo2()
    {
        Show(SceneSkip, true);
        Manicura_AppController.soundCheck(SceneSkip);
    }

    public void ShowNoVideo()
    {
        Show(VideoConformiation, false);
        Show(NoVideo, true);
    }

    public void ClosedGameObj()
    {
        Time.timeScale = 1f;
        Show(NoVideo, false);
        Show(NoInternet, false);
        Show(VideoConformiation, false);
    }
}
