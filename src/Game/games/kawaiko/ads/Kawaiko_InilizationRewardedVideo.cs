using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Holds the video caller whose reward is pending.</summary>
public sealed partial class Kawaiko_InilizationRewardedVideo : Behaviour
{
    public static SceneObject? callBackObject;
    public static Kawaiko_InilizationRewardedVideo? instance;

    protected override void OnStart() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>Has no effect (the networks load their videos themselves).</summary>
    public void CallingRewardedVideo() { }

    /// <summary>Has no effect.</summary>
    public void CheckAndPlay(bool ping) => _ = ping;
}
