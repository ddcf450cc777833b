using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A gentle idle motion for the hub's and the loading scene's decorations: a pulse of the scale,
/// a bob up and down, a sway of the angle or a steady turn. Runs while the object is active.
/// </summary>
public sealed partial class HubMotion : Behaviour
{
    public enum Kind { Pulse, Bob, Sway, Spin }

    public Kind kind = Kind.Pulse;
    /// <summary>Scale change (pulse), pixels (bob) or degrees (sway) at the far end of the motion.</summary>
    public float amount = 0.06f;
    /// <summary>Seconds of one way (pulse, bob, sway) or of one full turn (spin).</summary>
    public float seconds = 0.8f;
    public float delay;

    private Tween? motion;
    private Vector3 restScale, restPosition, restAngles;

    protected override void OnEnabled()
    {
        restScale = transform.localScale;
        restPosition = transform.localPosition;
        restAngles = transform.localEulerAngles;
        motion = kind switch
        {
            Kind.Pulse => transform.Scale(restScale * (1 + amount), seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo),
            Kind.Bob => transform.LocalMoveY(restPosition.y + amount, seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo),
            Kind.Sway => Sway(),
            _ => transform.LocalRotate(restAngles + new Vector3(0, 0, -360f), seconds, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1),
        };
        motion.SetDelay(delay).SetUpdate(true);
    }

    private Tween Sway()
    {
        transform.localEulerAngles = restAngles - new Vector3(0, 0, amount);
        return transform.LocalRotate(restAngles + new Vector3(0, 0, amount), seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnDisabled()
    {
        motion?.Kill();
        motion = null;
        if (!Alive(this)) return;
        transform.localScale = restScale;
        transform.localPosition = restPosition;
        transform.localEulerAngles = restAngles;
    }
}
