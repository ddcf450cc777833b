using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A button's breathing: while enabled it grows to <see cref="peak"/> and back, over
/// <see cref="halfPeriod"/> seconds each way; disabled, it stops at its resting size.
/// </summary>
public sealed class AtelieraButtonPulse : Behaviour
{
    public float peak = 1.07f;
    public float halfPeriod = 0.6f;

    private Tween? pulse;
    private Vector3 rest;
    private bool rested;

    protected override void OnEnabled()
    {
        var t = transform;
        if (!rested)
        {
            rest = t.localScale;
            rested = true;
        }
        pulse?.Kill();
        t.localScale = rest;
        pulse = t.Scale(peak, halfPeriod).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisabled()
    {
        pulse?.Kill();
        pulse = null;
        if (rested && Alive(sceneObject)) transform.localScale = rest;
    }
}
