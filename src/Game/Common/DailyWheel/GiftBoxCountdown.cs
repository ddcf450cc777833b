using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A gift box that opens after <see cref="Time"/> seconds of play: a counter ticks under it once a
/// second while its scene runs (the remaining seconds stored under "countdown"); when it reaches
/// zero the box's button comes on, and taking the box shows its reward panel and counts again.
/// The remaining seconds are written every <see cref="PersistSeconds"/> seconds and when the box
/// stops (pause, quit, leaving the scene), not every second (each write saves the preferences).
/// </summary>
public abstract partial class GiftBoxCountdown : Behaviour
{
    public const string CountdownKey = "countdown";
    public const int PersistSeconds = 30;

    public int Time = 7200;
    public int RemainingTime;
    public Text? Counter;
    public bool RewardUnlocked;
    public SceneObject? RewardPanel;
    public SceneObject? Button;
    public SceneObject? Rewarded_Icon;
    private Routine? countdown;

    private bool started;

    protected override void OnStart()
    {
        started = true;
        // never longer than the box's own full length: a stored count past it reads as the full length
        RemainingTime = Prefs.GetIntInRange(CountdownKey, Time, 0, Math.Max(0, Time));
        if (RemainingTime < 1) RewardUnlocked = true;
        StartCountdown();
    }

    /// <summary>(Re)starts the once-a-second count; a running one is replaced.</summary>
    public void StartCountdown()
    {
        if (countdown is not null) StopRoutine(countdown);
        countdown = StartRoutine(Countdown());
    }

    private IEnumerator Countdown()
    {
        while (true)
        {
            yield return new WaitSeconds(1f);
            if (RemainingTime < 1)
            {
                ShowCounter(false);
                RewardUnlocked = true;
                SetButton(true);
                if (Alive(Rewarded_Icon)) Rewarded_Icon.SetActive(false);
                Log.Info("Times Up! Now You Can Use this Item!");
                countdown = null;
                yield break;
            }
            ShowCounter(true);
            RewardUnlocked = false;
            RemainingTime--;
            if (Alive(Counter)) Counter.text = CountdownText(RemainingTime);
            if (RemainingTime % PersistSeconds == 0 || RemainingTime < 1) Prefs.SetInt(CountdownKey, RemainingTime);
        }
    }

    /// <summary>
    /// The counter's text: "01h:46m:36s", with the whole days in front when there are any
    /// ("3d:01h:46m:36s"), so a count longer than a day never reads as a few hours.
    /// </summary>
    public static string CountdownText(int seconds)
    {
        var t = TimeSpan.FromSeconds(Math.Max(0, seconds));
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        return t.Days > 0
            ? string.Format(inv, "{0}d:{1:D2}h:{2:D2}m:{3:D2}s", t.Days, t.Hours, t.Minutes, t.Seconds)
            : string.Format(inv, "{0:D2}h:{1:D2}m:{2:D2}s", t.Hours, t.Minutes, t.Seconds);
    }

    /// <summary>The box's button: opens it when the count is over.</summary>
    public void GetReward()
    {
        if (!RewardUnlocked)
        {
            Log.Info("Reward Locked!");
            return;
        }
        Log.Info("Reward Granted!");
        resetTimer();
        if (Alive(RewardPanel)) RewardPanel.SetActive(true);
        StartCountdown();
        Invoke(nameof(ShowButton), 2f);
    }

    /// <summary>Takes the box whether or not it is open.</summary>
    public void GetReward_Brelvo()
    {
        var b = Alive(Button) ? Button.GetComponent<Engine.Button>() : null;
        if (Alive(b)) b.enabled = false;
        if (Alive(Rewarded_Icon)) Rewarded_Icon.SetActive(true);
        resetTimer();
        if (Alive(RewardPanel)) RewardPanel.SetActive(true);
        StartCountdown();
    }

    public void resetTimer()
    {
        Prefs.SetInt(CountdownKey, Time);
        RemainingTime = Time;
        if (Alive(Counter)) Counter.text = "";
    }

    public void ShowButton()
    {
        SetButton(true);
        if (Alive(Rewarded_Icon)) Rewarded_Icon.SetActive(false);
    }

    protected override void OnDisabled() => Persist();

    protected override void OnAppPause(bool paused) => Persist();

    protected override void OnAppQuit() => Persist();

    private void Persist()
    {
        // a box that never started has no count of its own to keep
        if (started) Prefs.SetInt(CountdownKey, RemainingTime);
    }

    private void ShowCounter(bool shown)
    {
        if (!Alive(Counter)) return;
        Counter.sceneObject.SetActive(shown);
        Counter.transform.parent?.sceneObject.SetActive(shown);
    }

    private void SetButton(bool shown)
    {
        if (!Alive(Button)) return;
        Button.SetActive(shown);
        var b = Button.GetComponent<Engine.Button>();
        if (Alive(b)) b.enabled = true;
    }
}
