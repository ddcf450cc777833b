using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A category's price button: shows the wallet, hides itself once the category is bought, and buys
/// the category (flag set, its items opened and saved). The wallet is read when the button is
/// pressed; with too few coins the button's own coin video is offered.
/// </summary>
public sealed partial class Kawaiko_Mileage : Behaviour
{
    public Text? totalCoin;
    public string UnlockItemName = "";

    private static int Wallet => Kawaiko_RewardedVideoAdCaller.Coins();

    protected override void OnEnabled() => Refresh();

    public void Refresh()
    {
        if (Alive(totalCoin)) totalCoin.text = Wallet.ToString(CultureInfo.InvariantCulture);
        if (UnlockItemName.Length > 0 && Prefs.GetInt(UnlockItemName) == 1) sceneObject.SetActive(false);
    }

    public void Pruchase(int coin)
    {
        try
        {
            int w = Wallet;
            if (w < coin)
            {
                var caller = GetComponent<Kawaiko_RewardedVideoAdCaller>();
                if (Alive(caller)) caller.WatchRewardedVideo();
                return;
            }
            if (Alive(totalCoin)) totalCoin.text = (w - coin).ToString(CultureInfo.InvariantCulture);
            Prefs.SetInt(Kawaiko_RewardedVideoAdCaller.WalletKey, w - coin);
            sceneObject.SetActive(false);
            Prefs.SetInt(UnlockItemName, 1);
            var data = PersistantSO.Instance?.LevelStatus;
            switch (UnlockItemName)
            {
                case "dress": Open(data, 5, 6); break;
                case "hair": Open(data, 3); break;
                case "Wings": Open(data, 11); break;
            }
            var siblings = transform.parent;
            if (siblings is not null)
                for (int i = 0; i < siblings.childCount; i++)
                {
                    var other = siblings.GetChild(i);
                    if (other != transform && other.sceneObject.activeSelf && other.sceneObject.GetComponent<Kawaiko_Mileage>() is not null) return;
                }
            switch (coin)
            {
                case 600: Open(data, 11); break;
                case 800: Open(data, 9); break;
                case 1300: Open(data, 3); break;
                case 1500: Open(data, 5, 6); break;
            }
        }
        catch (Exception ex) when (ex is ArgumentOutOfRangeException or InvalidOperationException)
        {
            Log.Warning($"{name}: the purchase stopped ({ex.Message})");
        }
    }

    private static void Open(Kawaiko_SaveDoll? data, params int[] entries)
    {
        if (data is null) return;
        foreach (int e in entries)
            if (e < data.ItemsLock.Count) Array.Fill(data.ItemsLock[e].status, false);
        if (Alive(PersistantSO.Instance)) PersistantSO.Instance.WriteData();
    }
}
