/*
 * Runs the key chest from the deal to the payout. OnStart picks the prize with SetReward, builds
 * the list of rewards and deals it to the boxes, in that order, because the item box copies the
 * prize picture. A tap reaches OpenGiftBox, which spends a key, reveals the box and starts a
 * one-second wait before RewardPrize pays. canClick stays false in between, so chestBtnID still
 * names the box being paid. Keys, coins and unlocked items live in the saved data; the on-screen
 * counts catch up through events and AddScore.
 */
using System.Collections;
using System.Globalization;
using Glamourette.Engine;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>
/// The key chest: nine wrapped boxes, a key opens one. Inside: coins, one more key, or a still-locked
/// item of the venue (a bag of 1000 coins once nothing offered is locked). Out of keys, a video refills three.
/// </summary>
public sealed partial class Ateliera_KeyChestSystem : Behaviour
{
    public const string Placement = "KeyChestScreen";
    /// <summary>
    /// Static, so shared by all chests. AddAllTypesOfRewards overwrites numOfKeys with 2 or 0 at
    /// each deal.
    /// </summary>
    public static int totalNumOfBoxes = 9, numOfDressItems = 1, numOfKeys = 1;
    /// <summary>
    /// Boxes left for coins: 9 - 1 - 2 = 6 with keys in the deal, 9 - 1 - 0 = 8 without. Read it
    /// only after numOfKeys is set.
    /// </summary>
    public static int coinsCountAfterBestRewards => totalNumOfBoxes - numOfDressItems - numOfKeys;

    /// <summary>The categories offered, in order: the item key's part, outfit (true) or make-up list, the list index.</summary>
    public static readonly (string Part, bool Outfit, int Index)[] Offered =
    [
        ("Dresses Scroller_", true, 0), ("Bags Scroller_", true, 5), ("Earrings Scroller_", true, 3), ("NeckLace Scroller_", true, 2),
        ("Shoes Scroller_", true, 1), ("Lipstick Scroller_", false, 1), ("Hair Scroller_", false, 0), ("EyeLash Scroller_", false, 5),
        ("Eyelens Scroller_", false, 4),
    ];

    /// <summary>
    /// Indexed by CURRENT_THEME_INDEX, so the order must follow the venue numbers: index 2 shows
    /// "Reward in WEDDING".
    /// </summary>
    public static readonly string[] Titles = ["Reward in BEACH", "Reward in CASUAL", "Reward in WEDDING", "Reward in NEWYORK"];

    public SceneObject? coinPrefabToSpawn, keyPrefabToSpawn, dressingItemPrefabToSpawn;
    public SceneObject? watchRewardBtn;
    public Button? backBtn;
    public SceneObject? tapOnChestMsg;
    public Transform? coinMoveTarget, keyTarget, dressingItemTarget;
    public Ateliera_GiftBox?[] giftBoxList = [];
    public Text? textToReduce;
    public Sprite? coinsBagImage;
    public int percentageToAddKeys = 30;
    public Text? venueTitleText;

    /// <summary>
    /// Once shuffled, entry i is what box i holds.
    /// </summary>
    public List<RewardType> rewardTypeList = [];
    public List<int> coinsRandomList = [];
    /// <summary>
    /// Position of the next unused entry in coinsRandomList while dealing.
    /// </summary>
    public int coinsCount;
    /// <summary>
    /// Numbers, counted from 1, of the still-locked items in the category checked last.
    /// </summary>
    public List<int> randomListOfItems = [];
    public int itemIDToUnlock;
    /// <summary>
    /// Save key of the item to win, made of venue index, category part and item number: venue 2,
    /// "Bags Scroller_" and item 3 give "2Bags Scroller_3".
    /// </summary>
    public string itemsPrefIdToUnlock = "";
    /// <summary>
    /// True when SetReward found nothing locked; the item box then pays coins.
    /// </summary>
    public bool gameIsUnlocked;
    public int chestBtnID;
    public int noOfBoxesOpenedYet;
    /// <summary>
    /// Closed while a box is being paid or the video button is pulsing. Each path that closes it
    /// must open it again, or the boxes stop responding.
    /// </summary>
    public bool canClick = true;
    public bool rewardedBtnClicked;
    /// <summary>
    /// Coins of the current payout only; RewardPrize empties it at the end.
    /// </summary>
    public List<Ateliera_FlyToTarget> itemSpawnedList = [];

