/*
 * Decides whether a lock is shown, from integer flags kept in Prefs. On first enabling, the Create
 * routine waits for the key, writes the free unlocks for this kind of overlay, then shows or hides
 * the overlay and starts listening for chest rewards. Later changes follow one pattern: write the
 * key, then call UpdateItemsLocking, which reads it back. Timed unlocks use a second flag beside
 * the key, which drives the item button's badge.
 */
using System.Collections;
using System.Globalization;
using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game;

/// <summary>
/// A lock overlay: over an item button (odd items are free after the tutorial, even ones cost
/// coins or a video), a side button or a model. It hides once its stored key is 1; a video opens
/// an item for 12 hours (its badge counts down).
/// </summary>
public sealed partial class Ateliera_UnlockRewardBtn : Behaviour
{
    public const int NO_OF_ITEMS_TO_UNLOCK_IN_TUTORIAL = 7;
    /// <summary>Marks an item the tutorial opened (only those are locked again after it).</summary>
    public const string TutorialMark = "_tut";

    /// <summary>
    /// The Prefs key under which 1 means open. Item buttons receive it through SetKeyAndPrice,
    /// while side buttons and models build it from object names.
    /// </summary>
    public string myPlayerPrefsID = "";
    public int itemPrice = 1;
    public RewardBtnType rewardBtnType = RewardBtnType.GameplayBottomScrollerItemBtn;
    public SceneObject? itemUnlockParticlesPrefab;
    public Ateliera_ScrollerButtonScript? myScrollButton;
    public Button? modelSelectionBtn;
    public bool rewardedBtnClicked;
    /// <summary>The price shown on the lock.</summary>
    public Text? priceText;
    /// <summary>
    /// created becomes true only near the end of Create, so an overlay disabled before that starts
    /// the routine afresh when enabled. subscribed keeps the chest handler from being added twice,
    /// which would run it twice per reward.
    /// </summary>
    private bool created, subscribed;

    /// <summary>The scroller's key and price for this item.</summary>
    public void SetKeyAndPrice(string itemKey, int price)
    {
        myPlayerPrefsID = itemKey;
        itemPrice = price;
        if (Alive(priceText)) priceText.text = price.ToString(CultureInfo.InvariantCulture);
    }

    private static void Play(Ateliera_AudioManager.SoundNames s, float v) => Ateliera_AudioManager.instance?.PlaySound(s, v);

    protected override void OnEnabled()
    {
        if (!created)
        {
            var parent = transform.parent;
            if (Alive(parent) && parent.childCount > 0) modelSelectionBtn ??= parent.GetChild(0).sceneObject.GetComponent<Button>();
            // until it has run to its end (a button is made before it joins its scroller)
            StartRoutine(Create());
        }
        else Subscribe();
    }

    protected override void OnDisabled() => Unsubscribe();

    protected override void OnDestroyed() => Unsubscribe();

    private void Subscribe()
    {
        if (subscribed) return;
        AtelieraChestEvents.onRewardUnlocked += UnlockItemOnChest;
        subscribed = true;
    }

    private void Unsubscribe()
    {
        if (!subscribed) return;
        AtelieraChestEvents.onRewardUnlocked -= UnlockItemOnChest;
        subscribed = false;
    }

    private IEnumerator Create()
    {
        // an item button's overlay waits for its scroller's key
        while (rewardBtnType == RewardBtnType.GameplayBottomScrollerItemBtn && myPlayerPrefsID.Length == 0) yield return null;
        // Must run before UpdateItemsLocking, because it settles the key and stores the free
        // unlocks that the locking then reads.
        GetItemsID();
        yield return new WaitSeconds(0.1f);
        created = true;
        UpdateItemsLocking();
        // The unlock-all flag hides the overlay without touching the item's own key.
        if (Prefs.GetInt(K.UnlockAll, 0) == 1) sceneObject.SetActive(false);
        else Subscribe();
    }

    /// <summary>
    /// The overlay sits in its button and the button in the scroller's content, hence two steps up.
    /// </summary>
    private Transform? Content => Alive(transform.parent) ? transform.parent.parent : null;

    public void GetItemsID()
    {
        switch (rewardBtnType)
        {
            case RewardBtnType.GameplayBottomScrollerItemBtn: SetBottomItemsID(); break;
            case RewardBtnType.GameplaySideScrollerBtn: SetSideScrollerItemsID(); break;
            case RewardBtnType.ModelScreenRewardBtn: SetModelScreenItemsID(); break;
        }
    }

    /// <summary>The item key without its number (venue, scroller, "_").</summary>
    private string Stem => myPlayerPrefsID.Contains('_') ? myPlayerPrefsID[..(myPlayerPrefsID.LastIndexOf('_') + 1)] : myPlayerPrefsID + "_";

