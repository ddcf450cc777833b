using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Small motions of the pet rooms' furniture: a panel that slides in to its place each time it is
/// shown, a hint that glides towards a point and back, a badge that pulses, an effect that hides
/// itself after a while.
/// </summary>
public sealed partial class TottieSlideHint : Behaviour
{
    /// <summary>Shown: comes in from this offset of its place.</summary>
    public Vector2 slideIn;
    /// <summary>Glides to this offset and back, over and over.</summary>
    public Vector2 to;
    public bool pulse;
    /// <summary>Hides itself this many seconds after it is shown (0: stays).</summary>
    public float fadeAfter;

    private Vector3 home;
    private bool placed;

    protected override void OnWake()
    {
        home = transform.localPosition;
        placed = true;
    }

    protected override void OnEnabled()
    {
        if (!placed) OnWake();
        Tweens.Kill(transform);
        transform.localPosition = home;
        transform.localScale = Vector3.one;
        if (slideIn != Vector2.zero)
        {
            transform.localPosition = home + new Vector3(slideIn.x, slideIn.y, 0);
            transform.LocalMove(home, 0.35f).SetEase(Ease.OutBack);
        }
        if (to != Vector2.zero)
            transform.LocalMove(home + new Vector3(to.x, to.y, 0), 1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        if (pulse) transform.Scale(1.12f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        if (fadeAfter > 0) Invoke(nameof(Hide), fadeAfter);
    }

    protected override void OnDisabled() => Tweens.Kill(transform);

    public void Hide() => sceneObject.SetActive(false);
}
