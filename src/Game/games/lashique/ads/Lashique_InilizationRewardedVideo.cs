using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The rewarded-video bootstrap of the level lists: a missing video brings up the notice.</summary>
public sealed partial class Lashique_InilizationRewardedVideo : Behaviour
{
    public static Lashique_InilizationRewardedVideo? instance;

    protected override void OnStart() => instance = this;

    /// <summary>Without a video (<paramref name="available"/> false) the "no video" notice shows.</summary>
    public void CheckAndPlay(bool available, bool ping)
    {
        _ = ping;
        if (available) return;
        var popups = Lashique_StaticRef.instnace;
        if (Alive(popups)) popups.ShowNoVideo();
    }

    /// <summary>Nothing to start here: the video itself is shown by the ad callers.</summary>
    public void CallingRewardedVideo()
    {
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