    private static Ateliera_UI_Manager? Ui => Ateliera_Managers.instance?.uiManager;

    private static void Play(S s, float v = 1f) => Ateliera_AudioManager.instance?.PlaySound(s, v);

    private static void Report(string name) => Ateliera_ScreenEvents.instance?.Gift_Btn(name);

    /// <summary>
    /// The prize picture doubles as the store for the chosen sprite: dealing and the flying item
    /// both read it from here.
    /// </summary>
    private Image? ItemPicture => Alive(dressingItemTarget) ? dressingItemTarget.sceneObject.GetComponent<Image>() : null;

    protected override void OnStart()
    {
        // If choosing the prize or title fails, the error is logged and the buttons and boxes are
        // still set up.
        try
        {
            SetReward();
            int v = Ateliera_Managers.CURRENT_THEME_INDEX;
            if (Alive(venueTitleText) && v >= 0 && v < Titles.Length) venueTitleText.text = Titles[v];
        }
        catch (Exception ex)
        {
            Log.Warning(ex.Message);
        }
        Report("Open");
        if (Ateliera_GameData.GetKeys() < 1)
        {
            if (Alive(tapOnChestMsg)) tapOnChestMsg.SetActive(false);
            if (Alive(watchRewardBtn)) watchRewardBtn.SetActive(true);
            if (Alive(backBtn)) backBtn.interactable = true;
        }
        else
        {
            if (Alive(tapOnChestMsg)) tapOnChestMsg.SetActive(true);
            if (Alive(watchRewardBtn)) watchRewardBtn.SetActive(false);
        }
        AddAllTypesOfRewards();
        ApplyRewardsToGiftBoxes();
        var ui = Ui;
        if (Alive(textToReduce) && ui is not null)
        {
            // The check keeps the text from being listed twice; OnDisabled takes it out again, so
            // the shared list does not hold on to a closed screen's text.
            if (!ui.coinsTexts.Contains(textToReduce)) ui.coinsTexts.Add(textToReduce);
            textToReduce.text = Ateliera_GameData.GetCoins().ToString(CultureInfo.InvariantCulture);
        }
        Invoke(nameof(HideMrecBanner), 0.5f);
    }

    protected override void OnDisabled()
    {
        if (Alive(textToReduce)) Ui?.coinsTexts.Remove(textToReduce);
    }

    public void HideMrecBanner() => AtelieraAds.HideMrec();

    /// <summary>
    /// Null when there is no UI manager or the current asset is not a VenueAsset; UnlockIfAvailable
    /// then sees no items.
    /// </summary>
    private VenueAsset? Venue => Ui?.currentVenueAsset as VenueAsset;

    /// <summary>
    /// Takes the first category in Offered that still has a locked item, so all dresses are won
    /// before any bag is offered. When none is left, the prize becomes the coin bag and its first
    /// child, the amount label, is shown.
    /// </summary>
    public void SetReward()
    {
        for (int i = 0; i < Offered.Length; i++)
            if (UnlockIfAvailable(i, Offered[i].Part)) return;
        Log.Info("Unlocked all Items in venue " + Ateliera_Managers.CURRENT_THEME_INDEX.ToString(CultureInfo.InvariantCulture));
        var pic = ItemPicture;
        if (Alive(pic)) pic.sprite = coinsBagImage;
        if (Alive(dressingItemTarget) && dressingItemTarget.childCount > 0) dressingItemTarget.GetChild(0).sceneObject.SetActive(true);
        gameIsUnlocked = true;
    }

