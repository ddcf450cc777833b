/*
 * Handles a press on one of a gallery doll's buttons, with select and isEdit choosing between
 * preview, edit and delete. The button finds its doll by position in the hierarchy, so the order
 * of the cells must match the order of the saved records, with the add button in front. Preview
 * and EditDirect copy sprites from the small display to the large doll g and do not read the
 * record's item names. EditCharacter passes the chosen record to the dress-up screen through the
 * static SelectedDoll.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A button of a gallery doll (its parent is the doll display, whose parent is the cell; the
/// cell's sibling index less one is the record): preview it on the large doll, edit it on the
/// dress-up screen, or delete it.
/// </summary>
public sealed partial class Kawaiko_EditOrDelete : Behaviour, IColliderPointerHandler
{
    /// <summary>
    /// Children 0 to 12 of a display are doll slots; later children, such as buttons, are not
    /// copied.
    /// </summary>
    public const int SlotCount = 13;
    /// <summary>
    /// Slots with these names are emptied and switched off on the preview when the gallery doll has
    /// nothing there. A slot with another name is left as it is.
    /// </summary>
    public static readonly string[] ClearedWhenEmpty = ["Shoes", "Socks", "Wings", "Tail", "Head Accessories", "glasses", "Dress", "Dress2", "wings", "Glasses", "HeadAccessories"];

    /// <summary>The saved doll the dress-up screen loads; -1 for a new doll.</summary>
    public static int SelectedDoll = -1;

    public Kawaiko_SaveDoll? saveDoll;
    /// <summary>
    /// Tested before isEdit. With both false a press deletes the doll, so a delete button is one
    /// with neither flag set.
    /// </summary>
    public bool select;
    public SceneObject? g;
    public bool isEdit;

    private Kawaiko_SaveDoll? Data => saveDoll ?? PersistantSO.Instance?.LevelStatus;

    protected override void OnStart()
    {
        if (!Alive(g)) g = SceneObject.FindAllNamed("Charecter").FirstOrDefault();
    }

    private Transform? Display => transform.parent;
    private Transform? Cell => transform.parent?.parent;

    public void OnPointerPressed()
    {
        if (select) Preview();
        else if (isEdit)
        {
            if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds(Kawaiko_CommonFunctionCalling.Placement);
            EditCharacter();
        }
        else Delete();
    }

    private void Preview()
    {
        if (!Alive(g)) return;
        var preview = g.transform;
        // Clears what the previous doll left in slots that CopyToPreview would not empty. The
        // first three and last two children are spared: with 18 children, i runs from 3 to 15.
        for (int i = 3; i <= preview.childCount - 3; i++) SetSprite(preview.GetChild(i).sceneObject, null);
        CopyToPreview();
        // Children 5 and 6 are the two dress slots. This must follow the copy, which switches an
        // empty dress slot off; only then does the test tell whether the doll wears a dress.
        if (!Shown(preview, 5) && !Shown(preview, 6))
        {
            Log.Info("DefaultCall");
            DefaultDressOn(preview);
        }
    }

    /// <summary>Copies this doll's slots 0 to 12 onto the large preview doll.</summary>
    public void EditDirect()
    {
        var data = Data;
        if (data is null || data.doll.Count == 0 || !Alive(g)) return;
        CopyToPreview();
        if (!Shown(g.transform, 5) && !Shown(g.transform, 6)) DefaultDressOn(g.transform);
    }

    private void CopyToPreview()
    {
        var display = Display;
        if (display is null || !Alive(g)) return;
        var preview = g.transform;
        for (int k = 0; k < SlotCount && k < display.childCount && k < preview.childCount; k++)
        {
            var from = display.GetChild(k).sceneObject;
            var to = preview.GetChild(k).sceneObject;
            // A switched-off slot counts as empty even if its renderer has a sprite, because the
            // gallery marks an empty slot by switching it off and leaves the sprite in place.
            var s = from.activeSelf ? from.GetComponent<SpriteRenderer>()?.sprite : null;
            if (s is not null)
            {
                SetSprite(to, s);
                to.SetActive(true);
                CopyChild(from, to);
            }
            else if (Array.IndexOf(ClearedWhenEmpty, from.name) >= 0)
            {
                SetSprite(to, null);
                to.SetActive(false);
            }
        }
    }

    /// <summary>The hair's back layer and a dress's fill follow their slot.</summary>
    private static void CopyChild(SceneObject from, SceneObject to)
    {
        if (from.transform.childCount == 0 || to.transform.childCount == 0) return;
        SetSprite(to.transform.GetChild(0).sceneObject, from.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()?.sprite);
    }

    private static bool Shown(Transform doll, int k) => k < doll.childCount && doll.GetChild(k).sceneObject.activeSelf;

    private static void DefaultDressOn(Transform doll)
    {
        if (doll.childCount <= 5) return;
        var dress = doll.GetChild(5).sceneObject;
        var s = Resources.Load<Sprite>(Kawaiko_UiButtonClicks.DefaultDressPath);
        SetSprite(dress, s);
        // The fill child lies on the dress slot, so it has to change too or it would keep showing
        // another dress.
        if (dress.transform.childCount > 0) SetSprite(dress.transform.GetChild(0).sceneObject, s);
        dress.SetActive(true);
    }

    private static void SetSprite(SceneObject obj, Sprite? s)
    {
        var r = obj.GetComponent<SpriteRenderer>();
        if (Alive(r)) r.sprite = s;
    }

    public void EditCharacter()
    {
        var cell = Cell;
        if (cell is null) return;
        // The add button is child 0, so the cell at index 3 is record 2. This is set before the
        // scene switch because the dress-up screen loads the doll from it.
        SelectedDoll = cell.GetSiblingIndex() - 1;
        Log.Info("Edit Doll: " + SelectedDoll);
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.Switch_Scene_AssetBundle(Kawaiko_Scenes.Bundle, Kawaiko_Scenes.GamePlay);
    }

    private void Delete()
    {
        Log.Info("delete");
        var data = Data;
        var cell = Cell;
        if (data is null || cell is null) return;
        int index = cell.GetSiblingIndex();
        for (int n = 0; n < data.doll.Count; n++)
        {
            if (index != n + 1) continue;
            Log.Info("delete doll");
            // The record and its cell go together, so later cells move down one place and still
            // match their records. The break is needed because the list has just become shorter.
            // Index 0, the add button's place, matches no record.
            data.doll.RemoveAt(n);
            Destroy(cell.sceneObject);
            break;
        }
        if (Alive(PersistantSO.Instance)) PersistantSO.Instance.WriteData();
    }

    /// <summary>The delete of a layout without the add button (bound to nothing).</summary>
    public void DeeleteDirect()
    {
        var data = Data;
        var cell = Cell;
        if (data is null || cell is null) return;
        int index = cell.GetSiblingIndex();
        if (index >= 0 && index < data.doll.Count) data.doll.RemoveAt(index);
        if (Alive(PersistantSO.Instance)) PersistantSO.Instance.WriteData();
    }
}
