using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The big hand of the cut-scenes: it comes in, holds what it carries (the doll, a photo, a tray) and leaves.</summary>
public sealed partial class Peelette_BigHandManager : Behaviour
{
    public static Peelette_BigHandManager? instance;

    public Animator? myAnimator;
    public Vector3 handInitialPos, initialScale, pickedItemScale;

    protected override void OnWake()
    {
        instance = this;
        if (transform.childCount > 0 && transform.GetChild(0).childCount > 0)
            myAnimator = transform.GetChild(0).GetChild(0).sceneObject.GetComponent<Animator>();
        handInitialPos = transform.localPosition;
        initialScale = transform.localScale;
        pickedItemScale = initialScale * 1.2f;
        transform.localScale = pickedItemScale;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public void HandIn(Vector3 point, Action? onComplete) =>
        transform.LocalMove(point, 1f).SetEase(Ease.Linear).SetTarget(transform).OnComplete(() => onComplete?.Invoke());

    /// <summary>After the delay, back where it was made (20 lower in depth) and its first size, in 2 s; then it lets go of its parent.</summary>
    public void HandOut(float startingDelay)
    {
        var home = new Vector3(handInitialPos.x, handInitialPos.y, handInitialPos.z - 20f);
        transform.LocalMove(home, 2f).SetDelay(startingDelay).SetEase(Ease.Linear).SetTarget(transform).OnComplete(() =>
        {
            if (Alive(this)) transform.SetParent(null, true);
        });
        transform.Scale(initialScale, 2f).SetDelay(startingDelay).SetEase(Ease.Linear).SetTarget(transform);
    }

    public void ScaleUp() => transform.Scale(pickedItemScale, 0.1f).SetEase(Ease.Linear).SetTarget(transform);

    public void ScaleDown() => transform.Scale(initialScale, 0.25f).SetEase(Ease.Linear).SetTarget(transform);

    public void FollowItem(Vector3 point) => transform.position = point;

    public void FollowItemWithLerp(Vector3 point, float duration) => transform.Move(point, duration).SetTarget(transform);

    public void HandHoldAnim()
    {
        if (Alive(myAnimator)) myAnimator.SetTrigger("Hold");
    }

    public void HandReleaseAnim()
    {
        if (Alive(myAnimator)) myAnimator.SetTrigger("Release");
    }
}
