using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One configurable scale tween of its object, started when the component starts (so code that adds
/// it may set the fields in the same frame): to <see cref="EndPoint"/>'s x and y, or from them back
/// to the current scale.
/// </summary>
public sealed partial class ScaleTweenHelperSplash : Behaviour
{
    public enum ToTransform
    {
        ScaleTo = 0,
        ScaleFrom = 1,
    }

    public EaseType EaseType = EaseType.linear;
    public LoopMode loopType = LoopMode.none;
    public ToTransform toTransform = ToTransform.ScaleTo;
    /// <summary>Only x and y are used; the object's own z scale stays.</summary>
    public Vector3 EndPoint = Vector3.one;
    public float time = 1f;
    public float delay;

    protected override void OnStart() => PlayTween();

    public void PlayTween()
    {
        var args = new TweenArgs { x = EndPoint.x, y = EndPoint.y, time = time, delay = delay, easeType = EaseType, loopType = loopType };
        if (toTransform == ToTransform.ScaleFrom) OldTween.ScaleFrom(sceneObject, args);
        else OldTween.ScaleTo(sceneObject, args);
    }
}
