using System.Collections;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The idle-screen interstitial: after <see cref="Peelette_AppConstants.IdleScreenADThreshold"/>
/// seconds without a touch, with an interstitial loaded and the network up, a badge counts
/// "0:03" to "0:00" and then asks for the "IdleAd" interstitial. A touch cancels the countdown.
/// </summary>
public sealed partial class Peelette_AdTimerIndicationScript : Behaviour
{
    public const string Placement = "IdleAd";
    private const float CountFrom = 3f;

    public static Peelette_AdTimerIndicationScript? instance;

    public SceneObject? timerObj;
    public Vector2 originalScale = Vector2.one;
    public Text? countDownText;
    public float adTime = 5f;
    public bool isCountDownRunning;
    public float idleTimer;
    public bool isMouseDown;
    private Routine? cr;

    protected override void OnWake()
    {
        instance = this;
        if (transform.childCount > 0) timerObj = transform.GetChild(0).sceneObject;
        if (Alive(timerObj)) originalScale = new Vector2(timerObj.transform.localScale.x, timerObj.transform.localScale.y);
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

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
                CancelCountdown();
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

    public void ShowInGameInterstitalOnTimer()
    {
        if (isCountDownRunning || !GameAds.HasInterstitial || !Online) return;
        ShowAdShowingText(CountFrom, () => GameAds.Interstitial(Placement));
    }

    public void ShowAdShowingText(float seconds, Action done)
    {
        if (Alive(timerObj))
        {
            timerObj.transform.localScale = new Vector3(originalScale.x, originalScale.y, 1f);
            timerObj.SetActive(true);
        }
        cr = StartRoutine(Countdown(done), nameof(Countdown));
    }

    private IEnumerator Countdown(Action done)
    {
        adTime = CountFrom;
        isCountDownRunning = true;
        while (adTime > -1f)
        {
            if (Alive(countDownText)) countDownText.text = "0:0" + adTime.ToString("F0", System.Globalization.CultureInfo.InvariantCulture);
            adTime -= 1f;
            yield return WaitFor.Seconds(1f);
        }
        isCountDownRunning = false;
        adTime = CountFrom;
        if (Alive(timerObj)) timerObj.SetActive(false);
        cr = null;
        done();
        if (Alive(timerObj)) timerObj.transform.Scale(Vector3.zero, 0.5f).SetTarget(timerObj.transform);
    }

    /// <summary>Stops a countdown on screen; the next one is offered a second later when the ad timer allows it.</summary>
    public void StopAD()
    {
        if (cr is null) return;
        CancelCountdown();
        if (AdsManager.Present && AdsManager.Instance!.ReadyForNextInterstitial) Invoke(nameof(ShowInGameInterstitalOnTimer), 1f);
        else CancelInvoke(nameof(ShowInGameInterstitalOnTimer));
    }

    private void CancelCountdown()
    {
        adTime = CountFrom;
        if (Alive(timerObj))
        {
            timerObj.transform.localScale = Vector3.zero;
            timerObj.SetActive(false);
        }
        isCountDownRunning = false;
        if (cr is not null) StopRoutine(cr);
        cr = null;
    }
}
