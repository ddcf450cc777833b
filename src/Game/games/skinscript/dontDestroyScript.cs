using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The tattoo studio's wallet and fade-screen holder: the first one is kept across scenes.</summary>
public sealed class dontDestroyScript : Behaviour
{
    public static dontDestroyScript? instance;

    protected override void OnWake() => KeptOnce.Claim(ref instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
