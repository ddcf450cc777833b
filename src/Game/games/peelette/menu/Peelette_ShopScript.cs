/*
 * Pays coins for rewarded videos through a countdown kept in Prefs, so it lasts between visits. A
 * press runs WatchVideoToGetCoins, which hands OnRewardGranted to the ad call; that method lowers
 * the count or pays out and restarts it. The flag rewardedAdClicked lets one request through at a
 * time and is cleared by the reward or by the failure callback.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The coin shop: every third rewarded video watched here pays 20000 coins.</summary>
public sealed partial class Peelette_ShopScript : Behaviour
{
    public const string VideosKey = "WatchVideosForCoins";
    public const string GrantLog = "Reward Granted 20000";
    public const string NoAdLog = "No Ad available, please try again";
    public const int Grant = 20000;

    public Text? videosToWatchText;
    public SceneObject[] handIndicators = [];
    public bool rewardedAdClicked;

    public static int VideosLeft => Prefs.GetInt(VideosKey, 3);

    protected override void OnEnabled()
    {
        Peelette_AppConstants.IsDialogueOpened = true;
        ShowCount();
        var gm = Peelette_GameManager.instance;
        if (Alive(gm)) gm.PageIsFlipped();
        foreach (var hand in handIndicators)
            if (Alive(hand)) hand.SetActive(false);
        GameAds.HideMrec();
    }

    protected override void OnDisabled() => Peelette_AppConstants.IsDialogueOpened = false;

    private void ShowCount()
    {
        if (Alive(videosToWatchText)) videosToWatchText.text = VideosLeft.ToString(CultureInfo.InvariantCulture);
    }

    public void WatchVideoToGetCoins()
    {
        Peelette_CutSceneMoves.Play(s => s.NextBtn);
        if (!Peelette_BookItemScript.HasRewardedVideo())
        {
            Peelette_Events.RaiseVideoNotAvailable();
            Log.Info(NoAdLog);
            return;
        }
        // Tested after the availability check, so a press with no video still reports that, even
        // while a request is pending.
        if (rewardedAdClicked) return;
        rewardedAdClicked = true;
        // a video closed early leaves the button ready for another try
        Peelette_BookItemScript.ShowRewardedVideo("VideoFromShop", OnRewardGranted, () => rewardedAdClicked = false);
    }

    public void OnRewardGranted()
    {
        int left = VideosLeft;
        // A fresh count of 3 goes to 2, then 1; the third reward finds 1, pays and stores 3 again.
        // A stored 0 or less also pays.
        if (left <= 1)
        {
            Log.Info(GrantLog);
            var gm = Peelette_GameManager.instance;
            if (Alive(gm)) gm.UpdateCoin(Grant, Vector3.zero);
            else
            {
                Prefs.SetInt("Coins", Prefs.GetInt("Coins") + Grant);
                Peelette_GameManager.coinTextUpdate?.Invoke(Grant);
            }
            Prefs.SetInt(VideosKey, 3);
        }
        else Prefs.SetInt(VideosKey, left - 1);
        rewardedAdClicked = false;
        ShowCount();
    }
}
