/*
 * Handles one option button in the room panel, from its icon and price tag to unlocking and
 * choosing it. While enabled it listens to the manager's room and tab events and refreshes itself
 * from the current room, the current tab and the stored preferences. A click either selects the
 * option or goes through a video or coin payment to UnlockOption, which selects it as well. The
 * buttons share one highlighter and the static isChecked flag, so the order in which they refresh
 * matters.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// An option button of the room panel: it shows the current tab's variant of its own index. Option 0
/// is free; options 1 and 2 open once, by a rewarded video or for 200 coins, drawn at random the first
/// time they are seen and kept. Choosing an option stores it for the room's category.
/// </summary>
public sealed partial class Peelette_OptionItem : Behaviour
{
    public const int Price = 200;
    public const string NoCoinsToast = "No coins left! Play more to earn.";
    public const string NotEnoughLog = "Not enough coins to unlock.";
    public const string NoAdLog = "No Ad available, please try again";

    public Button? selfBtn;
    public Transform? highlighter;
    public SceneObject? rv_TagObj, coin_TagObj;
    /// <summary>
    /// True while a rewarded video is under way, so further clicks do not ask for another.
    /// </summary>
    public bool rewardedAdClicked;
    public Image? myItemIcon;

    /// <summary>The lock-kind draw (a number in [0, 1)); replaced in tests.</summary>
    internal static Func<float> Draw = () => Rand.value;
    internal static Action<string, Action, Action> ShowRewardedVideo = DefaultRewarded;
    internal static Func<bool> HasRewardedVideo = () => GameAds.HasRewarded;

    private static void DefaultRewarded(string placement, Action reward, Action noReward) => MaxAdsManager.Instance.ShowRewarded(reward, placement, noReward);

    /// <summary>
    /// Taken from the order of the children in the option row. Reordering them changes which
    /// variant a button stands for and which stored keys it uses.
    /// </summary>
    public int myItemIndex => transform.GetSiblingIndex();

    protected override void OnWake()
    {
        selfBtn ??= GetComponent<Button>();
        if (Alive(selfBtn)) selfBtn.onClick.AddListener(OnItemSelect);
        // Relies on the builder's layout, where child 1 is the icon holder and its first child is
        // the icon. With another layout the field stays as it was, and without an icon the refresh
        // skips the picture.
        if (transform.childCount > 1 && transform.GetChild(1).childCount > 0) myItemIcon = transform.GetChild(1).GetChild(0).sceneObject.GetComponent<Image>();
    }

    protected override void OnEnabled()
    {
        // Paired with OnDisabled, so that a hidden panel hears nothing and a button is not
        // subscribed twice after being shown again.
        Peelette_DollHouseMetaManager.OnRoomSelected += Init;
        Peelette_DollHouseMetaManager.OnTabChanged += UpdateTabItems;
    }

    protected override void OnDisabled()
    {
        Peelette_DollHouseMetaManager.OnRoomSelected -= Init;
        Peelette_DollHouseMetaManager.OnTabChanged -= UpdateTabItems;
    }

    protected override void OnStart() => UpdateTabItems();

    public void Init() => UpdateTabItems();

    /// <summary>
    /// Falls back to Rooms.Exit when no house is alive, which makes the refresh, click and select
    /// methods return early.
    /// </summary>
    private static Rooms Room => Peelette_DollHouseMetaManager.Instance is { } h && Alive(h) ? h.currentSelectedRoomType : Rooms.Exit;

    private static int Tab => Peelette_DollHouseMetaManager.currentTabIndex;

    /// <summary>ROOM + "_Tab_" + T + "_OptionUnlocked_" + I for the entered room and the current tab.</summary>
    public string UnlockStatusKey => Room + "_Tab_" + Tab + "_OptionUnlocked_" + myItemIndex;

    /// <summary>
    /// Builds the same text as UnlockStatusKey for a room, tab and option given by the caller, so
    /// the two formats must be changed together.
    /// </summary>
    public static string StemFor(Rooms room, int tab, int option) => room + "_Tab_" + tab + "_OptionUnlocked_" + option;

    /// <summary>The unlock flag ends with the option index written twice.</summary>
    public bool isUnlocked => Prefs.GetInt(UnlockStatusKey + myItemIndex, myItemIndex == 0 ? 1 : 0) == 1;

    public void UpdateTabItems()
    {
        var room = Peelette_DollHouseMetaManager.currentSelectedRoom;
        if (!Alive(room) || Room == Rooms.Exit) return;
        if (Tab >= 0 && Tab < room.itemsClass.Length && Alive(myItemIcon))
        {
            var icons = room.itemsClass[Tab].releventTabOptionsIconsSprite;
            // A category with fewer icons than there are buttons leaves the remaining buttons'
            // pictures unchanged.
            if (myItemIndex < icons.Length) myItemIcon.sprite = icons[myItemIndex];
        }
        LoadSelectedOption();
        UpdateUnlockStatus();
    }

    private void LoadSelectedOption()
    {
        if (highlighter is null) return;
        int stored = Prefs.GetInt(Peelette_RoomItems.SelectedKey(Room, Tab), -1);
        // Once an option has claimed the shared highlighter, those refreshed after it must not
        // hide it again. With 1 stored, option 0 hides it, option 1 shows it and sets the flag,
        // and option 2 stops here. The flag has to be false when such a round begins.
        if (Peelette_DollHouseMetaManager.isChecked) return;
        if (stored == myItemIndex)
        {
            ShowHighlighter();
            Peelette_DollHouseMetaManager.isChecked = true;
        }
        else highlighter.sceneObject.SetActive(false);
    }

    private void ShowHighlighter()
    {
        if (highlighter is null) return;
        highlighter.position = transform.position;
        highlighter.sceneObject.SetActive(true);
    }

    public void UpdateUnlockStatus()
    {
        if (isUnlocked)
        {
            Tag(rv_TagObj, false);
            Tag(coin_TagObj, false);
            return;
        }
        string stem = UnlockStatusKey;
        // Each button draws both values under its own key, though option 1 reads only the second
        // and option 2 only the third. The HasKey test keeps the first draw for good. A draw of
        // 0.79 stores 1, the video, and 0.8 stores 0, the coins.
        foreach (var suffix in new[] { "SecondOptionType", "ThirdOptionType" })
            if (!Prefs.HasKey(stem + suffix)) Prefs.SetInt(stem + suffix, Draw() < 0.8f ? 1 : 0);
        int s = Prefs.GetInt(stem + "SecondOptionType");
        int h = Prefs.GetInt(stem + "ThirdOptionType");
        int i = myItemIndex;
        // The two conditions exclude each other, so a locked option 1 or 2 shows exactly one tag,
        // and OnItemSelect reads the way of paying from it.
        Tag(rv_TagObj, (i == 1 && s == 1) || (i == 2 && h == 1));
        Tag(coin_TagObj, (i == 1 && s != 1) || (i == 2 && h != 1));
    }

    private static void Tag(SceneObject? o, bool on)
    {
        if (Alive(o)) o.SetActive(on);
    }

    public void OnItemSelect()
    {
        if (Room == Rooms.Exit) return;
        if (isUnlocked) SelectItem();
        else if (Alive(rv_TagObj) && rv_TagObj.activeSelf) ShowRewardedAd(UnlockOption);
        else if (Alive(coin_TagObj) && coin_TagObj.activeSelf)
        {
            if (DeductCoins(Price)) UnlockOption();
            else Log.Info(NotEnoughLog);
        }
    }

    public void ShowRewardedAd(Action onReward)
    {
        if (!HasRewardedVideo())
        {
            Peelette_Events.RaiseVideoNotAvailable();
            Log.Info(NoAdLog);
            return;
        }
        if (rewardedAdClicked) return;
        // Set only after the availability test, so a missing video does not leave the button
        // blocked.
        rewardedAdClicked = true;
        // a video closed before its end clears the mark, so the option can be tried again
        ShowRewardedVideo("DollHouseItem_" + Room, () =>
        {
            rewardedAdClicked = false;
            onReward();
        }, () => rewardedAdClicked = false);
    }

    /// <summary>Takes the price straight from the stored coins (the doll house has no coin counter to pay through).</summary>
    public static bool DeductCoins(int price)
    {
        int coins = Prefs.GetInt("Coins");
        // Spending the last coin is allowed: 200 coins against a price of 200 leaves 0, while 199
        // is refused with a toast.
        if (coins - price < 0)
        {
            MobileToast.Show(NoCoinsToast, true);
            return false;
        }
        Prefs.SetInt("Coins", coins - price);
        Prefs.Save();
        // Listeners receive the change and not the new total, hence the minus sign.
        Peelette_GameManager.coinTextUpdate?.Invoke(-price);
        return true;
    }

    public void UnlockOption()
    {
        Peelette_CutSceneMoves.Play(s => s.RewardUnlocked);
        // The index follows a key that already ends in it, so option 2 of the kitchen's tab 1 is
        // stored as Kitchen_Tab_1_OptionUnlocked_22. isUnlocked reads the same form.
        Prefs.SetInt(UnlockStatusKey + myItemIndex, 1);
        Prefs.Save();
        // Runs after the flag is stored, so that it finds the option unlocked and takes both tags
        // away.
        UpdateUnlockStatus();
        SelectItem();
    }

    public void SelectItem()
    {
        var room = Peelette_DollHouseMetaManager.currentSelectedRoom;
        if (!Alive(room) || Room == Rooms.Exit) return;
        // One key per room and tab holds the chosen index, so a new choice replaces the earlier
        // one.
        Prefs.SetInt(Peelette_RoomItems.SelectedKey(Room, Tab), myItemIndex);
        Prefs.Save();
        Prefs.SetInt(Peelette_DollHouseMetaManager.HandIndicatorKey, 1);
        ShowHighlighter();
        var house = Peelette_DollHouseMetaManager.Instance;
        if (Alive(house))
        {
            // Every selection counts towards the done button, even choosing the same option again.
            house.ShowDoneBtn();
            if (Alive(house.uiHandIndicator)) house.uiHandIndicator.SetActive(false);
        }
        Peelette_CutSceneMoves.Play(s => s.ItemApplySound);
        room.SelectItem(myItemIndex);
    }
}
