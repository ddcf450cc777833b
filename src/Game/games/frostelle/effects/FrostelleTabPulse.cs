using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The slow pulse of a make-over scene's category tabs: it starts once the tab row has slid in and
/// stops, with every tab back at its own size, when a category opens.
/// </summary>
public static class FrostelleTabPulse
{
    public static void Start(IEnumerable<Image?> tabs)
    {
        foreach (var tab in tabs)
        {
            if (!EngineObject.Alive(tab)) continue;
            tab.sceneObject.AddComponent<Frostelle_ScaleDownEffectSlow>();
            OldTween.Resume(tab.sceneObject);
        }
    }

    /// <summary>Stops the pulse; with <paramref name="onlyPulsing"/> a tab that never pulsed is left as it is.</summary>
    public static void Stop(IEnumerable<Image?> tabs, bool onlyPulsing = false)
    {
        foreach (var tab in tabs)
        {
            if (!EngineObject.Alive(tab)) continue;
            var effect = tab.sceneObject.GetComponent<Frostelle_ScaleDownEffectSlow>();
            if (effect is null && onlyPulsing) continue;
            if (effect is not null) effect.enabled = false;
            OldTween.Pause(tab.sceneObject);
            tab.transform.localScale = Vector3.one;
        }
    }
}
