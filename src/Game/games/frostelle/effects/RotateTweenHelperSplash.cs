using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One configurable rotation of its object, started when the component starts (so code that adds
/// it may set the fields in the same frame): to <see cref="EndingRotation"/>, or from it back to the
/// current rotation.
/// </summary>
public sealed partial class RotateTweenHelperSplash : Behaviour
{
    public enum ToTransform
    {
        RotateTo = 0,
        RotateFrom = 1,
    }

    public EaseType EaseType = EaseType.linear;
    public LoopMode loopType = LoopMode.none;
    public ToTransform toTransform = ToTransform.RotateTo;
    public Vector3 EndingRotation;
    public float time = 1f;
    public float delay;

    protected override void OnStart() => PlayTween();

    public void PlayTween()
    {
        var args = new TweenArgs { rotation = EndingRotation, time = time, delay = delay, easeType = EaseType, loopType = loopType };
        if (toTransform == ToTransform.RotateFrom) OldTween.RotateFrom(sceneObject, args);
        else OldTween.RotateTo(sceneObject, args);
    }
}
