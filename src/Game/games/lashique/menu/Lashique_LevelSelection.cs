using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye list scene: shows the two- or three-column layout ("IsThreeColmVairentAbTest" 1 = three)
/// and plays the unlock burst where a rewarded video opened a button.
/// </summary>
public sealed partial class Lashique_LevelSelection : Behaviour
{
    public static Lashique_LevelSelection? instance;

    public SceneObject? varient2columns, vairent3columns;
    public UiBurst? particleSystem;
    /// <summary>The list's scroll view, pointed at the shown layout (when set).</summary>
    public ScrollRect? scrollRect;

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        bool three = Prefs.GetInt(LashiqueKeys.ThreeColumnAbTest) == 1;
        if (Alive(vairent3columns)) vairent3columns.SetActive(three);
        if (Alive(varient2columns)) varient2columns.SetActive(!three);
        var shown = three ? vairent3columns : varient2columns;
        if (!Alive(shown)) return;
        var content = (RectTransform)shown.transform;
        if (Alive(scrollRect)) scrollRect.content = content;
        var memory = Alive(scrollRect) ? scrollRect.GetComponent<Lashique_SaveScrollPosition>() : null;
        if (Alive(memory)) memory.Content_Obj = content;
    }

    public void ShowParticle(Transform at) => LashiqueUnlockBurst.Play(particleSystem, at);

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
