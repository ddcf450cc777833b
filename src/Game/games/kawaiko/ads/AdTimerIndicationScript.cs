namespace Glamourette.Game;

/// <summary>The doll game's idle-ad countdown indicator. Nothing in the doll scenes starts its countdown, so it only tracks idle time.</summary>
public sealed partial class AdTimerIndicationScript : IdleAdCountdown
{
    public static AdTimerIndicationScript? instance;

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
