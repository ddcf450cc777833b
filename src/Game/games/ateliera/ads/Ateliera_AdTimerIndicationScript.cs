using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The idle-screen countdown: after a while without a touch, with an interstitial loaded, a 3 s
/// radial countdown shows (no ad follows). It switches itself off while idle ads are not allowed
/// (the default) or ads are removed.
/// </summary>
public sealed partial class Ateliera_AdTimerIndicationScript : Behaviour
{
    public static Ateliera_AdTimerIndicationScript? instance;

    public SceneObject? timerObject;
    public Image? fillA, fillB;
    public Text? countdownText;
    public float adTime = 5f;
    public bool isCountDownRunning;
    public float idleTimer;
    public bool adTimerReached;
    public bool isMouseDown;
    private bool countdownEverStarted;
    private Routine? countdown;

    protected override void OnWake()
    {
        instance = this;
        if (transform.childCount > 0) timerObject = transform.GetChild(0).sceneObject;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnEnabled()
    {
        var gc = GameConstants.Instance;
        if (gc.AdsRemoved || !gc.IdleScreenAdsAllow) sceneObject.SetActive(false);
    }

    private static bool Ready => AdsManager.Present && AdsManager.Instance!.ReadyForNextInterstitial;

    private void HideTimer()
    {
        adTime = 3f;
        if (Alive(timerObject))
        {
            timerObject.transform.localScale = Vector3.zero;
            timerObject.SetActive(false);
        }
        isCountDownRunning = false;
    }

    protected override void OnUpdate()
    {
        if (Input.GetMouseButton(0))
        {
            if (isMouseDown) return;
            isMouseDown = true;
            if (idleTimer <= 0f) return;
            HideTimer();
            StopCountdown();
            if (adTimerReached) CancelInvoke(nameof(StartCountdown));
            else idleTimer = 0f;
            return;
        }
        isMouseDown = false;
        idleTimer += Time.deltaTime;
        if (idleTimer < GameConstants.Instance.IdleScreenADThreshold) return;
        if (Ready)
        {
            adTimerReached = true;
            if (!IsInvoking(nameof(StartCountdown))) Invoke(nameof(StartCountdown), 0.01f);
        }
        if (!adTimerReached) idleTimer = 0f;
    }

    private void StopCountdown()
    {
        if (countdown is not null) StopRoutine(countdown);
        countdown = null;
    }

    public void StartCountdown()
    {
        if (isCountDownRunning || !AdsManager.Present || !AdsManager.Instance!.HasInterstitial || !Ready) return;
        if (Alive(timerObject))
        {
            timerObject.transform.localScale = Vector3.one;
            timerObject.SetActive(true);
        }
        countdownEverStarted = true;
        countdown = StartRoutine(Countdown(GameConstants.Instance.InGameAdTextTimer), nameof(Countdown));
    }

    private IEnumerator Countdown(int length)
    {
        adTime = length;
        isCountDownRunning = true;
        if (Alive(countdownText)) countdownText.text = Mathx.RoundToInt(adTime).ToString(System.Globalization.CultureInfo.InvariantCulture);
        while (adTime > 0f)
        {
            if (Alive(fillA)) fillA.fillAmount = adTime / 3f;
            if (Alive(fillB)) fillB.fillAmount = adTime / 3f;
            if (Alive(countdownText)) countdownText.text = Mathx.RoundToInt(adTime).ToString(System.Globalization.CultureInfo.InvariantCulture);
            adTime -= Time.deltaTime;
            yield return null;
        }
        isCountDownRunning = false;
        adTime = length;
        adTimerReached = false;
        if (Alive(timerObject))
        {
            var t = timerObject.transform;
            var o = timerObject;
            t.Scale(0f, 0.5f).SetTarget(t).OnComplete(() => { if (Alive(o)) o.SetActive(false); });
        }
        countdown = null;
    }

    public void StopAD()
    {
        if (!countdownEverStarted) return;
        HideTimer();
        StopCountdown();
        if (Ready) Invoke(nameof(StartCountdown), 1f);
        else CancelInvoke(nameof(StartCountdown));
    }
}