    /// <summary>
    /// Drops the venue's single leading character and the final underscore: "2Bags_3" has the stem
    /// "2Bags_" and gives "Bags".
    /// </summary>
    private string ScrollerName => Stem.Length > 2 ? Stem[1..^1] : "";

    /// <summary>
    /// Writes the keys of the whole scroller, not just this item's. Each overlay of the scroller
    /// repeats it, which changes nothing more, because opened items are skipped and the relock is
    /// guarded by a flag.
    /// </summary>
    public void SetBottomItemsID()
    {
        string stem = Stem;
        string Key(int n) => stem + n.ToString(CultureInfo.InvariantCulture);
        if (Prefs.GetInt(K.GuideCompleted, 0) == 0)
        {
            // the tutorial opens its first items and marks what it opened
            for (int n = 1; n <= NO_OF_ITEMS_TO_UNLOCK_IN_TUTORIAL; n++)
            {
                // An item that is already open gets no mark, so it is not locked again after the
                // tutorial.
                if (Prefs.GetInt(Key(n), 0) == 1) continue;
                Prefs.SetInt(Key(n), 1);
                Prefs.SetInt(Key(n) + TutorialMark, 1);
            }
            return;
        }
        // One flag per venue and scroller, such as "2TutorialSetOnceBags", so the relock happens a
        // single time and later unlocks of the same items are kept.
        string once = Ateliera_Managers.CURRENT_THEME_INDEX.ToString(CultureInfo.InvariantCulture) + "TutorialSetOnce" + ScrollerName;
        if (Prefs.GetInt(once, 0) == 0)
        {
            // only what the tutorial opened locks again: chest and coin unlocks stay
            for (int n = 1; n <= NO_OF_ITEMS_TO_UNLOCK_IN_TUTORIAL; n++)
            {
                if (Prefs.GetInt(Key(n) + TutorialMark, 0) != 1) continue;
                Prefs.SetInt(Key(n), 0);
                Prefs.DeleteKey(Key(n) + TutorialMark);
            }
            Prefs.SetInt(once, 1);
        }
        int buttons = Alive(Content) ? Content.childCount : 0;
        // Opens the odd numbers, and runs after the relock on purpose: if the tutorial opened 1 to
        // 7, all seven are locked above, then 1, 3, 5 and 7 open again here and 2, 4 and 6 stay
        // locked.
        for (int n = 1; n <= buttons; n += 2) Prefs.SetInt(Key(n), 1);
    }

    /// <summary>
    /// The key is venue number, parent's name and own name. The first five numbers under that
    /// parent are stored as open.
    /// </summary>
    public void SetSideScrollerItemsID()
    {
        var parent = transform.parent;
        if (!Alive(parent)) return;
        string stem = Ateliera_Managers.CURRENT_THEME_INDEX.ToString(CultureInfo.InvariantCulture) + parent.name;
        myPlayerPrefsID = stem + name;
        for (int n = 1; n <= 5; n++) Prefs.SetInt(stem + n.ToString(CultureInfo.InvariantCulture), 1);
    }

    public void SetModelScreenItemsID()
    {
        var parent = transform.parent;
        if (!Alive(parent)) return;
        // The key holds no venue number, so a model once opened is open in every venue.
        myPlayerPrefsID = parent.name;
        for (int n = 1; n <= 4; n++) Prefs.SetInt(parent.name + n.ToString(CultureInfo.InvariantCulture), 1);
    }

    public string TimerFlag => myPlayerPrefsID + "Timer";

    public bool IsOpen => Prefs.GetInt(myPlayerPrefsID, 0) == 1;

    /// <summary>
    /// Side buttons match neither branch, so their overlays are not shown or hidden from here.
    /// </summary>
    public void UpdateItemsLocking()
    {
        if (rewardBtnType == RewardBtnType.GameplayBottomScrollerItemBtn)
        {
            UpdateBottomItemsLockingStatus();
            HideRewardBtnIfUnlockedAlready();
        }
        else if (rewardBtnType == RewardBtnType.ModelScreenRewardBtn) HideRewardBtnIfUnlockedAlready();
    }

    public void UpdateBottomItemsLockingStatus()
    {
        bool timer = Prefs.GetInt(TimerFlag, 0) == 1;
        if (!Alive(myScrollButton)) return;
        if (Alive(myScrollButton.timerObj)) myScrollButton.timerObj.SetActive(timer);
        myScrollButton.isTimer = timer;
    }

    public void HideRewardBtnIfUnlockedAlready()
    {
        // With this flag set the key itself is written as open, so the item stays open even if the
        // flag is later cleared.
        if (Prefs.GetInt(K.VarientB, 0) == 1) Prefs.SetInt(myPlayerPrefsID, 1);
        // Works in both directions: a key set back to 0 brings the overlay back.
        sceneObject.SetActive(!IsOpen);
    }

