/*
 * Builds a room's tab records from its child hierarchy and switches variants on request. At start,
 * and on OnRoomSelected, the room puts itself in the manager's shared currentSelectedRoom if its
 * type is the selected one; the tabs reach it through that field. SelectItem works on the tab that
 * SelectTab stored last.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A doll-house room: its categories are its children (tab t is child t), their variants theirs.</summary>
public sealed partial class Peelette_RoomScript : Behaviour
{
    public Rooms roomType;
    public Peelette_ItemClass[] itemsClass = [];
    public int currentItemIndex;
    public SceneObject? currentItemSelected;

    protected override void OnEnabled() => Peelette_DollHouseMetaManager.OnRoomSelected += Init;

    protected override void OnDisabled() => Peelette_DollHouseMetaManager.OnRoomSelected -= Init;

    protected override void OnStart()
    {
        BecomeCurrent();
        InitializeUiItems();
    }

    public void Init()
    {
        if (BecomeCurrent()) InitializeUiItems();
    }

    /// <summary>
    /// A room of another type returns false and leaves the shared field alone, so the order in
    /// which rooms hear the event doesn't matter.
    /// </summary>
    private bool BecomeCurrent()
    {
        var house = Peelette_DollHouseMetaManager.Instance;
        if (!Alive(house) || house.currentSelectedRoomType != roomType) return false;
        Peelette_DollHouseMetaManager.currentSelectedRoom = this;
        return true;
    }

    public void InitializeUiItems()
    {
        for (int t = 0; t < itemsClass.Length && t < transform.childCount; t++)
        {
            // An empty slot gets a new record, while an existing one is kept and refilled.
            var record = itemsClass[t] ??= new Peelette_ItemClass();
            var category = transform.GetChild(t);
            record.currentTabObj = category.sceneObject;
            record.currentTabOptionItems = [.. Enumerable.Range(0, category.childCount).Select(i => category.GetChild(i).sceneObject)];
            var items = category.sceneObject.GetComponent<Peelette_RoomItems>();
            record.releventTabIconSprite = Alive(items) ? items.hudImage : null;
            record.releventTabOptionsIconsSprite =
                [.. record.currentTabOptionItems.Select(o => o.GetComponent<Peelette_RoomItemVarients>() is { } v && Alive(v) ? v.hudImage : null)];
        }
    }

    public void SelectTab(int t)
    {
        currentItemIndex = t;
        // Shows nothing yet; a tab out of range or without variants keeps the previous item.
        if (t >= 0 && t < itemsClass.Length && itemsClass[t].currentTabOptionItems.Length > 0) currentItemSelected = itemsClass[t].currentTabOptionItems[0];
    }

    public void SelectItem(int i)
    {
        if (currentItemIndex < 0 || currentItemIndex >= itemsClass.Length) return;
        var variants = itemsClass[currentItemIndex].currentTabOptionItems;
        if (i < 0 || i >= variants.Length) return;
        currentItemSelected = variants[i];
        // Switching all off first makes the chosen variant enable afresh, so it pops even when it
        // was already showing.
        foreach (var v in variants) v.SetActive(false);
        variants[i].SetActive(true);
    }
}
