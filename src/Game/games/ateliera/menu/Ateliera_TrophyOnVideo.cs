/*
 * Offers a rewarded video and passes on its reward. WatchVideo raises rewardedBtnClicked while a
 * video is pending, and either callback lowers it again. GiveTrophyReward then refreshes the
 * trophy texts and the plus button.
 */
using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game;

/// <summary>The plus button's video: 10 trophies for a watched video (nothing past 30).</summary>
public sealed partial class Ateliera_TrophyOnVideo : Behaviour
{
    public const string Placement = "GetTrophy";

    public bool rewardedBtnClicked;

    public static bool HasRewardAvailable() => AtelieraAds.HasRewarded;

    public void WatchVideo()
    {
        // A second tap during a pending video is ignored, so one request runs at a time.
        if (!Alive(Ateliera_Managers.instance) || rewardedBtnClicked) return;
        if (HasRewardAvailable())
        {
            rewardedBtnClicked = true;
            AtelieraAds.Rewarded(Placement, GiveTrophyReward, () => rewardedBtnClicked = false);
        }
        else
        {
            Ateliera_Managers.instance.uiManager?.OpenVideoNotAvailable();
            Log.Info("No Ad available, please try again");
        }
    }

    public void GiveTrophyReward()
    {
        rewardedBtnClicked = false;
        Ateliera_GameData.SetTrophies(10);
        var ui = Ateliera_Managers.instance?.uiManager;
        ui?.UpdateTrophiesTexts();
        // The button goes away once the stored count reaches the cap.
        if (ui is not null && Alive(ui.plusButton)) ui.plusButton.SetActive(Ateliera_GameData.GetTrophies() < K.TrophyCap);
    }
}
