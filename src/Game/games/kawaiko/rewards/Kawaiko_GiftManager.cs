using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The rewarded-video gate of the daily rewards: a video watched for a gift gives an item, one for
/// a cooling spin opens the spin panel, one for an extra spin turns the wheel again.
/// </summary>
public sealed partial class Kawaiko_GiftManager : Behaviour
{
    public const string Placement = "GiftReward";

    public static Kawaiko_GiftManager? Instance;

    public Kawaiko_DailySpinWheel? dsp;
    public ParticleSystem? ClickParticle;
    public Camera? camera;

    protected override void OnWake() => Instance = this;

    protected override void OnStart() =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "User", "Gameplay", "Start");

    public void WatchRewardedVideo()
    {
        MaxAdsManager.Instance.ShowRewarded(GrantGiftReward, Placement);
        if (Kawaiko_DailySpinWheel.IsExtraSpin) Invoke(nameof(ResetSpin), 0.25f);
    }

    /// <summary>Gives what the watched video was for; with nothing waiting, nothing happens.</summary>
    public void GrantGiftReward()
    {
        if (Kawaiko_TimerScriptSpinWheel.isGift)
        {
            if (Alive(Instance)) Instance.RewardAsGift();
        }
        else if (Kawaiko_TimerScriptSpinWheel.isSpin)
        {
            var timer = Kawaiko_TimerScriptSpinWheel.Instance;
            if (Alive(timer) && Alive(timer.SpinPanel)) timer.SpinPanel.SetActive(true);
        }
        else if (Kawaiko_DailySpinWheel.IsExtraSpin)
        {
            if (Alive(Kawaiko_DailySpinWheel.Instance)) Kawaiko_DailySpinWheel.Instance.SpinBttn();
        }
        else return;
        Kawaiko_TimerScriptSpinWheel.isSpin = false;
        Kawaiko_TimerScriptSpinWheel.isGift = false;
        Kawaiko_DailySpinWheel.IsExtraSpin = false;
    }

    public void RewardAsGift()
    {
        if (Alive(dsp)) dsp.GetReward(Rand.Range(1, 6));
    }

    public void ResetSpin()
    {
        if (Alive(dsp)) dsp.OnResetSpin();
    }

    /// <summary>Plays the click burst where the pointer is.</summary>
    public void PlayClickParticle()
    {
        if (!Alive(ClickParticle) || !Alive(camera)) return;
        var p = camera.ScreenToWorldPoint(Input.mousePosition);
        ClickParticle.transform.position = new Vector3(p.x, p.y, -10f);
        ClickParticle.Play();
    }
}
