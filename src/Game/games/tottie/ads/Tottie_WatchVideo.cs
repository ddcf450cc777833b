using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The rewarded-video relay, kept across scenes (the first one wins): the item whose button is pressed after a reward.</summary>
public sealed partial class Tottie_WatchVideo : Behaviour
{
    public static Tottie_WatchVideo? instance;

    public SceneObject? callBackObject;

    protected override void OnWake() => KeptOnce.Claim(ref instance, this);

    protected override void OnStart()
    {
        // a copy that removed itself must not take the slot back
        if (!Alive(instance) || ReferenceEquals(instance, this)) instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public void CallRewardedAd()
    {
    }
}
