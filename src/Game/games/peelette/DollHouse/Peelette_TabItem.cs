/*
 * Turns a tap on one tab of a row into the manager's current tab. The button listener added on
 * waking calls OnTabSelect, which stores the index, passes it to the current room, raises the tab
 * change and updates the row's markers. A room selection runs Init again, where the first tab
 * selects itself.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A category tab of the room panel (its index is its place in the row).</summary>
public sealed partial class Peelette_TabItem : Behaviour
{
    public Image? myItemIconImage;
    public Button? selfBtn;

    protected override void OnWake()
    {
        if (transform.childCount > 1) myItemIconImage = transform.GetChild(1).sceneObject.GetComponent<Image>();
        if (Alive(myItemIconImage)) myItemIconImage.preserveAspect = true;
        if (transform.childCount > 0) selfBtn = transform.GetChild(0).sceneObject.GetComponent<Button>();
        if (Alive(selfBtn)) selfBtn.onClick.AddListener(OnTabSelect);
    }

    protected override void OnEnabled() => Peelette_DollHouseMetaManager.OnRoomSelected += Init;

    protected override void OnDisabled() => Peelette_DollHouseMetaManager.OnRoomSelected -= Init;

    protected override void OnStart() => Init();

    public int MyIndex => transform.GetSiblingIndex();

    public void Init()
    {
        if (MyIndex == 0) OnTabSelect();
        // Rooms refill their records on the same event and may hear it after this tab, so the icon
        // is read a moment later.
        Invoke(nameof(UpdateOptionImages), 0.05f);
    }

    public void UpdateOptionImages()
    {
        var room = Peelette_DollHouseMetaManager.currentSelectedRoom;
        if (!Alive(room) || !Alive(myItemIconImage) || MyIndex >= room.itemsClass.Length) return;
        myItemIconImage.sprite = room.itemsClass[MyIndex].releventTabIconSprite;
    }

    public void OnTabSelect()
    {
        Peelette_DollHouseMetaManager.currentTabIndex = MyIndex;
        var room = Peelette_DollHouseMetaManager.currentSelectedRoom;
        // Done before RaiseTabChanged, so its listeners find the room already on the new tab.
        if (Alive(room)) room.SelectTab(MyIndex);
        Peelette_DollHouseMetaManager.isChecked = false;
        Peelette_DollHouseMetaManager.RaiseTabChanged();
        Peelette_CutSceneMoves.Play(s => s.ItemDropSound);
        ScaleTabs();
    }

    private void ScaleTabs()
    {
        var row = transform.parent;
        if (row is null) return;
        for (int k = 0; k < row.childCount; k++)
        {
            var tab = row.GetChild(k);
            // The marker is the second child of a tab's first child; a tab without one is skipped.
            if (tab.childCount == 0 || tab.GetChild(0).childCount < 2) continue;
            tab.GetChild(0).GetChild(1).sceneObject.SetActive(k == MyIndex);
        }
    }
}
