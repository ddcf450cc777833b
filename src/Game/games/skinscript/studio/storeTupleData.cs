using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One upgrade row of the decor store: its level (stored under <see cref="DecorName"/>), the cash
/// price of the next level or a video when the wallet is short, and the decor button each upgrade
/// presses.
/// </summary>
public sealed partial class storeTupleData : Behaviour
{
    public const string VideoMarker = "watchVideoForDecor";
    public const string VideoPlacement = "decor_change";

    public string DecorName = "";
    public int maxValue = 3;
    public int[] levelBucks = [];
    public Button[] upgradableBtns = [];
    public storeTupleData[] storeTupleData_BTNs = [];

    public Text? lvlText;
    public Button? upgradeBtn;
    public SceneObject? upgradeBtn_icon, upgradeBtn_videoIcon, bucksPanel;
    public Text? BucksBtnText;

    public int currentDecorLevel;
    public int totalGameBucks;

    protected override void OnStart() => Refresh();

    /// <summary>The stored level, read safely: a value outside 0..max reads 0 with a log line.</summary>
    public int StoredLevel()
    {
        int level = Skinscript_Switches.ReadInt(DecorName, 0);
        if (level < 0 || level > maxValue)
        {
            Log.Warning($"Skinscript decor level {level} under {DecorName} is out of range; reading 0");
            return 0;
        }
        return level;
    }

    private int Price(int level) => level >= 0 && level < levelBucks.Length ? levelBucks[level] : int.MaxValue;

    /// <summary>Shows the level and the one upgrade button the wallet allows (cash, a video, or none at the top level).</summary>
    public void Refresh()
    {
        totalGameBucks = Math.Max(0, Skinscript_Switches.ReadInt(dontDestroyScript.WalletKey, 0));
        currentDecorLevel = StoredLevel();
        if (Alive(lvlText)) lvlText.text = "LVL " + (currentDecorLevel + 1).ToString(CultureInfo.InvariantCulture);
        if (currentDecorLevel >= maxValue)
        {
            SetActive(bucksPanel, false);
            if (Alive(upgradeBtn)) upgradeBtn.interactable = false;
            SetActive(upgradeBtn_icon, false);
            SetActive(upgradeBtn_videoIcon, false);
            if (Alive(lvlText)) lvlText.text = "MAX";
            return;
        }
        SetActive(upgradeBtn_icon, true);
        SetActive(upgradeBtn_videoIcon, true);
        if (Alive(upgradeBtn)) upgradeBtn.interactable = true;
        int price = Price(currentDecorLevel);
        bool cash = totalGameBucks >= price;
        if (cash && Alive(BucksBtnText)) BucksBtnText.text = price.ToString(CultureInfo.InvariantCulture);
        SetActive(bucksPanel, cash);
        if (Alive(upgradeBtn)) upgradeBtn.sceneObject.SetActive(!cash);
    }

    /// <summary>Both upgrade buttons: cash when the cash button shows, else a video.</summary>
    public void upgradeFun()
    {
        var menu = mainMenu_Skinscript.instance;
        if (Alive(menu) && !menu.StoreTakesInput) return;
        if (currentDecorLevel >= maxValue) return;
        Skinscript_GameManager.storeTupleData_OBJ = sceneObject;
        if (!Alive(bucksPanel) || !bucksPanel.activeSelf)
        {
            if (!AdsManager.Present)
            {
                Skinscript_GameManager.storeTupleData_OBJ = null;
                return;
            }
            Skinscript_GameManager.unlockItemString = VideoMarker;
            Skinscript_GameManager.ShowRewardedVideo(VideoPlacement);
            return;
        }
        // the wallet as it is now: cash spent in the shop since the last refresh turns this into a video row
        int level = currentDecorLevel;
        int price = Price(level);
        int wallet = Math.Max(0, Skinscript_Switches.ReadInt(dontDestroyScript.WalletKey, 0));
        if (wallet < price)
        {
            Log.Info($"Skinscript decor {DecorName}: {wallet} cash is short of {price}; the row offers a video");
            Skinscript_GameManager.storeTupleData_OBJ = null;
            Refresh();
            return;
        }
        Skinscript_GameManager.storeTupleData_OBJ = null;
        Apply(level);
        Prefs.SetInt(dontDestroyScript.WalletKey, wallet - price);
        Prefs.SetInt(DecorName, level + 1);
        if (Alive(dontDestroyScript.instance)) dontDestroyScript.instance.updateMyWallet();
        foreach (var row in storeTupleData_BTNs) if (Alive(row)) row.Refresh();
        if (!storeTupleData_BTNs.Contains(this)) Refresh();
    }

    /// <summary>A watched decor video: the next level's design, no cash taken.</summary>
    public void changeDecor_callBackFun()
    {
        int level = StoredLevel();
        if (level >= maxValue) return;
        Apply(level);
        Prefs.SetInt(DecorName, level + 1);
        Skinscript_GameManager.storeTupleData_OBJ = null;
        Refresh();
    }

    private void Apply(int level)
    {
        if (level < upgradableBtns.Length && Alive(upgradableBtns[level])) upgradableBtns[level].onClick.Invoke();
    }

    private static void SetActive(SceneObject? o, bool on)
    {
        if (Alive(o)) o.SetActive(on);
    }
}
