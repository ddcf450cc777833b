/*
 * Moves the hint hand to the first picture, then starts Loop, which visits the pictures in turn
 * until the object is disabled. OnStart leaves early on an empty array, and Loop relies on that:
 * with no picture to wait on, it would spin without yielding.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The hint hand of the model selection: it hops from doll picture to doll picture, tapping each, until a doll is chosen.</summary>
public sealed partial class Peelette_HandIndicatorAnim : Behaviour
{
    public Animator? animator;
    public Transform[] modelImgs = [];
    public int index = 1;
    public float startDelay = 0.75f;

    protected override void OnStart()
    {
        if (modelImgs.Length == 0)
        {
            Log.Info("No model images assigned to HandIndicatorAnim script.");
            return;
        }
        Invoke(nameof(CloseHand), 0.2f);
        transform.Move(modelImgs[0].position, 0.11f).SetTarget(transform).OnComplete(() =>
        {
            if (sceneObject.activeInHierarchy) StartRoutine(Loop(), nameof(Loop));
        });
    }

    public void CloseHand()
    {
        if (!sceneObject.activeInHierarchy || !Alive(animator)) return;
        animator.SetTrigger("SelectIdle");
        animator.SetTrigger("Select");
    }

    private IEnumerator Loop()
    {
        while (true)
        {
            // The first pass starts at index 1 because OnStart has already placed the hand on
            // picture 0; later passes start at 0.
            for (int i = index; i < modelImgs.Length; i++)
            {
                yield return WaitFor.Seconds(startDelay);
                var move = transform.Move(modelImgs[i].position, 1f).SetEase(Ease.InOutFlash).SetTarget(transform);
                yield return move.WaitForCompletion();
                if (Alive(animator)) animator.SetTrigger("Select");
                // The first wait uses the shorter initial delay of 0.75 s, and the waits after it
                // last 1.2 s.
                startDelay = 1.2f;
            }
            index = 0;
            if (!sceneObject.activeInHierarchy) yield break;
        }
    }

    protected override void OnDisabled() => StopRoutine(nameof(Loop));
}
