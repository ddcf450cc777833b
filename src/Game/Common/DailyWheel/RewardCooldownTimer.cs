using System.Collections;
using Glamourette.Engine;
using Glamourette.Game.MyFunctions;

namespace Glamourette.Game;

/// <summary>
/// The cool-down of a daily reward button (a free spin, a daily gift). Its stored keys end with the
/// button object's name. The count goes on one step a second while the scene runs; at each scene
/// load the time since the last stored moment is added once. Moments are stored as absolute clock
/// seconds, so a night in between neither skips the cool-down nor counts twice, and a clock set
/// back adds nothing. The count is written every <see cref="PersistSeconds"/> counted seconds and
/// whenever the timer stops (pause, quit, leaving the scene), not every second: a stored
/// preference change makes the preferences file be written, and once a second that shows as a
/// hitch in play.
/// </summary>
public abstract partial class RewardCooldownTimer<TSelf> : Behaviour where TSelf : RewardCooldownTimer<TSelf>
{
    /// <summary>The last timer woken.</summary>
    public static TSelf? Instance;

    /// <summary>Raised after every reward; item lists refresh their locks on it.</summary>
    public static Action? onRewardEarned;

    /// <summary>A spin waits for its rewarded video.</summary>
    public static bool isSpin;

    /// <summary>A gift waits for its rewarded video.</summary>
    public static bool isGift;

    /// <summary>Counted seconds between two writes of the count while it runs.</summary>
    public const int PersistSeconds = 30;

    public Text? myTimerText;
    public string message = "Free Spin";
    public float totalTime = 86400f;
    public float currentTimer;
    public float timeDifference;
    public bool isTimerOn;
    private Routine? timerRoutine;

    /// <summary>The reward's button object name, which every stored key of this timer ends with.</summary>
    protected string Suffix => sceneObject.name;

    public static void RaiseRewardEarned() => onRewardEarned?.Invoke();

    protected override void OnWake()
    {
        Instance = (TSelf)this;
        timeDifference = 0f;
        if (Prefs.HasKey("LastTime" + Suffix))
        {
            // the stored moment is whole clock seconds; a clock set back adds nothing
            timeDifference = Math.Max(0L, GetCurrentTime() - GetLastTime());
            if (Prefs.GetInt("IsZero" + Suffix) == 1) timeDifference = totalTime;
        }
        currentTimer = MyPrefsValues.GetCurrentTimerArm(Suffix) + timeDifference;
        if (Prefs.GetInt("IsFirstTimeGame" + Suffix) != 0) Persist();
        else SetTime();
        if (Prefs.GetInt("IsFirstTimeGame" + Suffix) != 0)
        {
            isTimerOn = true;
            TimerOn();
        }
        else
        {
            isTimerOn = false;
            ShowText(message);
        }
    }

    /// <summary>Starts counting unless a count already runs.</summary>
    public void TimerOn()
    {
        if (timerRoutine is not null && timerRoutine.IsRunning) return;
        timerRoutine = StartRoutine(Timer());
    }

    private IEnumerator Timer()
    {
        if (currentTimer < totalTime && Prefs.GetInt("IsZero" + Suffix) != 0) Prefs.SetInt("IsZero" + Suffix, 0);
        while (currentTimer < totalTime)
        {
            currentTimer += 1f;
            if ((long)currentTimer % PersistSeconds == 0) Persist();
            ShowText(FormatTheTime((long)totalTime - (long)currentTimer));
            yield return new WaitSeconds(1f);
        }
        ShowText(message);
        Prefs.SetInt("IsZero" + Suffix, 1);
        MyPrefsValues.SetCurrentTimerArm(0f, Suffix);
        timerRoutine = null;
        isTimerOn = false;
    }

    /// <summary>A duration as "hh h:mm m:ss s" from its hours, minutes and seconds components.</summary>
    public static string FormatTheTime(long seconds)
    {
        var t = TimeSpan.FromSeconds(Math.Max(0L, seconds));
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}h:{1:D2}m:{2:D2}s", t.Hours, t.Minutes, t.Seconds);
    }

    /// <summary>The clock's whole seconds (absolute, from the engine's clock).</summary>
    public static long GetCurrentTime() => new DateTimeOffset(Time.UtcNow, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>The stored moment of the last pause, resume, quit or counted second.</summary>
    public long GetLastTime()
    {
        string raw = Prefs.GetString("LastTime" + Suffix, "");
        if (long.TryParse(raw, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out long t)) return t;
        if (raw.Length > 0) Log.Warning($"The stored time of {Suffix} is not a number; no time away is counted");
        return GetCurrentTime();
    }

    /// <summary>Stores the present moment under "LastTime" + the button name.</summary>
    public void SetTime() =>
        Prefs.SetString("LastTime" + Suffix, GetCurrentTime().ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Stores the count and the moment together (while the count runs).</summary>
    private void Persist()
    {
        if (isTimerOn || (timerRoutine is not null && timerRoutine.IsRunning)) MyPrefsValues.SetCurrentTimerArm(currentTimer, Suffix);
        SetTime();
    }

    protected override void OnAppPause(bool paused)
    {
        Log.Info("paused");
        Persist();
    }

    protected override void OnAppQuit()
    {
        Log.Info("Quit");
        Persist();
    }

    protected override void OnDisabled()
    {
        if (isTimerOn) Persist();
    }

    /// <summary>Starts a fresh cool-down on the next frame unless one is counting.</summary>
    public void ResetSpin()
    {
        if (!isTimerOn) Invoke(nameof(RestTimer), 0f);
    }

    public void RestTimer()
    {
        Prefs.SetInt("IsFirstTimeGame" + Suffix, 1);
        isTimerOn = true;
        TimerOn();
    }

    /// <summary>The reward is cooling down: it takes a rewarded video.</summary>
    protected bool CoolingDown => isTimerOn && Prefs.GetInt("IsFirstTimeGame" + Suffix) != 0;

    /// <summary>Starts the count of a reward taken now from zero.</summary>
    protected void RestartCountFromZero()
    {
        MyPrefsValues.SetCurrentTimerArm(0f, Suffix);
        currentTimer = MyPrefsValues.GetCurrentTimerArm(Suffix);
    }

    /// <summary>Clears the rewards waiting for their video.</summary>
    public void Reset()
    {
        isSpin = false;
        isGift = false;
    }

    private void ShowText(string text)
    {
        if (Alive(myTimerText)) myTimerText.text = text;
    }
}
