/*
 * Carries one book picture from press to release and decides where it ends up. OnWake records the
 * resting place and OnStart looks up the spot on the doll; after that the pointer handlers run in
 * the order press, drag, release. A press only arms the item, and the first drag event after
 * checkIfDragged turns false starts the movement. Release raises the static isItemReadyToPlace,
 * which makes the pointer handlers of all items return early until PlaceItemToTheCharacter or the
 * end of PutBack clears it. Separately, the game manager's static events hide or show the picture
 * according to what the doll wears.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// An item of a salon book page dragged onto the doll: within reach it is placed (an eye item snaps
/// onto her eye layer and counts as make-up; any other item only sparkles and goes back); elsewhere
/// it flies back. One item at a time.
/// </summary>
public sealed partial class NailItemDrag : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>
    /// Shared by all items: true from a release until that item is settled. A path that sets it
    /// must also reach code that clears it, or no item can be picked up again.
    /// </summary>
    public static bool isItemReadyToPlace;

    public Peelette_BookItemType bookItemType;
    public Peelette_BookItemTypeMain bookItemTypeMain;
    public int myItemIndex;
    public Sprite? targetItemSprite;
    public Transform? myTargetItem;
    public SpriteRenderer? myTargetItemSpr;
    public Transform? myEyeItemTarget;
    public Image? myImg;
    public new RectTransform? rectTransform;
    public Canvas? canvas;
    /// <summary>
    /// The local position is the item's own way back into its slot; the world position is refreshed
    /// at each press and tells the hand where to return.
    /// </summary>
    public Vector3 initialLocalPosition, initialPosition;
    public Vector2 itemMaxScale = new(1.1f, 1.1f);
    /// <summary>
    /// Reads the other way round from its name: while checkIfDragged is true a drag may not begin,
    /// and false means the item is armed. isDragging is true only between the first accepted drag
    /// event and the release.
    /// </summary>
    public bool checkIfDragged = true, isDragging;
    /// <summary>
    /// Set only while the item is highlighted. It is the game manager's own material object, not
    /// one made for this item.
    /// </summary>
    public Material? myMat;

    private static readonly Vector3 HandOffset = new(0.7f, 0, 0);

    private static Peelette_HandDragManager? Hand => Peelette_HandDragManager.instance;

    protected override void OnWake()
    {
        rectTransform ??= transform as RectTransform;
        myImg ??= GetComponent<Image>();
        canvas ??= GetComponentInParent<Canvas>();
        initialLocalPosition = transform.localPosition;
        initialPosition = transform.position;
    }

    protected override void OnStart()
    {
        var gm = Peelette_GameManager.instance;
        if (!Alive(gm) || !Alive(gm.modelScript)) return;
        // If an early return is taken here, myTargetItem stays null or not alive, and OnPointerUp
        // then treats every release as a miss.
        gm.modelScript.GetMyTargetItem(bookItemType, out myTargetItem);
        if (myTargetItem is null || !Alive(myTargetItem)) return;
        myTargetItemSpr = myTargetItem.sceneObject.GetComponent<SpriteRenderer>();
        var l = myTargetItem.localPosition;
        // Copies this item's local depth onto the target and leaves its x and y alone.
        myTargetItem.localPosition = new Vector3(l.x, l.y, transform.localPosition.z);
        // Null for other kinds, and that is what sends a hit in OnPointerUp down the sparkle-only
        // way.
        myEyeItemTarget = bookItemType switch
        {
            Peelette_BookItemType.EyeLashes => gm.modelScript.wearableItems["EyeLashes"],
            Peelette_BookItemType.EyeLenses => gm.modelScript.wearableItems["EyeLenses"],
            _ => null,
        };
    }

    protected override void OnEnabled()
    {
        // These events are static, so they outlive the item; OnDisabled has to remove the same two
        // handlers or a switched-off item would still be called.
        Peelette_GameManager.UpdateItemStatus += OnItemStatusUpdate;
        Peelette_GameManager.OnPageTurnedUpdateItems += OnPageTurned;
        var gm = Peelette_GameManager.instance;
        // With no entry for this kind nothing is worn yet, and the picture keeps the state it had.
        if (!Alive(gm) || !gm.AppliedItemsData.TryGetValue(bookItemTypeMain, out int worn)) return;
        if (worn == myItemIndex) SetShown(false);
        else
        {
            transform.Scale(Vector3.one, 0.3f).SetTarget(transform);
            SetShown(true);
        }
    }

    protected override void OnDisabled()
    {
        Peelette_GameManager.UpdateItemStatus -= OnItemStatusUpdate;
        Peelette_GameManager.OnPageTurnedUpdateItems -= OnPageTurned;
    }

    private void SetShown(bool on)
    {
        // Switches only the image, not the object, so a hidden item stays subscribed and can show
        // itself again later.
        if (Alive(myImg)) myImg.enabled = on;
    }

    /// <summary>An item of some kind was applied: this picture hides only when it is that very item (kind and index).</summary>
    public void OnItemStatusUpdate(int mainType, int index)
    {
        var gm = Peelette_GameManager.instance;
        var main = (Peelette_BookItemTypeMain)mainType;
        // The comparison uses the stored index, not the one passed in, so AppliedItemsData must be
        // updated before the event is raised.
        if (!Alive(gm) || !gm.AppliedItemsData.TryGetValue(main, out int worn)) return;
        if (main == bookItemTypeMain && worn == myItemIndex) SetShown(false);
        else if (main is Peelette_BookItemTypeMain.EyeLenses or Peelette_BookItemTypeMain.EyeLashes && main == bookItemTypeMain)
        {
            transform.Scale(Vector3.one, 0.3f).SetTarget(transform);
            SetShown(true);
        }
    }

    public void OnPageTurned()
    {
        if (transform.parent is not { } parent) return;
        // Punches the slot rather than the item, so the item's own scale tween is not disturbed.
        // The delay makes a ripple: sibling 0 starts at once, sibling 3 after 0.09 s.
        parent.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.4f, 1, 1f).SetDelay(0.03f * parent.GetSiblingIndex()).SetTarget(parent);
    }

    private void Highlight(bool on)
    {
        var gm = Peelette_GameManager.instance;
        if (on)
        {
            if (myMat is null && Alive(gm) && gm.itemImgMat is not null && Alive(myImg))
            {
                myImg.material = gm.itemImgMat;
                myMat = gm.itemImgMat;
            }
            // Raises the drawing order during the drag. The material is shared, so the queue has
            // to be put back when the highlight ends.
            if (myMat is not null) myMat.renderQueue = 4000;
            return;
        }
        if (myMat is not null) myMat.renderQueue = Material.DefaultQueue;
        if (Alive(myImg)) myImg.material = null;
        myMat = null;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Peelette_AppConstants.isRotatingBookPage) return;
        // a refused press leaves page turning as it was
        if (isItemReadyToPlace) return;
        Peelette_AppConstants.canFlipBook = false;
        Highlight(true);
        // Taken afresh at each press, because the page may have moved since OnWake.
        initialPosition = transform.position;
        Peelette_CutSceneMoves.Play(s => s.ItemPickSound);
        if (transform.parent is { } parent) parent.PunchScale(parent.localScale * -0.04f, 1f, 1, 1f).SetTarget(parent);
        var hand = Hand;
        if (Alive(hand))
            hand.HandIn(transform.position + HandOffset, () =>
            {
                Peelette_CutSceneMoves.Play(s => s.ItemDropSound);
                // Ends running tweens on the item first, so that an older one cannot pull against
                // the new scale.
                Tweens.Kill(transform);
                transform.Scale(new Vector3(itemMaxScale.x, itemMaxScale.y, 1f), Peelette_CutSceneMoves.Length(s => s.ItemDropSound, 0.3f)).SetEase(Ease.Linear).SetTarget(transform);
                hand.ScaleUp();
                checkIfDragged = false;
            });
        // Arms the drag after 0.1 s even when there is no hand to run the callback above.
        Invoke(nameof(CanDrag), 0.1f);
        Invoke(nameof(HandHoldAnim), 0.1f);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Peelette_AppConstants.isRotatingBookPage || isItemReadyToPlace) return;
        var rt = rectTransform ?? transform as RectTransform;
        // Projects the pointer onto the plane of the item's own rectangle; if that fails, this
        // event is skipped and the item stays where it is.
        if (rt is null || !ScreenGeometry.ScreenPointToWorldPointInRectangle(rt, eventData.position, eventData.pressEventCamera ?? Camera.main, out var world)) return;
        // Runs once per drag: setting both flags keeps later events from restarting the scale
        // tween, and they go straight to the movement below.
        if (!checkIfDragged && !isDragging)
        {
            Tweens.Kill(transform);
            transform.Scale(new Vector3(itemMaxScale.x, itemMaxScale.y, 1f), 0.2f).SetEase(Ease.Linear).SetTarget(transform);
            if (Hand is { } h && Alive(h)) h.ScaleUp();
            checkIfDragged = true;
            isDragging = true;
        }
        if (!isDragging) return;
        transform.Move(world, 0.1f).SetEase(Ease.Linear).SetTarget(transform);
        if (Hand is { } hand && Alive(hand)) hand.FollowItemWithLerp(world + HandOffset, 0.1f);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (Peelette_AppConstants.isRotatingBookPage || isItemReadyToPlace) return;
        var hand = Hand;
        // Measured from the item's present position, not the pointer's, and the item trails the
        // pointer by a 0.1 s tween. A missing target counts as a miss.
        bool hit = myTargetItem is not null && Alive(myTargetItem) && Peelette_BookItemScript.Reach(myTargetItem.position, transform.position) < 0.05f;
        isItemReadyToPlace = true;
        if (hit)
        {
            if (Alive(hand)) Tweens.Kill(hand.transform);
            var gm = Peelette_GameManager.instance;
            if (Alive(gm)) gm.ShowParticles(myTargetItem!.position);
            // Needed on every hit, eye item or not, since this call returns the picture to the
            // book and lifts the shared lock.
            Invoke(nameof(PlaceItemToTheCharacter), 0.15f);
            if (myEyeItemTarget is not null && Alive(myEyeItemTarget))
            {
                PlaceEyeItem(eventData, gm, hand);
                // PlaceEyeItem ends the drag and shrinks the hand itself, so the shared ending
                // below is skipped.
                return;
            }
        }
        else PutBack();
        isDragging = false;
        if (Alive(hand)) hand.ScaleDown();
    }

    /// <summary>
    /// Dresses the doll first, then lets the worn layer itself glide from the pointer to its proper
    /// place, while the book picture goes home separately through PlaceItemToTheCharacter.
    /// </summary>
    private void PlaceEyeItem(PointerEventData eventData, Peelette_GameManager? gm, Peelette_HandDragManager? hand)
    {
        var target = myEyeItemTarget!;
        Peelette_CutSceneMoves.Play(s => s.ItemApplySound);
        if (Alive(hand)) hand.FollowItemWithLerp(new Vector3(target.position.x + 0.7f, target.position.y, hand.transform.position.z), 0.25f);
        if (Alive(gm) && Alive(gm.modelScript)) gm.modelScript.ApplyClothingItem(bookItemType, bookItemTypeMain, targetItemSprite, myItemIndex);
        // Position and scale must be read before the lines below change them, as they are the end
        // values of both tweens.
        var rest = target.position;
        var restScale = target.localScale;
        // With the default itemMaxScale of 1.1 the layer starts at 1.1 * 1.1 = 1.21 and shrinks to
        // its resting scale.
        target.localScale = new Vector3(itemMaxScale.x * 1.1f, itemMaxScale.y * 1.1f, 0);
        if (Camera.main is { } cam)
        {
            var p = cam.ScreenToWorldPoint(new Vector3(eventData.position.x, eventData.position.y, 0));
            target.position = new Vector3(p.x, p.y, 0);
        }
        target.Move(rest, 0.25f).SetEase(Ease.Linear).SetTarget(target).OnComplete(() =>
        {
            if (Hand is { } h && Alive(h)) h.HandReleaseAnim();
            if (Alive(target)) target.position = rest;
        });
        target.Scale(restScale, 0.25f).SetEase(Ease.Linear).SetTarget(target).OnComplete(() =>
        {
            if (Alive(target)) target.localScale = restScale;
            Peelette_AppConstants.canFlipBook = true;
        });
        Peelette_GameManager.OnMakeUpToolComplete?.Invoke(bookItemType);
        // For level 3 and lashes this sends "Lv3:MakeUp:EyeLashes".
        DesignEvents.Send("Lv" + Peelette_GameManager.levelNum + ":MakeUp:" + bookItemType);
        if (Alive(gm)) gm.IsMakeUpCompleted(bookItemTypeMain);
        isDragging = false;
        if (Alive(hand)) hand.ScaleDown();
    }

    private void PutBack()
    {
        Peelette_CutSceneMoves.Play(s => s.ItemDropSound);
        transform.Scale(Vector3.one, Peelette_CutSceneMoves.Length(s => s.ItemDropSound, 0.3f)).SetTarget(transform);
        transform.LocalMove(initialLocalPosition, 0.3f).SetEase(Ease.Linear).SetTarget(transform);
        var hand = Hand;
        // Runs when the hand has come back, or at once when there is none, so page turning and the
        // shared lock are released either way.
        void Back()
        {
            Peelette_AppConstants.canFlipBook = true;
            isItemReadyToPlace = false;
            Highlight(false);
            if (!Alive(hand)) return;
            hand.HandReleaseAnim();
            hand.HandOut(0.25f);
        }
        if (Alive(hand)) hand.HandIn(initialPosition + HandOffset, Back);
        else Back();
    }

    /// <summary>Back into the book after a placement, with the in-game interstitial.</summary>
    public void PlaceItemToTheCharacter()
    {
        // Comes 0.45 s after this call, which itself runs 0.15 s after the release, so about 0.6 s
        // after the finger lifts.
        Invoke(nameof(ShowTimerAdOnTest), 0.45f);
        transform.Scale(Vector3.one, 0.3f).SetTarget(transform);
        Highlight(false);
        isItemReadyToPlace = false;
        Tweens.Kill(transform);
        transform.localPosition = initialLocalPosition;
        if (Hand is { } hand && Alive(hand)) hand.HandOut(0.55f);
    }

    public void ShowTimerAdOnTest()
    {
        if (!Peelette_AppConstants.StopAdInGameDressUp) GameAds.Interstitial("InGameDressUp");
    }

    public void CanDrag() => checkIfDragged = false;

    public void HandHoldAnim()
    {
        if (Hand is { } hand && Alive(hand)) hand.HandHoldAnim();
    }

    public void ActivePageFlipping() => Peelette_AppConstants.canFlipBook = true;

    /// <summary>
    /// Sends the kind as a number because the handlers, OnItemStatusUpdate among them, take an int
    /// and cast it back.
    /// </summary>
    public void UpdateItemStatusEvent() => Peelette_GameManager.RaiseUpdateItemStatus((int)bookItemTypeMain, myItemIndex);
}
