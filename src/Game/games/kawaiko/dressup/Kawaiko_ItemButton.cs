using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What the two dress-up screens' list, item and tab buttons share: their authored fields, the doll
/// data they read, the lock check against their screen's lock list, a tab's slide of the panels,
/// the unlock that presses the item a frame later, and the sound helper. Each screen's button
/// names its lock list and how it remembers the item the video panel offers.
/// </summary>
public abstract partial class Kawaiko_ItemButton : Behaviour
{
    public string UnlockItemName = "";
    public SceneObject? UnlockPanel;
    public Sprite? sp1, sp2;
    public bool ScroolParent;
    public bool test, lcok;
    public SceneObject? nextToLoad;
    public string path = "";
    public SpriteRenderer? mySpriteRenderer;
    public Image? myImage;
    public Kawaiko_SaveDoll? saveDoll;
    public SceneObject? tapSound;

    protected Kawaiko_SaveDoll? Data => saveDoll ?? PersistantSO.Instance?.LevelStatus;

    /// <summary>This screen's lock list in the doll data.</summary>
    protected abstract List<ItemLock>? Locks { get; }

    /// <summary>Remembers this button as the locked item the video panel offers.</summary>
    protected abstract void BecomeOffered();

    /// <summary>Whether a tab's slide ends with the tap sound.</summary>
    protected virtual bool TabPlaysTapSound => false;

    /// <summary>The item's thumbnail (its first child's image).</summary>
    protected Sprite? Icon => transform.childCount > 0 ? transform.GetChild(0).sceneObject.GetComponent<Image>()?.sprite : null;

    /// <summary>True when the item is locked: the item video panel opens with its icon.</summary>
    public bool CheckLockingSystem() => KawaikoItemLock.Check(this, Locks, BecomeOffered);

    /// <summary>A category tab: the frames of the row and a slide of the panels to <paramref name="newPos"/>.</summary>
    public void MainScrool(float newPos)
    {
        var row = transform.parent;
        if (row is not null)
            for (int i = 0; i < row.childCount; i++)
            {
                var image = row.GetChild(i).sceneObject.GetComponent<Image>();
                if (Alive(image)) image.sprite = row.GetChild(i) == transform ? sp1 : sp2;
            }
        if (Alive(nextToLoad))
        {
            Tweens.Kill(nextToLoad.transform);
            nextToLoad.transform.LocalMoveX(newPos, 0.5f);
        }
        if (TabPlaysTapSound) Kawaiko_AppController.soundCheck(tapSound);
    }

    public void sound(SceneObject? g) => Kawaiko_AppController.soundCheck(g);

    /// <summary>Opens the item for good (saved), then presses it one frame later.</summary>
    public void UnlockItem()
    {
        KawaikoItemLock.Unlock(this, Locks);
        StartRoutine(PressNextFrame(), nameof(PressNextFrame));
    }

    private IEnumerator PressNextFrame()
    {
        yield return new WaitSeconds(0f);
        var button = GetComponent<Button>();
        if (Alive(button)) button.onClick.Invoke();
    }
}
