using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Holds the rating panel (its first child); asking it to show the panel does nothing.</summary>
public sealed partial class Manicura_RateManager : Behaviour
{
    public static Manicura_RateManager? instance;

    public SceneObject? ratePanelObj;

    protected override void OnWake()
    {
        ratePanelObj = transform.childCount > 0 ? transform.GetChild(0).sceneObject : null;
        instance = this;
    }

    public void ShowRatePanel() { }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
