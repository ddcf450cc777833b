/*
 * Dresses the doll when the scene starts and can put her first sprites back. OnStart records the
 * sprite of each child, then loads the doll chosen in Kawaiko_EditOrDelete, if there is one. Load
 * matches saved names to slots by child index, so the order of children, saved names and ItemsLock
 * entries must agree.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll: remembers its authored look, dresses itself as the chosen saved doll, and can go back to the authored look.</summary>
public sealed partial class Kawaiko_DollCharacter : Behaviour
{
    public const int DressSlot = 5;

    public List<Sprite?> DeafaultSprites = [];
    public Transform? Doll;
    public Kawaiko_SaveDoll? saveDoll;

    private Kawaiko_SaveDoll? Data => saveDoll ?? PersistantSO.Instance?.LevelStatus;

    protected override void OnStart()
    {
        // Recording has to come before Load, which overwrites the sprites. A child without a
        // renderer adds null, keeping list positions equal to child indexes.
        DeafaultSprites.Clear();
        for (int i = 0; i < transform.childCount; i++)
            DeafaultSprites.Add(transform.GetChild(i).sceneObject.GetComponent<SpriteRenderer>()?.sprite);
        int selected = Kawaiko_EditOrDelete.SelectedDoll;
        var data = Data;
        // A negative selection means no saved doll was chosen.
        if (selected < 0 || data is null || Doll is null) return;
        if (selected >= data.doll.Count)
        {
            Log.Warning($"There is no saved doll {selected}; the doll keeps her authored look");
            return;
        }
        Load(data.doll[selected], data);
    }

    private void Load(Doll d, Kawaiko_SaveDoll data)
    {
        var names = d.DollComplete ?? [];
        for (int k = 0; k < names.Length && k < Doll!.childCount; k++)
        {
            var slot = Doll.GetChild(k).sceneObject;
            string n = names[k] ?? "";
            if (n.Length == 0 || n == "0")
            {
                slot.SetActive(false);
                continue;
            }
            // ItemsLock also serves as the folder table: the slot's path plus the saved name is
            // the resource to load. A slot beyond that list gets a null sprite.
            var s = k < data.ItemsLock.Count ? Resources.Load<Sprite>(data.ItemsLock[k].path + n) : null;
            var r = slot.GetComponent<SpriteRenderer>();
            if (Alive(r)) r.sprite = s;
            SetFill(slot, s);
            slot.SetActive(true);
        }
        // Runs after the loop, so a doll saved with an empty dress slot gets the default dress
        // instead of staying undressed.
        if (Doll!.childCount > DressSlot && !Doll.GetChild(DressSlot).sceneObject.activeSelf)
        {
            var dress = Doll.GetChild(DressSlot).sceneObject;
            var s = Resources.Load<Sprite>(Kawaiko_UiButtonClicks.DefaultDressPath);
            var r = dress.GetComponent<SpriteRenderer>();
            if (Alive(r)) r.sprite = s;
            SetFill(dress, s);
            dress.SetActive(true);
        }
    }

    /// <summary>The dress slots show their fill child on top; it follows the slot's sprite.</summary>
    private static void SetFill(SceneObject slot, Sprite? s)
    {
        // Only a slot with both a child and an Animator has a fill to update; others are left
        // alone.
        if (slot.transform.childCount == 0 || slot.GetComponent<Animator>() is null) return;
        var fill = slot.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>();
        if (Alive(fill)) fill.sprite = s;
    }

    /// <summary>
    /// Restores sprites by child index from the list made in OnStart; until that has run the list
    /// is empty and nothing changes.
    /// </summary>
    public void ResetDoll()
    {
        for (int i = 0; i < transform.childCount && i < DeafaultSprites.Count; i++)
        {
            var r = transform.GetChild(i).sceneObject.GetComponent<SpriteRenderer>();
            if (Alive(r)) r.sprite = DeafaultSprites[i];
            SetFill(transform.GetChild(i).sceneObject, DeafaultSprites[i]);
        }
    }
}
