using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye scenes' old ad manager: the idle-ad settings, the in-game ad timer (one second at a
/// time up to <see cref="AdsTimerThreshold"/>, then <see cref="ShowAd"/>), a connectivity probe five
/// seconds before the end, and the no-video event the reward callers raise. The latest one
/// created is <see cref="Instance"/>.
/// </summary>
public sealed partial class Lashique_AdsManager_Old : Behaviour
{
    /// <summary>The host the probe hands to the platform's ping (no traffic leaves the machine).</summary>
    public const string ProbeHost = "8.8.8.8";
    public const int ProbeTimeoutMs = 120;

    public static Lashique_AdsManager_Old? Instance;

    /// <summary>The in-game ad timer has run out.</summary>
    public static bool ShowAd;
    /// <summary>Seconds of the idle-ad countdown.</summary>
    public static int InGameAdTextTimer = 3;

    public event Action? NoVideoAvailble;
    public event Action? OnRewardedVideoCompleted;

    public int AdsTimerThreshold = 30;
    public int timer;
    public int IdleScreenADThreshold = 30;
    public bool isInternetAvailable;
    public bool isPing;

    // settings the scenes declare and nothing reads
    public bool AdmobFirst, UseInterstitialToUnlock, UseVideoInterstitialToUnlock, IsMediationBottomBanner, hideBigBannerBool,
        EnableCollapsible, InGameADMediationFirst, StopShowingInGameAD, RewardOnInterstitial;
    public int dropHandShopAfterLevel, newHandsPanelAfterLevel;
    public bool Fixed_IntAd_Test, NewRewardPanel_Test, Gameover50Coins_Test, ZoomEffectOnStart_Test, LevelfailedBtn_Test,
        ZoningBgColor_Test, BgMusicOff_Test;
    public int LevelAdCounter = 3;
    public bool LevelProgressionFromRemoteJsonTest, IsIdleScreenAdTest;
    public int ShowAdmobFirstTillLevel = 10;
    public string LevelsArrayfromRemote = "";
    public bool AllowAdsInFirstThreeLevels = true, AdsShownPreviouslyOnFailed, InterstitialFirstOnForeground;
    public int[] levelsDataFromRemoteArray = [];
    public bool SetFrameRateManually;
    public string Notification_Title_01 = "", Notification_Title_02 = "Ready to Play?";
    public string Notification_Text_01 = "", Notification_Text_02 = "Challenge your mind with new levels!";
    public bool UsePing, inGameLoading;

    private Routine? step;

    protected override void OnWake() => Instance = this;

    protected override void OnStart() => App.sleepTimeout = -1;

    /// <summary>Raises the no-video event (the popups show their notice).</summary>
    /// <returns>False when nothing listens.</returns>
    public bool RaiseNoVideo()
    {
        if (NoVideoAvailble is null) return false;
        NoVideoAvailble();
        return true;
    }

    internal void RaiseRewardedVideoCompleted() => OnRewardedVideoCompleted?.Invoke();

    public void StartTimer()
    {
        timer = 0;
        ShowAd = false;
        StopRoutine(step);
        step = StartRoutine(TimerStep());
    }

    private IEnumerator TimerStep()
    {
        while (true)
        {
            yield return new WaitSeconds(1f);
            timer += 1;
            if (timer < AdsTimerThreshold)
            {
                if (timer >= AdsTimerThreshold - 5 && !isPing)
                {
                    isPing = true;
                    StartRoutine(checkPing());
                }
                continue;
            }
            ShowAd = true;
            timer = 0;
            isPing = false;
            step = null;
            yield break;
        }
    }

    /// <summary>The probe: its outcome only sets <see cref="isInternetAvailable"/>; the timer never waits on it.</summary>
    public IEnumerator checkPing()
    {
        var ping = PingInternet.PingAsync(ProbeHost, ProbeTimeoutMs);
        while (!ping.IsCompleted) yield return null;
        if (ping.IsFaulted) yield break;
        bool reply = ping.Result is { Succeeded: true };
        isInternetAvailable = reply;
        Log.Info(reply ? "PING AVAILABLE! " : "PING FAILED! ");
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);
}
