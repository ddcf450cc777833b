using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The level lists' notices around a rewarded video: the confirmation, "no video" and "no
/// connection" panels. The latest one created is <see cref="instnace"/>.
/// </summary>
public sealed partial class Lashique_StaticRef : Behaviour
{
    public static Lashique_StaticRef? instnace;

    public SceneObject? NoVideo, NoInternet, VideoConformiation;
    /// <summary>The eye level <see cref="SetEyeLevel"/> stores.</summary>
    public int lashiqueLevelUnlock = 34;

    public const string FaceUnlockPlacement = "Lashique_FaceUnlock";

    private Lashique_AdsManager_Old? listening;
    /// <summary>The caller whose unlock the next video is for (cleared once the video is over).</summary>
    private Lashique_RewardedVideoAdCaller? requester;
    private bool videoShowing;

    protected override void OnWake() => instnace = this;

    protected override void OnStart()
    {
        listening = Lashique_AdsManager_Old.Instance;
        if (Alive(listening)) listening.NoVideoAvailble += OnNoVideo;
    }

    private void OnNoVideo()
    {
        if (!Alive(NoVideo)) return;
        NoVideo.SetActive(true);
        Lashique_AppController.soundCheck(NoVideo);
    }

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

    /// <summary>The next <see cref="WatchVideoSure"/> unlocks <paramref name="caller"/>.</summary>
    public void AskFor(Lashique_RewardedVideoAdCaller caller) => requester = caller;

    /// <summary>
    /// The confirmation's "watch": a rewarded video for the caller that asked; its reward reaches
    /// only that caller, once. Without a video (or an ad manager) the "no video" notice shows.
    /// </summary>
    public void WatchVideoSure()
    {
        Time.timeScale = 1f;
        if (videoShowing) return;
        var caller = requester;
        if (!Alive(caller))
        {
            Log.Info("Nothing asked for a video; the notice closes");
            ClosedGameObj();
            return;
        }
        if (!GameAds.HasRewarded)
        {
            requester = null;
            ShowNoVideo();
            return;
        }
        videoShowing = true;
        if (Alive(VideoConformiation)) VideoConformiation.SetActive(false);
        MaxAdsManager.Instance.ShowRewarded(() =>
        {
            Done();
            if (Alive(caller)) caller.VideoWatches();
        }, FaceUnlockPlacement, Done);
    }

    private void Done()
    {
        videoShowing = false;
        requester = null;
    }

    public void SetEyeLevel() => Prefs.SetInt(LashiqueKeys.NextPlay, lashiqueLevelUnlock);

    protected override void OnDestroyed()
    {
        if (Alive(listening)) listening.NoVideoAvailble -= OnNoVideo;
        if (ReferenceEquals(instnace, this)) instnace = null;
    }
}
