using System.Collections;
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The idle-ad timer's countdown indicator: tracks how long the pointer has been left alone and,
/// when asked, shows a short countdown (the number, two fill images, a pulse of the bubble on each
/// whole second) that ends by hiding the bubble and running an action. A press while idle time
/// has gathered resets a countdown that has not reached its end. Each game's copy is a thin class.
/// </summary>
public abstract partial class IdleAdCountdown : Behaviour
{
    /// <summary>The reset value of <see cref="adTime"/> after a press or a stop.</summary>
    public const float ResetSeconds = 3f;

    public SceneObject? timerObj;
    public Image? fillAmount, fillAmountImg2;
    public Text? countDownText;
    public string adEventName = "";
    public float adTime = 5f;
    public bool isCountDownRunning, adTimerReached, isMouseDown;
    public float idleTimer;

    private Routine? countdown;

    /// <summary>A countdown was started at least once on this component.</summary>
    protected bool CountdownEverStarted { get; private set; }

    /// <summary>A countdown is on screen now (started and neither finished nor reset).</summary>
    protected bool CountdownOnScreen => countdown is not null;

    /// <summary>
    /// When set, the countdown steps once a second and reads "0:0N" down to "0:00" (one second
    /// more than its length); otherwise it runs smoothly with the fill images and pulses.
    /// </summary>
    protected virtual bool WholeSecondSteps => false;

    /// <summary>The bubble's scale while it shows.</summary>
    protected virtual Vector3 ShownScale => Vector3.one;

    /// <summary>A smooth countdown pulses the bubble on each whole second (off: the bubble holds still).</summary>
    protected virtual bool PulsesOnWholeSeconds => true;

    /// <summary>
    /// A smooth countdown's end shrinks the bubble to nothing over half a second and hides it only
    /// then (off: the bubble hides at once and the shrink runs on the hidden bubble).
    /// </summary>
    protected virtual bool ShrinksBeforeHiding => false;

    /// <summary>A smooth countdown shows the seconds left rounded to a whole number (halves to even) instead of formatted without decimals.</summary>
    protected virtual bool RoundsCount => false;

    protected override void OnWake()
    {
        if (transform.childCount > 0) timerObj = transform.GetChild(0).sceneObject;
    }

    protected override void OnUpdate()
    {
        if (!Input.GetMouseButton(0))
        {
            idleTimer += Time.deltaTime;
            isMouseDown = false;
        }
        if (Input.GetMouseButtonDown(0))
        {
            isMouseDown = true;
            if (idleTimer > 0 && !adTimerReached)
            {
                ResetIndicator();
                idleTimer = 0;
            }
        }
    }

    /// <summary>Shows the bubble and counts down <paramref name="seconds"/>, then runs <paramref name="onDone"/>.</summary>
    public void ShowAdShowingText(int seconds, Action? onDone)
    {
        if (Alive(timerObj))
        {
            timerObj.transform.localScale = ShownScale;
            timerObj.SetActive(true);
        }
        StopRoutine(countdown);
        CountdownEverStarted = true;
        countdown = StartRoutine(WholeSecondSteps ? SteppedCountdown(seconds, onDone) : Countdown(seconds, onDone), nameof(Countdown));
    }

    /// <summary>Ends a running countdown without its action.</summary>
    public void StopAD()
    {
        if (isCountDownRunning) ResetIndicator();
    }

    /// <summary>Asks the hub manager for an interstitial under <see cref="adEventName"/>.</summary>
    public void ShowInGameInterstitalOnTimer()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds(adEventName);
    }

    /// <summary>Hides the bubble, resets the count and stops a running countdown.</summary>
    protected void ResetIndicator()
    {
        adTime = ResetSeconds;
        if (Alive(timerObj))
        {
            timerObj.transform.localScale = Vector3.zero;
            timerObj.SetActive(false);
        }
        isCountDownRunning = false;
        StopRoutine(countdown);
        countdown = null;
    }

    private IEnumerator Countdown(int seconds, Action? onDone)
    {
        adTime = seconds;
        isCountDownRunning = true;
        ShowText();
        var start = Alive(timerObj) ? timerObj.transform.localScale : Vector3.one;
        while (adTime > 0)
        {
            if (Alive(fillAmount)) fillAmount.fillAmount = adTime / 3f;
            if (Alive(fillAmountImg2)) fillAmountImg2.fillAmount = adTime / 3f;
            ShowText();
            adTime -= Time.deltaTime;
            if (PulsesOnWholeSeconds && (Mathx.Approximately(adTime, 3f) || Mathx.Approximately(adTime, 2f) || Mathx.Approximately(adTime, 1f))) Pulse(start);
            yield return null;
        }
        isCountDownRunning = false;
        adTime = seconds;
        countdown = null;
        if (ShrinksBeforeHiding)
        {
            if (Alive(timerObj))
            {
                var bubble = timerObj;
                bubble.transform.Scale(Vector3.zero, 0.5f).OnComplete(() => { if (Alive(bubble)) bubble.SetActive(false); });
            }
            onDone?.Invoke();
            yield break;
        }
        if (Alive(timerObj)) timerObj.SetActive(false);
        onDone?.Invoke();
        if (Alive(timerObj)) timerObj.transform.Scale(Vector3.zero, 0.5f);
    }

    private IEnumerator SteppedCountdown(int seconds, Action? onDone)
    {
        adTime = seconds;
        isCountDownRunning = true;
        ShowSteppedText();
        while (adTime > -1f)
        {
            ShowSteppedText();
            adTime -= 1f;
            yield return WaitFor.Seconds(1f);
        }
        isCountDownRunning = false;
        adTime = seconds;
        countdown = null;
        if (Alive(timerObj)) timerObj.SetActive(false);
        onDone?.Invoke();
        if (Alive(timerObj)) timerObj.transform.Scale(Vector3.zero, 0.5f).SetTarget(timerObj.transform);
    }

    private void ShowSteppedText()
    {
        if (Alive(countDownText)) countDownText.text = "0:0" + adTime.ToString("F0", CultureInfo.InvariantCulture);
    }

    /// <summary>Raised on each pulse of the bubble (a whole second reached).</summary>
    public event Action? Pulsed;

    private void Pulse(Vector3 start)
    {
        Pulsed?.Invoke();
        if (!Alive(timerObj)) return;
        var t = timerObj.transform;
        t.Scale(new Vector3(0.8f * start.x, 0.8f * start.y, 0), 0.1f)
            .OnComplete(() => { if (Alive(t)) t.Scale(new Vector3(start.x, start.y, 0), 0.1f); });
    }

    private void ShowText()
    {
        if (!Alive(countDownText)) return;
        countDownText.text = RoundsCount
            ? Mathx.RoundToInt(adTime).ToString(CultureInfo.InvariantCulture)
            : adTime.ToString("F0", CultureInfo.InvariantCulture);
    }
}
