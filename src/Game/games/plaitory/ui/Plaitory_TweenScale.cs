using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>An older-style scale tween of its object when it shows: to <see cref="EndPoint"/>, or from it back to the current scale.</summary>
public sealed partial class Plaitory_TweenScale : Behaviour
{
    public enum ToTransform { ScaleTo = 0, ScaleFrom = 1 }

    public EaseType EaseType = EaseType.linear;
    public LoopMode loopType;
    public ToTransform toTransform;
    public Vector3 EndPoint = Vector3.one;
    public float time = 1f;
    public float delay;

    protected override void OnEnabled()
    {
        var args = new TweenArgs { x = EndPoint.x, y = EndPoint.y, time = time, easeType = EaseType, delay = delay, loopType = loopType };
        if (toTransform == ToTransform.ScaleFrom) OldTween.ScaleFrom(sceneObject, args);
        else OldTween.ScaleTo(sceneObject, args);
    }

    public void Cross_Button_Func() => transform.localScale = Vector3.zero;
}
