/*
 * Shows the player's keys as a row of images, refreshed on start and by each onKeysUpdate event
 * while the bar is enabled. The subscribed flag keeps one handler attached however often enabling
 * and disabling repeat.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The key bar: slot i shows while the player holds more than i keys.</summary>
public sealed partial class Ateliera_KeysHandler : Behaviour
{
    public Image?[] allKeys = [];
    private bool subscribed;

    protected override void OnEnabled()
    {
        if (subscribed) return;
        AtelieraChestEvents.onKeysUpdate += UpdateKeys;
        subscribed = true;
    }

    protected override void OnDisabled()
    {
        if (!subscribed) return;
        AtelieraChestEvents.onKeysUpdate -= UpdateKeys;
        subscribed = false;
    }

    protected override void OnDestroyed() => OnDisabled();

    protected override void OnStart() => UpdateKeys(0f);

    public void UpdateKeys(float delay)
    {
        if (!Alive(this) || !sceneObject.activeInHierarchy) return;
        // The key count is read here, before the delay, so a caller stores the new count before it
        // raises the event.
        StartRoutine(UpdateKeysUI(Ateliera_GameData.GetKeys(), delay));
    }

    public IEnumerator UpdateKeysUI(int keys, float delay)
    {
        if (delay > 0) yield return new WaitSeconds(delay);
        // With 2 keys, slots 0 and 1 show and slot 2 hides.
        for (int i = 0; i < allKeys.Length; i++)
            if (Alive(allKeys[i])) allKeys[i]!.enabled = i < keys;
    }
}
