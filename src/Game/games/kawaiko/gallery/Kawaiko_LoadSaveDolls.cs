/*
 * Builds the gallery at start from the saved dolls and, a moment later, fills the large preview.
 * LoadSaveDoll1 clones a cell, frame and display for each record, DressDisplay turns the saved
 * item names into sprites, and PlaceAddButton then goes in front. The resulting child order is a
 * contract: record n sits at child n + 1, and its display is child 1 of the cell. Both delay and
 * the buttons' Kawaiko_EditOrDelete rely on it to get from a cell to its doll.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The gallery's list: a cell per saved doll (its frame and a small copy of the doll dressed as
/// saved), the add button first, and the large preview of the last (or just edited) doll.
/// </summary>
public sealed partial class Kawaiko_LoadSaveDolls : Behaviour
{
    public Kawaiko_SaveDoll? saveDoll;
    public SceneObject? Parent, grandParent, rec;
    public int Dress;
    public Transform? AddBtn;

    /// <summary>Where cell j (the add button is 0) stands: two a row.</summary>
    public Func<int, Vector3> CellPosition = j => new Vector3(j % 2 == 0 ? -2.4f : 2.4f, -(j / 2) * 4.4f, 0);

    private Kawaiko_SaveDoll? Data => saveDoll ?? PersistantSO.Instance?.LevelStatus;

    protected override void OnStart()
    {
        var data = Data;
        if (data is not null && data.doll.Count > 0)
        {
            LoadSaveDoll1();
            // The wait lets the new buttons run their OnStart first, where they may still have to
            // find the large doll that EditDirect copies to.
            Invoke(nameof(delay), 0.1f);
        }
        else PlaceAddButton();
    }

    public void LoadSaveDoll1()
    {
        var data = Data;
        if (data is null || !Alive(Parent) || !Alive(grandParent) || !Alive(rec)) return;
        for (int n = 0; n < data.doll.Count; n++)
        {
            var cell = Instantiate(grandParent, transform, false);
            cell.name = $"Cell {n + 1}";
            cell.SetActive(true);
            cell.transform.localScale = Vector3.one;
            // Place 0 belongs to the add button. Record 2 gets place 3, which is the right column
            // of the second row: (2.4, -4.4, 0).
            cell.transform.localPosition = CellPosition(n + 1);
            var frame = Instantiate(rec, cell.transform, false);
            frame.name = "rec";
            frame.SetActive(true);
            frame.transform.localScale = rec.transform.localScale;
            frame.transform.localPosition = Vector3.zero;
            var display = Instantiate(Parent, cell.transform, false);
            display.SetActive(true);
            // delay looks for the display at child 1 of the cell, so this index must not change.
            display.transform.SetSiblingIndex(1);
            display.name = $"1 ({n + 1})";
            var p = Parent.transform.localPosition;
            display.transform.localPosition = new Vector3(p.x, p.y, 0);
            DressDisplay(display.transform, data.doll[n], data);
        }
        // Comes after the loop: putting the button at index 0 moves the cells up by one, from n to
        // n + 1.
        PlaceAddButton();
    }

    private static void DressDisplay(Transform display, Doll doll, Kawaiko_SaveDoll data)
    {
        var names = doll.DollComplete ?? [];
        // Stops at the shortest of names, slots and display children. Slots beyond the saved names
        // stay as the template has them.
        for (int k = 0; k < names.Length && k < Kawaiko_EditOrDelete.SlotCount && k < display.childCount; k++)
        {
            var slot = display.GetChild(k).sceneObject;
            string name = names[k] ?? "";
            // An empty name or "0" means nothing is worn. These give null without a warning, while
            // a real name that finds no sprite is logged below.
            var s = name.Length == 0 || name == "0" || k >= data.ItemsLock.Count ? null : Resources.Load<Sprite>(data.ItemsLock[k].path + name);
            if (s is null)
            {
                if (name.Length > 0 && name != "0") Log.Warning($"A saved doll names \"{name}\" in slot {k}, which the game does not have; the slot stays empty");
                slot.SetActive(false);
                continue;
            }
            var r = slot.GetComponent<SpriteRenderer>();
            if (Alive(r)) r.sprite = s;
            if (k == 3 && slot.transform.childCount > 0)
            {
                var back = slot.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>();
                // Slot 3 is the hair, whose back layer has the same name in another folder. A
                // missing back sprite is assigned as null, so the template's does not stay.
                if (Alive(back)) back.sprite = Resources.Load<Sprite>(KawaikoDollArt.Root + KawaikoDollArt.HairBackFolder + name);
            }
            // "5 or 6" is a single pattern, so the child test applies to both dress slots.
            if (slot.transform.childCount > 0 && k is 5 or 6)
            {
                var fill = slot.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>();
                if (Alive(fill)) fill.sprite = s;
            }
            slot.SetActive(true);
        }
        // Slot 5 is off here if no first dress was saved or found, so the default dress goes on.
        // With names[5] = "0" and names[6] = "4", it is put on here and hidden again at the end,
        // because slot 6 shows.
        if (display.childCount > 5 && !display.GetChild(5).sceneObject.activeSelf)
        {
            var dress = display.GetChild(5).sceneObject;
            var s = Resources.Load<Sprite>(Kawaiko_UiButtonClicks.DefaultDressPath);
            var r = dress.GetComponent<SpriteRenderer>();
            if (Alive(r)) r.sprite = s;
            if (dress.transform.childCount > 0 && dress.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>() is { } fill) fill.sprite = s;
        }
        if (display.childCount > 5) display.GetChild(5).sceneObject.SetActive(true);
        // a saved second dress shows alone
        if (display.childCount > 6 && display.GetChild(6).sceneObject.activeSelf && (names.Length <= 5 || names[5] is "" or "0"))
            display.GetChild(5).sceneObject.SetActive(false);
    }

    private void PlaceAddButton()
    {
        if (AddBtn is null || !Alive(AddBtn)) return;
        AddBtn.SetParent(transform, false);
        // Index 0 is what makes "sibling index less one" give the record, both for editing and for
        // deleting.
        AddBtn.SetSiblingIndex(0);
        AddBtn.localPosition = CellPosition(0);
        AddBtn.sceneObject.SetActive(true);
    }

    /// <summary>After the build: the last (or the just edited) doll on the large preview; a new doll is next.</summary>
    public void delay()
    {
        if (transform.childCount == 0)
        {
            Kawaiko_EditOrDelete.SelectedDoll = -1;
            return;
        }
        // With four dolls there are five children: -1 picks child 4, the last doll, while
        // SelectedDoll = 1 picks child 2, the doll just edited.
        int target = Kawaiko_EditOrDelete.SelectedDoll == -1 ? transform.childCount - 1 : Kawaiko_EditOrDelete.SelectedDoll + 1;
        if (target >= 0 && target < transform.childCount)
        {
            var cell = transform.GetChild(target);
            if (cell.childCount > 1 && cell.GetChild(1).childCount > 15)
            {
                // Child 15 of the display is one of the doll's own buttons. EditDirect copies from
                // the button's parent, so calling it there previews this very doll.
                var button = cell.GetChild(1).GetChild(15).sceneObject.GetComponent<Kawaiko_EditOrDelete>();
                if (Alive(button)) button.EditDirect();
            }
        }
        // Reset once the edited doll has been shown, so that the dress-up screen starts a new doll
        // unless an edit button sets it again.
        Kawaiko_EditOrDelete.SelectedDoll = -1;
    }

    /// <summary>Shows saved doll <see cref="Kawaiko_AppController.dollLoadNumber"/> on <see cref="Parent"/> (bound to nothing).</summary>
    public void LoadSaveDoll()
    {
        if (Data?.ShowDoll(Kawaiko_AppController.dollLoadNumber, Parent) != true) return;
        if (transform.childCount > 0) transform.GetChild(0).sceneObject.SetActive(false);
    }
}
