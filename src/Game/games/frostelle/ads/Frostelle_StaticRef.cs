/*
 * Opens and closes the pop-ups around watching a rewarded video. Callers reach the scene's object
 * through instnace, which is set in OnStart, so code that runs earlier can't count on it. The Show
 * methods open a panel, WatchVideoSure passes the request on to the rewarded-video object, and
 * ClosedGameObj hides all the panels with their canvas.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The princess scenes' pop-up holder (video confirmation, no video, no internet, hints, on their
/// canvas) and the dialog notification.
/// </summary>
public sealed partial class Frostelle_StaticRef : Behaviour
{
    public static Frostelle_StaticRef? instnace;

    public SceneObject? NoVideo, NoInternet, VideoConformiation, Informative_Panel, Canvas_SIngle_New;

    /// <summary>A dialog opened (true) or closed (false).</summary>
    public static event Action<bool>? OnDialogueUpdate;

    /// <summary>
    /// The event is static and outlives a scene, so listeners must unsubscribe themselves;
    /// OnDestroyed doesn't clear it.
    /// </summary>
    public static void RaiseDialogueUpdate(bool open) => OnDialogueUpdate?.Invoke(open);

    protected override void OnStart() => instnace = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instnace, this);

    private static void Show(SceneObject? panel, bool on)
    {
        if (Alive(panel)) panel.SetActive(on);
    }

    private static void Click() => Frostelle_SoundManager.Instance?.Play_ButtonClick(0f);

    public void ShowConformationVideo()
    {
        Click();
        Show(Canvas_SIngle_New, true);
        Show(VideoConformiation, true);
    }

    public void ShowNoVideo()
    {
        Click();
        // The question is hidden before its outcome is shown, so the two don't share the canvas.
        Show(VideoConformiation, false);
        Show(NoVideo, true);
        Show(Canvas_SIngle_New, true);
    }

    public void ShowNoInternet()
    {
        Click();
        Show(VideoConformiation, false);
        Show(NoInternet, true);
        Show(Canvas_SIngle_New, true);
    }

    public void ClosedGameObj()
    {
        // Ends any pause in force; the Show methods here leave timeScale alone.
        Time.timeScale = 1f;
        Show(NoVideo, false);
        Show(NoInternet, false);
        Show(VideoConformiation, false);
        Show(Informative_Panel, false);
        Frostelle_SoundManager.Instance?.Play_PopUpHide(0f);
        Show(Canvas_SIngle_New, false);
    }

    public void WatchVideoSure()
    {
        Time.timeScale = 1f;
        var boot = Frostelle_InilizationRewardedVideo.instance;
        // Neither branch hides a panel in this method.
        if (Alive(boot)) boot.CallingRewardedVideo();
        else Log.Warning("Frostelle: no rewarded-video bootstrap in this scene; no video");
    }

    public void ShowInformative()
    {
        Click();
        Show(Informative_Panel, true);
    }
}
