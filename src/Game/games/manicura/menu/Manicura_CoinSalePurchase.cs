using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The dialog that opens one item for coins: the price comes off "totalCoin" and the item's key
/// ("path" + name) is stored; a balance below the price buys nothing. While it is open the game's
/// dialog flag is up.
/// </summary>
public sealed partial class Manicura_CoinSalePurchase : Behaviour
{
    public const string NotEnough = "Not enough coins";

    public SceneObject? homeDailog;
    public bool bannerDisable;
    public int myCoinValue;
    public string path = "";
    public string ObjectName = "";
    public SceneObject? RequestingObject;
    public SceneObject? particals;
    public SceneObject? AnimateFalse;
    public Text? coinMinus;

    protected override void OnEnabled()
    {
        Manicura_AppController.IsDialog = true;
        Manicura_AppController.IsSetTopBanner = false;
    }

    protected override void OnDisabled()
    {
        Manicura_AppController.IsDialog = false;
        Manicura_AppController.IsSetTopBanner = true;
        if (bannerDisable && Prefs.GetInt("RemoveAdsOnly") != 1) GameAds.ShowBanner();
    }

    public void BuyItem()
    {
        var selected = EventSystem.Installed?.currentSelectedObject;
        if (selected is not null) Manicura_AppController.soundCheck(selected);
        int total = ManicuraProgress.Coins();
        if (total < myCoinValue)
        {
            if (coinMinus is not null) coinMinus.text = NotEnough;
            Log.Info($"{NotEnough}: {total} for a price of {myCoinValue}");
            return;
        }
        if (Alive(particals)) particals.SetActive(true);
        Prefs.SetInt("totalCoin", total - myCoinValue);
        if (coinMinus is not null) coinMinus.text = (total - myCoinValue).ToString(CultureInfo.InvariantCulture);
        Prefs.SetInt(path + ObjectName, 1);
        if (Alive(RequestingObject) && RequestingObject.transform.childCount > 0) RequestingObject.transform.GetChild(0).sceneObject.SetActive(false);
        Cross();
    }

    /// <summary>Closes the dialog the pressed button sits on; the home dialog comes back.</summary>
    public void Cross()
    {
        Cross1();
        if (!Manicura_RewardedVideoAdCaller.HomeDialogActive) return;
        Manicura_RewardedVideoAdCaller.HomeDialogActive = false;
        if (Alive(homeDailog)) homeDailog.transform.Scale(new Vector3(0.8f, 0.8f, 1), 1f);
    }

    public void Cross1()
    {
        var parent = EventSystem.Installed?.currentSelectedObject?.transform.parent;
        parent?.sceneObject.SetActive(false);
    }

    public void FalseMe() => sceneObject.SetActive(false);

    public void ResetMyPos() => transform.localPosition = new Vector3(-1100, 0, 0);
}
