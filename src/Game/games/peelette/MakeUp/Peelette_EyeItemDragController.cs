/*
 * Runs one eye item from press to placement. OnPointerDown claims the shared hand and raises the
 * item, OnDrag makes it follow the pointer, and OnPointerUp either applies it to the doll and
 * starts Snap or sends it back with PlaceItemBack. The static isItemReadyToPlace blocks further
 * input on these items from the release until the item is back in the book. Separately, OnEnabled
 * and the status event compare the running controller's worn-item table with myItemIndex to hide
 * or show the slot image. OnStart has to find the targets before a release can apply anything.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A lash or lens in the make-up book: dropped on the doll's face it snaps onto her lash or lens
/// layer at once (no rubbing); its slot hides while she wears it and shows again when another item
/// of its kind replaces it.
/// </summary>
public sealed partial class Peelette_EyeItemDragController : Peelette_MakeUpToolDrag
{
    /// <summary>
    /// Static, so one item being placed blocks presses, drags and releases on the others as well;
    /// OnPointerUp sets it, and PlaceBackToBook or the end of PlaceItemBack clears it.
    /// </summary>
    public static bool isItemReadyToPlace;

    public Sprite? targetItemSprite;
    public Vector2 itemMaxScale = new(1.1f, 1.1f);
    public Transform? myEyeItemTarget;

    private Vector3 lastPointer;

    public Peelette_EyeItemDragController() => offset = new Vector3(0.7f, 0, 0);

    protected override void OnWake()
    {
        myImg ??= GetComponent<Image>();
        toolRect ??= transform as RectTransform;
        // The local position stays valid while the page moves, so the item returns to it; the
        // world position only guides the hand.
        initialLocalPosition = transform.localPosition;
        initialPosition = transform.position;
    }

    protected override void OnStart()
    {
        myTargetItem = FindTarget(bookItemType);
        // the worn layer itself makes the snap
        var doll = Doll;
        // Kinds other than lashes and lenses get no layer, and OnPointerUp then stops before
        // applying anything.
        if (Alive(doll)) myEyeItemTarget = bookItemType switch
        {
            Peelette_BookItemType.EyeLashes => doll.wearableItems["EyeLashes"],
            Peelette_BookItemType.EyeLenses => doll.wearableItems["EyeLenses"],
            _ => null,
        };
    }

    protected override void OnEnabled()
    {
        Peelette_GameManager.UpdateItemStatus += OnItemStatusUpdate;
        Peelette_GameManager.OnPageTurnedUpdateItems += OnPageTurned;
        // Status events raised while this object was disabled were not heard, so the slot is
        // matched to the table here; with no controller or no entry for this kind, the image is
        // left as it was.
        var applied = Applied;
        if (applied is null || !applied.TryGetValue(bookItemTypeMain, out int worn)) return;
        if (worn == myItemIndex) AddItem_False();
        else RemoveItem_True();
    }

    /// <summary>The worn-item table of whichever controller is running.</summary>
    private static Dictionary<Peelette_BookItemTypeMain, int>? Applied
    {
        get
        {
            var gm = Peelette_GameManager.instance;
            var bm = Peelette_BattleGameManager.Instance;
            return Alive(gm) ? gm.AppliedItemsData : Alive(bm) ? bm.AppliedItemsData : null;
        }
    }

    protected override void OnDisabled()
    {
        Peelette_GameManager.UpdateItemStatus -= OnItemStatusUpdate;
        Peelette_GameManager.OnPageTurnedUpdateItems -= OnPageTurned;
    }

    public void OnItemStatusUpdate(int mainType, int index)
    {
        var applied = Applied;
        var main = (Peelette_BookItemTypeMain)mainType;
        if (applied is null || !applied.TryGetValue(main, out int worn)) return;
        // The worn index comes from the table. With myItemIndex 3 and a table entry of 5 for the
        // same kind, the image returns; an event for lenses leaves a lash alone.
        if (worn == myItemIndex && main == bookItemTypeMain) AddItem_False();
        else if (main is Peelette_BookItemTypeMain.EyeLenses or Peelette_BookItemTypeMain.EyeLashes && main == bookItemTypeMain) RemoveItem_True();
    }

    public void OnPageTurned()
    {
        var parent = transform.parent;
        if (parent is null) return;
        // Slots bounce one after another by sibling index: index 4 waits 0.12 s.
        parent.PunchScale(new Vector3(0.2f, 0.2f, 0), 0.4f, 1, 1f).SetDelay(0.03f * parent.GetSiblingIndex()).SetTarget(parent);
    }

    /// <summary>
    /// Only the image is switched off; the object stays active and subscribed, so a later status
    /// event can show it again.
    /// </summary>
    public void AddItem_False()
    {
        if (Alive(myImg)) myImg.enabled = false;
    }

    public void RemoveItem_True()
    {
        transform.Scale(Vector3.one, 0.3f).SetTarget(transform);
        if (Alive(myImg)) myImg.enabled = true;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (Peelette_AppConstants.isRotatingBookPage) return;
        Peelette_AppConstants.canFlipBook = false;
        if (isItemReadyToPlace || !TakeHand()) return;
        RaiseTool();
        // Read again at each accepted press, because PlaceItemBack sends the hand to this world
        // position and the page may have moved since OnWake.
        initialPosition = transform.position;
        Play(s => s.ItemPickSound);
        if (transform.parent is { } slot) slot.PunchScale(slot.localScale * -0.04f, 1f, 1, 1f).SetTarget(slot);
        var hand = DragHand;
        if (Alive(hand))
            hand.HandIn(transform.position + offset, () =>
            {
                Play(s => s.ItemDropSound);
                Tweens.Kill(transform);
                transform.Scale(new Vector3(itemMaxScale.x, itemMaxScale.y, 0), ClipLength(s => s.ItemDropSound, 0.3f)).SetEase(Ease.Linear).SetTarget(transform);
                hand.ScaleUp();
                checkIfDragged = false;
            });
        Invoke(nameof(CanDrag), 0.1f);
        Invoke(nameof(HandHoldAnim), 0.1f);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        // Only the item that claimed the hand reacts, so a refused press cannot drag or drop
        // anything.
        if (Peelette_AppConstants.isRotatingBookPage || isItemReadyToPlace || !ReferenceEquals(handOwner, this)) return;
        if (!WorldPoint(eventData, out var world)) return;
        lastPointer = new Vector3(eventData.position.x, eventData.position.y, 0);
        if (!checkIfDragged && !isDragging)
        {
            Tweens.Kill(transform);
            transform.Scale(new Vector3(itemMaxScale.x, itemMaxScale.y, 0), 0.2f).SetEase(Ease.Linear).SetTarget(transform);
            if (DragHand is { } hand && Alive(hand)) hand.ScaleUp();
            checkIfDragged = true;
            isDragging = true;
        }
        if (isDragging) Follow(world);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (Peelette_AppConstants.isRotatingBookPage || isItemReadyToPlace || !ReferenceEquals(handOwner, this)) return;
        bool hit = OnTarget();
        // Set before either outcome so that input stays blocked while the item is placed or
        // travels back.
        isItemReadyToPlace = true;
        var hand = DragHand;
        if (hit)
        {
            if (Alive(hand)) Tweens.Kill(hand.transform);
            var gm = Peelette_GameManager.instance;
            if (Alive(gm) && myTargetItem is not null) gm.ShowParticles(myTargetItem.position);
            else if (Peelette_BattleGameManager.Instance is { } bm && Alive(bm) && myTargetItem is not null) bm.ShowParticles(myTargetItem.position);
            // Scheduled before the layer check, so the item, the lock and the hand are released
            // even when there is no layer to dress.
            Invoke(nameof(PlaceItemToTheCharacter), 0.15f);
            if (myEyeItemTarget is null || !Alive(myEyeItemTarget)) return;
            Play(s => s.ItemApplySound);
            if (Alive(hand)) hand.FollowItemWithLerp(new Vector3(myEyeItemTarget.position.x + 0.7f, myEyeItemTarget.position.y, hand.transform.position.z), 0.25f);
            var doll = Doll;
            if (Alive(doll)) doll.ApplyClothingItem(bookItemType, bookItemTypeMain, targetItemSprite, myItemIndex);
            Snap(eventData);
            Peelette_GameManager.OnMakeUpToolComplete?.Invoke(bookItemType);
            DesignEvents.Send("Lv" + Peelette_GameManager.levelNum + ":MakeUp:" + bookItemType);
            if (Alive(gm)) gm.IsMakeUpCompleted(bookItemTypeMain);
            else if (Peelette_BattleGameManager.Instance is { } bm && Alive(bm)) bm.IsMakeUpCompleted(bookItemTypeMain);
        }
        else PlaceItemBack();
        isDragging = false;
        if (Alive(hand)) hand.ScaleDown();
    }

    /// <summary>The worn layer jumps from the pointer to its place, a little large, and settles.</summary>
    private void Snap(PointerEventData eventData)
    {
        // OnPointerUp has already returned if this is null. Rest position and scale are saved
        // before the layer is displaced, since both tweens end on them. With the default
        // itemMaxScale of 1.1 the layer starts at 1.1 × 1.1 = 1.21.
        var target = myEyeItemTarget!;
        var rest = new Vector3(target.position.x, target.position.y, 0);
        var restScale = target.localScale;
        target.localScale = new Vector3(itemMaxScale.x * 1.1f, itemMaxScale.y * 1.1f, 0);
        var cam = Camera.main;
        if (cam is not null)
        {
            var p = cam.ScreenToWorldPoint(new Vector3(eventData.position.x, eventData.position.y, 0));
            target.position = new Vector3(p.x, p.y, 0);
        }
        target.Move(rest, 0.25f).SetEase(Ease.Linear).SetTarget(target).OnComplete(() =>
        {
            if (DragHand is { } hand && Alive(hand)) hand.HandReleaseAnim();
            if (Alive(target)) target.position = rest;
        });
        target.Scale(restScale, 0.25f).SetEase(Ease.Linear).SetTarget(target).OnComplete(() =>
        {
            if (Alive(target)) target.localScale = restScale;
            // On a hit this is the step that allows page flips again; PlaceItemToTheCharacter does
            // not.
            Peelette_AppConstants.canFlipBook = true;
        });
    }

    public void PlaceItemToTheCharacter()
    {
        if (InGameAdDue) Invoke(nameof(ShowTimerAdOnTest), 0.45f);
        transform.Scale(Vector3.one, 0.3f).SetTarget(transform);
        PlaceBackToBook();
        if (DragHand is { } hand && Alive(hand)) hand.HandOut(0.55f);
        FreeHand();
    }

    public void PlaceBackToBook()
    {
        LowerTool();
        isItemReadyToPlace = false;
        // Killed before the position is set, since a tween still running on the item would move it
        // away again.
        Tweens.Kill(transform);
        transform.localPosition = initialLocalPosition;
    }

    public void PlaceItemBack()
    {
        Play(s => s.ItemDropSound);
        transform.Scale(Vector3.one, ClipLength(s => s.ItemDropSound, 0.3f)).SetTarget(transform);
        transform.LocalMove(initialLocalPosition, 0.2f).SetEase(Ease.Linear).SetTarget(transform);
        var hand = DragHand;
        // Runs when HandIn calls back, or at once without a hand; until then the lock and the hand
        // stay held, so a new press is refused.
        void Back()
        {
            Peelette_AppConstants.canFlipBook = true;
            isItemReadyToPlace = false;
            LowerTool();
            FreeHand();
            if (Alive(hand))
            {
                hand.HandReleaseAnim();
                hand.HandOut(0.25f);
            }
        }
        if (Alive(hand)) hand.HandIn(initialPosition + offset, Back);
        else Back();
    }
}
