using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pointing hand that shows where to drag: it appears <see cref="showTime"/> seconds after the
/// scene starts and whenever a tool is let go, until the first step is done.
/// </summary>
public sealed partial class Lashique_HandIndicator : Behaviour
{
    public static Lashique_HandIndicator? instance;

    public bool isShownOnce;
    public SceneObject? handIndicator;
    public SceneObject? confettieParticles;
    public float showTime = 2f;

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        if (transform.childCount > 0) handIndicator = transform.GetChild(0).sceneObject;
        if (Alive(handIndicator)) handIndicator.SetActive(false);
        Invoke(nameof(Show), showTime);
    }

    public void Show()
    {
        if (isShownOnce || !Alive(handIndicator)) return;
        handIndicator.SetActive(true);
    }

    public void Hide()
    {
        if (Alive(handIndicator)) handIndicator.SetActive(false);
    }


    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