    /// <summary>
    /// Picks a random locked item of one category and stores its number, picture and save key.
    /// Returns false, with picture and key unchanged, when the category has nothing locked.
    /// </summary>
    public bool UnlockIfAvailable(int listIndex, string part)
    {
        var (_, outfit, index) = Offered[listIndex];
        var lists = Venue is { } v ? (outfit ? v.outfitItems : v.makeUpItems) : [];
        // A category the venue does not have counts as empty, so the search moves on to the next
        // one.
        var items = index < lists.Length ? lists[index].outFitAssetList.itemsClass : [];
        string stem = Ateliera_Managers.CURRENT_THEME_INDEX.ToString(CultureInfo.InvariantCulture) + part;
        randomListOfItems = [];
        // Saved item numbers start at 1 while the array starts at 0, hence the - 1 when the sprite
        // is read. A missing save entry reads as 0 and counts as locked.
        for (int n = 1; n <= items.Length; n++)
            if (Prefs.GetInt(stem + n.ToString(CultureInfo.InvariantCulture), 0) == 0) randomListOfItems.Add(n);
        if (randomListOfItems.Count == 0) return false;
        itemIDToUnlock = randomListOfItems[Rand.Range(0, randomListOfItems.Count)];
        var pic = ItemPicture;
        if (Alive(pic)) pic.sprite = items[itemIDToUnlock - 1].itemSprite_UI ?? items[itemIDToUnlock - 1].itemSprite;
        itemsPrefIdToUnlock = stem + itemIDToUnlock.ToString(CultureInfo.InvariantCulture);
        return true;
    }

    public void AddAllTypesOfRewards()
    {
        // a re-roll starts from empty lists
        rewardTypeList.Clear();
        coinsRandomList.Clear();
        coinsCount = 0;
        numOfDressItems = 1;
        rewardTypeList.Add(RewardType.dressItem);
        // The draw runs from 0 to 100 and the comparison includes the limit, so a setting of 30
        // gives 31 chances in 101 of two extra keys, otherwise none.
        numOfKeys = Rand.Range(0, 101) <= percentageToAddKeys ? 2 : 0;
        for (int i = 0; i < numOfKeys; i++) rewardTypeList.Add(RewardType.key);
        // Fills the list up to nine: 1 item + 2 keys + 6 coins, or 1 item + 8 coins.
        for (int i = 0; i < coinsCountAfterBestRewards; i++) rewardTypeList.Add(RewardType.coins);
        SetCoinValueWithMultiplier(10);
    }

    public void SetCoinValueWithMultiplier(int multiplier)
    {
        // With a multiplier of 10 the six coin boxes hold 10 to 60, and eight hold 10 to 80, each
        // amount once. Values are appended, so the list has to be empty beforehand.
        for (int i = 1; i <= coinsCountAfterBestRewards; i++) coinsRandomList.Add(multiplier * i);
        Shuffle(coinsRandomList);
    }

    public void ApplyRewardsToGiftBoxes()
    {
        Shuffle(rewardTypeList);
        var pic = ItemPicture;
        // Stops at the shorter of the two lists; a missing box is skipped and its reward is not
        // dealt elsewhere.
        for (int i = 0; i < rewardTypeList.Count && i < giftBoxList.Length; i++)
        {
            var box = giftBoxList[i];
            if (!Alive(box)) continue;
            switch (rewardTypeList[i])
            {
                case RewardType.dressItem: box.ActiveDressingItem(Alive(pic) ? pic.sprite : null); break;
                case RewardType.key: box.ActiveKeyAsReward(); break;
                default:
                    box.ActiveCoinsAsReward(coinsCount < coinsRandomList.Count ? coinsRandomList[coinsCount] : 0);
                    coinsCount++;
                    break;
            }
        }
    }

    /// <summary>
    /// Deals new rewards but does not call SetReward, so the item on offer stays the same.
    /// </summary>
    public void UpdateReward()
    {
        AddAllTypesOfRewards();
        ApplyRewardsToGiftBoxes();
    }

