using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The lip list scene: plays the unlock burst where a rewarded video opened a button.</summary>
public sealed partial class Lashique_LipLevelSelection : Behaviour
{
    public static Lashique_LipLevelSelection? instance;

    public UiBurst? particleSystem;

    protected override void OnWake() => instance = this;

    public void ShowParticle(Transform at) => LashiqueUnlockBurst.Play(particleSystem, at);

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
