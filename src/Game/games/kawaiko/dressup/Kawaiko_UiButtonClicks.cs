/*
 * Serves lists and items with one component. On start, and again when the spin wheel raises
 * onRewardEarned, StartFunctiion runs SetUpList for a list, or schedules UpdateHairIcons for an
 * item with its own thumbnail. SetUpList reads and writes the lock flags in the shared doll data
 * and reaches the next list only if nothing threw. The Apply methods ask CheckLockingSystem first
 * and stop when it returns true; after that they change frames, slots and layers. nextToLoad
 * therefore has two meanings: the next list when set on a list, a second layer or partner dress
 * slot when set on an item.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The first dress-up screen's lists, items and tabs. A list (<see cref="ScroolParent"/>) sets
/// its items up from its category's lock entry and then starts the next list of the chain; an
/// item puts its sprite on its doll slot when open, or opens the item video panel when locked;
/// a tab slides the panels. Category c is the list's panel's sibling index, item i the button's.
/// </summary>
public sealed partial class Kawaiko_UiButtonClicks : Kawaiko_ItemButton
{
    public const string NullButtonPath = "Null button";
    /// <summary>
    /// The gallery falls back to this dress as well, so a change here shows on both screens.
    /// </summary>
    public const string DefaultDressPath = "Kawaiko Slicing/dresss/D1/0";
    public const string FillState = "FillAimation";

    /// <summary>
    /// Holds the item last offered for unlocking. The second screen's class has its own field, so
    /// the two do not overwrite each other.
    /// </summary>
    public static Kawaiko_UiButtonClicks? lockItem;
    /// <summary>The sprite the dress fill puts on its slot when it ends.</summary>
    public static Sprite? sp;

    /// <summary>
    /// When true the doll wears the button's own Icon; when false Icon is only a thumbnail and the
    /// doll gets item, which UpdateHairIcons loads.
    /// </summary>
    public bool isLoadFromResource = true;
    public Sprite? item;

    /// <summary>
    /// Kept so that OnDestroyed removes the same handler; it is null if OnStart never ran. The
    /// event is static, so without the removal it would go on calling a destroyed button.
    /// </summary>
    private Action? subscription;

    /// <summary>True once a list has run its set-up (whether or not it succeeded).</summary>
    public bool ListSetUp { get; private set; }

    protected override List<ItemLock>? Locks => Data?.ItemsLock;

    protected override void BecomeOffered() => lockItem = this;

    protected override bool TabPlaysTapSound => true;

    protected override void OnStart()
    {
        StartFunctiion();
        subscription = StartFunctiion;
        Kawaiko_TimerScriptSpinWheel.onRewardEarned += subscription;
    }

    protected override void OnDestroyed()
    {
        if (subscription is not null) Kawaiko_TimerScriptSpinWheel.onRewardEarned -= subscription;
    }

    /// <summary>The list's or item's set-up; a failure is logged and the rest (and the lists after it) stays as it is.</summary>
    public void StartFunctiion()
    {
        // A status array shorter than the list ends up in the catch: buttons already handled stay
        // set up, the later ones and the next list are left alone.
        try
        {
            if (ScroolParent) SetUpList();
            else if (!isLoadFromResource) Invoke(nameof(UpdateHairIcons), 0.1f);
        }
        catch (Exception ex) when (ex is ArgumentOutOfRangeException or IndexOutOfRangeException or NullReferenceException or InvalidOperationException or ObjectDestroyedException)
        {
            Log.Warning($"{name}: the item list could not be set up ({ex.Message})");
        }
        finally
        {
            if (ScroolParent) ListSetUp = true;
        }
    }

    private void SetUpList()
    {
        var data = Data ?? throw new InvalidOperationException("there is no doll data");
        var panel = transform.parent ?? throw new InvalidOperationException("the list has no category panel");
        var entry = data.ItemsLock[panel.GetSiblingIndex()];
        bool removeAds = Prefs.GetInt("RemoveAds") == 1;
        bool bought = UnlockItemName.Length > 0 && Prefs.GetInt(UnlockItemName) == 1;
        // i is child index and flag index at once, the none button included. With children "0",
        // "1", "2" the first pass gives "0" its icon, steps to i = 1 and uses status[1] for "1";
        // the second pass uses status[2]. status[0] is not read.
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            if (child.name == "0")
            {
                SetIcon(child, Resources.Load<Sprite>(NullButtonPath));
                i++;
                if (i >= transform.childCount) throw new InvalidOperationException("a none button is the list's last child");
                child = transform.GetChild(i);
            }
            // This writes into the shared lock entry, so whatever reads the flag later sees the
            // item as open.
            if (removeAds) entry.status[i] = false;
            if (bought) entry.status[i] = false;
            // The first child is the icon and the last is the lock overlay. The overlay is only
            // hidden here, so a locked item needs it switched on in the scene.
            if (!entry.status[i] && child.childCount > 0) child.GetChild(child.childCount - 1).sceneObject.SetActive(false);
            var image = child.sceneObject.GetComponent<Image>();
            if (Alive(image)) image.color = Color.white;
            SetIcon(child, Resources.Load<Sprite>(entry.path + child.name));
        }
        if (!Alive(nextToLoad)) return;
        // "Random" is shown as a whole object. Any other target only has its list component
        // enabled, so that component must start disabled for the lists to load one after another.
        if (nextToLoad.name == "Random") nextToLoad.SetActive(true);
        else
        {
            var next = nextToLoad.GetComponent<Kawaiko_UiButtonClicks>();
            if (Alive(next)) next.enabled = true;
        }
    }

    private static void SetIcon(Transform button, Sprite? s)
    {
        if (button.childCount == 0) return;
        var icon = button.GetChild(0).sceneObject.GetComponent<Image>();
        if (Alive(icon) && s is not null) icon.sprite = s;
    }

    /// <summary>Items with thumbnails of their own: the thumbnail and the doll sprite from the category folder.</summary>
    public void UpdateHairIcons()
    {
        if (isLoadFromResource) return;
        var g = transform.parent?.sceneObject.GetComponent<Kawaiko_GetPath>();
        if (!Alive(g)) return;
        var thumb = Resources.Load<Sprite>(g.Path + "/" + name);
        if (thumb is not null) SetIcon(transform, thumb);
        var data = Data;
        int k = Kawaiko_GetPath.SlotOf(g.items);
        // Unlike g.Path above, the lock path is joined to the name without a slash, so any
        // separator must be part of the path.
        if (data is not null && k < data.ItemsLock.Count) item = Resources.Load<Sprite>(data.ItemsLock[k].path + name);
    }

    /// <summary>
    /// Hides the layer when path has no sprite of this name; otherwise the previous item's layer
    /// would stay on the doll.
    /// </summary>
    private void SetSecondLayer()
    {
        if (!Alive(nextToLoad)) return;
        var s = Resources.Load<Sprite>(path + name);
        var r = nextToLoad.GetComponent<SpriteRenderer>();
        if (s is not null && Alive(r))
        {
            r.sprite = s;
            nextToLoad.SetActive(true);
        }
        else nextToLoad.SetActive(false);
    }

    private void Frames()
    {
        var list = transform.parent;
        if (list is null) return;
        for (int i = 0; i < list.childCount; i++)
        {
            var b = list.GetChild(i);
            var image = b.sceneObject.GetComponent<Image>();
            if (!Alive(image)) continue;
            image.sprite = b.name == name ? sp2 : sp1;
        }
    }

    private void ShowOnSlot(Sprite? s)
    {
        if (!Alive(mySpriteRenderer)) return;
        mySpriteRenderer.sceneObject.SetActive(true);
        mySpriteRenderer.sprite = s;
    }

    public void ApplyObject()
    {
        if (CheckLockingSystem()) return;
        SetSecondLayer();
        Kawaiko_AppController.soundCheck(tapSound);
        Frames();
        ShowOnSlot(Icon);
        // ShowOnSlot has just put the thumbnail on the doll, so the real doll sprite must replace
        // it afterwards.
        if (!isLoadFromResource && Alive(mySpriteRenderer)) mySpriteRenderer.sprite = item;
    }

    public void ApplyEye()
    {
        if (CheckLockingSystem()) return;
        SetSecondLayer();
        Kawaiko_AppController.soundCheck(tapSound);
        Frames();
        ShowOnSlot(Icon);
    }

    /// <summary>
    /// Leaves the slot's own sprite alone: the new dress goes to the fill child and into sp, so the
    /// old one stays underneath while the fill plays.
    /// </summary>
    public void ApplyDress()
    {
        if (CheckLockingSystem()) return;
        Frames();
        // nextToLoad is the partner dress slot here. It is hidden so the two dresses do not
        // overlap, yet it still receives the new sprite below.
        if (Alive(nextToLoad)) nextToLoad.SetActive(false);
        if (!Alive(mySpriteRenderer)) return;
        var slot = mySpriteRenderer.sceneObject;
        slot.SetActive(true);
        var animator = slot.GetComponent<Animator>();
        if (Alive(animator))
        {
            animator.Rebind();
            // Time 0 makes a tap in mid-fill start the animation over.
            animator.Play(FillState, 0, 0f);
        }
        Kawaiko_AppController.soundCheck(sceneObject);
        sp = isLoadFromResource ? Icon : item;
        if (Alive(nextToLoad))
        {
            var partner = nextToLoad.GetComponent<SpriteRenderer>();
            if (Alive(partner)) partner.sprite = sp;
            if (nextToLoad.transform.childCount > 0)
            {
                var partnerFill = nextToLoad.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>();
                if (Alive(partnerFill)) partnerFill.sprite = sp;
            }
        }
        if (slot.transform.childCount > 0)
        {
            var fill = slot.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>();
            if (Alive(fill)) fill.sprite = isLoadFromResource ? Icon : item;
        }
        Kawaiko_AppController.soundCheck(tapSound);
    }

    public void MakeNull()
    {
        if (Alive(nextToLoad))
        {
            var r = nextToLoad.GetComponent<SpriteRenderer>();
            if (Alive(r)) r.sprite = null;
            nextToLoad.SetActive(false);
        }
        Kawaiko_AppController.soundCheck(tapSound);
        if (!Alive(mySpriteRenderer)) return;
        // A dress slot goes back to the default dress, other slots to nothing. The fill child is
        // changed too, or the removed dress would still show through it.
        mySpriteRenderer.sprite = mySpriteRenderer.name is "Dress" or "Dress2" ? Resources.Load<Sprite>(DefaultDressPath) : null;
        if (mySpriteRenderer.name is "Dress" or "Dress2")
        {
            mySpriteRenderer.sceneObject.SetActive(true);
            var fill = mySpriteRenderer.transform.childCount > 0 ? mySpriteRenderer.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>() : null;
            if (Alive(fill)) fill.sprite = mySpriteRenderer.sprite;
        }
    }
}
