/*
 * Sets up the second screen's lists once at start and handles taps on their items. SetUpList
 * opens, paints and chains the lists much as on the first screen, but takes its flags from
 * ItemsLock1, has no none button to skip and does not listen for spin wheel rewards. A tapped item
 * either replaces the sprite of a fixed layer through ApplyObject or adds a movable copy through
 * ApplyNewItems; both stop first if CheckLockingSystem returns true. MakeNull clears the fixed
 * layers.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The second dress-up screen's lists and items: layers on the doll (make-up, bows) and extras
/// that are spawned as free pieces under "ExtraItems". Locks come from the second lock list.
/// </summary>
public sealed partial class Kawaiko_UiButtonClicks2 : Kawaiko_ItemButton
{
    public static Kawaiko_UiButtonClicks2? lockItem;

    protected override List<ItemLock>? Locks => Data?.ItemsLock1;

    protected override void BecomeOffered() => lockItem = this;

    protected override void OnStart()
    {
        if (!ScroolParent) return;
        try { SetUpList(); }
        catch (Exception ex) when (ex is ArgumentOutOfRangeException or IndexOutOfRangeException or InvalidOperationException)
        {
            Log.Warning($"{name}: the item list could not be set up ({ex.Message})");
        }
    }

    /// <summary>Items the eye make-up game opened ("faceUnlock", "FaceVideo" + name) show open.</summary>
    protected override void OnEnabled()
    {
        // The last child is the lock overlay. This runs at each enabling, so an unlock stored in
        // the preferences meanwhile shows as soon as the item is enabled again. The status flag
        // itself is not written here.
        if (!lcok || transform.childCount == 0) return;
        if (Prefs.GetInt("faceUnlock") != 0 || Prefs.GetInt("FaceVideo" + name) == 1)
            transform.GetChild(transform.childCount - 1).sceneObject.SetActive(false);
    }

    private void SetUpList()
    {
        var data = Data ?? throw new InvalidOperationException("there is no doll data");
        var panel = transform.parent ?? throw new InvalidOperationException("the list has no category panel");
        var entry = data.ItemsLock1[panel.GetSiblingIndex()];
        // Decided once for the whole list: either ads were removed or this list's own unlock was
        // bought. With an empty UnlockItemName only the first can open it.
        bool open = Prefs.GetInt("RemoveAds") == 1 || (UnlockItemName.Length > 0 && Prefs.GetInt(UnlockItemName) == 1);
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            // Child i uses flag i, so status needs at least one flag per child. With 10 flags and
            // 12 children, i = 10 throws, OnStart logs it, and the last two items and the next
            // list are not reached.
            if (open) entry.status[i] = false;
            var image = child.sceneObject.GetComponent<Image>();
            if (entry.status[i])
            {
                // Only items that are still locked are reset to white; open ones keep the colour
                // they have in the scene.
                if (Alive(image)) image.color = Color.white;
            }
            else if (child.childCount > 0) child.GetChild(child.childCount - 1).sceneObject.SetActive(false);
            if (child.childCount > 0)
            {
                var icon = child.GetChild(0).sceneObject.GetComponent<Image>();
                var s = Resources.Load<Sprite>(entry.path + child.name);
                // When the sprite cannot be loaded, the button keeps the icon it has in the scene.
                if (Alive(icon) && s is not null)
                {
                    icon.sprite = s;
                    // Lists whose panel sits under "Items" show each icon at its sprite's own
                    // size; elsewhere the icon keeps the size laid out in the scene.
                    if (panel.parent?.name == "Items") icon.SetNativeSize();
                }
            }
        }
        if (!Alive(nextToLoad)) return;
        if (nextToLoad.name == "Random") nextToLoad.SetActive(true);
        else
        {
            var next = nextToLoad.GetComponent<Kawaiko_UiButtonClicks2>();
            if (Alive(next)) next.enabled = true;
        }
    }

    private void Frames(bool log)
    {
        var list = transform.parent;
        if (list is null) return;
        for (int i = 0; i < list.childCount; i++)
        {
            var b = list.GetChild(i);
            var image = b.sceneObject.GetComponent<Image>();
            if (!Alive(image)) continue;
            // Buttons are compared by name, so names must differ within a list or several would
            // get the selected frame.
            if (b.name == name)
            {
                if (log) Log.Info("for if");
                image.sprite = sp2;
            }
            else
            {
                if (log) Log.Info("for else");
                image.sprite = sp1;
            }
        }
        if (log) Log.Info("change sprite");
    }

    public void ApplyObject()
    {
        if (CheckLockingSystem()) return;
        Log.Info("ApplyObject");
        if (Alive(nextToLoad))
        {
            var s = Resources.Load<Sprite>(path + name);
            var r = nextToLoad.GetComponent<SpriteRenderer>();
            // A missing sprite hides the second layer, so the layer of the item worn before does
            // not remain.
            if (s is not null && Alive(r))
            {
                r.sprite = s;
                nextToLoad.SetActive(true);
            }
            else nextToLoad.SetActive(false);
        }
        Kawaiko_AppController.soundCheck(sceneObject);
        Frames(log: true);
        if (Alive(mySpriteRenderer))
        {
            mySpriteRenderer.sceneObject.SetActive(true);
            mySpriteRenderer.sprite = Icon;
        }
        Kawaiko_AppController.soundCheck(tapSound);
    }

    /// <summary>Spawns a free piece from the template <see cref="nextToLoad"/> under "ExtraItems".</summary>
    public void ApplyNewItems()
    {
        if (CheckLockingSystem()) return;
        Kawaiko_AppController.soundCheck(sceneObject);
        // The frame moves before the template is checked, so the button looks chosen even when no
        // piece can be spawned.
        Frames(log: false);
        var parent = SceneObject.Find("ExtraItems");
        if (!Alive(nextToLoad) || !Alive(parent))
        {
            Log.Warning($"{name}: no template or no \"ExtraItems\" for the new piece");
            return;
        }
        // Copying leaves the template untouched, and each further tap adds another piece. The copy
        // may inherit an inactive state from the template, hence the SetActive that follows.
        var copy = Instantiate(nextToLoad, parent.transform, false);
        copy.SetActive(true);
        var p = copy.transform.position;
        copy.transform.position = new Vector3(p.x, p.y, 90);
        // This is the final place, relative to "ExtraItems"; new pieces start on this same spot
        // wherever the template stands.
        copy.transform.localPosition = new Vector3(1.75f, -0.2f, 0);
        var r = copy.GetComponent<SpriteRenderer>();
        if (Alive(r)) r.sprite = Icon;
        Kawaiko_AppController.soundCheck(tapSound);
    }

    /// <summary>
    /// Takes off the second layer and the slot's sprite and resets the button colours; pieces
    /// spawned by ApplyNewItems stay.
    /// </summary>
    public void MakeNull()
    {
        if (Alive(nextToLoad))
        {
            var r = nextToLoad.GetComponent<SpriteRenderer>();
            if (Alive(r)) r.sprite = null;
            nextToLoad.SetActive(false);
        }
        Kawaiko_AppController.soundCheck(sceneObject);
        var list = transform.parent;
        if (list is not null)
            for (int i = 0; i < list.childCount; i++)
            {
                var image = list.GetChild(i).sceneObject.GetComponent<Image>();
                if (Alive(image)) image.color = Color.white;
            }
        if (Alive(mySpriteRenderer)) mySpriteRenderer.sprite = null;
    }
}
