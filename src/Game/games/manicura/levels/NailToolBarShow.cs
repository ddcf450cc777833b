using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A level's tool bars: they show while the zoomed finger has a paint step out, and the texture and
/// sticker buttons then act on that finger's decorations (its child <see cref="DecorIndex"/>).
/// </summary>
public sealed partial class NailToolBarShow : Behaviour
{
    public const int DecorIndex = 5;

    public SceneObject? zoom;
    public SceneObject? bars;
    public List<Lashique_UiButtonClicks> decorButtons = new();

    private Transform? finger;

    /// <summary>The finger being painted, when a paint step of it shows.</summary>
    private Transform? Painting()
    {
        if (!Alive(zoom) || !zoom.activeInHierarchy || zoom.transform.childCount == 0) return null;
        var f = zoom.transform.GetChild(0);
        if (f.childCount <= DecorIndex) return null;
        bool step = f.GetChild(1).sceneObject.activeSelf || f.GetChild(2).sceneObject.activeSelf;
        return step ? f : null;
    }

    protected override void OnLateUpdate()
    {
        var f = Painting();
        if (Alive(bars) && bars.activeSelf != (f is not null)) bars.SetActive(f is not null);
        if (f is null || ReferenceEquals(f, finger)) return;
        finger = f;
        var decor = f.GetChild(DecorIndex).sceneObject;
        foreach (var b in decorButtons)
            if (Alive(b)) b.commonObject = decor;
    }
}
