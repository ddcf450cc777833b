using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The two passes the salon's show-and-hide components share: hide the listed, then show the listed.</summary>
public static class Plaitory_ShowHide
{
    /// <summary>Hides every set entry of <paramref name="disables"/> that shows, then shows every set entry of <paramref name="enables"/> that does not.</summary>
    public static void Apply(SceneObject?[] enables, SceneObject?[] disables)
    {
        foreach (var d in disables) if (EngineObject.Alive(d) && d.activeInHierarchy) d.SetActive(false);
        foreach (var e in enables) if (EngineObject.Alive(e) && !e.activeSelf) e.SetActive(true);
    }
}
