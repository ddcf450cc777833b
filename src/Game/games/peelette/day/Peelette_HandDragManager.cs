using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pointing hand that comes in to hold every dragged sticker or tool: it glides to the item,
/// grows while it holds it, follows the drag and goes back to its corner when the item is placed.
/// </summary>
public sealed partial class Peelette_HandDragManager : Behaviour
{
    public const float PickedFactor = 1.2f;

    public static Peelette_HandDragManager? instance;

    public Animator? myAnimator;
    public Vector3 handInitialPos;
    public Vector3 initialScale;
    public Vector3 pickedItemScale;

    protected override void OnWake()
    {
        instance = this;
        myAnimator = FindAnimator();
        handInitialPos = transform.position;
        initialScale = transform.localScale;
        pickedItemScale = initialScale * PickedFactor;
        transform.localScale = pickedItemScale;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    private Animator? FindAnimator()
    {
        if (transform.childCount == 0) return null;
        var inner = transform.GetChild(0);
        return inner.childCount == 0 ? null : inner.GetChild(0).sceneObject.GetComponent<Animator>();
    }

    /// <summary>Glides to the item in 0.2 s, then runs the action.</summary>
    public void HandIn(Vector3 target, Action? onComplete)
    {
        Tweens.Kill(transform);
        transform.LocalMove(target, 0.2f).SetEase(Ease.Linear).SetTarget(transform).OnComplete(() => onComplete?.Invoke());
    }

    /// <summary>After the delay, back to its corner in 0.5 s (keeping its depth).</summary>
    public void HandOut(float startingDelay)
    {
        var home = new Vector3(handInitialPos.x, handInitialPos.y, transform.localPosition.z);
        transform.LocalMove(home, 0.5f).SetDelay(startingDelay).SetTarget(transform);
    }

    /// <summary>Back to its corner at once.</summary>
    public void SetOutPosition()
    {
        Tweens.Kill(transform);
        transform.localPosition = new Vector3(handInitialPos.x, handInitialPos.y, transform.localPosition.z);
    }

    public void FollowItem(Vector3 position) => transform.position = position;

    public void FollowItemWithLerp(Vector3 position, float duration) =>
        transform.Move(position, duration).SetEase(Ease.Linear).SetTarget(transform);

    public void ScaleUp() => transform.Scale(pickedItemScale, 0.2f).SetEase(Ease.Linear).SetTarget(transform);

    public void ScaleDown() => transform.Scale(initialScale, 0.25f).SetEase(Ease.Linear).SetTarget(transform);

    public void HandHoldAnim()
    {
        myAnimator = FindAnimator();
        if (Alive(myAnimator)) myAnimator.SetTrigger("Hold");
    }

    public void HandReleaseAnim()
    {
        if (Alive(myAnimator)) myAnimator.SetTrigger("Release");
    }
}
