/*
 * Reads a saved variant index and switches this object's children so that only the child at that
 * index is active. It does so at start, and again when the manager raises OnRoomSelected while
 * this object is enabled.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A room's furnishing category: shows the variant the player chose for it, or none.</summary>
public sealed partial class Peelette_RoomItems : Behaviour
{
    public Sprite? hudImage;
    public Peelette_RoomScript? roomScript;

    protected override void OnWake() => roomScript = transform.parent?.sceneObject.GetComponent<Peelette_RoomScript>();

    protected override void OnEnabled() => Peelette_DollHouseMetaManager.OnRoomSelected += LoadSavedItem;

    protected override void OnDisabled() => Peelette_DollHouseMetaManager.OnRoomSelected -= LoadSavedItem;

    protected override void OnStart() => LoadSavedItem();

    public static string SelectedKey(Rooms room, int tab) => room + "SelectedOption_Tab_" + tab;

    public void LoadSavedItem()
    {
        if (!Alive(roomScript)) return;
        // With nothing saved the index is -1, which matches no child, so every variant is hidden.
        int chosen = Prefs.GetInt(SelectedKey(roomScript.roomType, transform.GetSiblingIndex()), -1);
        for (int i = 0; i < transform.childCount; i++)
        {
            var v = transform.GetChild(i).sceneObject;
            if (v.activeSelf != (i == chosen)) v.SetActive(i == chosen);
        }
    }
}
