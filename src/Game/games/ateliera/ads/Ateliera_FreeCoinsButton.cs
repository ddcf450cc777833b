/*
 * Takes a press through three checks (offline, a video already asked for, no video ready) before
 * it requests a rewarded one. Granted then pays the coins and has the UI update its count.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The free-coins button: a video for 100 coins (offline first tells the player; one video at a time).</summary>
public sealed partial class Ateliera_FreeCoinsButton : Behaviour
{
    public const int Reward = 100;

    public bool rewardedBtnClicked;

    private static Ateliera_UI_Manager? Ui => Alive(Ateliera_Managers.instance) ? Ateliera_Managers.instance.uiManager : null;

    public void OnPress()
    {
        if (AtelieraAds.Offline)
        {
            Ui?.OpenInternetNotAvailable();
            return;
        }
        if (rewardedBtnClicked) return;
        if (!AtelieraAds.HasRewarded)
        {
            Ui?.OpenVideoNotAvailable();
            return;
        }
        // Raised before the request so that a second press stops at the check above; both
        // callbacks lower it again, or the button would stay blocked.
        rewardedBtnClicked = true;
        AtelieraAds.Rewarded(AtelieraPlacements.InShopFreeCoins, Granted, () => rewardedBtnClicked = false);
    }

    private void Granted()
    {
        rewardedBtnClicked = false;
        Ateliera_GameData.SetCoins(Reward);
        Ui?.UpdateCoins(Reward);
    }
}