    public void RewardedAdClick()
    {
        switch (rewardBtnType)
        {
            case RewardBtnType.ModelScreenRewardBtn:
                if (rewardedBtnClicked) return;
                if (AtelieraAds.HasRewarded)
                {
                    // Blocks further clicks while the video is up; UnlockModel clears it on
                    // success and the last callback otherwise.
                    rewardedBtnClicked = true;
                    AtelieraAds.Rewarded(AtelieraPlacements.ModelSelection, UnlockModel, () => rewardedBtnClicked = false);
                }
                else Ateliera_Managers.instance?.uiManager?.OpenVideoNotAvailable();
                break;
            case RewardBtnType.GameplayBottomScrollerItemBtn:
                // Nothing is unlocked yet. The overlay and its button go into shared fields before
                // the reward panel opens, so the choice is already known by then.
                Ateliera_Managers.currentRewardBtnClickedObj = sceneObject;
                if (Alive(myScrollButton))
                {
                    myScrollButton.ButtonClick();
                    Ateliera_Managers.scrollBtnScript = myScrollButton;
                }
                var gc = Ateliera_GameController.instance;
                if (Alive(Ateliera_Managers.instance) && Alive(gc)) gc.OpenBottomRewardPanel();
                break;
        }
    }

    private void Burst()
    {
        if (!Alive(itemUnlockParticlesPrefab) || !Alive(transform.parent)) return;
        // Attached to the parent, because the callers have just run UpdateItemsLocking, which
        // normally hides this overlay and would hide its children too.
        var b = Instantiate(itemUnlockParticlesPrefab, transform.parent, false);
        b.transform.localPosition = Vector3.zero;
        b.transform.localScale = Vector3.one * 10f;
        b.SetActive(true);
    }

    public void UnlockItem(string itemIDToUnlock)
    {
        Play(Ateliera_AudioManager.SoundNames.ItemUnlocked, 0.7f);
        // Written before UpdateItemsLocking, which reads this key to decide whether the overlay
        // hides.
        Prefs.SetInt(myPlayerPrefsID, 1);
        UpdateItemsLocking();
        Burst();
    }

    /// <summary>The chest opened an item: this overlay acts when it is that item's (an empty key is every item's).</summary>
    public void UnlockItemOnChest(string itemIDToUnlock)
    {
        // An exception is caught here so that it does not stop the event from reaching the
        // remaining overlays.
        try
        {
            if (!Alive(this)) return;
            if (itemIDToUnlock.Length > 0 && itemIDToUnlock != myPlayerPrefsID) return;
            // Reacts only to an item already stored as open or on a timer, so the key must be
            // written before the event is raised. With an empty id this is the check that holds
            // back the locked items.
            if (!IsOpen && Prefs.GetInt(TimerFlag, 0) != 1) return;
            Play(Ateliera_AudioManager.SoundNames.ItemUnlocked, 0.7f);
            Prefs.SetInt(myPlayerPrefsID, 1);
            UpdateItemsLocking();
            Burst();
            // Presses the item's button, so the item just won is also selected.
            if (Alive(myScrollButton)) myScrollButton.GetComponent<Button>()?.onClick.Invoke();
            Unsubscribe();
        }
        catch (Exception ex)
        {
            Log.Warning(ex.Message);
        }
    }

    public void UnlockModel()
    {
        rewardedBtnClicked = false;
        Play(Ateliera_AudioManager.SoundNames.ItemUnlocked, 0.7f);
        Prefs.SetInt(myPlayerPrefsID, 1);
        UpdateItemsLocking();
        Burst();
        if (Alive(modelSelectionBtn)) modelSelectionBtn.onClick.Invoke();
    }

    /// <summary>
    /// Stores nothing: the reward is a single press of the side button that holds this overlay.
    /// </summary>
    public void SideScrollerRewardGranted()
    {
        rewardedBtnClicked = false;
        var parent = transform.parent;
        if (Alive(parent)) parent.sceneObject.GetComponent<Button>()?.onClick.Invoke();
    }

    public void ActivateTimer() => Prefs.SetInt(TimerFlag, 1);

    public void DeActivateTimer() => Prefs.SetInt(TimerFlag, 0);

    /// <summary>
    /// Clears both flags before the refresh, so that one update takes the badge away and brings the
    /// lock back.
    /// </summary>
    public void LockItemAgainAfterTimerCompletion()
    {
        Prefs.SetInt(myPlayerPrefsID, 0);
        DeActivateTimer();
        UpdateItemsLocking();
    }

    public static bool HasRewardAvailable() => AtelieraAds.HasRewarded;
}
