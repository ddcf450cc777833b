using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The loading cover each Frostelle screen opens under, and the set-up the store's purchases change:
/// lifting the cover, skipping it with a tap, the ad-free check and the bought items' locks.
/// </summary>
public static class FrostelleCover
{
    /// <summary>The method name each screen's cover is lifted by (its delayed call).</summary>
    public const string LiftStep = "LoadingFalse";

    /// <summary>Whether either ad removal has been bought.</summary>
    public static bool AdsRemoved => FrostellePrefs.Int("RemoveAdsOnly", 0) == 1 || FrostellePrefs.Int("RemoveAds", 0) == 1;

    /// <summary>The screen's buttons on, its loading cover and blocker off.</summary>
    public static void Lift(SceneObject? buttonCanvas, SceneObject? loading, SceneObject? blocking)
    {
        buttonCanvas?.SetActive(true);
        loading?.SetActive(false);
        blocking?.SetActive(false);
    }

    /// <summary>The cover's rectangle ad gives way to the banner.</summary>
    public static void BannerForMrec()
    {
        GameAds.HideMrec();
        GameAds.ShowBanner();
    }

    /// <summary>A tap on the cover lifts it now, if its delayed lift is still waiting.</summary>
    public static void Skip(Behaviour screen, Action lift)
    {
        if (!screen.IsInvoking(LiftStep)) return;
        screen.CancelInvoke(LiftStep);
        lift();
    }

    /// <summary>Each lock whose item button is there: the button pressable, the lock badge gone.</summary>
    public static void OpenLocks(SceneObject?[] locks)
    {
        foreach (var badge in locks)
        {
            if (!EngineObject.Alive(badge)) continue;
            var button = badge.transform.parent?.sceneObject.GetComponent<Button>();
            if (!EngineObject.Alive(button)) continue;
            button.interactable = true;
            badge.SetActive(false);
        }
    }

    /// <summary>Every lock of a bought screen: its item's button and collider on, the badge gone.</summary>
    public static void OpenBoughtLocks(SceneObject?[] locks)
    {
        foreach (var badge in locks)
        {
            if (!EngineObject.Alive(badge)) continue;
            var parent = badge.transform.parent?.sceneObject;
            var button = parent?.GetComponent<Button>();
            if (EngineObject.Alive(button)) button.interactable = true;
            var box = parent?.GetComponent<BoxCollider>();
            if (EngineObject.Alive(box)) box.enabled = true;
            badge.SetActive(false);
        }
    }
}
