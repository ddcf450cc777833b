using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Remembers where the eye or lip level list was scrolled: the vertical position (0 to 1) under
/// <c>selectionSceneName + "ScrollPosition_" + object name</c>. The latest one created is <see cref="instance"/>.
/// </summary>
public sealed class Lashique_SaveScrollPosition : Behaviour
{
    public static Lashique_SaveScrollPosition? instance;

    public string selectionSceneName = "";
    public ScrollRect? scrollRect;

    protected override void OnWake() => instance = this;

    public string Key => selectionSceneName + "ScrollPosition_" + sceneObject.name;

    public void SaveScrollPositionValue()
    {
        var rect = Alive(scrollRect) ? scrollRect : GetComponent<ScrollRect>();
        if (!Alive(rect))
        {
            Log.Warning($"No scroll view on '{sceneObject.name}'; its position is not saved");
            return;
        }
        Prefs.SetFloat(Key, Math.Clamp(rect.verticalNormalizedPosition, 0f, 1f));
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
