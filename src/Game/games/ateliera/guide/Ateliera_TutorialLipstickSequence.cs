using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The tutorial's lipstick that bobs: every 2 s it rises to 0.3 of its offset and back, over and over.</summary>
public sealed partial class Ateliera_TutorialLipstickSequence : Behaviour
{
    public Vector2 lipstickTransform;

    protected override void OnEnabled() => DoASequence();

    protected override void OnDisabled() => Tweens.Kill(transform);

    public void DoASequence()
    {
        var t = transform;
        Tweens.Kill(t);
        t.LocalMove(new Vector3(0, 0.3f * lipstickTransform.y, 0), 1f).SetDelay(2f).SetLoops(-1, LoopType.Restart).SetTarget(t)
            .OnComplete(() => { if (Alive(t)) lipstickTransform = new Vector2(t.localPosition.x, t.localPosition.y); });
    }
}
