using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The rewarded video of an item or coin button: names itself the pending caller, opens the
/// item or coin panel (or says there is no connection), and on the reward pays 500 coins or
/// opens the pending item.
/// </summary>
public sealed partial class Kawaiko_RewardedVideoAdCaller : Behaviour
{
    public const int VideoCoins = 500;
    public const string WalletKey = "TotalCoin";

    /// <summary>The coin balance; below 0 (or text) reads as 0, with one warning a run.</summary>
    public static int Coins() => Prefs.GetIntInRange(WalletKey, 0, 0, int.MaxValue);

    public bool HomeDialogActive;
    public bool coin;
    public bool isRewardAd;
    public bool coinOnly;
    public int v;

    private static bool Reachable => (PlatformAccess.Current?.Ping.Reachability ?? Platform.Reachability.ViaLocalArea) != Platform.Reachability.NotReachable;

    /// <summary>A coin button's video.</summary>
    public void WatchRewardedVideo() => Ask(coinPanel: true);

    /// <summary>A locked item's video.</summary>
    public void WatchRewardedVideo1() => Ask(coinPanel: false);

    private void Ask(bool coinPanel)
    {
        Kawaiko_InilizationRewardedVideo.callBackObject = sceneObject;
        var panels = Kawaiko_StaticRef.instnace;
        if (Reachable)
        {
            Log.Info("internetReachability");
            if (!Alive(panels)) return;
            if (coinPanel) panels.ShowCoinConformationVideo();
            else panels.ShowItemConformationVideo();
        }
        else
        {
            Log.Info("ShowNoInternet");
            if (Alive(panels)) panels.ShowNoInternet();
        }
    }

    /// <summary>The reward: coins, or the pending item of the screen.</summary>
    public void VideoWatches()
    {
        if (coin)
        {
            Log.Info("GiveCoin");
            Prefs.SetInt(WalletKey, (int)Math.Min((long)Coins() + VideoCoins, int.MaxValue));
            var mileage = GetComponent<Kawaiko_Mileage>();
            if (Alive(mileage)) mileage.Refresh();
        }
        else if (coinOnly)
        {
            Log.Info("GiveCoin");
            Prefs.SetInt(WalletKey, (int)Math.Min((long)Coins() + VideoCoins, int.MaxValue));
            if (Alive(Kawaiko_UpdateCoins.Instance)) Kawaiko_UpdateCoins.Instance.onCoinsEarned?.Invoke();
        }
        else
        {
            Log.Info("UnlockItem");
            switch (SceneLoader.ActiveSceneName)
            {
                case Kawaiko_Scenes.GamePlay:
                    if (Alive(Kawaiko_UiButtonClicks.lockItem)) Kawaiko_UiButtonClicks.lockItem.UnlockItem();
                    break;
                case Kawaiko_Scenes.GamePlay1:
                    if (Alive(Kawaiko_UiButtonClicks2.lockItem)) Kawaiko_UiButtonClicks2.lockItem.UnlockItem();
                    break;
            }
        }
    }
}
