using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye scenes' idle-ad timer (<see cref="IdleAdCountdown"/>): after the old ad manager's idle
/// threshold without a press, and with an interstitial loaded, a badge counts down
/// <see cref="Lashique_AdsManager_Old.InGameAdTextTimer"/> seconds, then asks for "IdleScreenAD" and
/// sends <see cref="IdleAdCountdown.adEventName"/>. It is never armed: each further threshold of
/// idleness starts another countdown; a press cancels one. Off while "FTUE" is 0 in a play scene
/// (<see cref="isGameplay"/>) or "IsIdleScreenAdTest" is 0 elsewhere.
/// </summary>
public sealed partial class Lashique_AdTimerIndicationScript : IdleAdCountdown
{
    public const string Placement = "IdleScreenAD";
    public const int DefaultThreshold = 30;

    public static Lashique_AdTimerIndicationScript? instance;

    public AudioSource? adudioSource;
    public bool isGameplay;

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    protected override void OnEnabled()
    {
        string key = isGameplay ? LashiqueKeys.Ftue : LashiqueKeys.IdleScreenAdTest;
        if (Prefs.GetInt(key) == 0) sceneObject.SetActive(false);
    }

    private static int Threshold
    {
        get
        {
            var manager = Lashique_AdsManager_Old.Instance;
            return Alive(manager) ? manager.IdleScreenADThreshold : DefaultThreshold;
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (idleTimer < Threshold) return;
        Invoke(nameof(ShowInGameInterstitalOnTimer), 0.01f);
        idleTimer = 0f;
    }

    /// <summary>Starts the countdown unless one runs or no interstitial is loaded.</summary>
    public new void ShowInGameInterstitalOnTimer()
    {
        if (isCountDownRunning || !GameAds.HasInterstitial) return;
        ShowAdShowingText(Lashique_AdsManager_Old.InGameAdTextTimer, CountdownDone);
    }

    private void CountdownDone()
    {
        GameAds.Interstitial(Placement);
        DesignEvents.Send(adEventName);
    }

    /// <summary>Stops a countdown; a new one follows in 1 s when the in-game ad timer has run out.</summary>
    public new void StopAD()
    {
        base.StopAD();
        if (Lashique_AdsManager_Old.ShowAd) Invoke(nameof(ShowInGameInterstitalOnTimer), 1f);
        else CancelInvoke(nameof(ShowInGameInterstitalOnTimer));
    }


    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
