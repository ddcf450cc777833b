using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The idle-screen interstitial (<see cref="IdleAdCountdown"/>): after
/// <see cref="Peelette_AppConstants.IdleScreenADThreshold"/> seconds without a touch, with an
/// interstitial loaded and the network up, a badge counts "0:03" to "0:00" and then asks for the
/// "IdleAd" interstitial. A touch cancels the countdown.
/// </summary>
public sealed partial class Peelette_AdTimerIndicationScript : IdleAdCountdown
{
    public const string Placement = "IdleAd";
    private const int CountFrom = 3;

    public static Peelette_AdTimerIndicationScript? instance;

    public Vector2 originalScale = Vector2.one;

    protected override bool WholeSecondSteps => true;

    protected override Vector3 ShownScale => new(originalScale.x, originalScale.y, 1f);

    protected override void OnWake()
    {
        instance = this;
        base.OnWake();
        if (Alive(timerObj)) originalScale = new Vector2(timerObj.transform.localScale.x, timerObj.transform.localScale.y);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnEnabled()
    {
        if (Peelette_AppConstants.StopIntAdOnIdle || Prefs.GetInt("RemoveAdsOnly") == 1) sceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (Input.GetMouseButton(0))
        {
            if (isMouseDown) return;
            isMouseDown = true;
            if (idleTimer > 0f)
            {
                ResetIndicator();
                idleTimer = 0f;
            }
            return;
        }
        isMouseDown = false;
        idleTimer += Time.deltaTime;
        if (idleTimer >= Peelette_AppConstants.IdleScreenADThreshold)
        {
            Invoke(nameof(ShowInGameInterstitalOnTimer), 0.01f);
            idleTimer = 0f;
        }
    }

    private static bool Online => (PlatformAccess.Current?.Ping.Reachability ?? Reachability.NotReachable) != Reachability.NotReachable;

    public new void ShowInGameInterstitalOnTimer()
    {
        if (isCountDownRunning || !GameAds.HasInterstitial || !Online) return;
        ShowAdShowingText(CountFrom, () => GameAds.Interstitial(Placement));
    }

    /// <summary>Stops a countdown on screen; the next one is offered a second later when the ad timer allows it.</summary>
    public new void StopAD()
    {
        if (!CountdownOnScreen) return;
        ResetIndicator();
        if (AdsManager.Present && AdsManager.Instance!.ReadyForNextInterstitial) Invoke(nameof(ShowInGameInterstitalOnTimer), 1f);
        else CancelInvoke(nameof(ShowInGameInterstitalOnTimer));
    }
}