    /// <summary>A uniform shuffle (any entry may stay where it is).</summary>
    public static void Shuffle<T>(List<T> list)
    {
        int n = list.Count;
        while (n > 1)
        {
            n--;
            // The + 1 lets an entry be swapped with itself: with nine entries the first pass has n
            // = 8 and draws k from 0 to 8.
            int k = Rand.Range(0, n + 1);
            (list[n], list[k]) = (list[k], list[n]);
        }
    }

    /// <summary>
    /// The button's state changes only when the one-second fade ends; without an image it changes
    /// at once.
    /// </summary>
    private void FadeBack(float alpha, bool interactable)
    {
        if (!Alive(backBtn)) return;
        var img = backBtn.GetComponent<Image>();
        var b = backBtn;
        if (!Alive(img))
        {
            b.interactable = interactable;
            return;
        }
        img.FadeTo(alpha, 1f).SetTarget(img).OnComplete(() => { if (Alive(b)) b.interactable = interactable; });
    }

    private void AllOpen()
    {
        if (Alive(tapOnChestMsg)) tapOnChestMsg.SetActive(false);
        if (Alive(watchRewardBtn)) watchRewardBtn.SetActive(false);
        FadeBack(1f, true);
    }

    public void OpenGiftBox(int id)
    {
        if (!canClick) return;
        if (Ateliera_GameData.GetKeys() < 1)
        {
            canClick = false;
            if (Alive(tapOnChestMsg)) tapOnChestMsg.SetActive(false);
            // A tap without keys draws attention to the video button, and taps are accepted again
            // when its pulse ends. If there is no button to pulse, they are accepted at once.
            if (Alive(watchRewardBtn))
            {
                if (noOfBoxesOpenedYet < totalNumOfBoxes) watchRewardBtn.SetActive(true);
                var w = watchRewardBtn.transform;
                w.PunchScale(new Vector3(0.1f, 0.1f, 0), 1f, 1, 1f).SetTarget(w).OnComplete(() => canClick = true);
            }
            else canClick = true;
            FadeBack(1f, true);
            Log.Info("Keys not available");
            return;
        }
        // A wrong index leaves before a key is spent and before taps are blocked.
        if (id < 0 || id >= giftBoxList.Length || !Alive(giftBoxList[id])) return;
        Report("Chest_Btn_Pressed");
        canClick = false;
        Play(S.GiftBoxOpen);
        chestBtnID = id;
        var box = giftBoxList[id]!;
        // Child 0 is the open-box picture that carries the reward, so this reveals both together.
        if (box.transform.childCount > 0) box.transform.GetChild(0).sceneObject.SetActive(true);
        if (Alive(box.giftBoxImg)) box.giftBoxImg.enabled = false;
        var button = box.GetComponent<Button>();
        if (Alive(button)) button.interactable = false;
        noOfBoxesOpenedYet++;
        // SetKeys takes a change, not a total: -1 spends one key.
        Ateliera_GameData.SetKeys(-1);
        AtelieraChestEvents.KeysUpdated(0f);
        StartRoutine(SpawnOnClickItems(box.giftBoxRewardType, 1f));
        // Judged on the keys left after paying, before the box's own reward arrives. Spending the
        // last key therefore shows the video button even if this box holds a key.
        if (noOfBoxesOpenedYet < totalNumOfBoxes) HandleRewardBtnOnOff();
        else AllOpen();
    }

    public IEnumerator SpawnOnClickItems(RewardType type, float delay)
    {
        yield return new WaitSeconds(delay);
        RewardPrize(type);
    }

    private static void Punch(Transform? t)
    {
        if (Alive(t)) t.PunchScale(new Vector3(1, 1, 0), 0.5f, 1, 1f).SetTarget(t);
    }

