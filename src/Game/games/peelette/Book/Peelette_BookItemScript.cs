/*
 * Runs one sticker of a book through its life on the page. OnWake and OnStart settle its lock
 * state, badge and target layer, and from then on pointer events drive it: OnPointerDown claims
 * the sticker, OnDrag moves it, and OnPointerUp ends in Apply, DropBack or ReleaseLocked. The
 * static isInUse mark and canFlipBook are shared with the rest of the book, so a path that takes
 * them has to give them back. Visibility follows AppliedItemsData, which maps a piece group to the
 * worn sticker index, and is refreshed through static events while the sticker is enabled. The
 * story manager is preferred when alive, with the battle manager as the fallback for locks, worn
 * pieces and the target.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A sticker on a book page: pressed, dragged onto the doll and let go near its place it goes on
/// the doll and leaves the page; let go elsewhere it flies back. Locked stickers open with a
/// rewarded video or 100 coins, and the unlock is written to the book's lock file. A sticker shows
/// again when another piece takes its slot.
/// </summary>
public sealed partial class Peelette_BookItemScript : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const float ItemMaxScale = 1.355753f;
    public const int CoinPrice = 100;
    public const string NoCoinsToast = "No coins left! Play more to earn.";

    /// <summary>
    /// Stays null when the transform is not a RectTransform; PointerWorld then yields null and
    /// OnDrag ignores the event.
    /// </summary>
    public new RectTransform? rectTransform;
    public bool isDragging;
    public Vector3 initialLocalPosition, initialPosition;
    public Image? myImg;
    public Peelette_BookItemType bookItemType;
    /// <summary>
    /// The group that keys AppliedItemsData, where one index is kept per group. It can differ from
    /// what bookItemType suggests: OnWake may put a TopsLarge sticker in the OnePiece group.
    /// </summary>
    public Peelette_BookItemTypeMain bookItemTypeMain;
    public Transform? myTargetItem;
    public int myItemIndex;
    public Vector2 itemMaxScale;
    /// <summary>
    /// False means armed: the next OnDrag on an unlocked sticker starts the drag and sets this true
    /// again. While it is true and isDragging is false, drag events move nothing.
    /// </summary>
    public bool checkIfDragged = true;
    public bool isItemLocked;
    public Peelette_LockType itemLockType;
    /// <summary>The lock the sticker was authored with (kept on the nail day).</summary>
    public Peelette_LockType authoredLockType;
    public int coins;
    public SceneObject? rewardedHudObj, coinHudObj;
    public Vector3 offset;
    public float dropDuration;
    /// <summary>
    /// One mark for all stickers, so a second finger cannot pick up another sticker while one is
    /// held. inUseHere tells which sticker set it.
    /// </summary>
    public static bool isInUse;
    public Sequence? scaleSequence;
    /// <summary>
    /// Upper limit, exclusive, for the distance that Reach returns at release.
    /// </summary>
    public float applyRadius;
    /// <summary>
    /// Blocks a second video request while one is pending; cleared when no reward comes, or by
    /// SaveItemStatus when it does.
    /// </summary>
    public bool rewardedAdClicked;
    /// <summary>
    /// Set only while the sticker carries the manager's held material, so that its render queue can
    /// be put back afterwards.
    /// </summary>
    public Material? myMat;
    public Sprite? targetItemSprite;

    /// <summary>
    /// On this day ReadLockState keeps authoredLockType instead of reading the story table, and
    /// OnStart uses its own hand offset and apply radius.
    /// </summary>
    private static bool NailDay =>
        Peelette_GameManager.gameStates == Peelette_GamePlayStates_CurrentStory.Level12 &&
        Peelette_AppConstants.storyToPlay == Peelette_StoryType.DefaultStory;

    /// <summary>
    /// Badges, the idle loop and the page-turn punch use the slot, while pick-up and return tweens
    /// use the sticker itself, so killing the sticker's tweens leaves the slot's running. Without a
    /// parent the two are the same transform.
    /// </summary>
    private Transform Slot => transform.parent ?? transform;

    protected override void OnWake()
    {
        // Has to be settled before the group is used to look up AppliedItemsData or to answer a
        // status event.
        if (bookItemType == Peelette_BookItemType.TopsLarge && !Peelette_GameManager.IsBState(Peelette_GameManager.gameStates))
            bookItemTypeMain = Peelette_BookItemTypeMain.OnePiece;
        itemMaxScale = new Vector2(ItemMaxScale, ItemMaxScale);
        rectTransform = transform as RectTransform;
        myImg = sceneObject.GetComponent<Image>();
        initialLocalPosition = transform.localPosition;
        initialPosition = transform.position;
        ReadLockState();
        var sound = Peelette_SoundManager.instance;
        var drop = Alive(sound) ? sound.gameSoundSFX.ItemDropSound : null;
        // The scale tweens that use this last as long as the drop sound, or 0.3 seconds when there
        // is no live sound manager or clip.
        dropDuration = Alive(drop) ? drop.designLength : 0.3f;
        applyRadius = bookItemType == Peelette_BookItemType.Shoes ? 0.02f : 0.05f;
    }

    /// <summary>
    /// Picks the lock from the story table, the battle table or the authored value, then requests
    /// the matching badge. SaveItemStatus later writes Free into the same table entry, so a sticker
    /// built again from that table comes up open.
    /// </summary>
    private void ReadLockState()
    {
        var gm = Peelette_GameManager.instance;
        var state = authoredLockType;
        if (Alive(gm) && !NailDay)
        {
            var table = gm.currentItemData;
            // An index outside the table counts as Free. With a freshly authored 24-sticker table,
            // index 15 gives CoinBased (15 % 4 is 3, 15 % 6 is 3), index 9 gives RewardBased (9 %
            // 4 is 1) and index 24 gives Free.
            state = table is not null && myItemIndex >= 0 && myItemIndex < table.bookItemData.Length ? table.bookItemData[myItemIndex].lockType : Peelette_LockType.Free;
        }
        // The battle table counts only when no story manager is alive; if it is null too, the
        // authored lock stands.
        var bm = Peelette_BattleGameManager.Instance;
        if (!Alive(gm) && Alive(bm) && bm.currentItemData is { } battleTable)
            state = myItemIndex >= 0 && myItemIndex < battleTable.bookItemData.Length ? battleTable.bookItemData[myItemIndex].lockType : Peelette_LockType.Free;
        itemLockType = state;
        coins = CoinPrice;
        isItemLocked = state != Peelette_LockType.Free;
        // At most one of the two badge fields is filled here. SaveItemStatus relies on that to
        // tell a watched video from a coin purchase.
        if (Alive(gm))
        {
            if (state == Peelette_LockType.RewardBased) rewardedHudObj = gm.GetRewardIconObject(Slot);
            else if (state == Peelette_LockType.CoinBased) coinHudObj = gm.GetCoinIconObject(Slot, coins);
        }
        else if (Alive(bm))
        {
            if (state == Peelette_LockType.RewardBased) rewardedHudObj = bm.GetRewardIconObject(Slot);
            else if (state == Peelette_LockType.CoinBased) coinHudObj = bm.GetCoinIconObject(Slot, coins);
        }
        var badge = rewardedHudObj ?? coinHudObj;
        if (badge is not null && bookItemType == Peelette_BookItemType.Shoes && badge.transform.childCount > 0 && badge.transform.GetChild(0) is RectTransform first)
            first.anchoredPosition = new Vector2(0, 35);
        if (bookItemType == Peelette_BookItemType.SkateBoard) StartScaleLoop();
    }

    protected override void OnStart()
    {
        var gm = Peelette_GameManager.instance;
        // If no live target comes out of this lookup, OnPointerUp sends the sticker back whatever
        // the distance.
        if (Alive(gm) && Alive(gm.modelScript)) gm.modelScript.GetMyTargetItem(bookItemType, out myTargetItem);
        else if (Peelette_BattleGameManager.Instance is { } bm && Alive(bm) && Alive(bm.modelScript)) bm.modelScript.GetMyTargetItem(bookItemType, out myTargetItem);
        if (NailDay)
        {
            offset = new Vector3(-0.5f, -0.2f, 0);
            // Replaces the radius chosen in OnWake, so this step must come after it.
            applyRadius = 0.06f;
        }
        else offset = Vector3.zero;
    }

    protected override void OnEnabled()
    {
        // These events are static and outlive the sticker, so each subscription needs its matching
        // removal in OnDisabled, or a sticker that is gone would still be called.
        Peelette_GameManager.OnSpecialRewardGrant += OnItemRemoved;
        Peelette_GameManager.UpdateItemStatus += OnItemStatusUpdate;
        Peelette_GameManager.OnPageTurnedUpdateItems += OnPageTurned;
        var gm = Peelette_GameManager.instance;
        // Status events raised while the sticker was disabled were missed, so visibility is worked
        // out again from the worn table.
        var applied = Alive(gm) ? gm.AppliedItemsData : Peelette_BattleGameManager.Instance is { } bm && Alive(bm) ? bm.AppliedItemsData : null;
        // With 5 worn in this group, sticker 5 hides and sticker 6 shows; an entry of -1 means
        // nothing is worn, so both show.
        if (applied is not null && applied.TryGetValue(bookItemTypeMain, out int worn) && Alive(myImg))
            myImg.enabled = worn != myItemIndex;
    }

    protected override void OnDisabled()
    {
        Tweens.Kill(Slot);
        Peelette_GameManager.OnSpecialRewardGrant -= OnItemRemoved;
        Peelette_GameManager.UpdateItemStatus -= OnItemStatusUpdate;
        Peelette_GameManager.OnPageTurnedUpdateItems -= OnPageTurned;
    }

    protected override void OnDestroyed()
    {
        // a sticker that leaves with its page mid-use gives the mark back
        if (isDragging || inUseHere) isInUse = false;
    }

    /// <summary>
    /// OnDrag and OnPointerUp require this, so a pointer whose press was refused cannot move or
    /// release a sticker.
    /// </summary>
    private bool inUseHere;

    private void Use(bool on)
    {
        inUseHere = on;
        isInUse = on;
    }

    // ---- press, drag, release ----------------------------------------------------------------

    private static Peelette_HandDragManager? Hand => Peelette_HandDragManager.instance;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Peelette_AppConstants.isRotatingBookPage) return;
        // While flipping is barred a press is refused as well, unless the indicator has been
        // shown.
        if (!Peelette_AppConstants.canFlipBook && !Peelette_AppConstants.IndicatorShown) return;
        // Keeps the page from flipping under a held sticker. The release paths set it back:
        // ReleaseLocked, DropBack and, after a short delay, PlaceItemToTheCharacter.
        Peelette_AppConstants.canFlipBook = false;
        if (isInUse) return;
        Use(true);
        StopScaleLoop();
        // A locked sticker only claims the press; it gets no hand and no held material, and the
        // release decides whether to unlock it.
        if (isItemLocked)
        {
            checkIfDragged = false;
            return;
        }
        var gm = Peelette_GameManager.instance;
        var held = Alive(gm) ? gm.itemImgMat : Peelette_BattleGameManager.Instance is { } bm && Alive(bm) ? bm.itemImgMat : null;
        if (Alive(myImg) && myImg.material is null && held is not null)
        {
            myImg.material = held;
            myMat = held;
        }
        // Higher render queues draw later, which puts the held sticker over the page; PutBack and
        // PutBackLook return the queue to 3000.
        if (myMat is not null) myMat.renderQueue = 4000;
        // Read again at each accepted press, because the world position changes when the page or
        // slot moves. DropBack sends the hand here.
        initialPosition = transform.position;
        Peelette_GameManager.OnItemPicked?.Invoke();
        if (Alive(gm) && Peelette_GameManager.isItemPlacedOnCharacter) gm.PageIsFlipped();
        var hand = Hand;
        if (Alive(hand))
        {
            // The sticker grows only once the hand has arrived, since the sound and scaling sit in
            // the callback. Killing its tweens first stops an earlier return from pulling against
            // the new scale.
            hand.HandIn(transform.position + offset, () =>
            {
                Tweens.Kill(transform);
                PlayClip(s => s.gameSoundSFX.ItemDropSound);
                transform.Scale(new Vector3(itemMaxScale.x, itemMaxScale.y, 1f), dropDuration).SetEase(Ease.InFlash).SetTarget(transform);
                if (Alive(Hand)) Hand.ScaleUp();
            });
        }
        // Arms the drag a tenth of a second after the press, by setting checkIfDragged to false in
        // CanDrag.
        Invoke(nameof(CanDrag), 0.1f);
        if (Alive(hand)) hand.Invoke(nameof(Peelette_HandDragManager.HandHoldAnim), 0.1f);
    }

    public void CanDrag() => checkIfDragged = false;

    /// <summary>
    /// Gives null when there is no rect or the screen point cannot be projected. OnDrag then skips
    /// the event, while OnPointerUp falls back on the sticker's own position.
    /// </summary>
    private Vector3? PointerWorld(PointerEventData eventData)
    {
        if (rectTransform is null) return null;
        return ScreenGeometry.ScreenPointToWorldPointInRectangle(rectTransform, eventData.position, eventData.pressEventCamera ?? Camera.main, out var world)
            ? world : null;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Peelette_AppConstants.isRotatingBookPage) return;
        Peelette_AppConstants.canFlipBook = false;
        if (!inUseHere || PointerWorld(eventData) is not Vector3 point) return;
        // Runs once per drag, on the first event after arming; later events go straight to the
        // move below.
        if (!checkIfDragged)
        {
            if (isItemLocked) return;
            StopScaleLoop();
            Peelette_GameManager.itempickCount++;
            var gm = Peelette_GameManager.instance;
            // Only early picks cancel the swipe tutorial: a count of 3 still does, a count of 4
            // does not.
            if (Peelette_GameManager.itempickCount <= 3 && Alive(gm)) gm.CancelSwipeTutorial();
            Tweens.Kill(transform);
            transform.Scale(new Vector3(itemMaxScale.x, itemMaxScale.y, 1f), 0.2f).SetEase(Ease.Linear).SetTarget(transform);
            if (Alive(Hand)) Hand.ScaleUp();
            checkIfDragged = true;
            isDragging = true;
        }
        else if (!isDragging) return;
        // Each event aims a short tween at the pointer, so the sticker trails behind it instead of
        // jumping.
        transform.Move(point, 0.1f).SetEase(Ease.Linear).SetTarget(transform);
        if (Alive(Hand)) Hand.FollowItemWithLerp(point + offset, 0.1f);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (Peelette_AppConstants.isRotatingBookPage) return;
        if (!inUseHere) return;
        var pointer = PointerWorld(eventData) ?? transform.position;
        if (isItemLocked)
        {
            ReleaseLocked(pointer);
            return;
        }
        if (Alive(myTargetItem))
        {
            // Measured from the sticker, not the pointer. After a fast flick the sticker may still
            // be trailing, and then its own position decides. A tap without a drag passes through
            // here too and normally ends in DropBack.
            if (Reach(myTargetItem.position, transform.position) < applyRadius) Apply(pointer);
            else DropBack();
        }
        else
        {
            // a type with no place on this doll: nothing to apply, the sticker goes back
            DropBack();
        }
        isDragging = false;
        if (Alive(Hand)) Hand.ScaleDown();
    }

    /// <summary>
    /// The apply distance: both positions are read as points of the logical screen and turned into
    /// world points by the main camera, so 0.05 is 5 world units of the gameplay camera.
    /// </summary>
    public static float Reach(Vector3 layer, Vector3 sticker)
    {
        var cam = Camera.main;
        // Without a main camera the raw positions are compared and z is ignored: (0, 0, 9) and (3,
        // 4, 0) are 5 apart.
        if (cam is null) return Vector2.Distance(new Vector2(layer.x, layer.y), new Vector2(sticker.x, sticker.y));
        var a = cam.ScreenToWorldPoint(new Vector3(layer.x, layer.y, 0));
        var b = cam.ScreenToWorldPoint(new Vector3(sticker.x, sticker.y, 0));
        return Vector2.Distance(new Vector2(a.x, a.y), new Vector2(b.x, b.y));
    }

    private void ReleaseLocked(Vector3 pointer)
    {
        var here = transform.position;
        // Counts as a tap only if the pointer is still within 1 unit of the sticker on both axes,
        // limits included; a press that slid off unlocks nothing.
        if (MathF.Abs(pointer.x - here.x) <= 1f && MathF.Abs(pointer.y - here.y) <= 1f)
        {
            if (itemLockType == Peelette_LockType.RewardBased)
            {
                if (HasRewardAvailable())
                {
                    if (!rewardedAdClicked)
                    {
                        rewardedAdClicked = true;
                        // The unlock happens only in the reward callback; the other callback just
                        // clears the flag so the player can try again.
                        ShowRewardedVideo(bookItemType.ToString(), SaveItemStatus, () => rewardedAdClicked = false);
                    }
                }
                else
                {
                    Peelette_Events.RaiseVideoNotAvailable();
                    Log.Info("No Ad available, please try again");
                }
            }
            else if (itemLockType == Peelette_LockType.CoinBased)
            {
                if (HasEnoughCoinsAvailable())
                {
                    // the stored coins change here; the counter only shows the change
                    Prefs.SetInt("Coins", Prefs.GetInt("Coins") - coins);
                    // The counters receive the change, not the balance: with 250 coins stored, 150
                    // remain and listeners get -100.
                    Peelette_GameManager.coinTextUpdate?.Invoke(-coins);
                    Peelette_BattleGameManager.coinTextUpdateBattle?.Invoke(-coins);
                    SaveItemStatus();
                }
                else
                {
                    MobileToast.Show(NoCoinsToast, true);
                    Log.Info("No coins available");
                }
            }
        }
        // Reached after a tap, a slide or a refused purchase, and does not wait for the video's
        // outcome, so the book never stays blocked by a locked sticker.
        Peelette_AppConstants.canFlipBook = true;
        Use(false);
    }

    /// <summary>
    /// Requires a live myTargetItem, which OnPointerUp has checked. The doll's layer takes the new
    /// piece at once and is then animated from the pointer to its resting place, while the page
    /// sticker goes back to its slot separately.
    /// </summary>
    private void Apply(Vector3 pointer)
    {
        Use(false);
        PlayClip(s => s.gameSoundSFX.ItemApplySound);
        var layer = myTargetItem!;
        var hand = Hand;
        if (Alive(hand))
        {
            Tweens.Kill(hand.transform);
            hand.transform.Move(new Vector3(layer.position.x, layer.position.y, hand.transform.position.z), 0.25f).SetTarget(hand.transform);
        }
        var gm = Peelette_GameManager.instance;
        if (Alive(gm) && gm.isSpecialDressApplied) Peelette_GameManager.OnSpecialRewardGrant?.Invoke(null);
        if (Peelette_GameManager.levelNum == 1) Peelette_GameManager.OnBookItemPlaced?.Invoke();
        // Read at the next press, where OnPointerDown calls PageIsFlipped if a piece has already
        // been placed.
        Peelette_GameManager.isItemPlacedOnCharacter = true;
        if (Alive(gm) && Alive(gm.modelScript)) gm.modelScript.ApplyClothingItem(bookItemType, bookItemTypeMain, targetItemSprite, myItemIndex);
        var battle = Peelette_BattleGameManager.Instance;
        if (Alive(battle) && Alive(battle.modelScript)) battle.modelScript.ApplyClothingItem(bookItemType, bookItemTypeMain, targetItemSprite, myItemIndex);
        if (Peelette_AppConstants.isHaptic) VibrationBridge.Vibrate(40);
        if (Alive(gm)) gm.ShowParticles(layer.position);
        if (Alive(battle)) battle.ShowParticles(layer.position);

        // The resting place and scale must be saved before the layer is moved under the pointer,
        // as the tweens and their callbacks restore exactly these values. The layer starts at 1.1
        // times the held size, about 1.49, and settles in a quarter of a second.
        var at = layer.position;
        var scale = layer.localScale;
        layer.localScale = new Vector3(1.1f * itemMaxScale.x, 1.1f * itemMaxScale.y, 0f);
        layer.position = new Vector3(pointer.x, pointer.y, 0f);
        layer.Move(at, 0.25f).SetEase(Ease.Linear).SetTarget(layer).OnComplete(() =>
        {
            if (Alive(Hand)) Hand.HandReleaseAnim();
            if (Alive(layer)) layer.position = at;
        });
        layer.Scale(scale, 0.25f).SetEase(Ease.Linear).SetTarget(layer).OnComplete(() =>
        {
            Use(false);
            if (Alive(layer)) layer.localScale = scale;
        });
        // Fires while the layer is still travelling, so the sticker is back in its slot before the
        // piece has settled.
        Invoke(nameof(PlaceItemToTheCharacter), 0.15f);

        string type = bookItemType.ToString();
        DesignEvents.Send("Lv" + Peelette_GameManager.levelNum + ":DressUp:" + type);
        if (!Peelette_GameManager.DressUpItemPlaced)
        {
            AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Levels", "Lvl_" + Peelette_GameManager.levelNum, "DressUp", "Start");
            Peelette_GameManager.DressUpItemPlaced = true;
        }
        if (Alive(gm)) gm.IsDressingCompleted(bookItemTypeMain);
        if (Alive(battle)) battle.IsDressingCompleted(bookItemTypeMain);
    }

    /// <summary>
    /// The doll already has the piece from Apply; this step resets the page sticker, sends the hand
    /// away and lets the book flip again.
    /// </summary>
    public void PlaceItemToTheCharacter()
    {
        if (Prefs.GetInt("TimerAdsTestPrefVal") == 0) Invoke(nameof(InGameDressUpAd), 0.45f);
        PutBack();
        if (Alive(Hand)) Hand.HandOut(0.25f);
        Peelette_AppConstants.canFlipBook = true;
    }

    public void InGameDressUpAd()
    {
        // Checked when the delay has run out, not when it was started, so a stop set in between
        // still holds the ad back.
        if (GameManager_Gen.Instance is not null && !Peelette_AppConstants.StopAdInGameDressUp) GameAds.Interstitial("InGameDressUp");
    }

    /// <summary>Back in its slot at once: plain material, no tweens, scale 1, its place.</summary>
    private void PutBack()
    {
        // The queue is restored before myMat is cleared, since after that this sticker has no
        // reference left to the material.
        if (myMat is not null) myMat.renderQueue = 3000;
        if (Alive(myImg)) myImg.material = null;
        myMat = null;
        Tweens.Kill(transform);
        transform.localScale = Vector3.one;
        transform.localPosition = initialLocalPosition;
    }

    /// <summary>
    /// Frees the sticker and the book at once while the return is still animating. The held
    /// material stays on until the hand arrives, so the sticker remains drawn over the page on its
    /// way; with no live hand it is removed immediately.
    /// </summary>
    private void DropBack()
    {
        PlayClip(s => s.gameSoundSFX.ItemDropSound);
        Use(false);
        Peelette_AppConstants.canFlipBook = true;
        Tweens.Kill(transform);
        transform.Scale(Vector3.one, dropDuration).SetTarget(transform);
        // Uses the local position so that the sticker lands in its slot even if the page has moved
        // since the press.
        transform.LocalMove(initialLocalPosition, 0.2f).SetEase(Ease.Linear).SetTarget(transform);
        var hand = Hand;
        if (!Alive(hand)) { PutBackLook(); return; }
        hand.HandIn(initialPosition + offset, () =>
        {
            PutBackLook();
            if (Alive(Hand))
            {
                Hand.HandReleaseAnim();
                Hand.HandOut(0.25f);
            }
        });
    }

    private void PutBackLook()
    {
        if (myMat is not null) myMat.renderQueue = 3000;
        if (Alive(myImg)) myImg.material = null;
        myMat = null;
    }

    // ---- status, unlock, page turn -----------------------------------------------------------

    /// <summary>Which stickers of this book show, after a piece went on the doll.</summary>
    public void OnItemStatusUpdate(int type, int index)
    {
        // Each enabled sticker handles the same event against one shared table. Example: Top 7
        // goes on over OnePiece 4; sticker Top 7 hides, the other Tops show, the OnePiece entry
        // becomes -1 and the OnePiece stickers show.
        var gm = Peelette_GameManager.instance;
        var table = Alive(gm) ? gm.AppliedItemsData : Peelette_BattleGameManager.Instance is { } bm && Alive(bm) ? bm.AppliedItemsData : null;
        if (table is null || table.Count == 0) return;
        var t = (Peelette_BookItemTypeMain)type;
        if (!table.TryGetValue(t, out int worn)) return;
        // The placed sticker leaves before the switch, so displaced groups are cleared by the
        // other stickers that handle the event.
        if (worn == myItemIndex && t == bookItemTypeMain)
        {
            AddItem_False();
            return;
        }
        var m = bookItemTypeMain;
        switch (t)
        {
            case Peelette_BookItemTypeMain.Top:
                if (m == Peelette_BookItemTypeMain.Top) RemoveItem_True();
                if (table.ContainsKey(Peelette_BookItemTypeMain.OnePiece))
                {
                    // The entry is set to -1 rather than removed, so the key still exists and
                    // later stickers handling this event also pass the ContainsKey test and show
                    // themselves.
                    table[Peelette_BookItemTypeMain.OnePiece] = -1;
                    if (m == Peelette_BookItemTypeMain.OnePiece) RemoveItem_True();
                }
                break;
            case Peelette_BookItemTypeMain.Bottom:
                if (m == Peelette_BookItemTypeMain.Bottom) RemoveItem_True();
                if (table.ContainsKey(Peelette_BookItemTypeMain.OnePiece))
                {
                    if (m == Peelette_BookItemTypeMain.OnePiece) RemoveItem_True();
                    table[Peelette_BookItemTypeMain.OnePiece] = -1;
                }
                break;
            // A one-piece displaces both Top and Bottom, whereas a Top or a Bottom displaces only
            // the one-piece and leaves the other half on.
            case Peelette_BookItemTypeMain.OnePiece:
                if (m == Peelette_BookItemTypeMain.OnePiece) RemoveItem_True();
                if (table.ContainsKey(Peelette_BookItemTypeMain.Top))
                {
                    if (m == Peelette_BookItemTypeMain.Top) RemoveItem_True();
                    table[Peelette_BookItemTypeMain.Top] = -1;
                }
                if (table.ContainsKey(Peelette_BookItemTypeMain.Bottom))
                {
                    if (m == Peelette_BookItemTypeMain.Bottom) RemoveItem_True();
                    table[Peelette_BookItemTypeMain.Bottom] = -1;
                }
                break;
            // Using one of these brings no sticker back, so those already hidden stay off the
            // page.
            case Peelette_BookItemTypeMain.Tube or Peelette_BookItemTypeMain.Tissue:
                break;
            default:
                if (m == t) RemoveItem_True();
                break;
        }
    }

    /// <summary>
    /// Hides only the image; the behaviour stays enabled and subscribed, so a later status event
    /// can show the sticker again.
    /// </summary>
    public void AddItem_False()
    {
        if (Alive(myImg)) myImg.enabled = false;
    }

    public void RemoveItem_True()
    {
        if (Alive(myImg)) myImg.enabled = true;
    }

    public bool HasRewardAvailable() => HasRewardedVideo();

    /// <summary>Shows a rewarded video (placement, on reward, on no reward); tests put a stand-in here.</summary>
    internal static Action<string, Action, Action> ShowRewardedVideo = DefaultRewarded;

    internal static Func<bool> HasRewardedVideo = () => GameAds.HasRewarded;

    /// <summary>
    /// The argument order differs: the delegate takes the placement first, ShowRewarded takes the
    /// reward callback first.
    /// </summary>
    private static void DefaultRewarded(string placement, Action reward, Action noReward) => MaxAdsManager.Instance.ShowRewarded(reward, placement, noReward);

    /// <summary>
    /// The exact price is enough: 100 coins leave 0 and pass, 99 do not.
    /// </summary>
    public bool HasEnoughCoinsAvailable() => Prefs.GetInt("Coins") - coins >= 0;

    /// <summary>The sticker opens (video watched or coins paid) and the book's lock file is written.</summary>
    public void SaveItemStatus()
    {
        rewardedAdClicked = false;
        var gm = Peelette_GameManager.instance;
        if (Alive(gm)) gm.ShowParticles(transform.position);
        // Three steps of a third of a second, to 1.2, 0.8 and back to 1, so the pulse lasts one
        // second and ends at normal size.
        var seq = Tweens.Sequence().SetTarget(transform);
        seq.Append(transform.Scale(1.2f, 1f / 3f).SetEase(Ease.InOutQuad));
        seq.Append(transform.Scale(0.8f, 1f / 3f).SetEase(Ease.InOutQuad));
        seq.Append(transform.Scale(1f, 1f / 3f).SetEase(Ease.InOutQuad));
        PlayClip(s => s.gameSoundSFX.CoinUnlocked);
        if (Alive(gm) && gm.currentItemData is { } table && myItemIndex >= 0 && myItemIndex < table.bookItemData.Length)
        {
            // Changed before the write, because WriteData is given only the state number and
            // nothing about this sticker.
            table.bookItemData[myItemIndex].lockType = Peelette_LockType.Free;
            var data = Peelette_PersistableData.Instance;
            if (Alive(data)) data.WriteData((int)Peelette_GameManager.gameStates);
        }
        else if (Peelette_BattleGameManager.Instance is { } bm && Alive(bm) && bm.currentItemData is { } battleTable && myItemIndex >= 0 && myItemIndex < battleTable.bookItemData.Length)
        {
            battleTable.bookItemData[myItemIndex].lockType = Peelette_LockType.Free;
            var data = Peelette_PersistableData.Instance;
            // The write is not awaited, so the sticker opens without waiting for it to finish.
            if (Alive(data)) _ = data.WriteDataBattleAsync(Peelette_BattleGameManager.selectedColorId);
        }
        string day = "Lv" + Peelette_GameManager.levelNum + ":DressUp:" + bookItemType;
        // Whichever badge exists tells how the sticker was opened, so the event is sent before the
        // field is cleared.
        if (rewardedHudObj is not null)
        {
            DesignEvents.Send(day + "RewardWatched");
            Destroy(rewardedHudObj);
            rewardedHudObj = null;
        }
        else if (coinHudObj is not null)
        {
            DesignEvents.Send(day + "CoinPurchased");
            Destroy(coinHudObj);
            coinHudObj = null;
        }
        itemLockType = Peelette_LockType.Free;
        isItemLocked = false;
        Use(false);
        Peelette_AppConstants.canFlipBook = true;
    }

    public void OnPageTurned()
    {
        var slot = Slot;
        // The delay grows with the slot's place among its siblings, making a ripple: the slot at
        // index 5 starts after 0.15 seconds.
        slot.PunchScale(new Vector3(0.2f, 0.2f, 0f), 0.4f, 1, 1f).SetDelay(0.03f * slot.GetSiblingIndex()).SetTarget(slot);
    }

    public void OnItemRemoved(Sprite? sprite)
    {
        // Apply raises this event with null, which changes nothing here; only a real sprite clears
        // the group's entry and shows the sticker.
        if (sprite is null) return;
        var gm = Peelette_GameManager.instance;
        if (Alive(gm)) gm.AppliedItemsData[bookItemTypeMain] = -1;
        RemoveItem_True();
    }

    public void StartScaleLoop()
    {
        var slot = Slot;
        scaleSequence = Tweens.Sequence().SetTarget(slot);
        scaleSequence.Append(slot.Scale(1.1f, 0.5f).SetEase(Ease.InOutQuad));
        scaleSequence.Append(slot.Scale(1f, 0.5f).SetEase(Ease.InOutQuad));
        // Repeats without end, one second per cycle, until StopScaleLoop or the kill in OnDisabled
        // ends it.
        scaleSequence.SetLoops(-1);
    }

    public void StopScaleLoop()
    {
        // Does nothing when no loop is running, so the press and drag code calls it for any kind
        // of sticker.
        scaleSequence?.Kill();
        scaleSequence = null;
    }

    public void UpdateItemStatusEvent() => Peelette_GameManager.RaiseUpdateItemStatus((int)bookItemTypeMain, myItemIndex);

    public void ShowHandTutorialAgain()
    {
        if (!Peelette_GameManager.isIndicatorHasShown) Peelette_GameManager.OnItemDropped?.Invoke();
    }

    /// <summary>A debugging label over the sticker; nothing calls it and the game never shows it.</summary>
    public void SpawnDummyIDObject() => Log.Info($"Peelette: sticker {myItemIndex} ({bookItemType}) has no debugging label in this build");

    /// <summary>
    /// Takes a selector instead of a clip, so the clip is looked up only when the sound manager is
    /// alive.
    /// </summary>
    private static void PlayClip(Func<Peelette_SoundManager, AudioClip?> clip)
    {
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.PlaySFX_UI(clip(sound), 1f);
    }
}
