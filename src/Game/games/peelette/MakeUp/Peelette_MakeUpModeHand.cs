/*
 * Tweens the position and scale of a hand shown beside a tool and fires its animator triggers. A
 * press calls HandIn and then ScaleUp, a drag calls FollowItemWithLerp, and the way back is HandIn
 * again followed by HandMoveOutwithDelay, which hides the hand. The tweens here carry the
 * transform as their target, so HandIn can drop pending ones. Who may use the hand is not checked
 * here; callers settle that through Peelette_MakeUpToolDrag.handOwner.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The big hand of the make-up step that picks up, carries and puts back the cream tube and the tissue.</summary>
public sealed partial class Peelette_MakeUpModeHand : Behaviour
{
    public static Peelette_MakeUpModeHand? instance;

    public Animator? myAnimator;
    public Vector3 handInitialPos, initialScale, pickedItemScale;
    public SceneObject? myHandObject;

    protected override void OnWake()
    {
        instance = this;
        if (transform.childCount > 0)
        {
            myHandObject = transform.GetChild(0).sceneObject;
            if (transform.GetChild(0).childCount > 0) myAnimator = transform.GetChild(0).GetChild(0).sceneObject.GetComponent<Animator>();
        }
        handInitialPos = transform.position;
        initialScale = transform.localScale;
        // The picked size is 1.2 times the starting x and y, so (1, 1, 1) gives (1.2, 1.2, 1); the
        // hand starts at it.
        pickedItemScale = new Vector3(initialScale.x * 1.2f, initialScale.y * 1.2f, initialScale.z);
        transform.localScale = pickedItemScale;
        if (Alive(myHandObject)) myHandObject.SetActive(false);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public void HandIn(Vector3 target, Action? onComplete)
    {
        // Drops an exit still pending from HandMoveOutwithDelay, whose completion would otherwise
        // hide the hand during the new pick-up.
        Tweens.Kill(transform);
        if (Alive(myHandObject)) myHandObject.SetActive(true);
        transform.Move(new Vector3(target.x, target.y, transform.position.z), 0.2f).SetEase(Ease.Linear).SetTarget(transform).OnComplete(() => onComplete?.Invoke());
    }

    public void ScaleDown() => transform.Scale(initialScale, 0.25f).SetEase(Ease.Linear).SetTarget(transform);

    public void ScaleUp() => transform.Scale(pickedItemScale, 0.1f).SetEase(Ease.Linear).SetTarget(transform);

    public void HandMoveOutwithDelay(float delay)
    {
        // Page turning is allowed at once, before the delay and the 0.2 s move have passed.
        Peelette_AppConstants.canFlipBook = true;
        transform.Move(new Vector3(handInitialPos.x, handInitialPos.y, 0), 0.2f).SetDelay(delay).SetEase(Ease.Linear).SetTarget(transform).OnComplete(() =>
        {
            if (Alive(myHandObject)) myHandObject.SetActive(false);
        });
    }

    public void FollowItem(Vector3 point) => transform.position = point;

    public void FollowItemWithLerp(float x, float y) => transform.Move(new Vector3(x, y, 0), 0.1f).SetEase(Ease.Linear).SetTarget(transform);

    public void HandHoldAnim()
    {
        if (Alive(myAnimator)) myAnimator.SetTrigger("Hold");
    }

    public void HandReleaseAnim()
    {
        if (Alive(myAnimator)) myAnimator.SetTrigger("Release");
    }
}