    /// <summary>
    /// The balance is saved at once, while the shown count follows later through AddScore. The 20
    /// flying coins are decoration, and their number does not depend on the value.
    /// </summary>
    private void PayCoins(Ateliera_GiftBox box, int value)
    {
        Play(S.CoinSpawn);
        Punch(box.coinImg);
        Ateliera_GameData.SetCoins(value);
        // The count-up starts 1.3 to 1.7 seconds after the payout, leaving time for the coins to
        // scatter and fly.
        StartRoutine(AddScore(value, Rand.Range(0.6f, 1f) + 0.7f));
        var from = Alive(box.coinImg) ? box.coinImg : box.transform;
        if (Alive(coinPrefabToSpawn))
            for (int i = 0; i < 20; i++)
            {
                var c = Instantiate(coinPrefabToSpawn, new Vector3(from.position.x, from.position.y, 0), Quaternion.identity, transform);
                c.SetActive(true);
                c.transform.Move(from.position + (Vector3)(Rand.insideUnitCircle * 80f), 1f).SetTarget(c.transform);
                var fly = c.GetComponent<Ateliera_FlyToTarget>() ?? c.AddComponent<Ateliera_FlyToTarget>();
                itemSpawnedList.Add(fly);
            }
        foreach (var f in itemSpawnedList)
            if (Alive(f)) f.FlyTo(coinMoveTarget, 0.5f, Rand.Range(0.6f, 1f));
    }

    public void RewardPrize(RewardType type)
    {
        var box = chestBtnID >= 0 && chestBtnID < giftBoxList.Length ? giftBoxList[chestBtnID] : null;
        if (!Alive(box))
        {
            // Taps must be accepted again here, since the normal end of the method is not reached.
            canClick = true;
            return;
        }
        switch (type)
        {
            case RewardType.coins:
                PayCoins(box, box.coinValue);
                break;
            // Must stand before the plain dressItem case, which would otherwise take this reward
            // too and leave no coins to pay.
            case RewardType.dressItem when gameIsUnlocked:
                PayCoins(box, 1000);
                break;
            case RewardType.dressItem:
                Punch(box.dressImg);
                // The unlock is written before any of the visuals, so it does not depend on the
                // flying picture being there.
                Prefs.SetInt(itemsPrefIdToUnlock, 1);
                Log.Info("Unlocked " + itemsPrefIdToUnlock);
                if (Alive(dressingItemPrefabToSpawn) && Alive(box.dressImg))
                {
                    var item = Instantiate(dressingItemPrefabToSpawn, box.dressImg.position, Quaternion.identity, transform);
                    item.SetActive(true);
                    var img = item.GetComponent<Image>();
                    // The template carries no picture, so the copy takes the one shown as the
                    // prize.
                    if (Alive(img) && Alive(ItemPicture)) img.sprite = ItemPicture.sprite;
                    var fly = item.GetComponent<Ateliera_FlyToTarget>() ?? item.AddComponent<Ateliera_FlyToTarget>();
                    fly.FlyTo(dressingItemTarget, 0.5f, 0f);
                }
                if (itemsPrefIdToUnlock.Length > 0) AtelieraChestEvents.RewardUnlocked(itemsPrefIdToUnlock);
                break;
            case RewardType.key:
                Punch(box.keyImg);
                // Adds a key only up to the limit of three.
                if (Ateliera_GameData.GetKeys() <= 2) Ateliera_GameData.SetKeys(1);
                if (Alive(keyPrefabToSpawn) && Alive(box.keyImg) && Alive(keyTarget) && keyTarget.childCount > 0)
                {
                    var key = Instantiate(keyPrefabToSpawn, box.keyImg.position, Quaternion.identity, transform);
                    key.SetActive(true);
                    var fly = key.GetComponent<Ateliera_FlyToTarget>() ?? key.AddComponent<Ateliera_FlyToTarget>();
                    // The new key is already counted, so holding 2 keys aims at slot index 1; the
                    // clamp keeps the index within the bar.
                    fly.FlyTo(keyTarget.GetChild(Math.Clamp(Ateliera_GameData.GetKeys() - 1, 0, keyTarget.childCount - 1)), 0.5f, 0f);
                }
                Play(S.KeySound);
                AtelieraChestEvents.KeysUpdated(0.5f);
                // OpenGiftBox set the buttons before this key was counted. If the last key had
                // been spent, this brings the tap hint back and hides the video button.
                if (noOfBoxesOpenedYet < totalNumOfBoxes) HandleRewardBtnOnOff();
                else AllOpen();
                break;
            default:
                Log.Info("Reward type not available");
                break;
        }
        // Without this, the next coin win would send the earlier coins flying again.
        itemSpawnedList.Clear();
        canClick = true;
    }

