using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The idle-screen countdown (<see cref="IdleAdCountdown"/>): after a while without a touch, with
/// an interstitial loaded, a 3 s radial countdown shows (no ad follows); its bubble holds still,
/// shows the seconds rounded, and shrinks away at the end before it hides. It switches itself off
/// while idle ads are not allowed (the default) or ads are removed.
/// </summary>
public sealed partial class Ateliera_AdTimerIndicationScript : IdleAdCountdown
{
    public static Ateliera_AdTimerIndicationScript? instance;

    /// <summary>The bubble (the first child).</summary>
    public SceneObject? timerObject { get => timerObj; set => timerObj = value; }

    /// <summary>The two radial fill images.</summary>
    public Image? fillA { get => fillAmount; set => fillAmount = value; }

    public Image? fillB { get => fillAmountImg2; set => fillAmountImg2 = value; }

    public Text? countdownText { get => countDownText; set => countDownText = value; }

    protected override bool PulsesOnWholeSeconds => false;

    protected override bool ShrinksBeforeHiding => true;

    protected override bool RoundsCount => true;

    protected override void OnWake()
    {
        instance = this;
        base.OnWake();
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnEnabled()
    {
        var gc = GameConstants.Instance;
        if (gc.AdsRemoved || !gc.IdleScreenAdsAllow) sceneObject.SetActive(false);
    }

    private static bool Ready => AdsManager.Present && AdsManager.Instance!.ReadyForNextInterstitial;

    protected override void OnUpdate()
    {
        if (Input.GetMouseButton(0))
        {
            if (isMouseDown) return;
            isMouseDown = true;
            if (idleTimer <= 0f) return;
            ResetIndicator();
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

    public void StartCountdown()
    {
        if (isCountDownRunning || !AdsManager.Present || !AdsManager.Instance!.HasInterstitial || !Ready) return;
        ShowAdShowingText(GameConstants.Instance.InGameAdTextTimer, () => adTimerReached = false);
    }

    public new void StopAD()
    {
        if (!CountdownEverStarted) return;
        ResetIndicator();
        if (Ready) Invoke(nameof(StartCountdown), 1f);
        else CancelInvoke(nameof(StartCountdown));
    }
}
