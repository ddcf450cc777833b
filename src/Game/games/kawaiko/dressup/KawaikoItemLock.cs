using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The lock check both dress-up screens' item buttons run before an item goes on the doll: category c
/// is the list's panel's sibling index, item i the button's. An open item is shown white; a locked one
/// becomes the item the purchase panel offers and opens the item video panel with its icon.
/// </summary>
public static class KawaikoItemLock
{
    /// <summary>True when the item is locked (or has no lock entry, which keeps it shut).</summary>
    public static bool Check(Behaviour button, List<ItemLock>? locks, Action becomeOffered)
    {
        var transform = button.transform;
        var panel = transform.parent?.parent;
        int c = panel?.GetSiblingIndex() ?? -1, i = transform.GetSiblingIndex();
        if (locks is null || c < 0 || c >= locks.Count || i >= locks[c].status.Length)
        {
            Log.Warning($"{button.name}: no lock entry for category {c}, item {i}; the item stays shut");
            return true;
        }
        if (!locks[c].status[i])
        {
            var image = button.GetComponent<Image>();
            if (EngineObject.Alive(image)) image.color = Color.white;
            return false;
        }
        becomeOffered();
        var icon = transform.childCount > 0 ? transform.GetChild(0).sceneObject.GetComponent<Image>()?.sprite : null;
        if (EngineObject.Alive(Kawaiko_StaticRef.instnace)) Kawaiko_StaticRef.instnace.UpdatePurchaseItem(icon);
        var caller = button.GetComponent<Kawaiko_RewardedVideoAdCaller>();
        if (EngineObject.Alive(caller)) caller.WatchRewardedVideo1();
        Log.Info("Ad show");
        return true;
    }

    /// <summary>Opens the item for good: shown white, its lock badge (last child) hidden, its entry cleared and the doll data saved.</summary>
    public static void Unlock(Behaviour button, List<ItemLock>? locks)
    {
        var transform = button.transform;
        var image = button.GetComponent<Image>();
        if (EngineObject.Alive(image)) image.color = Color.white;
        if (transform.childCount > 0) transform.GetChild(transform.childCount - 1).sceneObject.SetActive(false);
        var panel = transform.parent?.parent;
        int c = panel?.GetSiblingIndex() ?? -1, i = transform.GetSiblingIndex();
        if (locks is not null && c >= 0 && c < locks.Count && i < locks[c].status.Length) locks[c].status[i] = false;
        if (EngineObject.Alive(PersistantSO.Instance)) PersistantSO.Instance.WriteData();
    }
}
