using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.MyFunctions;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>
/// The main menu's daily wheel button: "SPIN" and a sway while a spin is free, else the time left
/// of the cool-down with its video tag; a tap opens the daily gift panel, or while counting offers
/// a rewarded video that opens it at once. The time away between runs is measured from a stored
/// UTC moment, so a return a day later at the same time counts a whole day and a midnight in
/// between counts only the hours that passed.
/// </summary>
public sealed partial class Ateliera_TimerScriptSpinWheel : Behaviour
{
    public const string LastUtcKey = "Ateliera_SpinLastUtc";
    public const string Spin = "SPIN";

    /// <summary>Counted seconds between two writes of the count while it runs.</summary>
    public const int PersistSeconds = 30;

    public Text? myTimerText;
    public SceneObject? rewardImgTag;
    public float rewardTimeHours = 24f;
    public SceneObject? dailyRewardDialogue;

    /// <summary>The button's invitation (a sway); enabled while a spin is free.</summary>
    public Behaviour? myAnimator;
    public float timeDifference;
    public bool rewardedBtnClicked;

    public static float totalTime = 86400f;
    public static float currentTimer;
    public static bool isTimerOn;
    public static bool OpenDailyReward;
    public static bool dailyGiftStartPoping;
    public static Ateliera_TimerScriptSpinWheel? instance;

    private long lastPersisted;

    protected override void OnWake()
    {
        instance = this;
        dailyGiftStartPoping = false;
        totalTime = rewardTimeHours * 3600f;
        timeDifference = TimeAway();
        if (Prefs.GetInt("IsZero") == 1) timeDifference = totalTime;
        currentTimer = Math.Max(0f, MyPrefsValues.GetCurrentTimerArm()) + timeDifference;
        lastPersisted = (long)currentTimer;
        isTimerOn = true;
        SetAnimator(currentTimer >= totalTime);
    }

    /// <summary>Seconds since the count was last stored: from the UTC moment, or by the old time-of-day rule when only that is stored.</summary>
    private float TimeAway()
    {
        string raw = Prefs.GetString(LastUtcKey, "");
        if (raw.Length > 0)
        {
            if (DateTime.TryParse(raw, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var then))
                return (float)Math.Max(0, (Time.UtcNow - then.ToUniversalTime()).TotalSeconds);
            Log.Warning($"The wheel's saved time '{raw}' is not a time; no time away is counted");
            return 0f;
        }
        if (!Prefs.HasKey("LastTime")) return 0f;
        float diff = GetCurrentTime() - GetLastTime();
        return diff < 0 ? totalTime : diff;
    }

    protected override void OnUpdate()
    {
        if (Prefs.GetInt("IsFirstTimeGame") == 1)
        {
            if (isTimerOn) TimerOn();
        }
        else if (!AnimatorOn)
        {
            SetAnimator(true);
            ShowTag(false);
            isTimerOn = false;
            ShowText(Spin);
        }
        if (OpenDailyReward)
        {
            OpenQuestDialogue();
            OpenDailyReward = false;
        }
        if (dailyGiftStartPoping)
        {
            SetAnimator(totalTime < currentTimer);
            dailyGiftStartPoping = false;
        }
    }

    /// <summary>One frame of the cool-down: counting with the time left shown, or at its end "SPIN" again.</summary>
    public void TimerOn()
    {
        if (currentTimer < totalTime)
        {
            SetAnimator(false);
            if (Prefs.GetInt("IsZero") != 0) Prefs.SetInt("IsZero", 0);
            ShowTag(true);
            currentTimer += Time.deltaTime;
            if ((long)currentTimer - lastPersisted >= PersistSeconds) Persist();
            ShowText(FormatTheTime((long)totalTime - (long)currentTimer));
            return;
        }
        ShowText(Spin);
        ShowTag(false);
        Prefs.SetInt("IsZero", 1);
        MyPrefsValues.SetCurrentTimerArm(0f);
        isTimerOn = false;
        SetAnimator(true);
    }

    /// <summary>The time left as total hours, minutes and seconds: a whole day reads "24h:00m:00s".</summary>
    public static string FormatTheTime(long seconds)
    {
        long s = Math.Max(0L, seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}h:{1:D2}m:{2:D2}s", s / 3600, s / 60 % 60, s % 60);
    }

    /// <summary>The time of day in whole seconds.</summary>
    public static int GetCurrentTime()
    {
        var now = Time.Now;
        return now.Hour * 3600 + now.Minute * 60 + now.Second;
    }

    public static int GetLastTime() => Prefs.GetInt("LastTime");

    /// <summary>Stores the time of day (which the other wheel reads) and the UTC moment.</summary>
    public static void SetTime()
    {
        Prefs.SetInt("LastTime", GetCurrentTime());
        Prefs.SetString(LastUtcKey, Time.UtcNow.ToString("o", CultureInfo.InvariantCulture));
    }

    /// <summary>The wheel button.</summary>
    public void OpenRewardQuest()
    {
        Ateliera_AudioManager.instance?.PlaySound(S.ButtonClick);
        if (isTimerOn && Prefs.GetInt("IsFirstTimeGame") != 0)
        {
            Log.Info("Watch Video And Get Reward !");
            WatchAddToOpenQuest();
            return;
        }
        OpenDailyReward = true;
        MyPrefsValues.SetCurrentTimerArm(0f);
        currentTimer = 0f;
        lastPersisted = 0;
        Prefs.SetInt("IsFirstTimeGame", 1);
    }

    public void WatchAddToOpenQuest()
    {
        if (rewardedBtnClicked) return;
        if (AtelieraAds.HasRewarded)
        {
            rewardedBtnClicked = true;
            AtelieraAds.Rewarded(AtelieraPlacements.EnterSpin, SpinBtnTimerResetOnReward, () => rewardedBtnClicked = false);
        }
        else
        {
            Ateliera_Managers.instance?.uiManager?.OpenVideoNotAvailable();
            Log.Info("No Ad available, please try again");
        }
    }

    /// <summary>The video's reward: the panel opens; the cool-down goes on.</summary>
    public void SpinBtnTimerResetOnReward()
    {
        rewardedBtnClicked = false;
        OpenDailyReward = true;
    }

    public void OpenQuestDialogue()
    {
        MyPrefsValues.SetCanSpin(1);
        if (Alive(dailyRewardDialogue)) dailyRewardDialogue.SetActive(true);
        Ateliera_ScreenEvents.instance?.Spin_Btn("Open");
    }

    private void Persist()
    {
        lastPersisted = (long)currentTimer;
        if (isTimerOn && currentTimer < totalTime) MyPrefsValues.SetCurrentTimerArm(currentTimer);
        SetTime();
    }

    protected override void OnAppPause(bool paused) => Persist();

    protected override void OnAppQuit() => Persist();

    protected override void OnDisabled() => Persist();

    private bool AnimatorOn => Alive(myAnimator) && myAnimator.enabled;

    private void SetAnimator(bool on)
    {
        if (!Alive(myAnimator)) return;
        myAnimator.enabled = on;
        if (!on) myAnimator.transform.localEulerAngles = Vector3.zero;
    }

    private void ShowTag(bool shown)
    {
        if (Alive(rewardImgTag) && rewardImgTag.activeSelf != shown) rewardImgTag.SetActive(shown);
    }

    private void ShowText(string text)
    {
        if (Alive(myTimerText) && myTimerText.text != text) myTimerText.text = text;
    }
}
