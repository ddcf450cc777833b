using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The level lists' notices around a rewarded video: the confirmation, "no video" and "no
/// connection" panels. The latest one created is <see cref="instnace"/>.
/// </summary>
public sealed class Lashique_StaticRef : Behaviour
{
    public static Lashique_StaticRef? instnace;

    public SceneObject? NoVideo, NoInternet, VideoConformiation;
    /// <summary>The eye level <see cref="SetEyeLevel"/> stores.</summary>
    public int lashiqueLevelUnlock = 34;

    protected override void OnWake() => instnace = this;

    public void ShowConformationVideo()
    {
        Log.Info(sceneObject.name + " : ShowConformationVideo");
        if (Alive(VideoConformiation)) VideoConformiation.SetActive(true);
        Lashique_AppController.soundCheck(VideoConformiation);
    }

    public void ShowNoVideo()
    {
        if (Alive(VideoConformiation)) VideoConformiation.SetActive(false);
        if (Alive(NoVideo)) NoVideo.SetActive(true);
        else Log.Warning("No 'no video' notice in this scene");
    }

    public void ShowNoInternet()
    {
        if (Alive(VideoConformiation)) VideoConformiation.SetActive(false);
        if (Alive(NoInternet)) NoInternet.SetActive(true);
        else Log.Warning("No 'no connection' notice in this scene");
    }

    public void ClosedGameObj()
    {
        Time.timeScale = 1f;
        if (Alive(NoVideo)) NoVideo.SetActive(false);
        if (Alive(NoInternet)) NoInternet.SetActive(false);
        if (Alive(VideoConformiation)) VideoConformiation.SetActive(false);
    }

    /// <summary>The confirmation's "watch": no video is wired to it yet, so the player is told so.</summary>
    public void WatchVideoSure()
    {
        Time.timeScale = 1f;
        var bootstrap = Lashique_InilizationRewardedVideo.instance;
        if (Alive(bootstrap)) bootstrap.CallingRewardedVideo();
        Log.Info("No rewarded video flow yet");
        ShowNoVideo();
    }

    public void SetEyeLevel() => Prefs.SetInt(LashiqueKeys.NextPlay, lashiqueLevelUnlock);

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instnace, this)) instnace = null;
    }
}
