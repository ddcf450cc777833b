using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail scenes' idle-ad timer (<see cref="IdleAdCountdown"/>): once the settings' idle
/// threshold passes without a press the timer arms and, 0.01 s later, a bubble counts "0:03" to
/// "0:00"; then the idle banner screen opens and, half a second later, the "IdleAD" interstitial is
/// asked for. An armed timer counts no idle time and ignores presses until <see cref="StopAD"/> or
/// <see cref="AdTimerStartAgain"/>. A dialogue open at the moment of arming skips that countdown.
/// Off for good while "RemoveAdsOnly" is 1.
/// </summary>
public sealed partial class Manicura_AdTimerIndicationScript : IdleAdCountdown
{
    public const string Placement = "IdleAD";
    public const int CountFrom = 3;

    public static Manicura_AdTimerIndicationScript? instance;

    public Vector2 originalScale = Vector2.one;
    public SceneObject? idleBannerScreen;

    protected override bool WholeSecondSteps => true;

    protected override Vector3 ShownScale => new(originalScale.x, originalScale.y, 0f);

    private static float Threshold => GameConstants.Instance.IdleScreenADThreshold;

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
        if (Alive(timerObj)) originalScale = new Vector2(timerObj.transform.localScale.x, timerObj.transform.localScale.y);
        Log.Info("AdsManager.RemoteSettings.IdleScreenADThreshold " + Threshold.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnEnabled()
    {
        if (Prefs.GetInt("RemoveAdsOnly") == 1) sceneObject.SetActive(false);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnUpdate()
    {
        if (Input.GetMouseButton(0))
        {
            if (isMouseDown) return;
            isMouseDown = true;
            if (idleTimer <= 0f) return;
            ResetIndicator();
            if (adTimerReached) CancelInvoke(nameof(ShowInGameInterstitalOnTimer));
            else idleTimer = 0f;
            return;
        }
        if (adTimerReached) return;
        isMouseDown = false;
        idleTimer += Time.deltaTime;
        if (idleTimer < Threshold) return;
        Invoke(nameof(ShowInGameInterstitalOnTimer), 0.01f);
        adTimerReached = true;
        idleTimer = 0f;
    }

    /// <summary>Starts the countdown unless one runs or a dialogue is open (the timer stays armed either way).</summary>
    public new void ShowInGameInterstitalOnTimer()
    {
        if (isCountDownRunning || Manicura_DialogueBanner.IsDialogueOpen) return;
        ShowAdShowingText(CountFrom, CountdownDone);
    }

    private void CountdownDone()
    {
        CancelInvoke(nameof(ShowInGameInterstitalOnTimer));
        if (Alive(idleBannerScreen)) idleBannerScreen.SetActive(true);
        Invoke(nameof(IdleAdRequest), 0.5f);
    }

    public void IdleAdRequest() => GameAds.Interstitial(Placement);

    /// <summary>Ends a countdown and disarms the timer; nothing before the first countdown.</summary>
    public new void StopAD()
    {
        if (!CountdownEverStarted) return;
        ResetIndicator();
        CancelInvoke(nameof(ShowInGameInterstitalOnTimer));
        adTimerReached = false;
    }

    /// <summary>Disarms the timer so that idle time counts again.</summary>
    public void AdTimerStartAgain() => adTimerReached = false;
}