    /// <summary>The shown coins count up five a frame after the delay; the last step ends on the stored balance.</summary>
    public IEnumerator AddScore(int score, float delay)
    {
        yield return new WaitSeconds(delay);
        var ui = Ui;
        if (ui is not null)
            foreach (var t in ui.coinsTexts.ToList())
            {
                if (!Alive(t)) continue;
                var tr = t.transform;
                tr.Scale(1.5f, 0.5f).SetTarget(tr).OnComplete(() => { if (Alive(tr)) tr.Scale(1f, 0.5f).SetDelay(0.5f).SetTarget(tr); });
            }
        Play(S.AddCoin);
        // Each frame adds 5: a win of 10 takes two steps (i = 1 and 6), and the 1000 bag takes 200
        // frames.
        for (int i = 1; i <= score; i += 5)
        {
            Ateliera_Managers.CURRENT_COINS += 5;
            // On the last step (for 10, i = 6 and 6 + 5 > 10) a count that lags behind is raised
            // to the saved balance. It is never lowered.
            if (i + 5 > score) Ateliera_Managers.CURRENT_COINS = Math.Max(Ateliera_Managers.CURRENT_COINS, Ateliera_GameData.GetCoins());
            ui?.UpdateCurrentCoins(Ateliera_Managers.CURRENT_COINS);
            yield return null;
        }
    }

    /// <summary>
    /// Without keys the player may leave or watch a video; while keys remain, the back button fades
    /// to half and is locked, so they are spent first.
    /// </summary>
    public void HandleRewardBtnOnOff()
    {
        if (Ateliera_GameData.GetKeys() < 1)
        {
            if (Alive(tapOnChestMsg)) tapOnChestMsg.SetActive(false);
            if (Alive(watchRewardBtn)) watchRewardBtn.SetActive(noOfBoxesOpenedYet < totalNumOfBoxes);
            FadeBack(1f, true);
        }
        else
        {
            if (Alive(tapOnChestMsg)) tapOnChestMsg.SetActive(true);
            if (Alive(watchRewardBtn)) watchRewardBtn.SetActive(false);
            FadeBack(0.5f, false);
        }
    }

    public void WatchVideo()
    {
        Report("GetKey_Rewarded_Btn_Pressed");
        // A second tap is ignored while a video is pending; both callbacks clear the flag.
        if (rewardedBtnClicked) return;
        if (AtelieraAds.HasRewarded)
        {
            rewardedBtnClicked = true;
            AtelieraAds.Rewarded(Placement, GetKeyOnReward, () => rewardedBtnClicked = false);
        }
        else
        {
            Ui?.OpenVideoNotAvailable();
            Log.Info("No Ad available, please try again");
        }
    }

    public void GetKeyOnReward()
    {
        rewardedBtnClicked = false;
        // The keys are refilled first because the next call chooses the buttons by the key count.
        HandleKeyRewardMaxLimit();
        HandleRewardBtnOnOff();
        AtelieraChestEvents.KeysUpdated(0f);
    }

    /// <summary>
    /// Refills only when no key is held, so a refill cannot go past three.
    /// </summary>
    public static void HandleKeyRewardMaxLimit()
    {
        if (Ateliera_GameData.GetKeys() < 1)
        {
            // Since SetKeys adds to the stored count, starting from exactly 0 makes the result
            // exactly 3.
            Prefs.SetInt(AtelieraSaveKeys.Keys, 0);
            Ateliera_GameData.SetKeys(3);
        }
        else Log.Info("Reached Max Keys Limit => 3");
    }

    public void CloseChestScreenPanel()
    {
        Report("Close_Btn_Pressed");
        Ui?.CloseGiftChestScreen();
    }
}
