/*
 * Shows and hides a scene's ad dialogs, reached through a static reference to the panel started
 * last. A locked item stores itself as the pending lock, then either opens the scene confirmation
 * or calls the watch handler directly. That handler passes the pending lock on to the video relay,
 * which calls back here when there is no network or no video.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The scene's video panels: confirmations, exit, no internet and no video.</summary>
public sealed partial class Plaitory_WatchVideoPanel : Behaviour
{
    public static Plaitory_WatchVideoPanel? instance;

    public SceneObject? videoPanel, videoPanel_scene, ExitPanal, no_internet, no_video;

    /// <summary>
    /// Overwrites any earlier panel, so the static methods act on the one started last.
    /// </summary>
    protected override void OnStart() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>The confirmation's Watch: asks for the video, then closes the confirmations.</summary>
    public void ShowVideo()
    {
        var relay = Plaitory_WatchVideo.instance;
        // The relay checks the network first; the fallback queues the request without that check.
        if (Alive(relay)) relay.CallRewardedAd();
        else Plaitory_WatchVideo.Request(Plaitory_WatchVideo.pendingLock);
        // Hides the confirmations only, so a no-internet panel just opened by the relay stays
        // visible.
        NoVideo();
    }

    /// <summary>Closes both confirmation panels.</summary>
    public void NoVideo()
    {
        if (Alive(videoPanel)) videoPanel.SetActive(false);
        if (Alive(videoPanel_scene)) videoPanel_scene.SetActive(false);
    }

    /// <summary>
    /// Restores normal time even when no exit panel is assigned.
    /// </summary>
    public void Eixtt()
    {
        Time.timeScale = 1f;
        if (Alive(ExitPanal)) ExitPanal.SetActive(false);
    }

    public void CloseNoInternet() { if (Alive(no_internet)) no_internet.SetActive(false); }

    public void CloseNoVideo() { if (Alive(no_video)) no_video.SetActive(false); }

    /// <summary>
    /// Callable with no panel in the scene: the message then goes to the log only.
    /// </summary>
    public static void ShowNoInternet()
    {
        var p = instance;
        if (Alive(p) && Alive(p.no_internet)) p.no_internet.SetActive(true);
        else Log.Info("Plaitory: no internet");
    }

    public static void ShowNoVideo()
    {
        var p = instance;
        if (Alive(p) && Alive(p.no_video)) p.no_video.SetActive(true);
        else Log.Info("Plaitory: no video right now");
    }
}
