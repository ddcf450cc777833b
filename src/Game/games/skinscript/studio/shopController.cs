/*
 * Runs the tool shop on top of a current pick, made of the isFor flags (the kind) and
 * indexForSelected (the tool). Opening a tab or tapping a tool sets both, moves the yellow
 * highlight, changes the picture and has that tool's shopButtonOptions fill the card. Equip, buy
 * and watch-video then act on that pick, storing results in Prefs, which the locks, ticks and card
 * are drawn from. A video remembers its own tool, since the pick may change before it ends.
 * FirstStart sets everything up once, and openShopPanel must run before closeShopPanel can work a
 * second time.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The tool shop opened from the studio: three tabs (machines, sprays, sponges), a display of
/// the picked tool with its details card, unlocks by cash or by rewarded videos, equipping, and a
/// video that pays 500 cash. Each tab remembers the tool last picked in it, so the card, the
/// buttons and a video always belong to one tool.
/// </summary>
public sealed partial class shopController : Behaviour
{
    public static shopController? instance;

    public const string ToolVideoPlacement = "forShop";
    public const string CashVideoPlacement = "video_for_cash";
    public const string ClosePlacement = "shop_btn";
    public const int VideoCash = 500;

    public CanvasGroup? shopPanel;
    public SceneObject? gunsTab, sprayTab, spunchTab;
    public ScrollRect? gunsScroller;
    public RectTransform? gunsContent;
    public Animator? cashBtnAnim;
    public SceneObject? noCashText;

    public SceneObject[] gunsBtns = [], gunsBtns_locks = [], gunsBtns_tick = [], gunsYellowImages = [];
    public Sprite[] gunsPng = [];
    public Image? displayGun;
    public SceneObject[] sprayBtns = [], sprayBtns_locks = [], sprayBtns_tick = [], sprayYellowImages = [];
    public Sprite[] sprayPng = [];
    public Image? displaySpray;
    public SceneObject[] spunchBtns = [], spunchBtns_locks = [], spunchBtns_tick = [], spunchYellowImages = [];
    public Sprite[] spunchPng = [];
    public Image? displaySpunch;

    /// <summary>
    /// Only meaningful together with the isFor flags below: index 2 names a different tool in each
    /// tab. SetKind and this field therefore change together when a tool is picked.
    /// </summary>
    public int indexForSelected;
    public bool isForGun, isForSpray, isForSpunch;
    public int tab_index;
    public int actualRewardedNumber;

    // the tool last picked in each tab (-1: none yet, the tab shows its equipped tool)
    private readonly int[] lastPicked = [-1, -1, -1];
    // the tool a pending video was asked for
    private (Skinscript_ToolKind Kind, int Index)? videoFor;
    /// <summary>
    /// closing is set by closeShopPanel and cleared by openShopPanel, so one opening is closed
    /// once. started keeps the first setup from running twice.
    /// </summary>
    private bool closing, started;

    protected override void OnWake()
    {
        if (Alive(instance) && !ReferenceEquals(instance, this))
        {
            // Only the older component is destroyed here; the object that carries it stays.
            Destroy(instance);
        }
        instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnEnabled()
    {
        if (Alive(shopPanel)) shopPanel.blocksRaycasts = true;
    }

    protected override void OnStart() => FirstStart();

    private void FirstStart()
    {
        // Both OnStart and openShopPanel can get here, whichever comes first; the later call must
        // not repeat the taps and the scroll tween.
        if (started) return;
        started = true;
        // These taps leave 8 in lastPicked for the machines. It is set back to -1 further down,
        // otherwise the tab opened at the end would show machine 8 instead of the equipped one.
        if (mainMenu_Skinscript.Day > 4)
        {
            // the two top machines are shown once the studio grants them
            selectGunBtn(7);
            selectGunBtn(8);
        }
        int gun = Equipped(Skinscript_ToolKind.Gun);
        var gunButton = Button(Skinscript_ToolKind.Gun, gun);
        if (Alive(gunButton)) gunButton.getItemSpecs(gun);
        ShowAt(gunsBtns_tick, gun);
        ShowAt(gunsYellowImages, gun);
        Display(Skinscript_ToolKind.Gun, gun);
        int spray = Equipped(Skinscript_ToolKind.Spray);
        selectSprayBtn(spray);
        ShowAt(sprayBtns_tick, spray);
        int spunch = Equipped(Skinscript_ToolKind.Spunch);
        selectSpunchBtn(spunch);
        ShowAt(spunchBtns_tick, spunch);
        // Scrolling is off while the tween moves the content to y 0, so the two don't fight over
        // its position. It comes back on after the half-second delay and the one-second move.
        if (Alive(gunsScroller)) gunsScroller.enabled = false;
        if (Alive(gunsContent))
        {
            var content = gunsContent;
            Tweens.To(() => content.anchoredPosition.y, y => content.anchoredPosition = new Vector2(content.anchoredPosition.x, y), 0f, 1f)
                .SetDelay(0.5f).SetEase(Ease.OutBack).SetTarget(content)
                .OnComplete(() => { if (Alive(gunsScroller)) gunsScroller.enabled = true; });
        }
        // the first start's taps are not the player's picks
        Array.Fill(lastPicked, -1);
        updateShopStatus();
        // This must come last: the sponge tap above left the sponge kind flagged, and opening tab
        // 0 makes the equipped machine the current pick again.
        OpenTab(0, sound: false);
    }

    // ---- opening and tabs ----

    public void openShopPanel()
    {
        // Without this, the guard in closeShopPanel would refuse every close after the first.
        closing = false;
        if (!Alive(shopPanel)) return;
        shopPanel.alpha = 0f;
        shopPanel.blocksRaycasts = true;
        shopPanel.sceneObject.SetActive(true);
        var group = shopPanel;
        // A fade left over from an earlier opening is ended first, so two tweens don't both write
        // alpha.
        Tweens.Kill(group);
        Tweens.To(() => group.alpha, a => group.alpha = a, 1f, 0.3f).SetEase(Ease.Linear).SetTarget(group);
        // The panel can open before OnStart has run. The setup is then done now, so the card isn't
        // shown unfilled, and OnStart later finds started set.
        if (!started && sceneObject.activeInHierarchy) FirstStart();
    }

    public void openGunsTab() => OpenTab(0, sound: true);

    public void openSprayTab() => OpenTab(1, sound: true);

    public void openSpunchTab() => OpenTab(2, sound: true);

    /// <summary>
    /// The tabs don't wrap round: from tab 2 the right button opens tab 2 again, and the left
    /// button stops at 0 in the same way.
    /// </summary>
    public void shopRightBtn() => OpenTab(Math.Min(2, tab_index + 1), sound: true);

    public void shopLeftBtn() => OpenTab(Math.Max(0, tab_index - 1), sound: true);

    /// <summary>
    /// Shows a tab. The tab's kind stays flagged with the tool last picked in it (its equipped
    /// tool when none was), so the card's buttons and a video started from them count for that tool.
    /// </summary>
    private void OpenTab(int index, bool sound)
    {
        if (sound) Click();
        tab_index = index;
        // The tab number doubles as the enum's value, here and as the index into lastPicked, so
        // the kinds must stay numbered in tab order.
        var kind = (Skinscript_ToolKind)index;
        SetKind(kind);
        int tool = lastPicked[index] >= 0 ? lastPicked[index] : Equipped(kind);
        indexForSelected = tool;
        HideAll(YellowImages(kind));
        ShowAt(YellowImages(kind), tool);
        // Old ticks are not cleared here, because the equipped tool changes only through
        // global_selectBtnFun, which clears them itself.
        ShowAt(Ticks(kind), Equipped(kind));
        Display(kind, tool);
        var button = Button(kind, tool);
        if (Alive(button)) button.getItemSpecs(tool);
        if (Alive(gunsTab)) gunsTab.SetActive(index == 0);
        if (Alive(sprayTab)) sprayTab.SetActive(index == 1);
        if (Alive(spunchTab)) spunchTab.SetActive(index == 2);
    }

    // ---- picking ----

    public void selectGunBtn(int i) => Select(Skinscript_ToolKind.Gun, i);

    public void selectSprayBtn(int i) => Select(Skinscript_ToolKind.Spray, i);

    public void selectSpunchBtn(int i) => Select(Skinscript_ToolKind.Spunch, i);

    private void Select(Skinscript_ToolKind kind, int i)
    {
        var button = Button(kind, i);
        // An index without a live button leaves before anything changes, so the flags, the index
        // and the card still describe the previous pick.
        if (!Alive(button)) return;
        SetKind(kind);
        Click();
        indexForSelected = i;
        // Written for taps but not by OpenTab, so a tab merely looked at keeps following its
        // equipped tool.
        lastPicked[(int)kind] = i;
        HideAll(YellowImages(kind));
        ShowAt(YellowImages(kind), i);
        Display(kind, i);
        button.getItemSpecs(i);
    }

    /// <summary>The select button: equips the picked tool (a machine sketches and colours).</summary>
    public void global_selectBtnFun()
    {
        Click();
        // No kind is flagged until a tab or tool has set one; there is then nothing to equip.
        if (FlaggedKind() is not { } kind) return;
        HideAll(Ticks(kind));
        ShowAt(Ticks(kind), indexForSelected);
        Prefs.SetInt(Skinscript_Tools.EquippedKey(kind), indexForSelected);
        // The machine is stored a second time under the colouring key, so both uses follow one
        // choice. Sprays and sponges have a single key.
        if (kind == Skinscript_ToolKind.Gun) Prefs.SetInt(Skinscript_GameplayScript.ColouringToolKey, indexForSelected);
        var button = Button(kind, indexForSelected);
        // In the tutorial, equipping a machine also ends the visit. The stored choice is already
        // written, so returning here loses nothing.
        if (kind == Skinscript_ToolKind.Gun && TutorialShowing)
        {
            closeShopPanel();
            return;
        }
        if (!Alive(button)) return;
        if (Alive(button.selectBtn)) button.selectBtn.SetActive(false);
        if (Alive(button.selectedBtn)) button.selectedBtn.SetActive(true);
    }

    // ---- unlocking ----

    public void showRewardedVideosFun()
    {
        Click();
        if (!AdsManager.Present) return;
        if (FlaggedKind() is not { } kind) return;
        // The tool is noted before the video starts. If the player taps another tool meanwhile,
        // CALL_BACK_FOR_SHOP still credits this one.
        videoFor = (kind, indexForSelected);
        Skinscript_GameManager.isShopRewardedVideoWatch = true;
        DesignEvents.Send(kind switch
        {
            Skinscript_ToolKind.Gun => "shop_reward_for_gun",
            Skinscript_ToolKind.Spray => "shop_reward_for_spray",
            _ => "shop_reward_for_spunch",
        });
        Skinscript_GameManager.ShowRewardedVideo(ToolVideoPlacement);
    }

    /// <summary>A watched shop video: one more towards the tool it was asked for.</summary>
    public void CALL_BACK_FOR_SHOP()
    {
        Skinscript_GameManager.isShopRewardedVideoWatch = false;
        var asked = videoFor;
        // Cleared before the count goes up, so a second callback without a new request adds no
        // video.
        videoFor = null;
        if (asked is not { } t)
        {
            Log.Info("Skinscript shop video with no tool asked for; ignored");
            return;
        }
        var button = Button(t.Kind, t.Index);
        if (!Alive(button)) return;
        string key = Skinscript_Tools.KeyOf(t.Kind, t.Index);
        // The count is kept per tool and survives between visits. With 3 videos needed and 2
        // stored, this gives 3, which reaches the total below and unlocks the tool.
        int count = Skinscript_Switches.ReadInt(shopButtonOptions.VideosKey(key), 0) + 1;
        Prefs.SetInt(shopButtonOptions.VideosKey(key), count);
        button.totalVideosWatched = count;
        actualRewardedNumber = count;
        if (Alive(button.noOfRewardText)) button.noOfRewardText.text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (count >= button.totalVideosToUnlock)
        {
            button.resetAllButtons();
            if (Alive(button.selectBtn)) button.selectBtn.SetActive(true);
            // From here on the tool counts as owned. The key must be written before
            // updateShopStatus, which reads it to decide which locks to hide.
            Prefs.SetInt(key, 1);
            updateShopStatus();
        }
    }

    public void unlockItemFromCash()
    {
        Click();
        if (FlaggedKind() is not { } kind) return;
        var button = Button(kind, indexForSelected);
        if (!Alive(button)) return;
        string key = Skinscript_Tools.KeyOf(kind, indexForSelected);
        // a second tap on the same purchase buys nothing more
        if (Prefs.GetInt(key, 0) == 1 || !button.isItemUnlockOnCash) return;
        int price = button.totalCashToUnlock;
        int cash = Skinscript_Switches.ReadInt(dontDestroyScript.WalletKey, 0);
        // The price may use up the wallet exactly: 500 cash buys a 500 tool and leaves 0, while
        // 499 shakes the button and stores nothing.
        if (cash < price)
        {
            Log.Info("no cash");
            if (Alive(cashBtnAnim))
            {
                cashBtnAnim.enabled = true;
                // Starting at time 0 restarts the shake on each tap, even when the last one is
                // still playing.
                cashBtnAnim.Play("Shake", 0, 0f);
            }
            if (Alive(noCashText)) noCashText.SetActive(true);
            // The pending end is dropped, so after repeated taps the message stays for a full
            // second from the latest one.
            CancelInvoke(nameof(EndNoCash));
            Invoke(nameof(EndNoCash), 1f);
            return;
        }
        Prefs.SetInt(dontDestroyScript.WalletKey, cash - price);
        if (Alive(dontDestroyScript.instance)) dontDestroyScript.instance.updateMyWallet();
        Prefs.SetInt(key, 1);
        updateShopStatus();
        if (kind == Skinscript_ToolKind.Gun && TutorialShowing)
        {
            // Input is blocked while the bucks animation runs, so the pick can't change before
            // global_selectBtnFun equips the new machine 1.5 seconds later and closes the shop.
            if (Alive(shopPanel)) shopPanel.blocksRaycasts = false;
            if (Alive(Skinscript_OverLayCalling.Instance)) Skinscript_OverLayCalling.Instance.MoveBucks_reverse();
            Invoke(nameof(global_selectBtnFun), 1.5f);
            return;
        }
        if (Alive(button.rewardBtnWithPoints)) button.rewardBtnWithPoints.SetActive(false);
        if (Alive(button.cashToUnlockBtn)) button.cashToUnlockBtn.sceneObject.SetActive(false);
        // A bought tool is not equipped yet, so the card goes from the price to select, and the
        // player still has to press it.
        if (Alive(button.selectedBtn)) button.selectedBtn.SetActive(false);
        if (Alive(button.selectBtn)) button.selectBtn.SetActive(true);
    }

    private void EndNoCash()
    {
        if (Alive(cashBtnAnim)) cashBtnAnim.enabled = false;
        if (Alive(noCashText)) noCashText.SetActive(false);
    }

    public void watchVideoFor_500_points()
    {
        Click();
        // The reward flag is set after this check, so it isn't left on when no ad can be shown.
        if (!AdsManager.Present) return;
        Skinscript_GameManager.rewardFor500Cash = true;
        DesignEvents.Send("reward_for_500_cash");
        Skinscript_GameManager.ShowRewardedVideo(CashVideoPlacement);
    }

    public void CallbackAfterWatchVideoForCash()
    {
        Skinscript_GameManager.rewardFor500Cash = false;
        // The wallet is read again at payout, so cash spent since the request is respected: 120
        // becomes 620.
        Prefs.SetInt(dontDestroyScript.WalletKey, Skinscript_Switches.ReadInt(dontDestroyScript.WalletKey, 0) + VideoCash);
        if (Alive(Skinscript_OverLayCalling.Instance)) Skinscript_OverLayCalling.Instance.MoveBucks();
        if (Alive(dontDestroyScript.instance)) dontDestroyScript.instance.updateMyWallet();
    }

    // ---- closing ----

    public void closeShopPanel()
    {
        // A second tap during the one-second fade would otherwise send the event, ask for the ad
        // and schedule the closing again.
        if (closing) return;
        closing = true;
        DesignEvents.Send("shop_btn_cross_click");
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds(ClosePlacement);
        Click();
        if (Alive(shopPanel)) shopPanel.blocksRaycasts = false;
        var studio = mainMenu_Skinscript.instance;
        // Without a studio there is no fade screen to wait for, so the panel goes at once.
        // Otherwise it is hidden a second later, behind the fade.
        if (!Alive(studio))
        {
            close_shop_sub();
            return;
        }
        studio.showFadeScreen();
        Invoke(nameof(close_shop_sub), 1f);
    }

    public void close_shop_sub()
    {
        if (Alive(shopPanel)) shopPanel.sceneObject.SetActive(false);
        var studio = mainMenu_Skinscript.instance;
        if (TutorialShowing && Alive(studio))
        {
            studio.hideTutorial();
            studio.showButtonsForMainMenu(0);
            SetKind(Skinscript_ToolKind.Gun);
            // Equips the machine once more for the tutorial. Should the tutorial still read as
            // showing, this calls closeShopPanel again, which returns at once because closing is
            // still set on that path.
            global_selectBtnFun();
            var gun = Button(Skinscript_ToolKind.Gun, indexForSelected);
            if (Alive(gun))
            {
                if (Alive(gun.rewardBtnWithPoints)) gun.rewardBtnWithPoints.SetActive(false);
                if (Alive(gun.cashToUnlockBtn)) gun.cashToUnlockBtn.sceneObject.SetActive(false);
                if (Alive(gun.selectBtn)) gun.selectBtn.SetActive(false);
                if (Alive(gun.selectedBtn)) gun.selectedBtn.SetActive(true);
            }
        }
        if (Alive(studio))
        {
            studio.hideTutorial();
            studio.showButtonsForMainMenu(0);
        }
    }

    /// <summary>Hides the lock of every owned tool.</summary>
    public void updateShopStatus()
    {
        // Locks are only ever hidden here, so it can be called after each unlock without touching
        // the tools not yet owned.
        foreach (var kind in new[] { Skinscript_ToolKind.Gun, Skinscript_ToolKind.Spray, Skinscript_ToolKind.Spunch })
        {
            var locks = Locks(kind);
            for (int i = 0; i < locks.Length; i++)
                if (Alive(locks[i]) && Prefs.GetInt(Skinscript_Tools.KeyOf(kind, i), 0) == 1) locks[i].SetActive(false);
        }
    }

    public void disableAllGunYellowImages() => HideAll(gunsYellowImages);
    public void disableAllGunTicksImages() => HideAll(gunsBtns_tick);
    public void disableAllSprayYellowImages() => HideAll(sprayYellowImages);
    public void disableAllSprayTicksImages() => HideAll(sprayBtns_tick);
    public void disableAllSpunchYellowImages() => HideAll(spunchYellowImages);
    public void disableAllSpunchTicksImages() => HideAll(spunchBtns_tick);

    // ---- helpers ----

    private static bool TutorialShowing => Alive(mainMenu_Skinscript.instance) && mainMenu_Skinscript.instance.TutorialShowing;

    private void SetKind(Skinscript_ToolKind kind)
    {
        isForGun = kind == Skinscript_ToolKind.Gun;
        isForSpray = kind == Skinscript_ToolKind.Spray;
        isForSpunch = kind == Skinscript_ToolKind.Spunch;
    }

    /// <summary>
    /// Turns the three flags back into one kind, or null when none is set; callers leave on null
    /// instead of guessing a tab.
    /// </summary>
    private Skinscript_ToolKind? FlaggedKind() =>
        isForGun ? Skinscript_ToolKind.Gun : isForSpray ? Skinscript_ToolKind.Spray : isForSpunch ? Skinscript_ToolKind.Spunch : null;

    private static int Equipped(Skinscript_ToolKind kind) => Skinscript_GameplayScript.ToolIndex(Skinscript_Tools.EquippedKey(kind));

    public shopButtonOptions? Button(Skinscript_ToolKind kind, int i)
    {
        var list = kind switch { Skinscript_ToolKind.Gun => gunsBtns, Skinscript_ToolKind.Spray => sprayBtns, _ => spunchBtns };
        // Gives null for an index outside the list, a dead entry or an object without the
        // component, so one Alive check covers all three for callers.
        return i >= 0 && i < list.Length && Alive(list[i]) ? list[i].GetComponent<shopButtonOptions>() : null;
    }

    private SceneObject[] YellowImages(Skinscript_ToolKind kind) => kind switch { Skinscript_ToolKind.Gun => gunsYellowImages, Skinscript_ToolKind.Spray => sprayYellowImages, _ => spunchYellowImages };

    private SceneObject[] Ticks(Skinscript_ToolKind kind) => kind switch { Skinscript_ToolKind.Gun => gunsBtns_tick, Skinscript_ToolKind.Spray => sprayBtns_tick, _ => spunchBtns_tick };

    private SceneObject[] Locks(Skinscript_ToolKind kind) => kind switch { Skinscript_ToolKind.Gun => gunsBtns_locks, Skinscript_ToolKind.Spray => sprayBtns_locks, _ => spunchBtns_locks };

    private void Display(Skinscript_ToolKind kind, int i)
    {
        var (image, sprites) = kind switch
        {
            Skinscript_ToolKind.Gun => (displayGun, gunsPng),
            Skinscript_ToolKind.Spray => (displaySpray, sprayPng),
            _ => (displaySpunch, spunchPng),
        };
        // An index with no sprite keeps the previous picture.
        if (!Alive(image) || i < 0 || i >= sprites.Length) return;
        image.sprite = sprites[i];
        // Sizes the image to the new sprite; otherwise it would be stretched into the previous
        // one's shape.
        image.SetNativeSize();
    }

    private static void ShowAt(SceneObject[] list, int i)
    {
        // Negative or too large indices are ignored, so callers can pass a stored index without
        // checking it against the list.
        if (i >= 0 && i < list.Length && Alive(list[i])) list[i].SetActive(true);
    }

    private static void HideAll(SceneObject[] list)
    {
        foreach (var o in list) if (Alive(o)) o.SetActive(false);
    }

    private static void Click()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
    }
}
