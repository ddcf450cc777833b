using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The cool-down of the dress-up screen's free spin and daily gift buttons (one on each). A reward
/// taken while the button counts takes a rewarded video; its notification tells the item lists to
/// set themselves up again.
/// </summary>
public sealed partial class Kawaiko_TimerScriptSpinWheel : RewardCooldownTimer<Kawaiko_TimerScriptSpinWheel>
{
    public const string WatchVideoLog = "Watch Video And Get Reward !";

    public bool OpenDailyReward;
    public SceneObject? dailyRewardDialogue;
    public SceneObject? watchVideoDialogue;
    public SceneObject? SpinPanel;
    public Kawaiko_DailySpinWheel? dsp;

    protected override void OnUpdate()
    {
        if (!OpenDailyReward) return;
        OpenDailyReward = false;
        OpenQuestDialogue();
    }

    private void OpenQuestDialogue()
    {
        MyFunctions.MyPrefsValues.SetCanSpin(1);
        if (Alive(dailyRewardDialogue)) dailyRewardDialogue.SetActive(true);
    }

    /// <summary>The spin button: the panel when the spin is free, the video offer while it cools down.</summary>
    public void OpenSpin()
    {
        if (CoolingDown)
        {
            isSpin = true;
            Log.Info(WatchVideoLog);
            WatchAddToOpenQuest();
            return;
        }
        if (Alive(SpinPanel)) SpinPanel.SetActive(true);
        RestartCountFromZero();
    }

    /// <summary>The gift button: a free item when ready, the video offer while it cools down.</summary>
    public void OpenRewardQuest()
    {
        if (CoolingDown)
        {
            isGift = true;
            Log.Info(WatchVideoLog);
            WatchAddToOpenQuest();
            return;
        }
        OpenDailyReward = true;
        RestartCountFromZero();
        Prefs.SetInt("IsFirstTimeGame" + Suffix, 1);
        Invoke(nameof(RestTimer), 2f);
        GiveReward();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "GiftUsed");
    }

    /// <summary>An item of a random category (slots 1 to 5: never the failed slot).</summary>
    public void GiveReward()
    {
        if (Alive(dsp)) dsp.GetReward(Rand.Range(1, 6));
    }

    public void WatchAddToOpenQuest()
    {
        if (Alive(watchVideoDialogue)) watchVideoDialogue.SetActive(true);
    }
}
